/*
 * Checks the leaderboards offline, against a scripted local server, and directly through
 * RankingManager. Tests on the profile page read the rows from the screen, while others ask the
 * manager for a list and wait for its callback. Replies from the server are kept in Prefs and
 * reused for a while, so some tests count the requests that reached the server or put an entry
 * into the store themselves. Without a usable reply the lists consist of the player, named Ada,
 * and the mascots.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class RankingTests : IDisposable
{
    private const string GlobalPath = "/getGeneralLeaderboard";
    /// <summary>
    /// The Prefs key under which an accepted reply to the global request is stored.
    /// </summary>
    private const string GlobalKey = "GlobalRanking_Global";

    /// <summary>
    /// The test framework creates a new instance of the class for each test, so requests and
    /// scripted replies are not shared between tests.
    /// </summary>
    private readonly StandInServer _server = StandInServer.Start();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// With 20,000 points Ada ranks between Yorin, whose profile shows 31250, and Nelko. The three
    /// tabs must agree, since there is no server to tell them apart.
    /// </summary>
    [Fact]
    public void OfflineEveryTabRanksThePlayerAmongTheMascots()
    {
        using var game = HeadlessGame.Start(WithScore(20_000), new() { IsOnline = false });
        game.GoToPage(MainMenuPageType.Profile);

        foreach (var tab in new[] { "Friends", "Local", "Global" })
        {
            game.Click(tab);
            game.Run(0.1f);
            Assert.Equal(["Poviq", "Omaru", "Tiselle", "Ruskel", "Yorin", "Ada", "Nelko", "Ulmar"], game.RankedNames);
        }

        game.Click("Yorin");
        game.RunUntil(() => game.Shows("31250"));
        game.Click("BackButton");
        game.Click("BackToPlayButton");
        game.WaitForPage(MainMenuPageType.Play);
    }

    /// <summary>
    /// The restart makes the lists unread again, and the gain is reported before anything asks for
    /// them. It must still be counted, and just once: the sum of the level scores plus 5,000.
    /// </summary>
    [Fact]
    public void AGainRightAfterLoginCountsInTheListsThatAreStillToBeRead()
    {
        using var game = HeadlessGame.Start(WithScore(20_000), new() { IsOnline = false });
        var hasLoggedIn = false;
        // A named function, because the same handler has to be removed again from a static event,
        // even when the wait fails.
        void OnLogin(string userId) => hasLoggedIn = true;
        Zelvik.LoginCompleted += OnLogin;
        try
        {
            SceneController.Instance.RestartApp();
            game.RunUntil(() => hasLoggedIn, what: "the login after the restart");
        }
        finally
        {
            Zelvik.LoginCompleted -= OnLogin;
        }

        var (rankings, player) = (game.Resolve<RankingManager>(), game.UserData);
        rankings.UpdateUserInLocalRankings(player.UserId, 5_000);
        List<BasicRanking>? rows = null;
        rankings.GetLocalRanking(RankingTypes.Local, (_, _, list) => rows = list);
        game.RunUntil(() => rows is not null, what: "the local list");

        var score = player.UserProgress.UserPlayedLevelsDict.Values.Sum(level => level.Score);
        Assert.Equal(score + 5_000, rows!.Single(row => row.UserId == player.UserId).GeneralScore);
    }

    /// <summary>
    /// The letter W is among the widest, which makes this a hard case for the layout. The name is
    /// expected twice on the profile page and twice on the player's own detail view.
    /// </summary>
    [Fact]
    public void TheLongestNameThatAPlayerCanChooseIsShownWhole()
    {
        var name = new string('W', UserNamePopupView.MaxNameLength);
        using var game = HeadlessGame.Start(WithScore(20_000).With(player => player.UserName = name), new() { IsOnline = false });
        game.GoToPage(MainMenuPageType.Profile);
        game.Run(0.1f);
        AssertShownWhole(game, name, times: 2);

        game.Click(name);
        game.RunUntil(() => game.Reachable("BackButton") is not null);
        AssertShownWhole(game, name, times: 2);
    }

    /// <summary>
    /// The 2,399 points sit on level 101, so the score of level 130 is exactly the gain from this
    /// win.
    /// </summary>
    [Fact]
    public void WinningAChaptersLastLevelRaisesThePlayerInEveryListAndEarnsTheBadge()
    {
        using var game = HeadlessGame.Start(WithScore(2_399, atLevel: 130));
        game.StartLevel();
        game.WinLevel();
        game.WaitForScreen(ScreenType.LevelSuccess);

        var gain = game.UserData.UserProgress.UserPlayedLevelsDict[130].Score;
        // The four callbacks may answer in any order; the checks below hold for the lists as a set
        // and do not depend on it.
        var (rankings, lists) = (game.Resolve<RankingManager>(), new List<IEnumerable<BaseRanking>>());
        rankings.GetGlobalRanking(RankingTypes.Global, (_, _, rows) => lists.Add(rows));
        rankings.GetGlobalRanking(RankingTypes.GlobalFacebook, (_, _, rows) => lists.Add(rows));
        rankings.GetLocalRanking(RankingTypes.Local, (_, _, rows) => lists.Add(rows));
        // Chapter rows carry scores per level, so they are first summed up to level 130 to be
        // comparable with the other lists.
        rankings.GetChapterRanking(RankingTypes.ChapterFacebook, 1,
            (_, _, live, rows) => lists.Add(RankingManager.CalculateBasicRankingListUpToLevel(130, live, rows)));
        game.RunUntil(() => lists.Count == 4);

        Assert.All(lists, rows => Assert.Equal(2_399 + gain, rows.Single(row => row.UserName == "Ada").GeneralScore));
        // Ulmar being last in three lists means that Ada has risen above the bottom there.
        Assert.Equal(3, lists.Count(rows => rows.Last().UserName == "Ulmar"));
        // The badge is read from the stored save and not from memory, which proves that it was
        // written.
        Assert.Equal(1, Assert.Single(ZelvikDataHandler.LoadUserData().UserBadges).BadgeId);
    }

    /// <summary>
    /// The row with rank 7 comes first although it is sent second and has the lower score, so the
    /// rank decides. The brackets and braces in the names must appear literally.
    /// </summary>
    [Fact]
    public void AReplyIsShownInTheServersOrderAndServedAgainUntilItIsStale()
    {
        _server.Script(GlobalPath, Ranking(Row("{second}", rank: 12, score: 900), Row("<first>", rank: 7, score: 5)));
        using var game = StartOnline(WithScore(0));

        // A reply fetched "in the future", after the clock was set back, says nothing of its age.
        foreach (var (minutes, clockSetBy, requests) in new[] { (0, 0, 1), (9, 0, 1), (2, 0, 2), (0, -3 * 24 * 60, 3) })
        {
            // Nine minutes away still reuses the reply, and two more make it 11 minutes old and
            // cause the second request. Setting the clock back three days causes the third.
            game.Time.SetWallClockBy(TimeSpan.FromMinutes(clockSetBy));
            game.Minimise(TimeSpan.FromMinutes(minutes));
            OpenProfile(game);
            Assert.Equal(["<first>", "{second}"], game.RankedNames);
            Assert.Contains("12", game.Texts);
            Assert.Equal(requests, Asked(GlobalPath));
            game.GoToPage(MainMenuPageType.Play);
        }
    }

    /// <summary>
    /// The replies lack a ranking, a user id or a rank, or hold a negative score or a rank of 0.
    /// Each must be refused on arrival and again when read from the store.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":0,"ranking":[{"userName":"No id"}]}""")]
    [InlineData("""{"code":0,"ranking":[{"userId":"u","userName":"Debt","rank":1,"generalScore":-9999}]}""")]
    [InlineData("""{"code":0,"ranking":[{"userId":"u","userName":"Nowhere","generalScore":5}]}""")]
    [InlineData("""{"code":0,"ranking":[{"userId":"u","userName":"Zeroth","rank":0,"generalScore":5}]}""")]
    public void AReplyThatIsNoRankingIsNeitherStoredNorTrustedFromTheStore(string reply)
    {
        _server.Script(GlobalPath, new Reply(200, reply));
        using var game = StartOnline(WithScore(0));
        OpenProfile(game);
        Assert.False(Prefs.HasKey(GlobalKey));

        // Writing the reply into the store by hand tests the reading side, which the first half
        // cannot reach because nothing was stored.
        Prefs.SetString(GlobalKey, reply);
        game.Restart();
        OpenProfile(game);

        // The mascots with Ada at the bottom, having no points, show that the offline list was
        // used instead.
        Assert.Equal(("Poviq", "Ada"), (game.RankedNames[0], game.RankedNames[^1]));
    }

    /// <summary>
    /// All 1,000 players can be scrolled to, but about as many row views exist as fit on the
    /// screen. The last name proves that the views were refilled with the right data.
    /// </summary>
    [Fact]
    public void ALongListHasOnlyTheRowsInView()
    {
        _server.Script(GlobalPath, Ranking([.. Enumerable.Range(1, 1000).Select(rank => Row($"Player {rank}", rank, score: 1))]));
        using var game = StartOnline(WithScore(0));
        OpenProfile(game);

        game.Scroll(game.CenterOf(game.Get<RankingListView>().Node), notches: -1000);
        game.Run(3);

        Assert.Equal("Player 1000", game.RankedNames[^1]);
        Assert.InRange(game.RankedNames.Count, 8, 10);
    }

    [Fact]
    public void APlayersProfileIsFetchedOnce()
    {
        _server.Accounts.AddTestFriends();
        using var game = StartOnline(WithScore(0));
        OpenProfile(game);

        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Test Friend 1");
            game.RunUntil(() => game.Shows("23250"));
            game.Click("BackButton");
        }

        Assert.Equal(1, Asked("/getUserProfile"));
    }

    /// <summary>
    /// For level 3, the first player has points on level 4 alone and is left out. The second gets
    /// 50 + 40 = 90: adding stops at level 5, so the 20 points listed after it for level 3 do not
    /// count. The rank stays 2 even though one row is left.
    /// </summary>
    [Fact]
    public void ASumUpToALevelStopsAtTheFirstLaterLevelAndLeavesOutThoseWithNothing()
    {
        AdvanceRanking[] rows =
        [
            new("late", "", "", "", 99, 1, [new(1, 4, 99)]),
            new("mixed", "", "", "", 140, 2, [new(1, 1, 50), new(1, 2, 40), new(1, 5, 30), new(1, 3, 20)]),
        ];

        var row = Assert.Single(RankingManager.CalculateBasicRankingListUpToLevel(3, liveData: true, rows));

        Assert.Equal(("mixed", 90, 2), (row.UserId, row.GeneralScore, row.Rank));
    }

    private static void AssertShownWhole(HeadlessGame game, string name, int times)
    {
        var labels = game.Labels.Where(label => label.Text == name).ToList();
        // The count comes first, because the check on all labels would pass for an empty list.
        Assert.Equal(times, labels.Count);
        Assert.All(labels, label => Assert.False(label.Overflows));
    }

    /// <summary>
    /// Puts the whole score on level 101, away from the level that a test goes on to play.
    /// </summary>
    private static Save WithScore(int score, int atLevel = 110) =>
        Saves.AtLevel(1, atLevel).With(player => player.UserProgress.GetUserPlayedLevel(1, 101).Score = score);

    /// <summary>
    /// The name doubles as the user id, so names within one scripted reply must differ.
    /// </summary>
    private static JsonObject Row(string name, int rank, int score) =>
        new() { ["userId"] = name, ["userName"] = name, ["rank"] = rank, ["generalScore"] = score };

    private static Reply Ranking(params JsonNode[] rows) => Reply.Ok(new() { ["ranking"] = new JsonArray(rows) });

    /// <summary>
    /// The rows may arrive after the page itself, so an open page alone is not enough to read names
    /// from.
    /// </summary>
    private static void OpenProfile(HeadlessGame game)
    {
        game.GoToPage(MainMenuPageType.Profile);
        game.RunUntil(() => game.RankedNames.Count > 0);
    }

    private HeadlessGame StartOnline(Save save) => HeadlessGame.Start(save, new() { Settings = new() { Server = _server.Url } });

    /// <summary>
    /// Compares the end of the path, so a prefix in front of it does not matter, and counts from
    /// the start of the server, across restarts of the game.
    /// </summary>
    private int Asked(string path) => _server.Requests.Count(request => request.Path.EndsWith(path, StringComparison.Ordinal));
}

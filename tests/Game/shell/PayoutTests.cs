/*
 * Checks that a reward is paid once when the game is stopped, restarted, reinstalled or left
 * without a reply in the middle of a payout. A HeadlessGame runs against a StandInServer, and the
 * neurons in the game are compared with those in the server's account. The server lives as long as
 * the test, while _game is replaced by Relaunch and Reinstall, so the helpers read the field anew
 * at each call.
 */
using System.Globalization;
using Desktop;
using Game.Framework;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

/// <summary>Rewards that the device pays itself, which the game server is to hear of before they count as paid.</summary>
public sealed class PayoutTests : IDisposable
{
    private const string StreakKey = "ConsecutiveClaimDay";
    private const int LinkReward = 200;

    private readonly StandInServer _server = StandInServer.Start();
    private readonly RecordingDisk _disk = new();
    private readonly TemporaryFolder _reinstalled = new();
    /// <summary>
    /// A test has to assign this before it calls a helper, as neither they nor Dispose check for
    /// null.
    /// </summary>
    private HeadlessGame _game = null!;

    /// <summary>
    /// Built anew at each read, but around the same disk and server, so that launches share what
    /// was stored. Reinstall swaps the disk for an empty store.
    /// </summary>
    private GameOptions Options => new() { Store = _disk, Settings = new() { Server = _server.Url, Sandbox = true } };

    /// <summary>
    /// Single throws unless the server holds exactly one account, so a reading also proves that no
    /// second one was made. The -1 keeps a missing balance apart from a balance of zero.
    /// </summary>
    private int NeuronsOnServer => (int?)_server.Accounts.Single().UserData["userCurrency"]?["neuron"] ?? -1;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
        _reinstalled.Dispose();
    }

    // Written down, posted and saved: a kill after any of these writes, the server having had the post or not, pays once.
    [Fact]
    public void StoppingAfterAnyWriteOfAClaimPaysItOnce()
    {
        // Thirty hours after the last claim the daily reward is open again and the streak still
        // holds: the claim pays 60 and takes the streak from 1 to 2.
        _game = HeadlessGame.Start(DailyClaimedHoursAgo(30), Options);
        _game.GoToPage(MainMenuPageType.Reward);
        var paid = _game.Neurons + 60;
        // Drops the writes of the start-up, so that the states recorded from here on belong to the
        // claim.
        _disk.States.Clear();
        _game.Click("Claim");
        _game.Run(1);
        Assert.Equal(paid, NeuronsOnServer);

        // Copied, because the relaunches below use the same disk and may add to States, and a list
        // that changes during a foreach makes it throw.
        var stops = _disk.States.ToList();
        Assert.True(stops.Count >= 3);
        foreach (var stop in stops)
        {
            // Only the disk goes back. The server keeps the 60 neurons it has already counted, so
            // a payout that is posted again from an early state must not raise its balance.
            _disk.GoBackTo(stop);
            Relaunch();
            _game.GoToPage(MainMenuPageType.Reward);
            Assert.Equal((paid, 2), (_game.Neurons, Prefs.GetInt(StreakKey)));
            Assert.Empty(Claimable());
            Assert.Equal(paid, NeuronsOnServer);
            Assert.False(Prefs.Protected.HasKey(PayoutJournal.Key));
        }
    }

    [Fact]
    public void AReplyThatArrivesAfterARestartPaysNothingMore()
    {
        _game = HeadlessGame.Start(DailyClaimedHoursAgo(30), Options);
        _game.GoToPage(MainMenuPageType.Reward);
        var paid = _game.Neurons + 60;
        // Holds back the reply and not the request: the server has dealt with the post while the
        // game has yet to hear of it.
        _server.Tamper = (request, reply) => request.Path.EndsWith("/syncUserData", StringComparison.Ordinal)
            ? reply with { Delay = TimeSpan.FromMilliseconds(300) }
            : reply;
        // Lets frames pass while the post is still out, which the restart in the middle of it
        // depends on. Waiting is turned on again once the old scene is gone.
        _game.WaitsForNetwork = false;
        _game.Click("Claim");

        // The old scene goes while its post is out; the new one starts up on replies that come when they come.
        var old = Zelvik.Instance;
        SceneController.Instance.RestartApp();
        _game.RunUntil(() => old.IsDestroyed, what: "the game scene to be unloaded");
        _game.WaitsForNetwork = true;
        _game.WaitForStartUp();
        _game.Run(1);

        Assert.Equal((paid, paid), (_game.Neurons, ZelvikDataHandler.LoadUserData().UserCurrency.Neuron));
        Assert.Equal(paid, NeuronsOnServer);
    }

    [Fact]
    public void HourlyWaitsComeFromOldSavesAndOutliveAReinstall()
    {
        // Kept in the preferences, as earlier versions did.
        var firstLook = DateTime.MinValue;
        // The daily reward was claimed an hour ago and stays shut, so the hourly card is the one
        // to offer a Claim button. Its wait began 58 minutes ago, and the 3 minutes passed below
        // make that 61.
        var save = DailyClaimedHoursAgo(1).With(_ =>
        {
            firstLook = Clock.Now.AddMinutes(-58);
            var key = string.Format(CultureInfo.InvariantCulture, TovaHourlyRewardManager.HourlyRewardPrefKey, 0);
            Prefs.SetString(key, TovaRewardUtil.ConvertLocalDateToDatabaseDate(firstLook));
        });
        _game = HeadlessGame.Start(save, Options);
        Assert.Equal(firstLook, _game.UserData.HourlyRewardTimes[0], TimeSpan.FromMilliseconds(1));
        _game.GoToPage(MainMenuPageType.Reward);
        Pass(TimeSpan.FromMinutes(3));
        var paid = _game.Neurons + 15;
        _game.Click("Claim");
        _game.Run(1);

        Reinstall(TimeSpan.FromMinutes(10));
        _game.GoToPage(MainMenuPageType.Reward);

        Assert.Equal(paid, _game.Neurons);
        Assert.Empty(Claimable());
        // The hour began again at the claim, so 10 minutes later about 50 are left. The three
        // hours have run since the first start, 3 + 10 minutes, which leaves about 167 of 180. The
        // two minutes of slack cover the time that the game itself runs.
        Assert.InRange(Countdown("1 hour"), TimeSpan.FromMinutes(48), TimeSpan.FromMinutes(50));
        Assert.InRange(Countdown("3 hours"), TimeSpan.FromMinutes(165), TimeSpan.FromMinutes(167));
    }

    [Fact]
    public void ALinkWhoseReplyWasLostIsPaidOnceOnAFreshInstall()
    {
        // The server carries out the link and only its answer is lost. The game therefore reports
        // false, although the account already has its Facebook id.
        _server.Tamper = (request, reply) =>
            request.Path.EndsWith("/convertAccountToFacebook", StringComparison.Ordinal) ? Reply.Dropped : reply;
        _game = HeadlessGame.Start(Saves.AtLevel(1, 110), Options);
        var paid = _game.Neurons + LinkReward;
        bool? answer = null;
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(isLinked => answer = isLinked);
        _game.Click("Connect");
        _game.Click("Log in");
        _game.RunUntil(() => answer is not null);
        Assert.False(answer);
        Assert.Equal(SandboxSocialNetwork.AccountId, _server.Accounts.Single().FacebookId);

        _server.Tamper = (_, reply) => reply;
        // Logging in on the empty install has to bring back the linked account with the 200
        // neurons in it. The relaunch after it shows that the reward is not paid a second time.
        Reinstall(TimeSpan.Zero, "Log in");
        _game.Run(1);
        Assert.Equal((paid, paid), (_game.Neurons, NeuronsOnServer));
        Assert.Equal(SandboxSocialNetwork.AccountId, _game.UserData.FacebookUserId);

        Relaunch();
        Assert.Equal((paid, paid), (_game.Neurons, NeuronsOnServer));
    }

    /// <summary>
    /// Each row names the fault, the text to look for in the stored journal and what to put in its
    /// place. An empty text leaves the journal as it is, and that row alone is paid. For "no id"
    /// the old value moves to a property called "was", so the JSON stays valid and only the id is
    /// empty.
    /// </summary>
    public static TheoryData<string, string, string> JournalEntries => new()
    {
        { "a sound entry, the control", "", "" },
        { "too many neurons", "\"neurons\":60,", "\"neurons\":60000000," },
        { "negative neurons", "\"neurons\":60,", "\"neurons\":-60," },
        { "neurons as text", "\"neurons\":60,", "\"neurons\":\"60\"," },
        { "a power-up that does not exist", "\"powerUps\":[]", "\"powerUps\":[{\"powerupId\":77,\"amount\":1}]" },
        { "an hourly reward that does not exist", "\"hourlyIndex\":-1", "\"hourlyIndex\":99" },
        { "no id", "\"id\":\"", "\"id\":\"\",\"was\":\"" },
        { "not JSON", "{", "[" },
    };

    // The journal lies on the device, where it can be damaged or edited: an entry that would pay more than a payout can
    // is dropped with the whole journal, and the saved data stay as they were.
    [Theory]
    [MemberData(nameof(JournalEntries))]
    public void AJournalLeftOnTheDeviceIsPaidOnlyWhenItKeepsTheRules(string fault, string part, string replacement)
    {
        _game = HeadlessGame.Start(Saves.AtLevel(1, 110), Options);
        var saved = _game.Neurons;
        // Writes the entry down without paying it, as if the game had stopped right after, so the
        // 60 neurons can only come from the next launch.
        PayoutJournal.Add(Payout.Of(_game.UserData, "DailyReward", 60, []));
        var text = Prefs.Protected.GetString(PayoutJournal.Key);
        // Fails by name when the journal no longer contains the text that a row wants to change;
        // otherwise the row would test nothing.
        Assert.True(part.Length == 0 || text.Contains(part, StringComparison.Ordinal), fault);
        Prefs.Protected.SetString(PayoutJournal.Key, part.Length == 0 ? text : ReplaceFirst(text, part, replacement));
        Relaunch();

        var expected = saved + (part.Length == 0 ? 60 : 0);
        Assert.Equal((expected, expected), (_game.Neurons, NeuronsOnServer));
        Assert.False(Prefs.Protected.HasKey(PayoutJournal.Key), fault);
    }

    /// <summary>
    /// Changes the first match only, where string.Replace would change them all, such as every
    /// brace in the "not JSON" row. The part must occur in the text: IndexOf would otherwise give
    /// -1 and AsSpan would throw.
    /// </summary>
    private static string ReplaceFirst(string text, string part, string replacement)
    {
        var at = text.IndexOf(part, StringComparison.Ordinal);
        return string.Concat(text.AsSpan(0, at), replacement, text.AsSpan(at + part.Length));
    }

    /// <summary>
    /// The streak is set along with the claim date because both decide the next claim: it counts as
    /// day 2 only if day 1 is on record.
    /// </summary>
    private static Save DailyClaimedHoursAgo(int hours) => Saves.AtLevel(1, 110).With(player =>
    {
        player.LastDailyRewardClaimDate = Clock.Now.AddHours(-hours);
        Prefs.SetInt(StreakKey, 1);
    });

    private void Relaunch()
    {
        _game = _game.Relaunch();
        _game.WaitForStartUp();
        _game.Run(1);
    }

    /// <summary>A new data folder and preferences on the same device, with the same server.</summary>
    /// <param name="clicks">For what shows before the privacy popup.</param>
    private void Reinstall(TimeSpan later, params string[] clicks)
    {
        // The device id is the one thing carried over. It and the clock are read before the old
        // game is disposed of. File.Copy throws when the target exists, so a test can reinstall
        // only once.
        File.Copy(Path.Combine(_game.DataFolder, "device-id"), _reinstalled["device-id"]);
        var startsAt = _game.Time.GetUtcNow() + later;
        _game.Dispose();
        var fresh = Options with { Store = new MemoryPreferenceStore(), DataFolder = _reinstalled.FullPath, StartsAt = startsAt };
        _game = HeadlessGame.Launch(options: fresh);
        foreach (var button in clicks)
            _game.Click(button);
        _game.Click("Accept");
        _game.WaitForStartUp();
    }

    private void Pass(TimeSpan time)
    {
        _game.Minimise(time);
        _game.Run(1.5f);
    }

    private List<RewardItemView> Cards() => _game.Get<RewardPageView>().Node.FindAllInChildren<RewardItemView>();

    private string[] Claimable() => [.. Cards().Where(card => card.IsClaimable).Select(card => card.Node.Name)];

    /// <summary>
    /// Reversed, the parts start with the seconds whether or not hours are shown: "49:30" becomes
    /// 30, 49 and "2:46:10" becomes 10, 46, 2. Missing hours count as 0, while minutes and seconds
    /// must be there.
    /// </summary>
    private TimeSpan Countdown(string title)
    {
        var text = Cards().Single(card => card.Node.Name == title).GetTimerText().Text;
        var parts = text.Split(':').Select(int.Parse).Reverse().ToArray();
        return new(parts.ElementAtOrDefault(2), parts[1], parts[0]);
    }
}

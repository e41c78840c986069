/*
 * Plays levels against a scripted ad service to check when leaving a level shows an interstitial,
 * how the game resumes after it and when the banner is visible. Play starts a game and enters a
 * level, with the stored key that marks the gate as open set beforehand if asked. PlayLong moves
 * the clock past the play time that makes an ad due, and Quit or LeaveLevel then ends the level.
 * After that the tests read the state of the shared _service.
 */
using Game.Services;
using Game.Shell;
using Game.UI;

namespace Game.Tests;

public sealed class AdPacingTests
{
    /// <summary>The shipped configuration's first level with interstitials.</summary>
    private const int GateLevel = 201;

    /// <summary>
    /// The test framework creates the class anew for each case, so the scripted state does not
    /// carry over.
    /// </summary>
    private readonly ScriptedMediator _service = new();

    /// <summary>
    /// Quitting the gate level with the gate closed shows an ad at once and opens the gate. With
    /// the gate open, play time decides. Long play in level 202 shows an ad even with the gate
    /// closed, but does not open it.
    /// </summary>
    [Theory]
    [InlineData(130, false, true, false, false)]
    [InlineData(130, true, true, true, true)]
    [InlineData(GateLevel, false, false, true, true)]
    [InlineData(GateLevel, true, false, false, true)]
    [InlineData(202, false, false, false, false)]
    [InlineData(202, false, true, true, false)]
    public void QuittingShowsAnAdByLevelAndPlayTime(int levelId, bool wasGateOpen, bool playsLong, bool isShown, bool isGateOpen)
    {
        using var game = Play(levelId, wasGateOpen);
        if (playsLong)
            PlayLong(game);
        Quit(game);

        Assert.Equal(
            (isShown, isGateOpen),
            (_service.Interstitial.IsShowing, Prefs.HasKey(AdsEventListener.RequiredMinLevelPlayedKey)));
    }

    /// <summary>
    /// After a win or a quit, an ad that was closed leaves none due at the quick quit that follows,
    /// while one that was not displayed is still due. After a failure the next is due either way.
    /// </summary>
    [Theory]
    [InlineData(AdLocations.LevelSuccess, AdEnding.Closed, false)]
    [InlineData(AdLocations.LevelSuccess, AdEnding.NotDisplayed, true)]
    [InlineData(AdLocations.LevelQuit, AdEnding.Closed, false)]
    [InlineData(AdLocations.LevelQuit, AdEnding.NotDisplayed, true)]
    [InlineData(AdLocations.LevelFail, AdEnding.Closed, true)]
    [InlineData(AdLocations.LevelFail, AdEnding.NotDisplayed, true)]
    public void EveryInterstitialGivesTheGameBack(string location, AdEnding ending, bool isNextDue)
    {
        using var game = Play(202, isGateOpen: true);
        var locations = new List<string>();
        game.Resolve<IMediationManager>().OnInterstitialCompleted += (_, where) => locations.Add(where);
        PlayLong(game);
        LeaveLevel(game, location);
        game.RunUntil(() => _service.Interstitial.IsShowing);
        // The pause must last as long as the ad does, not just for its first frame.
        game.Run(2);
        AdAssert.IsPaused(game);

        _service.Interstitial.End(ending);
        // No frame is run in between, so the game must resume as part of the ad's ending.
        AdAssert.IsResumed(game);
        Assert.Equal([location], locations);

        // Makes another ad ready, so that one missing below means it was not due and not that none
        // was loaded.
        _service.Interstitial.AnswerLoads(true);
        game.WaitForPage(MainMenuPageType.Play);
        game.StartLevel();
        Quit(game);
        Assert.Equal(isNextDue, _service.Interstitial.IsShowing);
    }

    [Fact]
    public void TimeInTheMenuDoesNotCountAndAFailureBeforeTheGateShowsNothing()
    {
        using var game = Play(202, isGateOpen: false);
        LeaveLevel(game, AdLocations.LevelFail);
        game.WaitForPage(MainMenuPageType.Play);
        // The play time passes on the menu page, so the quick quit after it must find nothing due.
        PlayLong(game);
        game.StartLevel();
        Quit(game);

        Assert.False(_service.Interstitial.IsShowing);
    }

    /// <summary>
    /// The long play with the gate open would bring an interstitial on leaving a won level. The
    /// rewarded video watched here must take its place.
    /// </summary>
    [Fact]
    public void WinningMoreTakesThePlaceOfTheInterstitial()
    {
        using var game = Play(202, isGateOpen: true);
        PlayLong(game);
        game.WinLevel();
        game.Click("WinMoreButton");
        _service.Rewarded.End(AdEnding.Rewarded);
        game.Click("MenuButton");
        game.WaitForPage(MainMenuPageType.Play);

        Assert.False(_service.Interstitial.IsShowing);
    }

    [Fact]
    public void WithNoAdReadyTheGameGoesOnAndOneIsLoaded()
    {
        // Quitting here would show an ad, but none is ready: the menu must come without one, and a
        // single load must be under way.
        using var game = Play(GateLevel, isGateOpen: false);
        _service.Interstitial.HasAd = false;
        Quit(game);
        game.WaitForPage(MainMenuPageType.Play);

        Assert.Equal(1, _service.Interstitial.OpenLoads);
    }

    [Fact]
    public void TheBannerReplacesTheGamesStripWhileItIsLoadedAndALevelIsOpen()
    {
        using var game = Play(110, isGateOpen: false);
        var strip = game.Get<OfflineBannerView>().Node.Children[0];
        // Goes through both states twice, so that the strip is seen to come back and to give way
        // again.
        foreach (var isLoaded in new[] { false, true, false, true })
        {
            _service.ReportBanner!(isLoaded);
            Assert.Equal((isLoaded, !isLoaded), (_service.IsBannerShown, strip.ActiveSelf));
        }

        Quit(game);
        game.WaitForPage(MainMenuPageType.Play);
        // A banner loaded in the menu stays hidden, but is remembered: the level started next
        // shows it without another report.
        _service.ReportBanner!(true);
        Assert.False(_service.IsBannerShown);

        game.StartLevel();
        Assert.Equal((true, false), (_service.IsBannerShown, strip.ActiveSelf));
    }

    /// <summary>
    /// One second beyond the configured time, so the limit is passed and not merely met.
    /// </summary>
    private static void PlayLong(HeadlessGame game) =>
        game.Time.Advance(TimeSpan.FromSeconds(ReferenceManager.Configs.AdConfig.SpendTimeInGameToShowAd + 1));

    private static void LeaveLevel(HeadlessGame game, string location)
    {
        switch (location)
        {
            case AdLocations.LevelSuccess:
                game.WinLevel();
                game.Click("MenuButton");
                break;
            case AdLocations.LevelFail:
                game.LoseLevel();
                game.Click("CloseButton");
                break;
            default:
                Quit(game);
                break;
        }
    }

    /// <summary>
    /// Returns only when the level is over, so callers can check for an ad at once.
    /// </summary>
    private static void Quit(HeadlessGame game)
    {
        game.QuitLevel();
        game.RunUntil(() => !game.Level.IsDuringGame);
    }

    private HeadlessGame Play(int levelId, bool isGateOpen)
    {
        // The chapter is the level id divided by 100, so 202 belongs to chapter 2.
        var game = _service.StartGame(Saves.AtLevel(levelId / 100, levelId));
        if (isGateOpen)
            Prefs.SetInt(AdsEventListener.RequiredMinLevelPlayedKey, 1);
        game.StartLevel();
        return game;
    }
}

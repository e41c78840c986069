/*
 * Plays the whole headless game until the turns run out, then takes the offer of an extra turn for
 * watching an ad. A ScriptedMediator decides in most tests when a load finishes and how a show
 * ends; the last two use the sandbox's test ad and a game with no ad network. Whether the ad paid
 * is read from the level's continue count, and a refusal from the text on screen.
 */
using Desktop;
using Game.Services;
using Game.UI;

namespace Game.Tests;

/// <summary>The request, as the offer of more turns makes it.</summary>
public sealed class RewardedAdTests
{
    private const string Offer = "ContinueWithAdButton";
    private const string Failure = "Ad Video watch is unsuccessful";

    private static readonly Save Player = Saves.AtLevel(1, 110);

    private readonly ScriptedMediator _service = new();

    [Theory]
    [InlineData(AdEnding.Rewarded)]
    [InlineData(AdEnding.Closed)]
    [InlineData(AdEnding.NotDisplayed)]
    public void AnAdPausesTheGameAndPaysOnlyWhenEarned(AdEnding ending)
    {
        using var game = ShortLevel.RunOutOfTurns(_service.StartGame(Player));
        game.Click(Offer);
        // An open ad has no time limit here: the game must still be paused after 30 seconds, until
        // End is called.
        game.Run(30);
        AdAssert.IsPaused(game);

        _service.Rewarded.End(ending);
        game.Run(1);

        AdAssert.IsResumed(game);
        Assert.Equal(ending == AdEnding.Rewarded ? 1 : 0, game.Level.CurrentLevelContinueCount);
        Assert.Equal(ending != AdEnding.Rewarded, game.Shows(Failure));
        Assert.Null(game.Reachable(Offer));
        // StartGame has answered the first loads, so the open one is the request for the next ad.
        Assert.Equal(1, _service.Rewarded.OpenLoads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoAdReadyOneClickLoadsAndShowsIt(bool isLoaded)
    {
        using var game = OfferWithNoAdReady();
        game.Click(Offer);
        game.Run(30);
        // Looks for an active node, not a reachable one: the popup must stay while the load is
        // open, whether or not its button can be clicked.
        Assert.Contains(game.ActiveNodes, node => node.Name == Offer);

        _service.Rewarded.AnswerLoads(isLoaded);
        game.Run(1);

        Assert.Equal((isLoaded, !isLoaded), (_service.Rewarded.IsShowing, game.Shows(Failure)));
    }

    [Theory]
    [InlineData("No Internet Connection", false)]
    [InlineData("Loading Video Ad", false)]
    [InlineData("No Internet Connection", true)]
    public void ARefusedRequestLeavesTheOfferRunning(string notice, bool isRepeated)
    {
        using var game = OfferWithNoAdReady();
        // In the repeated case the click is accepted while online and the connection goes before
        // the ad arrives. The notice then shows that the network is checked again once the load is
        // answered, not only at the click.
        if (isRepeated)
            game.Click(Offer);
        if (notice == "Loading Video Ad")
            game.Resolve<IMediationManager>().LoadRewardedAd();
        else
            game.IsReachable = false;

        if (isRepeated)
            _service.Rewarded.AnswerLoads(true);
        else
            game.Click(Offer);

        game.RunUntil(() => game.Shows(notice));
        Assert.NotNull(game.Reachable(Offer));
        // Nothing is clicked here, so the offer has to run out by itself; a refusal that stopped
        // its countdown would hang this wait.
        game.RunUntil(() => game.Reachable(Offer) is null);
    }

    [Fact]
    public void AnAdThatLoadsAfterItsPopupHasClosedIsNotShown()
    {
        using var game = OfferWithNoAdReady();
        game.Click(Offer);
        game.Click("CloseButton");
        // The load succeeds, but the popup that asked for it is gone, so the ad must stay unshown.
        _service.Rewarded.AnswerLoads(true);
        game.WaitForScreen(ScreenType.LevelFailed);

        Assert.False(_service.Rewarded.IsShowing);
    }

    /// <summary>
    /// The button tells how far the ad got: after its full length it is "Collect" and gives one
    /// continue, after 1 second "Skip" and gives none.
    /// </summary>
    [Theory]
    [InlineData(TestAd.Seconds, "Collect", 1)]
    [InlineData(1, "Skip", 0)]
    public void ATestAdPaysWhenWatchedToItsEnd(float seconds, string button, int continues)
    {
        var options = new GameOptions { Platform = Platform.IOS, Settings = new() { Sandbox = true } };
        using var game = ShortLevel.RunOutOfTurns(HeadlessGame.Start(Player, options));
        game.Click(Offer);
        game.Run(seconds);
        Assert.True(game.Shows("Rewarded ad"));

        game.Click(button);

        AdAssert.IsResumed(game);
        Assert.Equal(continues, game.Level.CurrentLevelContinueCount);
    }

    [Theory]
    [InlineData(Platform.Desktop, 1)]
    [InlineData(Platform.Android, 0)]
    public void WithoutAnAdNetworkOnlyADesktopPays(Platform platform, int continues)
    {
        using var game = ShortLevel.RunOutOfTurns(HeadlessGame.Start(Player, new GameOptions { Platform = platform }));
        // The second click must not pay again: the desktop count is exactly 1.
        game.DoubleClick(Offer);
        game.Run(1);

        Assert.Equal((continues, continues == 0), (game.Level.CurrentLevelContinueCount, game.Shows(Failure)));
    }

    private HeadlessGame OfferWithNoAdReady()
    {
        // The load asked for in advance has to be answered as well. Left open, it would make the
        // first click end in the "Loading Video Ad" notice instead of starting a load of its own.
        var game = ShortLevel.RunOutOfTurns(_service.StartGame(Player, hasAds: false));

        // The power-up bar has asked for one in advance.
        _service.Rewarded.AnswerLoads(false);
        return game;
    }
}

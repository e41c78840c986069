/*
 * Covers what happens when the turns or the lives run out: continuing for neurons or an advert,
 * being refused, and trying again. Most tests use the three-cell ring of SmallLevels, where a lone
 * tile walks round until its turns are gone, which brings up the TurnGain popup. They then press
 * its buttons and compare neurons, lives, turns and try counts. The last two tests start from one
 * life or none and go through the LifeGain popup.
 */
using Game.Level;
using Game.UI;

namespace Game.Tests;

public sealed class SecondChanceTests
{
    [Fact]
    public void EachContinueHasItsPriceAndAfterTheLastTheLevelIsLost()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player.With(player => player.UserCurrency.Neuron = 1000));
        var (continues, payments) = (new List<int>(), new List<string>());
        LevelController.LevelContinued += (_, _, count) => continues.Add(count);
        TurnGainPopupView.OnTurnGain += (_, _, payment) => payments.Add(payment);
        game.StartRing(turns: 1);

        // The price rises by 50 with each continue, even when the one before was paid by advert.
        // Of the 1000 neurons, 50 and 150 are spent, which leaves the 800 checked at the end.
        foreach (var (button, price) in new[] { ("Neuron", "50"), ("Ad", "100"), ("Neuron", "150") })
        {
            game.UseUpTurns();
            game.WaitForScreen(ScreenType.TurnGain);
            Assert.Contains(price, game.Texts);
            Assert.Contains("or", game.Texts);
            // Two clicks without a gap must pay once and give three turns, not six.
            game.DoubleClick($"ContinueWith{button}Button", gap: 0);
            game.WaitForLevel();
            Assert.Equal(3, game.Level.RemainingTurnCount);
        }

        // After three continues there is no fourth offer: the level fails at once and takes one
        // life.
        game.UseUpTurns();
        game.WaitForScreen(ScreenType.LevelFailed);
        Assert.Equal([1, 2, 3], continues);
        Assert.Equal(["Neuron", "RewardedAd", "Neuron"], payments);
        Assert.Equal((800, 4), (game.Neurons, game.Lives));
    }

    /// <summary>A level stored without a turn count, or with a negative one, must not play on without a limit.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void ALevelWithoutTurnsRunsOutAtTheFirstMoveAndNeverCountsBelowZero(int turns)
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartRing(turns);
        // Both 0 and -3 start the level at zero turns. The first move is still accepted, and the
        // popup follows it.
        Assert.Equal(0, game.Level.RemainingTurnCount);

        game.TapMove(SmallLevels.Ring[0], SmallLevels.Ring[1]);
        game.WaitForScreen(ScreenType.TurnGain);
        Assert.Equal(0, game.Level.RemainingTurnCount);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith('-'));
    }

    [Fact]
    public void AContinueThatCannotBePaidForIsDeclinedAndCostsOneLife()
    {
        // One neuron short of the first price of 50.
        using var game = HeadlessGame.Start(SmallLevels.Player.With(player => player.UserCurrency.Neuron = 49));
        game.RunOutOfTurns();
        game.Click("ContinueWithNeuronButton");
        game.RunUntil(() => game.Shows("You do not have enough neuron"));

        // By now the advert button has gone and the neuron button has moved to the middle, at x 0.
        game.Run(11);
        Assert.Null(game.Reachable("ContinueWithAdButton"));
        Assert.Equal(0, game.CenterOf(game.Reachable("ContinueWithNeuronButton")!).X, 0.5);

        game.Click("CloseButton");
        // The double click must start one new try: the level has its single turn back, and the 49
        // neurons are untouched.
        game.DoubleClick("Try again");
        game.WaitForLevel();
        Assert.Equal((49, 4), (game.Neurons, game.Lives));
        Assert.Equal((1, 2), (game.Level.RemainingTurnCount, game.Level.UserPlayedLevel.LevelTryCount));
    }

    [Fact]
    public void AnAdvertThatFailsGivesNoTurnsAndLeavesOnlyTheNeuronsUntilTheNextShowing()
    {
        // With the Android option the advert fails here, whereas under the default options of the
        // first test it pays.
        using var game = HeadlessGame.Start(SmallLevels.Player, new GameOptions { Platform = Platform.Android });
        game.RunOutOfTurns();
        // Kept to show later that the next popup is laid out for two buttons again.
        var place = game.CenterOf(game.Reachable("ContinueWithNeuronButton")!);
        game.Click("ContinueWithAdButton");
        game.RunUntil(() => game.Shows("Ad Video watch is unsuccessful"));
        game.Run(1);

        Assert.Equal((ScreenType.TurnGain, 0), (game.Screens.CurrentScreen, game.Level.RemainingTurnCount));
        Assert.Null(game.Reachable("ContinueWithAdButton"));

        game.Click("ContinueWithNeuronButton");
        game.UseUpTurns();
        game.WaitForScreen(ScreenType.TurnGain);
        Assert.NotNull(game.Reachable("ContinueWithAdButton"));
        Assert.Equal(place.X, game.CenterOf(game.Reachable("ContinueWithNeuronButton")!).X, tolerance: 1);
    }

    [Fact]
    public void TryingAgainWithoutALifeNeedsOneFirst()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player with { Lives = 1 });
        game.StartLevel();
        game.LoseLevel();
        game.Click("Try again");
        game.WaitForScreen(ScreenType.LifeGain);
        // Closing the offer of a life leads back to the failed level, where "Try again" can be
        // pressed once more.
        game.Click("CloseButton");

        game.Click("Try again");
        game.DoubleClick("WatchVideoButton");
        game.RunUntil(() => game.Shows("YOU GAINED 1 LIVES"));
        game.WaitForLevel();
        // The advert gives one life despite the double click, and starting the new run does not
        // use it up.
        Assert.Equal((1, 2), (game.Lives, game.Level.TotalPlayedLevelCountInSession));
    }

    /// <summary>
    /// The life arrives 0.4 s after the press in one case and well after the popup has settled in
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(3f)]
    public void ALifeFromTheTimerClosesThePopupEvenWhileItOpens(float secondsAfterPlay)
    {
        using var game = HeadlessGame.Start(SmallLevels.Player with { Lives = 0 });
        game.Click("PlayButton");
        game.Run(secondsAfterPlay);
        Assert.Equal(ScreenType.LifeGain, game.Screens.CurrentScreen);

        // Ten minutes on the game's own clock bring one life, and the start popup the player asked
        // for takes over.
        game.Time.Advance(TimeSpan.FromMinutes(10));
        game.WaitForScreen(ScreenType.StartLevel);
        Assert.Equal(1, game.Lives);
    }
}

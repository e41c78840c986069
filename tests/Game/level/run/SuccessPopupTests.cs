using Game.UI;

namespace Game.Tests;

public sealed class SuccessPopupTests
{
    [Theory]
    [InlineData("MenuButton")]
    [InlineData("CloseButton")]
    [InlineData("Escape")]
    public void LeavingEndsOnAWorkingPlayPageAtTheNextLevel(string button)
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartAndWin();
        var choices = new List<SuccessPopupActionType>();
        LevelSuccessPopupView.CloseListener(choices.Add);
        if (button == "Escape")
        {
            game.RunUntil(() => game.Reachable("CloseButton") is not null);
            game.Press(Key.Escape);
        }
        else
        {
            game.DoubleClick(button);
        }

        game.WaitForPage(MainMenuPageType.Play);
        Assert.Equal([SuccessPopupActionType.MainMenu], choices);
        game.Run(6);
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);

        game.StartLevel();
        Assert.Equal(106, game.Level.CurrentLevelId);
    }

    [Fact]
    public void NextOffersTheNextLevelUnlessThePlayerTouchesTheMenu()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartAndWin();
        game.DoubleClick("NextButton");
        game.Click("StartLevelButton");
        game.WaitForLevel();
        Assert.Equal((106, 2), (game.Level.CurrentLevelId, game.Level.TotalPlayedLevelCountInSession));

        game.WinLevel();
        game.Click("NextButton");
        game.WaitForPage(MainMenuPageType.Play);
        game.Click("Level7");
        game.Run(6);
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);
    }

    [Fact]
    public void WinMorePaysOnceAndIsOfferedAfreshAfterAReplay()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartAndWin();
        var (neurons, reward) = (game.Neurons, game.Level.LevelFinishData.Neuron);
        var scoreY = ScoreY();

        game.DoubleClick("WinMoreButton");
        game.Run(2.5f);
        Assert.Equal(neurons + reward, game.Neurons);
        Assert.Contains($"{2 * reward}", game.Texts);
        Assert.Null(game.Reachable("WinMoreButton"));

        game.Click("ReplayButton");
        game.WaitForLevel();
        Assert.Equal((105, 5), (game.Level.CurrentLevelId, game.Lives));
        game.WinLevel();
        Assert.Equal(scoreY, ScoreY(), 0.5);

        game.Run(9.5f);
        Assert.NotNull(game.Reachable("WinMoreButton"));
        game.Run(1);
        Assert.Null(game.Reachable("WinMoreButton"));

        float ScoreY() => game.CenterOf(game.Labels.First(label => label.Text == "Score").Node).Y;
    }
}

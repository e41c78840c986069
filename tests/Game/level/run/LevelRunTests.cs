/*
 * Follows single runs of a level from start to outcome: winning, losing, quitting, saving and the
 * music around them. Most tests start a HeadlessGame from SmallLevels.Player, at level 105, and
 * many lay out a short line of cells that a move or two settles. Results are read from the level
 * controller, the current screen and, after a relaunch, the stored progress. Double clicks stand
 * in for an impatient player, whose second click must change nothing.
 */
using Game.Framework;
using Game.Level;
using Game.UI;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class LevelRunTests
{
    /// <summary>
    /// The rows make the same move, from cell 0 to cell 2, as their one turn, and differ in the
    /// digits. Losing shows half a second later than the other outcomes and takes a life, while the
    /// offer of more turns takes none.
    /// </summary>
    [Theory]
    [InlineData("1 1 .", ScreenType.LevelSuccess, 1.0, 5)]
    [InlineData("3 1 .", ScreenType.LevelFailed, 1.5, 4)]
    [InlineData("2 2 .", ScreenType.TurnGain, 1.0, 5)]
    public void TheLastTurnHasOneOutcomeAndNothingTakesPressesUntilItShows(
        string line, ScreenType outcome, double delay, int lives)
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartLevel(Line(line), turns: 1);
        // Collected before the move, so that the very controls that worked are the ones tested for
        // being out of reach. An empty list would let the later check pass without testing
        // anything.
        var pressable = game.ActiveNodes.Where(node => node.Find<Control>() is not null && game.CanHit(node)).ToList();
        Assert.NotEmpty(pressable);

        game.TapMove(At(0), At(2));
        var movedAt = Clock.RealTime;
        // The outcome is already settled, so quitting is refused, and a second status check must
        // not bring a second outcome.
        Assert.False(game.Level.QuitLevel(LevelQuitTrigger.MainMenu));
        game.Level.ControlLevelStatus();

        // As a power-up does when it is put away.
        game.BoardController.OpenBlocker(0, 0.1f);
        game.BoardController.CloseBlocker(0.1f);
        // The checks sit inside the condition, so they run at each poll until the screen starts to
        // move, including after the blocker opened above has closed again.
        game.RunUntil(() =>
        {
            Assert.DoesNotContain(pressable, game.CanHit);
            Assert.False(game.CanPress(At(2)));
            return game.Screens.IsDuringScreenAnimation;
        });
        Assert.Equal(delay, Clock.RealTime - movedAt, 0.06);

        game.WaitForScreen(outcome);
        // Three more seconds show that no other screen follows and no further life is taken.
        game.Run(3);
        Assert.Equal((outcome, lives), (game.Screens.CurrentScreen, game.Lives));
    }

    [Fact]
    public void APowerUpThatClearsTheBoardWinsWithoutATurn()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartLevel(Line("2 . ."), turns: 2);
        game.Click("DestroyDigitButton");
        game.Run(1);
        game.TapCell(At(0));

        game.WaitForScreen(ScreenType.LevelSuccess);
        Assert.Equal(2, game.Level.LevelFinishData.RemainingTurnCount);
    }

    [Fact]
    public void AWinIsSavedBeforeItIsAnnouncedAndOutlivesTheProgram()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player with { Lives = 3 });
        game.StartLevel(Line("1 * 1 . *"), turns: 5);
        var (neurons, finishes) = (game.Neurons, new List<(int Level, int Turns, int Neurons, int Stars)>());
        LevelController.LevelFinished += (_, level, _, turns, paid, stars) => finishes.Add((level, turns, paid, stars));

        // Two of the five turns are used, which leaves the 3 that the event reports.
        game.TapMove(At(0), At(1));
        game.TapMove(At(1), At(3));
        game.RunUntil(() => finishes.Count > 0);
        Assert.Equal([(105, 3, 20, 2)], finishes);
        var score = game.Level.LevelFinishData.Score;

        // The relaunch comes straight after the event, with no further running of the first game,
        // so the win must be in the store by then.
        using var later = game.Relaunch();
        later.WaitForStartUp();
        var record = later.UserData.UserProgress.GetUserPlayedLevel(1, 105);
        Assert.Equal((2, score, 1, 1), (record.StarCount, record.Score, record.LevelTryCount, record.LevelPassCount));
        Assert.Equal((106, neurons + 20, 3), (later.Level.CurrentLevelId, later.Neurons, later.Lives));

        later.Click("Level5");
        later.Click("PlayButton");
        later.WaitForScreen(ScreenType.StartLevel);
        Assert.Equal(2, later.Get<StartLevelPopupView>().Node.FindInChildren<StarAmountView>()!.LitCount);
    }

    [Fact]
    public void ADoubleClickStartsOneRun()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.DoubleClick("PlayButton");
        game.Click("CloseButton");
        game.WaitForScreen(ScreenType.None);
        // Opening and closing the start popup does not count as a run.
        Assert.Equal(0, game.Level.TotalPlayedLevelCountInSession);

        game.DoubleClick("PlayButton");
        game.DoubleClick("StartLevelButton");
        game.WaitForLevel();
        Assert.Equal((1, 1), (game.Level.TotalPlayedLevelCountInSession, game.Level.UserPlayedLevel.LevelTryCount));
    }

    [Fact]
    public void QuittingCostsOneLifeAndLeadsToAWorkingMenu()
    {
        using var game = HeadlessGame.Start(SmallLevels.Player);
        game.StartLevel();
        game.Click("PauseButton");
        game.DoubleClick("MainMenuButton");
        game.DoubleClick("Leave");
        game.WaitForPage(MainMenuPageType.Play);

        // No level is running any more, so there is nothing to quit and no second life to lose.
        Assert.False(game.Level.QuitLevel(LevelQuitTrigger.MainMenu));
        Assert.Equal((4, 105), (game.Lives, game.Level.CurrentLevelId));
        game.StartAndWin();
    }

    [Fact]
    public void ChapterMusicStartsWithTheLevelAndPlaysItsPieceOutInTheMenu()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 130));
        var audio = game.Resolve<AudioController>();
        Assert.Null(audio.CurrentChapterPlaylist);

        game.StartAndWin();
        game.Click("MenuButton");
        game.WaitForPage(MainMenuPageType.Play);
        // Back in the menu, the playlist of chapter 1 is still current although level 130 has been
        // won.
        Assert.Same(audio.AudioContainer.GetChapterPlaylist(1), audio.CurrentChapterPlaylist);

        game.StartLevel();
        var music = audio.AudioContainer.GetChapterPlaylist(2);
        var pieces = 0;
        // Attached once the level is running, so pieces counts clip changes from here on.
        music.OnClipChanged += () => pieces++;
        game.RunUntil(() => pieces == 1, patience: 300);
        Assert.Same(music, audio.CurrentChapterPlaylist);

        game.LoseLevel();
        game.Click("CloseButton");
        // Losing does not cut the music. The playlist is dropped after one more clip change, which
        // makes two.
        game.RunUntil(() => audio.CurrentChapterPlaylist is null, patience: 300);
        Assert.Equal(2, pieces);
    }
}

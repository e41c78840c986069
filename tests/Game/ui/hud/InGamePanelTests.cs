/*
 * Checks the panel around a running level: changing, restarting and pausing levels, what these
 * cost in lives, the mascot, the background effects and the room left for the board. The tests
 * start a level from a save, often on a short line of cells so that the moves and turns can be
 * counted by hand. They then act through buttons, keys and pointer moves. Many steps wait for a
 * state before they go on, since popups, the pause bar and level loading take several frames.
 */
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using Solutions;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class InGamePanelTests
{
    [Theory]
    [InlineData(1, 130, "NextLevelButton", "Level 31", "Nelko")]
    [InlineData(2, 201, "PreviousLevelButton", "Level 30", "Ulmar")]
    public void ChangingTheLevelCostsOneLifeAndOpensThePanelAfresh(
        int chapterId, int levelId, string button, string title, string mascot)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(chapterId, levelId));
        game.StartLevel();
        // Leaves out the last recorded move, so the level is still running but the star bar has
        // something in it that the new level must reset.
        game.Play(RecordedSolutions.For(levelId).SkipLast(1));
        game.RunUntil(() => game.Get<StarIndicatorView>().FillAmount > 0);
        var (lives, openings) = (game.Lives, new List<int>());
        InGamePanelView.Opened += () => openings.Add(game.Level.CurrentLevelId);

        game.Click("PauseButton");
        // The second click of the pair must not skip another level: one life is spent, and the
        // panel opens once with the new level already current.
        game.DoubleClick(button);
        game.WaitForLevel();

        Assert.Equal(lives - 1, game.Lives);
        Assert.Equal([game.Level.CurrentLevelId], openings);
        Assert.Contains(title, game.Texts);
        Assert.Equal(($"{game.Level.TotalTurnCount}", 0f), (game.TurnsShown, game.Get<StarIndicatorView>().FillAmount));
        Assert.Equal(mascot, MascotInPanel?.Node.Name);
        Assert.Null(game.Reachable(button));
        // A sound left looping by the old level's star bar or panel would show up here.
        Assert.Empty(game.LoopingEffects);
        game.WinLevel();
    }

    [Theory]
    [InlineData("NextLevelButton", false)]
    [InlineData("PreviousLevelButton", true)]
    public void ASkipThatSpendsTheLastLifeOffersOneAndWithoutItEndsInTheMenu(string button, bool gainsLife)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(2, 205) with { Lives = 1 });
        game.StartLevel(Line("1 . ."), turns: 5);
        var locations = new List<string>();
        game.Screens.Opened += (type, location) => locations.Add($"{type} {location}");

        game.Click("PauseButton");
        game.Click(button);
        game.WaitForScreen(ScreenType.LifeGain);
        // The offer appears after the last life is already gone and the level has ended, so
        // closing it can only lead back to the menu.
        Assert.Equal(["LifeGain InGamePanel_Restart"], locations);
        Assert.Equal(0, game.Lives);
        Assert.False(game.Level.IsDuringGame);

        if (gainsLife)
        {
            // The double click must bring one life and not two. The level that then starts is 204,
            // the one before 205, so the skip asked for earlier is completed.
            game.DoubleClick("WatchVideoButton");
            game.WaitForLevel();
            Assert.Equal((204, 1), (game.Level.CurrentLevelId, game.Lives));
        }
        else
        {
            game.Click("CloseButton");
            game.WaitForPage(MainMenuPageType.Play);
            Assert.Equal((false, 0), (game.Level.IsDuringGame, game.Lives));
        }
    }

    [Theory]
    [InlineData(true, "PreviousLevelButton", "NextLevelButton")]
    [InlineData(false, "NextLevelButton", "PreviousLevelButton")]
    public void TheFirstLevelHasNoPreviousAndTheLastNoNext(bool isFirst, string missing, string offered)
    {
        int chapterId, levelId;
        // A short-lived game is started so that the level tables can be asked for the first or
        // last level. It is disposed before the game under test starts.
        using (HeadlessGame.Start(Saves.AtLevel(1, 110)))
        {
            var chapterIndex = isFirst ? 0 : ReferenceManager.GetChapterCount() - 1;
            chapterId = ReferenceManager.GetChapterId(chapterIndex);
            // GetLevelId takes the chapter's index but GetMaxLevelIndex takes its id, so the two
            // must not be swapped.
            levelId = ReferenceManager.GetLevelId(chapterIndex, isFirst ? 0 : ReferenceManager.GetMaxLevelIndex(chapterId));
        }

        using var game = HeadlessGame.Start(Saves.AtLevel(chapterId, levelId));
        game.StartLevel();
        Assert.Equal((chapterId, levelId), (game.Level.CurrentChapterId, game.Level.CurrentLevelId));
        var lives = game.Lives;

        game.Click("PauseButton");
        game.RunUntil(() => game.Reachable("MainMenuButton") is not null);
        game.Run(0.5f);
        Assert.Equal((false, true), (Interactable(missing), Interactable(offered)));
        // Presses the place where the disabled button lies. The level, the lives and the screen
        // must be unchanged two seconds later.
        game.ClickAt(game.CenterOf(game.Reachable(missing)!));
        game.Run(2);

        Assert.Equal((true, levelId, lives), (game.Level.IsDuringGame, game.Level.CurrentLevelId, game.Lives));
        Assert.Equal(ScreenType.InGame, game.Screens.CurrentScreen);

        bool Interactable(string name) => game.Reachable(name)!.Get<Button>().Interactable;
    }

    [Fact]
    public void WhileThePauseBarIsShownNothingReachesTheBoardOrThePowerUps()
    {
        using var game = Hud.StartLevel("1 . . . .");
        var (before, turns) = (game.Records, game.TurnsShown);
        var (from, to) = (game.PointOf(At(0)), game.PointOf(At(1)));
        var swap = game.Reachable("SwapButton")!;

        // A drag that began before the pause is dropped while it lasts.
        game.WaitForCell(At(0));
        game.PressAt(from);
        // The pointer is halfway to the next cell when Escape pauses the game, and the release
        // over the target comes during the pause.
        game.MoveTo(Vector2.Lerp(from, to, 0.5f));
        game.Press(Key.Escape);
        game.RunUntil(() => game.Reachable("MainMenuButton") is not null, what: "the pause bar");
        game.MoveTo(to);
        game.ReleaseAt(to);

        game.ClickAt(from);
        game.ClickAt(to);
        game.Drag(from, to);
        game.ClickAt(game.CenterOf(swap));
        // Selecting the button and pressing Enter tries the keyboard's way to the same power-up,
        // which the pause bar has to block as well as the pointer.
        Input.Selected = swap;
        game.Press(Key.Enter);
        game.Run(1);
        Assert.Equal(before, game.Records);
        Assert.Equal((turns, PowerUpType.None), (game.TurnsShown, game.PowerUp));

        game.Press(Key.Escape);
        // After resuming, the same move does cost a turn, which shows that it was the pause that
        // held the earlier input back.
        game.TapMove(At(0), At(1));
        game.Run(1);
        Assert.NotEqual(turns, game.TurnsShown);
    }

    [Fact]
    public void RestartingAsksFirstAndOnTheLastLifeEndsInTheMenu()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(2, 205) with { Lives = 2 });
        game.StartLevel(Line("1 . ."), turns: 5);
        game.TapMove(At(0), At(1));
        game.Click("PauseButton");
        game.Click("RestartButton");
        game.Click("Stay");
        game.WaitForScreen(ScreenType.InGame);
        // The move took the turns from 5 to 4. Answering "Stay" must keep both that count and the
        // lives.
        Assert.Equal((2, "4"), (game.Lives, game.TurnsShown));

        game.DoubleClick("RestartButton");
        game.Click("Leave");
        // Waits for the old level to end first; otherwise the next wait could be satisfied by the
        // level that is still running.
        game.RunUntil(() => !game.Level.IsDuringGame);
        game.WaitForLevel();
        Assert.Equal((1, "5"), (game.Lives, game.TurnsShown));

        game.Click("PauseButton");
        game.Click("RestartButton");
        game.Click("Leave");
        // The second restart spends the last life, so the life offer comes up in place of a new
        // level.
        game.WaitForScreen(ScreenType.LifeGain);
        game.Click("CloseButton");
        game.WaitForPage(MainMenuPageType.Play);
        Assert.Equal(0, game.Lives);
    }

    [Fact]
    public void ThePauseBarMutesAndGivesWayToABlockerEvenWhileItSlidesIn()
    {
        using var game = Hud.StartLevel("1 . .");
        var audio = game.Resolve<AudioController>();
        game.Click("PauseButton");
        game.Click("MusicToggle");
        Assert.Equal((true, false), (audio.IsBackgroundMusicMuted, audio.IsSoundEffectMuted));

        game.Run(0.5f);
        game.Click("PauseButton");
        game.Run(0.5f);
        game.Click("PauseButton");
        // The pause bar was shown, hidden and called up again, and no time passes between the last
        // click and this call. The blocker therefore meets the bar as it starts to slide in, and
        // the bar must not return once the blocker has gone.
        InGamePanelView.Instance.OpenBlocker(0.5f, 0.1f);
        game.Run(1);
        InGamePanelView.Instance.CloseBlocker(0.1f);
        game.Run(0.5f);
        Assert.Null(game.Reachable("MusicToggle"));
    }

    [Fact]
    public void EscapePausesAndResumesButFirstClosesAPopupAndIsIgnoredUnderABlocker()
    {
        using var game = Hud.StartLevel("1 . .");
        game.Press(Key.Escape);
        game.RunUntil(() => game.Reachable("MainMenuButton") is not null, what: "the pause bar");

        game.Click("MainMenuButton");
        game.WaitForScreen(ScreenType.ExitLevel);
        game.RunUntil(() => game.Reachable("CloseButton") is not null);
        // This press belongs to the exit popup alone. The pause bar must still be there
        // afterwards, and it takes another press to resume.
        game.Press(Key.Escape);
        game.WaitForScreen(ScreenType.InGame);
        game.Run(1);
        Assert.NotNull(game.Reachable("MainMenuButton"));

        game.Press(Key.Escape);
        game.Run(1);
        Assert.Null(game.Reachable("MainMenuButton"));

        InGamePanelView.Instance.OpenBlocker(0.5f, 0.1f);
        game.Run(1);
        // Under the blocker Escape must not open the pause bar. The final count of 5 lives shows
        // that none of these steps cost one.
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Null(game.Reachable("MainMenuButton"));
        Assert.Equal(5, game.Lives);
    }

    [Fact]
    public void TheMascotComesBackFromTheContinueOfferButStaysWithTheFailedPopup()
    {
        // With a single turn, one move uses up the level's turns and brings up the offer to
        // continue.
        using var game = Hud.StartLevel("1 . . . . . . .", turns: 1);
        game.TapMove(At(0), At(1));
        game.WaitForScreen(ScreenType.TurnGain);
        Assert.Null(MascotInPanel);

        game.Click("ContinueWithAdButton");
        game.WaitForScreen(ScreenType.InGame);
        Assert.NotNull(MascotInPanel);
        Assert.Equal($"{ReferenceManager.Configs.LevelConfig.ExtraTurnAmount}", game.TurnsShown);

        // Losing again after the extra turns leads to the failed popup, and this time the mascot
        // does not return to the panel.
        game.LoseLevel();
        game.Run(1);
        Assert.Null(MascotInPanel);
    }

    [Fact]
    public void TheBackgroundLivesOnlyDuringALevelAndAStarOutshinesAJump()
    {
        using var game = Hud.StartLevel("5 * 3 . 3 .");
        var background = game.Get<BackgroundEffectController>();
        game.RunUntil(() => Clips().SetEquals(["idle"]));
        Assert.True(background.IsShown);

        game.TapMove(At(0), At(1));
        // The first move lands on the star at index 1, and this one jumps the 3 at index 2
        // straight after it. The star clip has to survive the jump. The later jump from 3 to 5
        // starts from idle and so plays "move".
        game.TapMove(At(1), At(3));
        Assert.Equal(["star"], Clips());
        game.RunUntil(() => Clips().SetEquals(["idle"]));
        game.TapMove(At(3), At(5));
        Assert.Equal(["move"], Clips());

        game.QuitLevel();
        game.RunUntil(() => !background.IsShown);

        // Collects the clip names in a set, so several rigs playing the same clip count once and a
        // single odd one makes the comparison fail.
        HashSet<string> Clips() => [.. background.Node.FindAllInChildren<Rig>().Select(rig => rig.GetTrack(0)!.Clip.Name)];
    }

    [Fact]
    public void EveryBoardStaysClearOfThePanelAndTheBarAlsoWithRoomForANewCell()
    {
        using var game = Hud.StartLevel("1 . .");
        // The area left for the board: the whole screen without the bar at the bottom and the
        // header at the top.
        var free = Rect.Between(
            Screen.Bounds.Min + new Vector2(0, HudMetrics.BarHeight),
            Screen.Bounds.Max - new Vector2(0, HudMetrics.HeaderHeight));
        foreach (var levelId in RecordedSolutions.LevelIds)
        {
            // Level ids carry their chapter in the hundreds, so integer division gives it: 205 /
            // 100 is 2.
            game.BoardController.LoadLevel(levelId / 100, levelId, TileType.Game);
            AssertClear([.. game.Board.LevelItemsDict.Keys]);

            // Fills the places around the board as if a cell were about to be added there. The
            // camera is then updated without animation, so that the positions measured next are
            // final.
            var places = game.Board.GetSurroundingHexes();
            places.ForEach(hex => game.Board.InitItem(hex, 0, HexType.None, TileType.PowerUp));
            game.BoardController.UpdateCameraValues(useAnimation: false);
            AssertClear(places);

            void AssertClear(List<Hex> cells)
            {
                // Turns the cell's width into screen units, with the zoom as half the visible
                // height. A width of 1 at zoom 8 on a screen 1920 high gives 1 * 960 / 8 = 120.
                // The height is √3/2 of that, about 104, so half a cell is 60 by 52.
                var width = game.Board.HexWidth * Screen.Height / 2 / game.BoardController.CameraZoom;
                var half = new Vector2(width, width * MathF.Sqrt(3) / 2) / 2;
                Assert.All(cells.Select(hex => game.PointOf(hex)), centre =>
                    Assert.True(free.Contains(centre - half) && free.Contains(centre + half),
                        $"Level {levelId} has a cell of {2 * half} at {centre}"));
            }
        }
    }

    /// <summary>
    /// Searches only below the panel's node, so it gives null while the mascot is elsewhere, as
    /// during the continue offer.
    /// </summary>
    private static GeniusAnimationManager? MascotInPanel =>
        InGamePanelView.Instance.Node.FindInChildren<GeniusAnimationManager>();
}

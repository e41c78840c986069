/*
 * Leads a headless game through the tutorial by following the hand's gestures, and checks how the
 * lesson step, the board and the reachable controls react to obedience, wrong drops, random input,
 * restarts and relaunches. Most tests begin with StartLesson, which stores a player at a step and
 * level and enters the level unless the step is Welcome. Continue answers a popup, Follow performs
 * gestures and WaitForFreePlay waits for the board to open, so they must be called in the order
 * the game shows those things. Several tests compare steps by value and rely on guided lessons
 * above UndoPowerUp opening with a popup.
 */
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using Solutions;
using static Game.Tests.Lessons;

namespace Game.Tests;

public sealed class TutorialTests
{
    /// <summary>The lessons in which the hand leads through a level, with the number of its gestures.</summary>
    public static TheoryData<TutorialStep, int, int> GuidedLessons => new()
    {
        { TutorialStep.RuleAndMovement, 101, 2 },
        { TutorialStep.RuleAndBlocker, 102, 2 },
        { TutorialStep.StarAndTurn, 103, 3 },
        { TutorialStep.SwapPowerUp, 108, 3 },
        { TutorialStep.DestroyDigitPowerUp, 114, 2 },
        { TutorialStep.AddTilePowerUp, 120, 2 },
        { TutorialStep.ChangePlacementPowerUp, 126, 3 },
    };

    /// <summary>
    /// Plays from sign-up to the last lesson in one game, so that the recorded steps also prove
    /// that none is skipped, repeated or reported out of order.
    /// </summary>
    [Fact]
    public void ANewPlayerWhoFollowsTheHandFinishesAllLessons()
    {
        using var game = HeadlessGame.Launch();
        var (steps, finishes) = (new List<TutorialStep>(), 0);
        // Both handlers are attached before sign-up, so that the first change of step is recorded
        // too.
        TutorialManager.TutorialStepChanged += steps.Add;
        TutorialManager.TutorialFinished += () => finishes++;
        game.SignUp("Wilhelmina Wombwells");

        // One gesture presses the play button of the welcome, the other two are the moves of level
        // 101.
        Follow(game, gestures: 1 + 2);
        Continue(game, ScreenType.TutorialLevelSuccess);
        Follow(game, gestures: 2, byDragging: true);
        Continue(game, ScreenType.TutorialLevelSuccess);
        Follow(game, gestures: 3, byDragging: true);
        Continue(game, ScreenType.TutorialEnd);
        game.WaitForPage(MainMenuPageType.Play);
        game.StartLevel();
        game.WinLevel();
        game.Click("MenuButton");

        // Zero gestures stands for a lesson with a popup but no hand: Follow then returns at once
        // and the level is solved from its first move.
        foreach (var (levelId, gestures) in new[] { (105, 0), (108, 3), (114, 2), (120, 2), (126, 3), (301, 0), (401, 0) })
        {
            GoOnTo(game, levelId);
            if (levelId == 105)
                game.RunUntil(() => game.Shows("Good news, Wilhelmina Wombwells!"));
            Continue(game, ScreenType.TutorialLevelStart);
            Follow(game, gestures);
            WaitForFreePlay(game);
            // The gestures have already changed the board, so level 108 with its 3 continues from
            // the recording made for after the power-up, while level 105 with 0 plays the whole
            // recording.
            game.Play(gestures > 0 ? RecordedSolutions.AfterLessonPowerUp(levelId) : RecordedSolutions.For(levelId));
            game.Click("MenuButton");
            DeclinePrompts(game);
        }

        // GetValues gives the steps in ascending order. The lowest is left out because the game
        // starts there and does not announce it as a change.
        Assert.Equal(Enum.GetValues<TutorialStep>().Skip(1), steps);
        Assert.Equal(1, finishes);
        Assert.Equal(TutorialStep.Finish, ZelvikDataHandler.LoadUserData().CurrentTutorialStep);
        Assert.All(Hud.PowerUps, type => Assert.True(game.Resolve<PowerUpController>().IsPowerUpActive(type)));
        Assert.False(game.Screens.Contains(ScreenType.TutorialLevelStart));
    }

    /// <summary>A level stored without the cells that its lesson leads through must not leave the board dimmed.</summary>
    [Theory]
    [InlineData(TutorialStep.RuleAndMovement, 101)]
    [InlineData(TutorialStep.RuleAndBlocker, 102)]
    [InlineData(TutorialStep.StarAndTurn, 103)]
    public void ALessonWhoseCellsAreMissingLeavesThePlayerToPlay(TutorialStep step, int levelId)
    {
        using var game = HeadlessGame.Start(SaveAt(step, levelId));
        // In each cell the three coordinates add up to zero, as in 4 - 3 - 1. The tapped move
        // below goes from (3, -3, 0) to its direct neighbour (4, -4, 0).
        HexDTO[] elsewhere =
        [
            new(new(3, -3, 0), HexType.Normal, 1), new(new(4, -4, 0), HexType.Normal, 0),
            new(new(4, -3, -1), HexType.Normal, 0),
        ];
        game.StartLevel(elsewhere, turns: 5);

        // No gesture is made before this wait: the lesson has to give up by itself, and the
        // warning in the log shows that it did so for the missing cells.
        WaitForFreePlay(game);
        Assert.Contains(game.Log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("not on this board"));
        // A counted turn proves that the board really takes input again.
        game.TapMove(new(3, -3, 0), new(4, -4, 0));
        Assert.Equal(1, game.Level.CurrentTurnCount);
    }

    [Fact]
    public void AWrongDropShowsTheMoveAgain()
    {
        using var game = StartLesson(TutorialStep.RuleAndMovement, 101);
        var (from, to) = game.WaitForHand();
        // The rules of the board would allow this cell, so a refused drop can only come from the
        // lesson.
        var otherwiseLegal = game.PointOf(new Hex(-1, 0, 1));

        game.PressAt(from);
        game.MoveTo(otherwiseLegal);
        // The hand is hidden while the tile is held. It may return only after the release, with
        // the same two ends as before and no turn used up.
        Assert.Null(game.HandGesture);
        game.ReleaseAt(otherwiseLegal);
        game.Run(1);

        Assert.Equal((from, to), game.HandGesture);
        Assert.Equal(0, game.Level.CurrentTurnCount);
        game.FollowHand(byDragging: true);
        Assert.Equal(1, game.Level.CurrentTurnCount);
    }

    /// <summary>
    /// Throws keys, drags and clicks at a lesson until its step changes. Whatever the input hits,
    /// it may neither cost a life nor leave the level in a state that its recorded solution cannot
    /// win.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Welcome, 101)]
    [InlineData(TutorialStep.RuleAndMovement, 101)]
    [InlineData(TutorialStep.RuleAndBlocker, 102)]
    [InlineData(TutorialStep.StarAndTurn, 103)]
    [InlineData(TutorialStep.UndoPowerUp, 105)]
    [InlineData(TutorialStep.SwapPowerUp, 108)]
    [InlineData(TutorialStep.DestroyDigitPowerUp, 114)]
    [InlineData(TutorialStep.AddTilePowerUp, 120)]
    [InlineData(TutorialStep.ChangePlacementPowerUp, 126)]
    [InlineData(TutorialStep.PrisonTile, 301)]
    public void WildInputCanOnlyAdvanceALesson(TutorialStep step, int levelId)
    {
        // Each power-up amount is lowered by 99 before the start, so the lessons are tried without
        // counting on a stock of the player's own.
        using var game = StartLesson(
            step, levelId, player => Hud.PowerUps.ForEvery(type => player.IncreasePowerUpAmount(type, -99)));
        // Seeding with the level id repeats the same input on each run, so a failing case can be
        // replayed.
        var random = new Random(levelId);

        for (var round = 0; game.TutorialStep == step; round++)
        {
            // The limit turns a lesson that has got stuck into a failure that describes the
            // screen, where the loop would otherwise run forever.
            Assert.True(round < 3000, game.DescribeScreen());
            // Of the six values, three give Escape, Enter and a drag, and the other three a click,
            // so about half of the rounds click.
            switch (random.Next(6))
            {
                case 0: game.Press(Key.Escape); break;
                case 1: game.Press(Key.Enter); break;
                case 2: game.Drag(Somewhere(), Somewhere(), frames: 2); break;
                default: game.ClickAt(Somewhere()); break;
            }
        }

        Assert.Equal(5, game.Lives);
        // These lessons move on before their level is won, so the level is still open and is
        // finished from its recording. That works only if the wild input left the board as the
        // lesson leaves it.
        if (step >= TutorialStep.UndoPowerUp)
        {
            // The steps strictly between these two are led by the hand and have already used their
            // power-up. UndoPowerUp and PrisonTile have no gestures and are played from the first
            // move.
            var isGuided = step is > TutorialStep.UndoPowerUp and < TutorialStep.PrisonTile;
            WaitForFreePlay(game);
            game.Play(isGuided ? RecordedSolutions.AfterLessonPowerUp(levelId) : RecordedSolutions.For(levelId));
            game.WaitForScreen(ScreenType.LevelSuccess);
        }

        // While a hand is shown, one point in twelve is its start and one in twelve its end, so
        // that progress does not hang on lucky hits. The others fall anywhere from -540 to 539
        // across and -960 to 959 along the height.
        Vector2 Somewhere() => (game.HandGesture, random.Next(12)) switch
        {
            ({ } shown, 0) => shown.From,
            ({ } shown, 1) => shown.To,
            _ => new Vector2(random.Next(-540, 540), random.Next(-960, 960)),
        };
    }

    /// <summary>
    /// Breaks a lesson off one gesture before its end, first by a restart inside the game and then
    /// by a relaunch. Each time the hand must begin again with the same first gesture, and the
    /// third attempt completes the lesson.
    /// </summary>
    [Theory]
    [MemberData(nameof(GuidedLessons))]
    public void ALessonThatIsCutShortStartsOver(TutorialStep step, int levelId, int gestures)
    {
        // A using variable cannot be assigned again, and Relaunch replaces the game, so the
        // finally block disposes the one held at the end.
        var game = StartLesson(step, levelId);
        try
        {
            var first = BeginAndFollow(gestures - 1);
            game.Level.QuitLevel(LevelQuitTrigger.Restart);
            game.Level.RestartFromInGame();
            game.RunUntil(() => game.Level.IsDuringGame);
            Assert.Equal(first, BeginAndFollow(gestures - 1));

            game = game.Relaunch();
            game.WaitForStartUp();
            game.EnterLevel();
            Assert.Equal(first, BeginAndFollow(gestures));
            game.RunUntil(() => game.TutorialStep == step + 1);
        }
        finally
        {
            game.Dispose();
        }

        (Vector2, Vector2) BeginAndFollow(int count)
        {
            // These lessons open with a popup, and the hand comes only after it is answered.
            if (step > TutorialStep.UndoPowerUp)
                game.Click("Continue");
            // The gesture is taken before any is followed, so the returned value identifies the
            // start of the lesson and can be compared between attempts.
            var shown = game.WaitForHand();
            for (var i = 0; i < count; i++)
                game.FollowHand();
            game.Run(0.5f);
            return shown;
        }
    }

    /// <summary>
    /// Checks the controls in each step of the game and not just at rest, so that a cell or button
    /// open for a single frame is caught as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(GuidedLessons))]
    public void InNoFrameOfALessonCanAnythingButTheHandsTargetBePressed(TutorialStep step, int levelId, int gestures)
    {
        using var game = StartLesson(step, levelId);
        // Collects the nodes under both ends of each gesture shown so far. It only grows, so a
        // cell from an earlier gesture may stay pressable.
        var taught = new HashSet<Node>();
        game.Stepped += AssertOnlyTheTargetIsOpen;
        // Covers the state before the first step, for which the event has not been raised.
        AssertOnlyTheTargetIsOpen();

        if (step > TutorialStep.UndoPowerUp)
            game.Click("Continue");
        // The last gesture is left undone, because after it the board opens for free play and the
        // check would rightly fail.
        for (var i = 0; i < gestures - 1; i++)
            game.FollowHand(byDragging: true);
        game.WaitForHand();

        void AssertOnlyTheTargetIsOpen()
        {
            // The second button is looked up only if the first is unreachable, so null means that
            // neither can be pressed.
            Assert.Null(game.Reachable("PauseButton") ?? game.Reachable("UndoButton"));
            // The pattern matches only while a gesture is shown, and OfType drops an end that has
            // no node under it.
            if (game.HandGesture is var (from, to))
                taught.UnionWith(new[] { from, to }.Select(Input.NodeAt).OfType<Node>());

            var cells = game.Board.LevelItemsDict.Concat(game.Board.DirtyItemsDict);
            Assert.All(cells.Where(cell => game.CanPress(cell.Key)), cell => Assert.Contains(cell.Value.Node, taught));
        }
    }

    /// <summary>
    /// Once the gestures of the swap lesson are done, losing or leaving must not bring it back: the
    /// next attempt has to reach free play with no Continue and no hand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingOrQuittingAfterAPowerUpLessonLeavesItLearnt(bool isLost)
    {
        using var game = StartLesson(TutorialStep.SwapPowerUp, 108);
        game.Click("Continue");
        Follow(game, gestures: 3);
        WaitForFreePlay(game);

        if (isLost)
            game.LoseLevel();
        foreach (var button in isLost ? ["Try again"] : new[] { "PauseButton", "RestartButton", "Leave" })
            game.Click(button);
        // Waits for the second play of the session, so that the free play found next belongs to
        // the new attempt and not to the old one.
        game.RunUntil(() => game.Level.TotalPlayedLevelCountInSession == 2);

        WaitForFreePlay(game);
        game.Lift(PowerUpType.Swap, []);
    }

    [Fact]
    public void AWinThatWasSavedJustBeforeTheProgramEndedCountsForItsLesson()
    {
        using var game = StartLesson(TutorialStep.RuleAndMovement, 101);
        game.FollowHand();
        game.FollowHand();
        game.RunUntil(() => game.Level.IsLastLevelSuccess);
        // The level is won but the step has not moved on yet. Relaunching in this gap leaves it to
        // the next start to count the win.
        Assert.Equal(TutorialStep.RuleAndMovement, game.TutorialStep);

        using var next = game.Relaunch();
        next.WaitForStartUp();

        Assert.Equal(TutorialStep.RuleAndBlocker, next.TutorialStep);
    }

    /// <summary>
    /// Values below the lessons lead to Welcome and values beyond them to Finish, so -3 begins the
    /// tutorial and 19 counts as having completed it.
    /// </summary>
    [Theory]
    [InlineData(-3, TutorialStep.Welcome)]
    [InlineData(0, TutorialStep.Welcome)]
    [InlineData(12, TutorialStep.Finish)]
    [InlineData(19, TutorialStep.Finish)]
    public void AStoredStepThatNamesNoLessonIsMended(int stored, TutorialStep expected)
    {
        using var game = HeadlessGame.Start(SaveAt((TutorialStep)stored, 101));

        Assert.Equal(expected, game.TutorialStep);
    }

    /// <summary>
    /// The last number is added to one second, so the tutorial is ended after 2.5, 3 and 1 seconds.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Welcome, 101, 1.5f)]
    [InlineData(TutorialStep.RuleAndMovement, 101, 2)]
    [InlineData(TutorialStep.SwapPowerUp, 108, 0)]
    public void FinishingTheTutorialEarlyHandsTheGameBack(TutorialStep step, int levelId, float after)
    {
        using var game = StartLesson(step, levelId);
        game.Run(1 + after);

        TutorialManager.Instance.FinishTutorial();
        // Welcome takes place in the menu, so its level has still to be started, while the swap
        // lesson still has its popup to answer.
        if (step == TutorialStep.Welcome)
            game.StartLevel();
        if (step == TutorialStep.SwapPowerUp)
            game.Click("Continue");

        WaitForFreePlay(game);
        game.WinLevel();
        Assert.Equal(TutorialStep.Finish, game.TutorialStep);
    }

    [Fact]
    public void ARestartInTheMiddleOfALessonStartsItAgain()
    {
        using var game = StartLesson(TutorialStep.Welcome, 101);
        game.WaitForHand();

        SceneController.Instance.RestartApp();
        // The old hand has to vanish first, or Follow would take the gesture from before the
        // restart for the new one.
        game.RunUntil(() => game.HandGesture is null);
        Follow(game, gestures: 1 + 2);

        game.WaitForScreen(ScreenType.TutorialLevelSuccess);
        Assert.Equal(TutorialStep.RuleAndBlocker, game.TutorialStep);
    }

    [Fact]
    public void AFingerRestingOnTheScreenCompletesTheTypingInTheNextFrame()
    {
        using var game = StartLesson(TutorialStep.Welcome, 101);
        // The greeting must be typed out first, so that the typing checked below is the one
        // started here.
        game.RunUntil(() => !TovaTextTyper.IsActive(), what: "the greeting to be typed");
        var label = game.Get<TutorialInfoPopupView>().DescriptionText;

        // The finger goes down before the new text begins and is held, so no fresh press can be
        // what completes it.
        game.PressAt(new Vector2(0, Screen.Height / 2 - 40));
        game.Step(3);
        TovaTextTyper.Animate(label, "Pressed long before this began", 1);
        game.Step(4);

        Assert.Equal(("Pressed long before this began", false), (label.Text, TovaTextTyper.IsActive()));
        game.ReleaseAt(new Vector2(0, Screen.Height / 2 - 40));
        // The same number of steps without a finger leaves the typing unfinished, which proves
        // that the touch completed it and not the passing of time.
        TovaTextTyper.Animate(label, "Nobody touches this one", 1);
        game.Step(4);
        Assert.True(TovaTextTyper.IsActive());
    }

    /// <summary>
    /// Drags 650 to the left from the button. The page has to stay, so that following the hand
    /// afterwards still starts the level.
    /// </summary>
    [Fact]
    public void ADragFromTheWelcomesPlayButtonDoesNotSwipeThePageAway()
    {
        using var game = StartLesson(TutorialStep.Welcome, 101);
        var (button, _) = game.WaitForHand();

        game.Drag(button, button - new Vector2(650, 0));
        game.Run(2);

        game.FollowHand();
        game.RunUntil(() => game.Level.IsDuringGame);
    }

    /// <summary>
    /// Applies the optional change to the stored player before the game starts. With Welcome the
    /// game stays in the menu, where that lesson begins.
    /// </summary>
    private static HeadlessGame StartLesson(TutorialStep step, int levelId, Action<Data.UserData>? shape = null)
    {
        var game = HeadlessGame.Start(SaveAt(step, levelId).With(player => shape?.Invoke(player)));
        if (step != TutorialStep.Welcome)
            game.EnterLevel();
        return game;
    }

    /// <summary>Skips the levels between two lessons.</summary>
    private static void GoOnTo(HeadlessGame game, int levelId)
    {
        // The chapter is the level id divided by 100 without its remainder, so 108 lies in chapter
        // 1 and 301 in chapter 3. Both ids must be set before the level is started from the menu.
        game.WaitForPage(MainMenuPageType.Play);
        (game.Level.CurrentChapterId, game.Level.CurrentLevelId) = (levelId / 100, levelId);
        game.Level.StartFromMainMenu();
    }

    /// <summary>
    /// Answers whichever prompts turn up, in any order or not at all, until the play page is
    /// reached.
    /// </summary>
    private static void DeclinePrompts(HeadlessGame game) => game.RunUntil(() =>
    {
        if (game.Screens.CurrentScreen is ScreenType.RateUs or ScreenType.Notification)
            game.Press(Key.Escape);
        return game.CurrentPage == MainMenuPageType.Play;
    });

    private static void Continue(HeadlessGame game, ScreenType popup)
    {
        game.WaitForScreen(popup);
        // Lets the popup settle before its texts are measured and its button is clicked.
        game.Run(2);
        AssertTextsFit(game);
        game.Click("Continue");
    }

    private static void Follow(HeadlessGame game, int gestures, bool byDragging = false)
    {
        for (var i = 0; i < gestures; i++)
        {
            game.WaitForHand();
            // The layout is judged some time after the hand appears, not in its first frame.
            game.Run(3.1f);
            AssertTextsFit(game);
            AssertBubbleIsClearOfTheMove(game);
            game.FollowHand(byDragging);
        }
    }

    private static void AssertTextsFit(HeadlessGame game) => Assert.DoesNotContain(game.Labels, label => label.Overflows);

    private static void AssertBubbleIsClearOfTheMove(HeadlessGame game)
    {
        const float halfCell = 90;
        // With no bubble open there is nothing that could cover the move.
        if (game.Runtime.Scenes.Find<TutorialInfoPopupView>() is not { } bubble)
            return;

        // Requires a visible hand, which Follow has waited for. Both its ends must lie outside the
        // bubble even when that is enlarged by the margin of 90.
        var (from, to) = game.HandGesture!.Value;
        Assert.All([from, to], point => Assert.False(bubble.Node.WorldRect.Grown(halfCell).Contains(point)));
    }
}

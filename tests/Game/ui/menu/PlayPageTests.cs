/*
 * Checks the play page, where the player picks a chapter card and then a level from a row, and
 * starts it with the play button. Clicks and drags go to fixed screen points, and Selection reads
 * the result back from whatever nodes lie at the middle of the card strip and of the level row.
 * Most tests begin at level 204, the furthest one reached, so that there are open and locked
 * levels and chapters on both sides. Several press play while the page is still moving, to check
 * that the choice and not the current picture decides.
 */
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Game.Tests;

public sealed class PlayPageTests
{
    private static readonly Vector2 LeftCard = new(-450, 170);
    private static readonly Vector2 RightCard = new(450, 170);
    private static readonly Vector2 CentreLevel = new(0, -358);
    /// <summary>
    /// The distance between neighbouring levels in the row; adding it to CentreLevel points at the
    /// next level, subtracting it at the previous one.
    /// </summary>
    private static readonly Vector2 OneLevel = new(LevelScrollItemView.Pitch, 0);

    [Fact]
    public void ThePageOpensOnTheFurthestLevelAndLaterOnTheLastPlayed()
    {
        using var game = StartAtLevel204();
        Assert.Equal((2, 204, true), Selection(game));
        // Labels count through the chapters: chapter 1 runs to level 130, so level 204 is number
        // 30 + 4 = 34.
        Assert.Equal("34", Input.NodeAt(CentreLevel)?.FindInChildren<Label>()?.Text);

        (game.UserData.UserProgress.LastPlayedChapterId, game.UserData.UserProgress.LastPlayedLevelId) = (1, 107);
        // The selection is made when the page opens, so the changed progress shows after the menu
        // has been closed and opened again.
        Reopen(game);
        Assert.Equal((1, 107, true), Selection(game));
    }

    /// <summary>
    /// Each step starts from the selection that the one before it left. An open chapter is entered
    /// at the furthest level reached in it, 130 or 204, whereas the locked chapter 3 shows its
    /// first level, cannot be played and has no mascot.
    /// </summary>
    [Fact]
    public void EachChapterIsPickedUpWhereThePlayerStandsAndOnlyOpenOnesComeAlive()
    {
        using var game = StartAtLevel204();
        (Vector2 Click, (int, int, bool) Selection, GeniusType? Alive)[] steps =
        [
            (CentreLevel + OneLevel, (2, 205, false), GeniusType.Nelko),
            (LeftCard, (1, 130, true), GeniusType.Ulmar),
            (RightCard, (2, 204, true), GeniusType.Nelko),
            (RightCard, (3, 301, false), null),
        ];
        foreach (var (click, selection, alive) in steps)
        {
            game.ClickAt(click);
            game.Run(2);
            Assert.Equal(selection, Selection(game));
            // SingleOrDefault throws when it finds two mascots, so this also checks that the
            // chapter just left has given up its own.
            Assert.Equal(
                alive?.ToString(), Page(game).Node.FindAllInChildren<GeniusAnimationManager>().SingleOrDefault()?.Node.Name);
        }

        Assert.DoesNotContain("61", game.Texts);
    }

    /// <summary>
    /// One step back selects 203, which is open and starts. A value of -1 points one level ahead at
    /// 205, which is locked, so no popup opens and the current level stays 204.
    /// </summary>
    [Theory]
    [InlineData(1, 203)]
    [InlineData(-1, null)]
    public void PlayStartsTheLevelThatTheRowIsStillGlidingTo(int stepsBack, int? started)
    {
        using var game = StartAtLevel204();
        game.ClickAt(CentreLevel - stepsBack * OneLevel);
        PressPlayAtOnce(game);

        Assert.Equal(started is null ? ScreenType.None : ScreenType.StartLevel, game.Screens.CurrentScreen);
        Assert.Equal(started ?? 204, game.Resolve<LevelController>().CurrentLevelId);
        Assert.Equal(204, game.UserData.UserProgress.MaxAchievedLevelId);
    }

    /// <summary>
    /// Play is pressed at once and again 0.6 seconds into the change. In both cases the level must
    /// belong to chapter 1, never pairing the new chapter with a level of the old one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void PlayDuringAChangeOfChapterStartsALevelOfTheNewOne(float secondsLater)
    {
        using var game = StartAtLevel204();
        game.ClickAt(LeftCard);
        game.Run(secondsLater);
        PressPlayAtOnce(game);

        var levels = game.Resolve<LevelController>();
        Assert.Equal((1, 130), (levels.CurrentChapterId, levels.CurrentLevelId));
    }

    [Fact]
    public void TheRowEndsWhereAShorterChapterDoes()
    {
        using var game = StartAtLevel204();
        // The list is cut before the chapter is entered, because the row is built for the chapter
        // on arrival.
        ReferenceManager.ChaptersDict[1].CLevels = [101, 102, 103];
        game.ClickAt(LeftCard);
        game.Run(2);
        // This drags two levels past the last one; the row has to come back to 103 and hold no
        // views beyond its three levels.
        game.Drag(CentreLevel, CentreLevel - 2 * OneLevel);
        game.Run(2);

        Assert.Equal((1, 103, true), Selection(game));
        Assert.Equal(3, Page(game).Node.FindAllInChildren<LevelScrollItemView>().Count);
    }

    /// <summary>
    /// The popup can open from the button or from the callback that runs when the menu has finished
    /// opening. The second route asks for the mascot at the moment the page has only just appeared.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCardLendsItsMascotToTheStartPopupAndGetsItBack(bool popupOpensWithTheMenu)
    {
        using var game = StartAtLevel204();
        if (popupOpensWithTheMenu)
            Reopen(game, () => game.Screens.Open(ScreenType.StartLevel));
        else
            game.Click("PlayButton");
        game.WaitForScreen(ScreenType.StartLevel);
        Assert.NotNull(game.Get<StartLevelPopupView>().Node.FindInChildren<GeniusAnimationManager>());

        game.Click("CloseButton");
        game.RunUntil(() => Page(game).Node.FindInChildren<GeniusAnimationManager>() is not null);
        Assert.Equal(MainMenuPageType.Play, game.CurrentPage);
    }

    /// <summary>
    /// Declining the offer leads back to the menu with no popup, even after three seconds.
    /// Accepting it continues to the start popup without a second press on play.
    /// </summary>
    [Fact]
    public void WithoutALifePlayOffersOneAndGoesOnOnlyWhenItIsTaken()
    {
        using var game = HeadlessGame.Start(
            Saves.AtLevel(1, 110) with { Lives = 0 }, new GameOptions { Settings = new LaunchSettings { Sandbox = true } });
        game.Click("PlayButton");
        game.WaitForScreen(ScreenType.LifeGain);
        game.Click("CloseButton");
        game.Run(3);
        Assert.Equal(ScreenType.None, game.Screens.CurrentScreen);

        game.Click("PlayButton");
        game.Click("WatchVideoButton");
        game.WaitForScreen(ScreenType.StartLevel);
        game.Click("StartLevelButton");
        game.RunUntil(() => game.Resolve<LevelController>().IsDuringGame);
        Assert.Equal(MainMenuPageType.None, game.CurrentPage);
    }

    /// <summary>Returns as soon as the level row has grown in, which is when a player can first pick from it.</summary>
    private static HeadlessGame StartAtLevel204()
    {
        // The growing row is awaited through its scale, and Single throws unless exactly one
        // active node is called Levels. The caller owns the returned game and must dispose it.
        var game = HeadlessGame.Start(Saves.AtLevel(2, 204));
        game.RunUntil(() => game.ActiveNodes.Single(node => node.Name == "Levels").LocalScale == Vector3.One);
        return game;
    }

    private static PlayPageView Page(HeadlessGame game) => game.Get<PlayPageView>();

    /// <summary>The chapter and the level in the middle of the screen, and whether they can be played.</summary>
    private static (int ChapterId, int LevelId, bool CanPlay) Selection(HeadlessGame game) => (
        Input.NodeAt(Vector2.Lerp(LeftCard, RightCard, 0.5f))!.FindInParents<ChapterScrollItemView>()!.ChapterId,
        Input.NodeAt(CentreLevel)!.FindInParents<LevelScrollItemView>()!.LevelId,
        Page(game).PlayButton.Interactable);

    /// <summary>
    /// The click goes to the button's position without waiting for the row or the cards to stop.
    /// The three seconds that follow give a popup time to open.
    /// </summary>
    private static void PressPlayAtOnce(HeadlessGame game)
    {
        game.ClickAt(game.CenterOf(Page(game).PlayButton.Node));
        game.Run(3);
    }

    /// <summary>
    /// The one second lets the closing finish before the menu opens again. The callback is handed
    /// to OpenAll, so it runs as part of the opening and not after this method.
    /// </summary>
    private static void Reopen(HeadlessGame game, Action? onCompleted = null)
    {
        game.Menu.CloseAll();
        game.Run(1);
        game.Menu.OpenAll(onCompleted: onCompleted);
        game.WaitForPage(MainMenuPageType.Play);
    }
}

using Game.Data;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.Shell;
using Game.UI;
using SkiaSharp;
using Solutions;

namespace Bench;

/// <summary>Visits all that shows or uses loaded data: every page and what it offers, a level and its result.</summary>
/// <param name="isSaveSpoilt">A spoilt save is read as it stands, so what it shows is not held to the rules.</param>
internal sealed class Tour(HeadlessGame game, bool isSaveSpoilt = false)
{
    private const int PictureWidth = 27;
    private const int PictureHeight = 48;
    private const float ReactionTime = 0.4f;
    private const float MoveTime = 1.5f;
    private const float LessonStartTime = 8;

    /// <summary>With what to press on each. A mutated input may well take a button away.</summary>
    private static readonly (MainMenuPageType Page, string[] Buttons)[] Stops =
    [
        (MainMenuPageType.Store, ["BuyPack2", "Buy", "OK"]),
        (MainMenuPageType.Reward, ["Claim", "Claim"]),
        (MainMenuPageType.Profile, ["RankingRow", "Friends", "Local"]),
        (MainMenuPageType.Share, []),
        (MainMenuPageType.Play, []),
    ];

    public void Take()
    {
        new ScriptedPlayer(game).ReachPlayPage();
        if (game.TutorialStep == TutorialStep.Welcome)
            LeaveTutorial();
        if (game.IsReachable && !ZelvikUtil.IsFacebookUser(game.UserData.FacebookUserId))
            ConnectWithFriends();
        game.Resolve<PushNotificationManager>().IsRegistered = true;

        foreach (var (page, buttons) in Stops)
        {
            game.GoToPage(page);
            game.Run(ReactionTime);
            Look();
            Array.ForEach(buttons, ClickIfThere);
        }

        // The save may say that no life is left.
        if (game.Lives <= 0)
            game.Minimise(TimeSpan.FromHours(1));
        game.StartLevel();
        TryFirstMove();
        Win();
        GoOn();
    }

    /// <summary>The welcome holds the menu until the first level has been started.</summary>
    private void LeaveTutorial()
    {
        game.FollowHand();
        game.WaitForLevel();
        FollowLesson();
        TutorialManager.Instance.FinishTutorial();
        Win();
        new ScriptedPlayer(game).ReachPlayPage();
    }

    private void ConnectWithFriends()
    {
        var isAnswered = false;
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(_ => isAnswered = true);
        game.Click("Connect");
        game.RunUntil(() => !TryClick("Log in") && !TryClick("Keep this progress") && isAnswered);
    }

    /// <summary>The first lesson leads the player by the hand, and must let go of the board when it is done.</summary>
    private void FollowLesson()
    {
        // A lesson that cannot point at its cells lets the player find the moves alone.
        for (var waited = 0f; waited < LessonStartTime && game.HandGesture is null; waited += ReactionTime)
            game.Run(ReactionTime);
        for (var moves = 0; moves < TutorialManager.LessonLevels[0].ForcedMoves && game.HandGesture is not null; moves++)
            game.FollowHand();
        game.Run(MoveTime);
        Look();
        Failures.Require(game.Board.LevelItemsDict.Keys.Any(game.CanPress), "The lesson left the board covered");
    }

    /// <summary>Next after a win, as a player would, which must lead to another level.</summary>
    private void GoOn()
    {
        if (game.Screens.CurrentScreen != ScreenType.LevelSuccess || game.Reachable("NextButton") is not { } next)
            return;

        var (chapterId, levelId) = (game.Level.CurrentChapterId, game.Level.CurrentLevelId);
        game.Click(next);
        new ScriptedPlayer(game).ReachPlayPage();
        Look();
        Soundness.RequireMovedOn(chapterId, levelId, game.Level.CurrentLevelId);
    }

    private void TryFirstMove()
    {
        if (!RecordedSolutions.LevelIds.Contains(game.Level.CurrentLevelId))
            return;

        var (from, to) = RecordedSolutions.For(game.Level.CurrentLevelId).First();
        game.Drag(game.PointOf(new Hex(from.Q, from.R, from.S)), game.PointOf(new Hex(to.Q, to.R, to.S)));
        game.Run(MoveTime);
    }

    /// <summary>By decree, since a mutated level may have no solution.</summary>
    private void Win()
    {
        Look();
        if (game.Screens.CurrentScreen == ScreenType.InGame)
            game.Level.FinishLevel();
        game.RunUntil(() => game.Screens.CurrentScreen is not (ScreenType.InGame or ScreenType.None));
        game.WaitForScreen(game.Screens.CurrentScreen);
        Look();
    }

    private void ClickIfThere(string nameOrText)
    {
        if (!TryClick(nameOrText))
            return;

        game.Run(ReactionTime);
        Look();
    }

    private bool TryClick(string nameOrText)
    {
        if (game.Reachable(nameOrText) is not { } node)
            return false;

        game.Click(node);
        return true;
    }

    /// <summary>Drawing can fail too, and does so at any size.</summary>
    private void Look()
    {
        using var surface = SKSurface.CreateNull(PictureWidth, PictureHeight);
        game.Runtime.Draw(surface.Canvas, PictureWidth, PictureHeight);
        if (!isSaveSpoilt)
            Soundness.RequireOnScreen(game);
    }
}

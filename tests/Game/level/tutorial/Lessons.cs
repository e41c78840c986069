using Game.Level;

namespace Game.Tests;

/// <summary>Ways into a lesson, and the sign that it has let go of the game.</summary>
internal static class Lessons
{
    public static Save SaveAt(TutorialStep step, int levelId) =>
        Saves.AtLevel(levelId / 100, levelId).With(player => player.CurrentTutorialStep = step);

    /// <summary>Nothing of a lesson is left: no hand, no bubble, no dimming, and the pause button is within reach.</summary>
    public static bool IsFreePlay(HeadlessGame game) =>
        game.BoardController.IsInteractable && game.Reachable("PauseButton") is not null && game.HandGesture is null
        && game.Runtime.Scenes.Find<TutorialInfoPopupView>() is null;

    public static void WaitForFreePlay(HeadlessGame game) => game.RunUntil(() => IsFreePlay(game), what: "free play");
}

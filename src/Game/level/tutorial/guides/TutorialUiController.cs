using Game.Framework;

namespace Game.Level;

/// <summary>The root of the tutorial's canvas, which lies over the board and the game's interface and takes no presses.</summary>
public sealed class TutorialUiController(TutorialInfoPopupView tutorialInfoPopupView) : Component
{
    public TutorialInfoPopupView TutorialInfoPopupView => tutorialInfoPopupView;

    public Node TutorialCanvasRect => Node;

    public Camera TutorialCamera => Node.Get<Camera>();

    public void OpenTutorialInfoPopup(
        string description, bool hasContinueButton, Vector2 scale, Vector2 position, Action? onClosed = null) =>
        tutorialInfoPopupView.Open(description, hasContinueButton, scale, position, onClosed);

    /// <summary>Calls back at once if the popup is not shown.</summary>
    public void CloseTutorialInfoPopup(Action? onClosed = null)
    {
        if (tutorialInfoPopupView.IsActive)
            tutorialInfoPopupView.Close(onClosed);
        else
            onClosed.SafeInvoke();
    }
}

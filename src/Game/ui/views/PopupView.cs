/*
 * Holds the popup's screen, which PopupUnder creates, and passes its closing on to
 * OnCloseAnimationEnded.
 */
namespace Game.UI;

/// <summary>The content of a popup.</summary>
public abstract partial class PopupView : ScreenView
{
    public TovaPopupScreen PopupScreen { get; private set; } = null!;

    private void PopupScreen_OnClosed(BaseScreen screen) => OnCloseAnimationEnded();
}

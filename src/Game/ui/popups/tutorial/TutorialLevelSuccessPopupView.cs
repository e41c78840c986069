namespace Game.UI;

/// <summary>Celebrates the win of an early lesson's level. Its one button leads on to the next.</summary>
public sealed partial class TutorialLevelSuccessPopupView : WinPopupView<TutorialLevelSuccessPopupView, bool>
{
    public void OnContinueButtonClicked() => Close();

    protected override void Awake() => PopupScreen.CloseOnlyThrough(_continueButton);
}

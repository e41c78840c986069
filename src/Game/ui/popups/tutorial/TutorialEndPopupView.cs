using Game.Shell;

namespace Game.UI;

/// <summary>Congratulates the player by name when the last of the guided levels is won.</summary>
public sealed partial class TutorialEndPopupView : MascotPopupView<TutorialEndPopupView, bool>
{
    public override void Setup()
    {
        base.Setup();
        _titleText.Text = $"Congratulations\n{Zelvik.Instance.UserData.UserName}!";
    }

    public override void OnOpened()
    {
        Genius.PlayWin();
        _confetti.Burst();
    }

    public void OnContinueButtonClicked() => Close();

    protected override void Awake() => PopupScreen.CloseOnlyThrough(_continueButton);
}

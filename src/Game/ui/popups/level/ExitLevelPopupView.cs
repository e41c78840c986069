namespace Game.UI;

/// <summary>Asks before a running level is given up. Reports whether the player said yes.</summary>
public sealed partial class ExitLevelPopupView : ChoicePopupView<ExitLevelPopupView, bool>
{
    public void OnYesButtonClicked() => CloseWith(true);

    public void OnNoButtonClicked() => CloseWith(false);
}

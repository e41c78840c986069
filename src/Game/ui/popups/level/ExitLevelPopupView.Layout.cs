/*
 * Lays out the warning that leaving costs a life; both buttons close the popup, Stay with false
 * and Leave with true.
 */
namespace Game.UI;

public sealed partial class ExitLevelPopupView
{
    public Node BuildLayout() => Popup(
        Kit.Title("Leave the level?"),
        Kit.Picture("icons/heart-broken", 250, 250),
        Kit.Body("You will lose a life."),
        Kit.Row(
            Kit.Button("Stay", ButtonStyle.Primary, OnNoButtonClicked),
            Kit.Button("Leave", ButtonStyle.Danger, OnYesButtonClicked)));
}

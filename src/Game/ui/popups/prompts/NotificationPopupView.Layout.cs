/*
 * Lays out the question with a bell and two buttons: Later only closes the popup, while Yes also
 * registers for notifications and answers true.
 */
namespace Game.UI;

public sealed partial class NotificationPopupView
{
    public Node BuildLayout() => Popup(
        Kit.Title("Stay in touch"),
        Kit.Area(260, 270,
            Kit.Rays(Palette.Yellow.WithAlpha(0.7f), 340),
            Kit.Icon("bell-gold", 230).Rotated(12)),
        Kit.Body("May Zelvik send you notifications? You can turn them off in the settings."),
        Kit.Row(
            Kit.Button("Later", ButtonStyle.Neutral, OnLaterButtonClicked),
            Kit.Button("Yes", ButtonStyle.Primary, OnYesButtonClicked)));
}

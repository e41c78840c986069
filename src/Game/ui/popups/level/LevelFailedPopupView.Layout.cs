/*
 * Lays out the lost-level popup with a half-transparent red light for the mascot, and keeps the
 * title label because Setup replaces its placeholder with the current level's number.
 */
using Game.Level;

namespace Game.UI;

public sealed partial class LevelFailedPopupView
{
    private Label _levelIdText = null!;

    public Node BuildLayout() => PopupUnder(
        Mascot(GeniusShowLocation.LevelFailed, Palette.Red.WithAlpha(0.6f)),
        Kit.Title("Level", ButtonStyle.Danger).Keep(out _levelIdText),
        Kit.Heading("Not this time!"),
        Kit.Well(Kit.PopupContentWidth, 340,
            Kit.Picture("icons/heart-broken", 230, 230).At(0, 32),
            Kit.Caption("You lost a life").At(0, -118)),
        Kit.MainButton("Try again", OnTryAgainButtonClicked, icon: "restart"));
}

/*
 * Lays out the congratulation around a trophy and keeps the controls that other methods need. It
 * must be built first, as Setup writes the player's name, OnOpened bursts the confetti and Awake
 * ties closing to the button.
 */
namespace Game.UI;

public sealed partial class TutorialEndPopupView
{
    private Confetti _confetti = null!;
    private Label _titleText = null!;
    private Button _continueButton = null!;

    public Node BuildLayout() => PopupUnder(
        CheeringMascot(Palette.Yellow.WithAlpha(0.6f), out _confetti),
        Kit.Title("You did it!", ButtonStyle.Gain),
        Kit.Area(220, 220, Kit.Rays(Palette.Yellow.WithAlpha(0.5f), 380), Kit.Icon("trophy", 240)),
        Kit.Name(TextStyle.Title, Kit.PopupContentWidth).Sized(Kit.PopupContentWidth, 180).Keep(out _titleText),
        Kit.Body("You know the basics.\nNow the real puzzles begin!", style: TextStyle.Body.In(Palette.SoftText)),
        Kit.MainButton("Continue", OnContinueButtonClicked).Keep(out _continueButton));
}

/*
 * Stacks the shared win pieces over a single button, and puts CountUpSound on the root for the
 * base class to play.
 */
namespace Game.UI;

public sealed partial class TutorialLevelSuccessPopupView
{
    private Button _continueButton = null!;

    public Node BuildLayout() => PopupUnder(
            CheeringMascot(),
            Kit.Title("Well done!", ButtonStyle.Gain),
            Stars(),
            InfoPanel(),
            Kit.MainButton("Continue", OnContinueButtonClicked).Keep(out _continueButton))
        .With(CountUpSound);
}

/*
 * Builds the mascot, the stars and the score panel from which a concrete win popup composes its
 * layout. Each builder also fills the field that Setup, Clear or OnOpened later uses, so a layout
 * must call all three before the popup is set up.
 */
namespace Game.UI;

// The pieces that every such popup's layout must hold, besides the count-up sound on its root.
public abstract partial class WinPopupView<TSelf, TChoice>
{
    private static readonly TextStyle StatFigure = TextStyle.Title;

    private StarAnimationView _starAnimationView = null!;
    private Confetti _confetti = null!;
    private Label _scoreAmountText = null!;
    private Label _neuronAmountText = null!;

    protected Node CheeringMascot() => CheeringMascot(Palette.Aqua.WithAlpha(0.7f), out _confetti);

    protected Node Stars() => new StarAnimationView(StarDelay).BuildLayout().Keep(out _starAnimationView);

    protected Node InfoPanel() => Kit.Row(
        Kit.Stat("Score", Kit.Text("0", StatFigure, 300).Keep(out _scoreAmountText)),
        Kit.Stat("Neurons", Kit.Row(14, Kit.Icon("neuron", 76), Kit.Text("0", StatFigure).Keep(out _neuronAmountText))));
}

/*
 * Builds the neuron counter and keeps its label for the balance.
 */
namespace Game.UI;

public sealed partial class NeuronPanelView
{
    private Label _neuronAmountText = null!;

    public Node BuildLayout() => Kit.Counter("neuron", "", 370).Named("NeuronPanel").Keep(out _neuronAmountText).With(this);
}

using Game.Framework;

namespace Game.UI;

public sealed partial class NeuronIncreaseAnimationView
{
    private SkeletalClipPlayer _clipPlayer = null!;
    private Label _neuronIncreaseAmountText = null!;

    /// <summary>The rig's art is laid out over the whole screen, so that its neurons land on the top bar's icon.</summary>
    public Node BuildLayout() => new Node("NeuronIncreaseAnimation",
            new Node("Neurons").Stretched()
                .With(new Rig("rigs/neuron-gain"))
                .With(new SkeletalClipPlayer("gain"), out _clipPlayer),
            Kit.Text("", TextStyle.Figure.Sized(150).In(Palette.Yellow), 720).At(0, 120).Keep(out _neuronIncreaseAmountText)
                .Do(_ => (_neuronIncreaseAmountText.OutlineColor, _neuronIncreaseAmountText.OutlineWidth) = (Palette.Ink, 12)))
        .Stretched()
        .With(this);
}

using Game.Framework;

namespace Game.UI;

public sealed partial class LevelIdShowView
{
    private readonly TovaTweenItem _tovaTweenItem = new(new TweenArgs(TweenAnimationType.Scale, 0.25f) { To = Vector3.One });
    private Label _levelIdText = null!;

    public Node BuildLayout() => new Node("LevelId", Kit.Tag("", 120).Keep(out _levelIdText).With(_tovaTweenItem).Inactive())
        .At(Anchor.TopRight, -230, -186)
        .With(this);
}

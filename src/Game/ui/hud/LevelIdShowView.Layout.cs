using Game.Framework;

namespace Game.UI;

public sealed partial class LevelIdShowView
{
    private static readonly TextStyle Quiet = TextStyle.Caption.Sized(28).In(Palette.MutedText);

    private readonly TovaTweenItem _tovaTweenItem = new(new TweenArgs(TweenAnimationType.Scale, 0.25f) { To = Vector3.One });
    private Label _levelIdText = null!;

    public Node BuildLayout() => new Node("LevelId", Badge().With(_tovaTweenItem).Inactive())
        .At(Anchor.TopRight, -230, -186)
        .With(this);

    /// <summary>Quiet and named, since a bare number beside the title would be taken for a score.</summary>
    private Node Badge() => Kit.Pill(140, 52, Kit.Row(8, Kit.Text("ID", Quiet), Kit.Text("", Quiet).Keep(out _levelIdText)));
}

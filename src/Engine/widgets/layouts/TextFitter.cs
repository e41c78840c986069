namespace Engine;

/// <summary>
/// Makes its node as wide, or as tall, as the text of the label beside it, so that a row or column can place it.
/// </summary>
public sealed class TextFitter(Axis axis) : Layout
{
    private Label Label => field ??= Node.Get<Label>();

    protected override int Fingerprint() => HashCode.Combine(Node.Size, Label.Text, Label.FontSize, Label.Weight);

    protected override void Arrange() => Node.Size = axis == Axis.Horizontal
        ? Node.Size with { X = Label.Measure().X }
        : Node.Size with { Y = Label.Measure(Node.Size.X).Y };
}

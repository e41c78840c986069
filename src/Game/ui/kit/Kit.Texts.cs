namespace Game.UI;

public static partial class Kit
{
    private const float LineHeightInEms = 1.2f;
    private const float OutlineInEms = 0.09f;

    /// <summary>One line that is always as wide as its text.</summary>
    public static Node Text(string text, TextStyle style) =>
        Line(style.Label(text), 0).Arranged(new TextFitter(Axis.Horizontal));

    /// <summary>One line of a fixed width, in which long text shrinks: for names and for figures that change.</summary>
    public static Node Text(string text, TextStyle style, float width, Vector2? alignment = null)
    {
        var label = style.Label(text);
        label.Alignment = alignment ?? Anchor.Center;
        return Line(label, width);
    }

    /// <summary>
    /// A player's name, which had better be small than cut off: it shrinks on one line, and where even that is too wide it
    /// takes as many more lines as the rectangle is made tall for.
    /// </summary>
    public static Node Name(TextStyle style, float width, Vector2? alignment = null) =>
        Text("", style, width, alignment).Do(node => (node.Get<Label>().Wraps, node.Get<Label>().WrapsLast) = (true, true));

    public static Node Heading(string text) => Text(text, TextStyle.Heading);

    public static Node Value(string text) => Text(text, TextStyle.Value);

    public static Node Caption(string text) => Text(text, TextStyle.Caption);

    /// <summary>Wrapping text that is always as tall as its lines.</summary>
    public static Node Body(string text, float width = PopupContentWidth, TextStyle? style = null, Vector2? alignment = null)
    {
        var label = (style ?? TextStyle.Body).Label(text);
        (label.MinFontSize, label.Alignment) = (0, alignment ?? Anchor.Center);
        Wrap(label);
        return Line(label, width).Arranged(new TextFitter(Axis.Vertical));
    }

    /// <summary>Wrapping text in a fixed box, in which long text shrinks.</summary>
    public static Node TextBox(string text, TextStyle style, float width, float height, Vector2? alignment = null) =>
        Text(text, style, width, alignment).Sized(width, height).Do(node => Wrap(node.Get<Label>()));

    /// <summary>Gives a text the ink outline of the art that it lies on.</summary>
    public static Node Outlined(this Node text)
    {
        var label = text.Get<Label>();
        (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, label.FontSize * OutlineInEms);
        return text;
    }

    /// <summary>An icon of "art/icons". Only white ones may be tinted.</summary>
    public static Node Icon(string name, float size, Color? tint = null) =>
        Picture(Sprite.Load($"icons/{name}"), size, size, tint).Named("Icon");

    public static Node Picture(string art, float width, float height) => Picture(Sprite.Load(art), width, height);

    /// <summary>A sprite in its own proportions, as large as fits.</summary>
    public static Node Picture(Sprite? sprite, float width, float height, Color? tint = null) =>
        new Node("Picture").Sized(width, height).With(new Image(sprite) { PreservesAspect = true, Color = tint ?? Color.White });

    /// <summary>An icon and the figure beside it, such as a price or a reward.</summary>
    public static Node Amount(string icon, string text, TextStyle style) =>
        Row(style.Size * 0.25f, Icon(icon, style.Size * 1.25f), Text(text, style));

    private static void Wrap(Label label) => (label.Wraps, label.BalancesLines) = (true, label.Alignment == Anchor.Center);

    private static Node Line(Label label, float width) =>
        new Node("Text").Sized(width, label.FontSize * LineHeightInEms).With(label);
}

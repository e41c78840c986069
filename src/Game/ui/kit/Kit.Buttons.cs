namespace Game.UI;

public static partial class Kit
{
    public const float ButtonHeight = 140;

    /// <summary>Two of them fill a popup's row.</summary>
    public const float ButtonWidth = (PopupContentWidth - Gap) / 2;

    private const float SquareButtonSize = 104;
    private const float PressedScale = 0.96f;

    /// <summary>A button named after its text, which is sized to the height.</summary>
    /// <param name="width">By default <see cref="ButtonWidth"/>, or as much more as the text needs.</param>
    public static Node Button(
        string text, ButtonStyle style, Action? onClick = null, string? icon = null, float? width = null,
        float height = ButtonHeight)
    {
        var textStyle = TextStyle.Value.Sized(MathF.Max(TextStyle.Caption.Size, height * 0.44f)).In(style.Content);
        var margin = height * 0.25f;
        var content = icon is null
            ? Text(text, textStyle, textStyle.Label(text).Measure().X)
            : Row(textStyle.Size * 0.25f, Icon(icon, textStyle.Size * 1.05f, IconTint(icon, style)), Text(text, textStyle));
        var fullWidth = width ?? Math.Clamp(content.Size.X + 2 * margin, ButtonWidth, PopupContentWidth);
        if (icon is null)
            content.Stretched(margin, 0, margin, 0);
        else
            content.Scaled(MathF.Min(1, (fullWidth - 2 * margin) / content.Size.X));
        return FaceButton(text, style, onClick, fullWidth, height, content);
    }

    /// <summary>The one big button of a screen.</summary>
    public static Node MainButton(string text, Action? onClick = null, string? icon = null, ButtonStyle? style = null) =>
        Button(text, style ?? ButtonStyle.Primary, onClick, icon, width: 560, height: 170);

    public static Node IconButton(
        string name, string icon, ButtonStyle style, Action? onClick = null, float size = SquareButtonSize) =>
        FaceButton(name, style, onClick, size, size, Icon(icon, size * 0.58f, IconTint(icon, style)));

    /// <summary>The red cross, on the top right corner of its parent.</summary>
    public static Node CloseButton(Action? onClick = null) =>
        FaceButton("CloseButton", ButtonStyle.Danger, onClick, SquareButtonSize, SquareButtonSize,
                Icon("close", 52, Palette.Ink))
            .At(Anchor.TopRight, -30, -30);

    /// <summary>Text that can be pressed.</summary>
    public static Node Link(string text, Action? onClick = null)
    {
        var label = Text(text, TextStyle.Caption.Sized(36).In(ButtonStyle.Flat.Content));
        var rule = new Node("Rule").Sized(label.Size.X, 3).At(0, -24).With(new Fill { Color = ButtonStyle.Flat.Content });
        return FaceButton(text, ButtonStyle.Flat, onClick, label.Size.X + Gap, 80, label, rule);
    }

    /// <summary>A button with any content. Content in the style's own text colour follows the button's look.</summary>
    public static Node FaceButton(
        string name, ButtonStyle style, Action? onClick, float width, float height, params IEnumerable<Node?> content) =>
        Faced(name, style, NewButton(onClick), width, height, content);

    /// <summary>Makes any node a button, with the press animation and sound but no face.</summary>
    public static Node Pressable(this Node node, Action? onClick = null) => node.With(NewButton(onClick)).WithPressFeel();

    /// <summary>Puts a caption under a button or an icon.</summary>
    public static Node Captioned(this Node node, string caption) => Column(14, node, Caption(caption));

    /// <summary>A track of equal tabs. Show the active one by giving its <see cref="ButtonLook"/> the gain style.</summary>
    public static Node Tabs(float width, params IReadOnlyList<(string Text, Action OnClick)> tabs)
    {
        const float height = 108, inset = 10;
        var tabWidth = (width - 2 * inset) / tabs.Count;
        return Surface("Tabs", Skin.Field, width, height,
            Row(0, tabs.Select(tab => Button(tab.Text, ButtonStyle.Flat, tab.OnClick, null, tabWidth, height - 2 * inset))));
    }

    private static Button NewButton(Action? onClick) => onClick is null ? new Button() : new Button(onClick);

    private static Node Faced(
        string name, ButtonStyle style, Control control, float width, float height, IEnumerable<Node?> content)
    {
        var holder = new Node("Content", content).Stretched();
        return Surface(name, style.Raised, width, height, holder)
            .With(control).With(new ButtonLook(style, holder)).WithPressFeel();
    }

    private static Node WithPressFeel(this Node node) => node.With(new TovaButtonTween { NormalPressMultiplier = PressedScale });

    private static Color IconTint(string icon, ButtonStyle style) =>
        IsColoured(icon) ? Color.White : style.Content;

    private static bool IsColoured(string icon) =>
        icon is "heart" or "neuron" or "lock" or "hand" or "star-on" or "star-off" or "trophy" or "bell-gold"
        || icon.StartsWith("tab-", StringComparison.Ordinal);
}

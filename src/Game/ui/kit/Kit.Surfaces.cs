namespace Game.UI;

public static partial class Kit
{
    public const string BackdropArt = "background";

    public const float PopupWidth = 820;
    public const float PopupContentWidth = PopupWidth - 2 * PopupPadding;

    private const float PopupPadding = 56;
    private const float PopupGap = 36;
    private const float PlateMargin = 52;
    private const float BadgeSize = 60;

    /// <summary>The night sky behind everything.</summary>
    public static Node Backdrop() => Surface("Backdrop", Sprite.Load(BackdropArt), 0, 0).Stretched();

    /// <summary>Dims its parent's whole rectangle and takes the presses on it.</summary>
    public static Node Shade(string name = "Shade") =>
        new Node(name).Stretched().Blocking().With(new Fill { Color = Palette.Shade });

    /// <summary>Beams of light, to put behind a mascot or a prize.</summary>
    public static Node Rays(Color color, float size) => Picture(RaysArt, size, size, color).Named("Rays");

    /// <summary>The rays are a soft glow, which looks the same scaled up while it pops in.</summary>
    private static Sprite RaysArt => field ??= Softened(Sprite.Load("rays"));

    private static Sprite Softened(Sprite art)
    {
        art.IsSoft = true;
        return art;
    }

    public static Node Panel(float width, float height, params IEnumerable<Node?> children) =>
        Surface("Panel", Skin.Panel, width, height, FaceOf(height, children));

    /// <summary>
    /// A small panel or a row of a list. Give its image a style's <see cref="ButtonStyle.Card"/> to pick it out.
    /// </summary>
    public static Node Card(float width, float height, params IEnumerable<Node?> children) =>
        Surface("Card", Skin.Card, width, height, FaceOf(height, children));

    /// <summary>A dark hollow in a panel.</summary>
    public static Node Well(float width, float height, params IEnumerable<Node?> children) =>
        Surface("Well", Skin.Well, width, height, children);

    public static Node Pill(float width, float height, params IEnumerable<Node?> children) =>
        Surface("Pill", Skin.Pill, width, height, children);

    public static Node Surface(string name, Sprite? sprite, float width, float height, params IEnumerable<Node?> children) =>
        new Node(name, children).Sized(width, height).With(new Image(sprite));

    /// <summary>The heading over a part of a menu page, with a remark at its right end.</summary>
    public static Node SectionHeader(string title, float width, Node? remark = null) => Area(width, 96,
        Heading(title).Pinned(Anchor.Left, 8),
        remark?.Pinned(Anchor.Right, -8, -9));

    /// <summary>A caption on a dark pill, such as a countdown.</summary>
    public static Node Tag(string text, float width) => Pill(width, 64, Text(text, TextStyle.Caption, width - 32));

    /// <summary>Ink text on a light pill, such as a chapter's number.</summary>
    public static Node Chip(string text, float width, Color? color = null) =>
        Tinted("Chip", color ?? Palette.Cream, width, BadgeSize,
            Text(text, TextStyle.Value.Sized(34).In(Palette.Ink), width - 16));

    /// <summary>A disc with a count, on the top right corner of its parent.</summary>
    public static Node Badge(string text, Color? color = null) =>
        Chip(text, BadgeSize, color).Named("Badge").At(Anchor.TopRight, -16, -14);

    /// <summary>A balance in a top bar: an icon over the left end of a pill, and the figure beside it.</summary>
    public static Node Counter(string icon, string text, float width) => Surface("Counter", Skin.RimmedPill, width, 84,
        Icon(icon, 104).At(Anchor.Left, 30, 0),
        Text(text, TextStyle.Value, width - 116).Pinned(Anchor.Right, -26));

    /// <summary>A well with a caption over a figure.</summary>
    public static Node Stat(string caption, Node figure, float width = 340) => Well(width, 180,
        Caption(caption).At(0, 50),
        figure.At(0, -24));

    /// <summary>
    /// A popup's content as a column, which takes the height it needs. It has no frame of its own, since the game's popups
    /// share one that flips in behind them.
    /// </summary>
    public static Node Popup(params IEnumerable<Node?> children) => new Node("Popup", children).Sized(PopupWidth, 0)
        .Arranged(new StackLayout(Axis.Vertical) { Spacing = PopupGap, Padding = new(PopupPadding, 64), FitsLength = true });

    /// <summary>A popup with a frame of its own, for dialogs that the screen controller does not show.</summary>
    public static Node FramedPopup(params IEnumerable<Node?> children) => Popup([PopupFrame().Stretched(), .. children]);

    public static Node PopupFrame() => Surface("PopupFrame", Skin.Popup, PopupWidth, PopupWidth).Blocking();

    /// <summary>The first row of a popup: a plate astride its top edge.</summary>
    public static Node Title(string text, ButtonStyle? style = null) => Area(0, 32, Plate(text, style).At(0, 50)).Named("Title");

    public static Node Plate(string text, ButtonStyle? style = null, float width = 590, float height = 146)
    {
        style ??= ButtonStyle.Cream;
        var title = Text(text, TextStyle.Title.Sized(height * 0.48f).In(style.Content), width - 2 * PlateMargin);
        return Surface("Plate", style.Raised, width, height, title.At(0, Skin.EdgeOf(height) / 2));
    }

    public static Node ProgressBar(float width, Color color, float height = 40)
    {
        const float inset = 5;
        var thickness = height - 2 * inset;
        var gloss = new Node("Gloss")
            .Stretched(thickness * 0.4f, thickness * 0.16f, thickness * 0.4f, thickness * 0.64f)
            .With(new Fill { Color = Color.White.WithAlpha(0.45f), CornerRadius = thickness * 0.1f });
        var bar = new Node("Bar", gloss)
            .Stretched(-thickness / 2, 0, -thickness / 2, 0)
            .With(new Fill { Color = color, CornerRadius = thickness / 2 });
        return Pill(width, height, new Node("Travel", bar).Stretched(height / 2, inset, height / 2, inset))
            .Named("ProgressBar")
            .With(new ProgressBar(bar));
    }

    /// <summary>A ring that empties, with its <see cref="CountdownClock"/>.</summary>
    public static Node Dial(float size = 100) => Pill(size, size,
            new Node("Ring").Stretched(size * 0.07f)
                .With(new Image(Skin.Ring) { Color = Palette.Yellow, FillMethod = FillMethod.Anticlockwise }, out var ring),
            Icon("clock", size * 0.48f))
        .Named("Dial")
        .With(new CountdownClock(ring));

    private static Node FaceOf(float height, IEnumerable<Node?> children) =>
        new Node("Face", children).Stretched(0, 0, 0, Skin.FootOf(height));

    private static Node Tinted(string name, Color color, float width, float height, params IEnumerable<Node?> children) =>
        new Node(name, children).Sized(width, height).With(new Image(Skin.Chip) { Color = color });
}

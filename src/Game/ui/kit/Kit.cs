namespace Game.UI;

/// <summary>
/// The styled widgets that every screen is built from. Each method returns a node, ready to be placed with `At` or
/// `Pinned` or put in a row or column; `Keep` hands out the component that a view wants to talk to.
/// </summary>
public static partial class Kit
{
    public const float Gap = 28;

    public static Node Row(params IEnumerable<Node?> children) => Row(Gap, children);

    /// <summary>Active children side by side; the row takes their size.</summary>
    public static Node Row(float gap, params IEnumerable<Node?> children) =>
        Stack("Row", Axis.Horizontal, gap, Anchor.Center, children);

    public static Node Column(params IEnumerable<Node?> children) => Column(Gap, children);

    /// <summary>Active children from the top down, centred; the column takes their size.</summary>
    public static Node Column(float gap, params IEnumerable<Node?> children) =>
        Stack("Column", Axis.Vertical, gap, Anchor.Center, children);

    public static Node LeftColumn(float gap, params IEnumerable<Node?> children) =>
        Stack("Column", Axis.Vertical, gap, Anchor.Left, children);

    /// <summary>Centred rows of equal cells; the grid takes their height.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, float gap, params IEnumerable<Node?> cells) =>
        new Node("Grid", cells)
            .Sized(columns * (cellWidth + gap) - gap, 0)
            .Arranged(new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(gap),
                FitsHeight = true,
            });

    public static Node Space(float size) => new Node("Space").Sized(size, size);

    /// <summary>A rectangle of a fixed size, within which the children place themselves.</summary>
    public static Node Area(float width, float height, params IEnumerable<Node?> children) =>
        new Node("Area", children).Sized(width, height);

    /// <summary>Covers its parent and is passed over by its row, column or popup: the children place themselves.</summary>
    public static Node Overlay(params IEnumerable<Node?> children) => new Node("Overlay", children).Stretched();

    /// <summary>A column that scrolls. Rows go under <paramref name="rows"/>.</summary>
    public static Node ScrollList(float width, float height, out Node rows, float gap = 12)
    {
        rows = new Node("Rows").Sized(width, 0)
            .With(new StackLayout(Axis.Vertical) { Spacing = gap, Padding = new Vector2(0, gap), FitsLength = true });
        return Scrolling(width, height, rows);
    }

    /// <summary>A window onto taller content, such as a column or a grid.</summary>
    public static Node Scrolling(float width, float height, Node content) =>
        new Node("ScrollView", content.Pinned(Anchor.Top)).Sized(width, height).With(new ScrollView { Content = content });

    /// <summary>A carousel of full-screen pages.</summary>
    public static Node Pages(params IEnumerable<Node> pages)
    {
        var content = new Node("Content").Stretched();
        var carousel = new Node("Pages", content).Sized(Screen.Width, Screen.Height)
            .Add(new Carousel { Content = content, Pitch = Screen.Width, IsPaged = true });
        foreach (var page in pages)
            carousel.AddItem(page.Sized(Screen.Width, Screen.Height).At(Anchor.Center, 0, 0));
        return carousel.Node;
    }

    /// <summary>A carousel across the screen whose items shrink to <paramref name="sideScale"/> away from the centre.</summary>
    public static Node Carousel(string name, float height, float pitch, float sideScale)
    {
        var content = new Node("Content");
        return new Node(name, content).Sized(Screen.Width, height)
            .With(new DynamicScrollSnap { Content = content, Pitch = pitch, MinScale = sideScale, ScaleStartDistance = pitch });
    }

    private static Node Stack(string name, Axis axis, float gap, Vector2 alignment, IEnumerable<Node?> children) =>
        new Node(name, children)
            .Arranged(new StackLayout(axis) { Spacing = gap, Alignment = alignment, FitsLength = true, FitsBreadth = true });

    /// <summary>Arranges at once, so that the node has its size before it is ever shown.</summary>
    private static Node Arranged(this Node node, Layout layout)
    {
        node.Add(layout).Refresh();
        return node;
    }
}

namespace Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from the left or a column from the top, of children that keep their own sizes.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public float Spacing { get; init; }

    public Vector2 Padding { get; init; }

    /// <summary>An <see cref="Anchor"/>: where the run lies along the axis, and each child across it.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The node takes the length of its content.</summary>
    public bool FitsLength { get; init; }

    /// <summary>The node takes the breadth of its broadest child.</summary>
    public bool FitsBreadth { get; init; }

    protected override void Arrange()
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var items = Items();

        // Summed in double precision and rounded once, as the framework's sum of floats does.
        var sum = 0.0;
        var breadth = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            sum += Vector2.Dot(items[i].Size, along);
            var itemBreadth = Vector2.Dot(items[i].Size, across);
            if (i == 0 || itemBreadth > breadth)
                breadth = itemBreadth;
        }
        var length = (float)sum + Spacing * Math.Max(0, items.Count - 1);
        var needed = along * length + across * breadth + 2 * Padding;
        Node.Size = along * (FitsLength ? needed : Node.Size) + across * (FitsBreadth ? needed : Node.Size);

        var room = Node.Size - 2 * Padding;
        var share = new Vector2(Alignment.X, 1 - Alignment.Y);
        var cursor = Padding + along * (room - new Vector2(length)) * share;
        foreach (var item in items)
        {
            Place(item, cursor + across * (room - item.Size) * share);
            cursor += along * (item.Size + new Vector2(Spacing));
        }
    }
}

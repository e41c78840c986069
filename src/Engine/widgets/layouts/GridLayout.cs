namespace Engine;

/// <summary>Gives its children one size and lays them out in centred rows from the top.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set => SceneChanges.Set(ref field, value); }

    public required Vector2 CellSize { get; set => SceneChanges.Set(ref field, value); }

    public Vector2 Spacing { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>The node takes the height of its rows.</summary>
    public bool FitsHeight { get; init; }

    protected override int Fingerprint() => HashCode.Combine(base.Fingerprint(), Columns, CellSize, Spacing);

    protected override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var rows = Items().Chunk(Math.Max(1, Columns)).ToList();
        if (FitsHeight)
            Node.Size = Node.Size with { Y = MathF.Max(0, rows.Count * pitch.Y - Spacing.Y) };

        foreach (var (row, cells) in rows.Index())
        {
            var left = (Node.Size.X - cells.Length * pitch.X + Spacing.X) / 2;
            foreach (var (column, cell) in cells.Index())
            {
                cell.Size = CellSize;
                Place(cell, new Vector2(left + column * pitch.X, row * pitch.Y));
            }
        }
    }
}

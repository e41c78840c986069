/*
 * Counts rows from the active children that do not stretch, fits the node's height to them if
 * asked, then sizes and places each child row by row.
 */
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
        var items = Items();
        var columns = Math.Max(1, Columns);
        // Rounds up, so 7 items in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (items.Count + columns - 1) / columns;
        if (FitsHeight)
            Node.Size = Node.Size with { Y = MathF.Max(0, rows * pitch.Y - Spacing.Y) };

        for (var row = 0; row < rows; row++)
        {
            var first = row * columns;
            var cells = Math.Min(columns, items.Count - first);
            // Centres each row by its own cell count, leaving out the gap after its last cell: two
            // cells 100 wide, spaced 20 in a node 320 wide, start at (320 - 240 + 20) / 2 = 50.
            var left = (Node.Size.X - cells * pitch.X + Spacing.X) / 2;
            for (var column = 0; column < cells; column++)
            {
                var cell = items[first + column];
                // Must come before Place, which works the position out from the child's size.
                cell.Size = CellSize;
                Place(cell, new Vector2(left + column * pitch.X, row * pitch.Y));
            }
        }
    }
}

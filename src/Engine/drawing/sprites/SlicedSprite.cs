/*
 * Paints the source whole for each non-empty cell of a three by three grid, clipped to the cell
 * and transformed so that the matching cut of the source fills it.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A sprite in nine slices: the corners keep their size and the rest stretches.</summary>
internal sealed class SlicedSprite(Sprite source, Vector2 topLeft, Vector2 bottomRight) : Sprite
{
    public override Vector2 NativeSize => source.NativeSize;

    internal override bool OnlyScales => false;

    internal override bool PaintsAhead => source.PaintsAhead;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Borders that do not fit shrink together.
        var fit = Vector2.Min(Vector2.One, size / Vector2.Max(topLeft + bottomRight, Vector2.One));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, topLeft, NativeSize - bottomRight, NativeSize];
        // With left and right borders of 20 and a width of 30, fit.X is 0.75: both borders take
        // 15, and the middle column has no width.
        ReadOnlySpan<Vector2> to = [Vector2.Zero, topLeft * fit, size - bottomRight * fit, size];
        for (var slice = 0; slice < 9; slice++)
        {
            var (column, row) = Math.DivRem(slice, 3);
            var (cut, place) = (Cell(from, column, row), Cell(to, column, row));
            // A border of zero gives a cut without width or height, by which the scale below would
            // divide.
            if (cut.IsEmpty || place.IsEmpty)
                continue;

            canvas.Save();
            canvas.ClipRect(place.ToSkia());
            canvas.Translate(place.Min.X, place.Min.Y);
            canvas.Scale(place.Width / cut.Width, place.Height / cut.Height);
            // Applied to the source's points first: the cut's corner goes to the origin, then is
            // scaled and moved into place.
            canvas.Translate(-cut.Min.X, -cut.Min.Y);
            source.Paint(canvas, NativeSize);
            canvas.Restore();
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
}

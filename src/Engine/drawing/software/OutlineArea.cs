using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// An outline as straight edges, which finds how much of each pixel it covers: the area inside it, worked out exactly for
/// each edge, as a smoothed clip estimates it. Skia takes 30 to 50 microseconds to smooth a clip to an eye's oval, about
/// as long as drawing the pupil inside it takes; summing the areas under the edges takes about 10.
/// </summary>
internal sealed class OutlineArea
{
    /// <summary>
    /// Straight pieces for each curve: a quarter of an oval 100 pixels across then strays from them by under three
    /// hundredths of a pixel. An eye of a figure at 1080 x 1920 is about 60 across.
    /// </summary>
    private const int PiecesOfACurve = 24;

    private readonly Vector2[] _points;

    /// <summary>Where each closed run of points ends.</summary>
    private readonly int[] _ends;

    private Vector2[] _placed = [];
    private float[] _sums = [];

    public OutlineArea(SKPath path)
    {
        var (points, ends) = (new List<Vector2>(), new List<int>());
        using var iterator = path.CreateRawIterator();
        var at = new SKPoint[4];
        var start = Vector2.Zero;
        for (var verb = iterator.Next(at); verb != SKPathVerb.Done; verb = iterator.Next(at))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    Close(points, ends, start);
                    points.Add(start = Of(at[0]));
                    break;
                case SKPathVerb.Line:
                    points.Add(Of(at[1]));
                    break;
                case SKPathVerb.Quad:
                    AddCurve(points, t => Conic(at, 1, t));
                    break;
                case SKPathVerb.Conic:
                    var weight = iterator.ConicWeight();
                    AddCurve(points, t => Conic(at, weight, t));
                    break;
                case SKPathVerb.Cubic:
                    AddCurve(points, t => Cubic(at, t));
                    break;
            }
        }
        Close(points, ends, start);
        (_points, _ends) = ([.. points], [.. ends]);
    }

    /// <summary>
    /// Writes the coverage of the pixels of these bounds, 0 to 255, a row after another. Pixels left of the canvas are
    /// counted into its first column, which is all that a clip to the canvas would show of them.
    /// </summary>
    /// <param name="stride">From one row of the coverage to the next.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(in Matrix3x2 toPixels, SKRectI bounds, Span<byte> coverage, int stride)
    {
        var (width, height) = (bounds.Width, bounds.Height);
        var across = width + 2;
        Reserve(bounds);
        var sums = _sums.AsSpan(0, across * height);
        sums.Clear();

        var toBounds = toPixels * Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top);
        for (var i = 0; i < _points.Length; i++)
            _placed[i] = Vector2.Transform(_points[i], toBounds);
        var first = 0;
        foreach (var end in _ends)
        {
            for (var i = first; i < end - 1; i++)
                AddEdge(sums, across, height, _placed[i], _placed[i + 1]);
            first = end;
        }

        // Each edge added to the pixels it crosses what it changes of the area to their right: a row's running sum is the
        // area inside, of any winding.
        for (var y = 0; y < height; y++)
        {
            var row = sums.Slice(y * across, across);
            var into = coverage.Slice(y * stride, width);
            var sum = 0f;
            for (var x = 0; x < width; x++)
            {
                sum += row[x];
                into[x] = (byte)(MathF.Min(MathF.Abs(sum), 1) * 255 + 0.5f);
            }
        }
    }

    /// <summary>Makes room for covering these bounds, with some to spare for an outline that turns or moves.</summary>
    public void Reserve(SKRectI bounds)
    {
        var sums = (bounds.Width + 2) * bounds.Height;
        if (_sums.Length < sums)
            _sums = new float[sums + sums / 2];
        if (_placed.Length < _points.Length)
            _placed = new Vector2[_points.Length];
    }

    /// <summary>Adds, for each pixel that the edge crosses, how much of it lies right of the edge, signed by its way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddEdge(Span<float> sums, int across, int height, Vector2 from, Vector2 to)
    {
        if (from.Y == to.Y)
            return;

        var way = 1f;
        if (from.Y > to.Y)
            (from, to, way) = (to, from, -1);
        var slope = (to.X - from.X) / (to.Y - from.Y);
        var (top, bottom) = (MathF.Max(from.Y, 0), MathF.Min(to.Y, height));
        var x = from.X + (top - from.Y) * slope;
        var lastColumn = across - 2;
        for (var y = (int)top; y < bottom; y++)
        {
            var rows = MathF.Min(y + 1, bottom) - MathF.Max(y, top);
            var next = x + slope * rows;
            var amount = rows * way;
            var row = sums.Slice(y * across, across);
            var (left, right) = (Math.Clamp(MathF.Min(x, next), 0, lastColumn), Math.Clamp(MathF.Max(x, next), 0, lastColumn));
            var (leftColumn, rightColumn) = ((int)left, (int)MathF.Ceiling(right));
            if (rightColumn <= leftColumn + 1)
            {
                // Within one pixel: the part of it right of the edge's middle is inside.
                var middle = (left + right) / 2 - leftColumn;
                row[leftColumn] += amount * (1 - middle);
                row[leftColumn + 1] += amount * middle;
            }
            else
            {
                // Across several: the edge's area grows as a triangle in the first, evenly in the middle ones, and the
                // last takes what is left.
                var perColumn = 1 / (right - left);
                var firstPart = left - leftColumn;
                var firstArea = 0.5f * perColumn * (1 - firstPart) * (1 - firstPart);
                var lastPart = right - rightColumn + 1;
                var lastArea = 0.5f * perColumn * lastPart * lastPart;
                row[leftColumn] += amount * firstArea;
                if (rightColumn == leftColumn + 2)
                {
                    row[leftColumn + 1] += amount * (1 - firstArea - lastArea);
                }
                else
                {
                    var secondArea = perColumn * (1.5f - firstPart);
                    row[leftColumn + 1] += amount * (secondArea - firstArea);
                    for (var column = leftColumn + 2; column < rightColumn - 1; column++)
                        row[column] += amount * perColumn;
                    var beforeLast = secondArea + (rightColumn - leftColumn - 3) * perColumn;
                    row[rightColumn - 1] += amount * (1 - beforeLast - lastArea);
                }
                row[rightColumn] += amount * lastArea;
            }
            x = next;
        }
    }

    private static void Close(List<Vector2> points, List<int> ends, Vector2 start)
    {
        if (points.Count == (ends.Count > 0 ? ends[^1] : 0))
            return;

        if (points[^1] != start)
            points.Add(start);
        ends.Add(points.Count);
    }

    private static void AddCurve(List<Vector2> points, Func<float, Vector2> at)
    {
        for (var i = 1; i <= PiecesOfACurve; i++)
            points.Add(at((float)i / PiecesOfACurve));
    }

    private static Vector2 Conic(SKPoint[] at, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (Of(at[0]) * a + Of(at[1]) * b + Of(at[2]) * c) / (a + b + c);
    }

    private static Vector2 Cubic(SKPoint[] at, float t)
    {
        var u = 1 - t;
        return Of(at[0]) * (u * u * u) + Of(at[1]) * (3 * u * u * t) + Of(at[2]) * (3 * u * t * t) + Of(at[3]) * (t * t * t);
    }

    private static Vector2 Of(SKPoint point) => new(point.X, point.Y);
}

using SkiaSharp;

namespace Engine;

/// <summary>
/// How much of each pixel of a canvas a mask's outline covers, for the blitter to scale a layer by, as a smoothed clip to
/// the outline would. A pupil moves within its eye in every frame that draws the figure, and clipping it in Skia sends it
/// down Skia's general pipeline: made once for each pose of the mask and kept while the mask holds, the coverage lets the
/// blitter draw it as it draws any other part.
/// </summary>
internal sealed class MaskCoverage
{
    /// <summary>A mask larger than this on screen is left to Skia to clip to, rather than held as coverage.</summary>
    internal const int MostPixels = 1 << 20;

    private byte[] _alpha = [];
    private OutlineArea? _area;
    private SKPath? _areaOf;
    private int[] _extents = [];
    private Matrix3x2 _madeFor;
    private bool _isMade;

    public SKPath Path { get; private set; } = null!;

    /// <summary>From the outline's coordinates to the canvas's pixels, as the coverage was made for.</summary>
    public Matrix3x2 Matrix => _madeFor;

    /// <summary>The pixels that the coverage holds, on the canvas.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>Bytes from one row of coverage to the next; a row is padded past its end with a block of clear ones.</summary>
    public int Stride { get; private set; }

    /// <summary>Makes the coverage of the outline in this pose, unless it holds that already.</summary>
    /// <returns>False for a mask too large on screen to be held as coverage.</returns>
    public bool Cover(SKPath path, in Matrix3x2 toPixels)
    {
        if (_isMade && ReferenceEquals(path, Path) && toPixels == _madeFor)
            return true;

        if (!Reserve(path, toPixels, out var bounds))
            return false;

        var (width, height) = (bounds.Width, bounds.Height);
        Stride = StrideOf(width);

        _area!.Cover(toPixels, bounds, _alpha, Stride);
        Keep(width, height);

        (Path, _madeFor, Bounds, _isMade) = (path, toPixels, bounds, true);
        return true;
    }

    /// <summary>
    /// Makes room for the coverage of the outline in this pose, and for rasterising it: a mask that is first drawn through
    /// in a steady frame, as a pupil that starts to look about, then makes nothing.
    /// </summary>
    public void Reserve(SKPath path, in Matrix3x2 toPixels) => Reserve(path, toPixels, out _);

    /// <summary>The coverage of a row of the canvas, from the left of <see cref="Bounds"/> on.</summary>
    public ReadOnlySpan<byte> Row(int y) => _alpha.AsSpan((y - Bounds.Top) * Stride, Stride);

    /// <summary>The pixels of a row of the canvas that the outline covers at all; none for a row outside it.</summary>
    public (int First, int End) Covered(int y)
    {
        if (y < Bounds.Top || y >= Bounds.Bottom)
            return default;

        var at = 2 * (y - Bounds.Top);
        return (Bounds.Left + _extents[at], Bounds.Left + _extents[at + 1]);
    }

    private bool Reserve(SKPath path, in Matrix3x2 toPixels, out SKRectI bounds)
    {
        bounds = default;
        var box = path.Bounds.ToEngine().Transformed(toPixels);
        if (!(box.Width * box.Height <= MostPixels))
            return false;

        // A smoothed edge reaches into the pixel beyond the one that it ends in; the canvas has none left of or above it.
        bounds = new SKRectI(
            Math.Max(0, (int)MathF.Floor(box.Min.X) - 1), Math.Max(0, (int)MathF.Floor(box.Min.Y) - 1),
            Math.Max(0, (int)MathF.Ceiling(box.Max.X) + 1), Math.Max(0, (int)MathF.Ceiling(box.Max.Y) + 1));

        // With room to spare, as a mask that turns or moves needs a pixel or two more now and then.
        var (bytes, rows) = (StrideOf(bounds.Width) * bounds.Height, bounds.Height);
        if (_alpha.Length < bytes)
            _alpha = new byte[bytes + bytes / 2];
        if (_extents.Length < 2 * rows)
            _extents = new int[3 * rows];
        if (!ReferenceEquals(path, _areaOf))
            (_area, _areaOf) = (new OutlineArea(path), path);
        _area!.Reserve(bounds);
        return true;
    }

    private static int StrideOf(int width) => PixelBlock.Padded(width) + PixelBlock.Length;

    /// <summary>Clears what lies past each row's end, and notes which of its pixels are covered at all.</summary>
    private void Keep(int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var row = _alpha.AsSpan(y * Stride, Stride);
            row[width..].Clear();
            var first = row.IndexOfAnyExcept((byte)0);
            (_extents[2 * y], _extents[2 * y + 1]) = first < 0 ? (0, 0) : (first, row.LastIndexOfAnyExcept((byte)0) + 1);
        }
    }
}

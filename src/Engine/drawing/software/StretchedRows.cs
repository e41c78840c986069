using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The raster of a small picture stretched large, as a popup's blur is over the screen, kept without most of its pixels:
/// the picture's rows, each stretched across to the raster's width, and for each row of the raster the two of those that
/// it mixes and by how much. That is what the blitter works out as it samples the picture into the raster, to the bit, so
/// a row mixed down from them when it is drawn has the raster's own pixels. A blur's raster holds a screenful of pixels,
/// 8 MiB at 1080 x 1920; its rows stretched across hold an eighth of that.
/// </summary>
internal sealed class StretchedRows
{
    /// <summary>Below this, a raster is small enough to keep whole; above it, the blitter reads no painted tiles of it.</summary>
    private const int FewestPixels = 512 * 512;

    private static readonly ConditionalWeakTable<SKImage, StretchedRows> OfImages = [];
    private static readonly SKImageRasterReleaseDelegate Release = static (address, rows) => ((StretchedRows)rows!).Free(address);

    /// <summary>For each row of the raster, the upper of the two rows across that it mixes, or -1 where it is clear.</summary>
    private readonly int[] _upper;

    /// <summary>For each row of the raster, the weight of the lower of its two rows, 0 to 255.</summary>
    private readonly byte[] _weight;

    /// <summary>
    /// For each row of the raster, whether its last pixels come from <see cref="Layout.Tail"/>: the sampling paints the
    /// last row of a band of the raster up to its last whole block, and the pixels after that apart.
    /// </summary>
    private readonly bool[] _isApart;

    private readonly Layout _layout;
    private readonly RasterPixels _across;
    private readonly Lock _making = new();
    private SKImage? _whole;

    private StretchedRows(SKSizeI raster, Layout layout, RasterPixels across)
    {
        (Width, Height, _layout, _across) = (raster.Width, raster.Height, layout, across);
        (_upper, _weight, _isApart) = (new int[Height], new byte[Height], new bool[Height]);
        _upper.AsSpan().Fill(-1);
    }

    /// <summary>The raster's, in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The picture's rows stretched across, followed by the pixels that the rows painted apart end with.</summary>
    public SKImage Across { get; private set; } = null!;

    /// <summary>Whether every pixel of the raster is opaque.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Those of the raster that an image holds in its stead, or null.</summary>
    public static StretchedRows? Of(SKImage image) => OfImages.TryGetValue(image, out var rows) ? rows : null;

    /// <summary>
    /// How the picture's rows are stretched across to the raster's width, or null for a raster that is better kept whole:
    /// one that is small, or not taller than twice the picture, or that the blitter does not paint.
    /// </summary>
    public static Layout? LayOut(SKImageInfo picture, SKSizeI raster)
    {
        if ((long)raster.Width * raster.Height <= FewestPixels || raster.Height < 2 * picture.Height
            || raster.Width <= picture.Width || !SoftwareBlitter.IsSupported(picture))
        {
            return null;
        }

        // Which pixels of a row the picture covers, and where they read it, is the same for every row and every band.
        var (size, whole) = (new Vector2(picture.Width, picture.Height), new SKRectI(0, 0, raster.Width, raster.Height));
        if (!SoftwareBlitter.Aimed(whole, ToRaster(picture, raster, top: 0), size, out var area, out var toImage))
            return null;

        var step = new Vector2(toImage.M11, toImage.M12);
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            if (!SoftwareBlitter.RowOf(y, area, toImage, size, out var first, out var length, out var start))
                continue;

            var blocks = length - length % PixelBlock.Length;
            var (main, tail) = (ImageBrush.Place.Of(start, step), ImageBrush.Place.Of(start + step * blocks, step));
            return new Layout(first, length, blocks, main, tail);
        }
        return null;
    }

    /// <summary>The memory of the rows across, which holds the pixels that rows painted apart end with after each row.</summary>
    public static SKImageInfo InfoOf(SKImageInfo picture, SKSizeI raster, in Layout layout) =>
        new(raster.Width + layout.Length - layout.Whole, picture.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Stretches the picture's rows across, of these rows of it, into the memory of the rows across.</summary>
    public static void PaintAcross(
        SKPixmap picture, SKSizeI raster, in Layout layout, RasterPixels memory, int fromRow, int toRow)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var brush = new ImageBrush(
            pixels, picture.Width, picture.Height, picture.RowBytes / sizeof(uint), Color.White, isAdditive: false);
        var stride = memory.Info.RowBytes / sizeof(uint);
        for (var row = fromRow; row < toRow; row++)
        {
            var across = RowOf(memory, row, stride);
            var painted = layout.First + layout.Length;
            across[..layout.First].Clear();
            brush.MixAcross(across[layout.First..painted], row, layout.Main);
            across[painted..raster.Width].Clear();
            brush.MixAcross(across[raster.Width..], row, layout.Tail);
        }
    }

    /// <summary>
    /// The image that stands for the raster, over the memory of its rows across, painted in as many bands as the raster
    /// would be: where each band begins decides how the rows of the raster round.
    /// </summary>
    public static SKImage Make(SKImageInfo picture, SKSizeI raster, in Layout layout, RasterPixels memory, int bands)
    {
        var rows = new StretchedRows(raster, layout, memory);
        rows.Plan(picture, bands);
        var info = memory.Info;
        using var pixmap = new SKPixmap(info, memory.Address, info.RowBytes);
        rows.IsOpaque = pixmap.ComputeIsOpaque() && layout is { First: 0 } && layout.Length == raster.Width
            && Array.IndexOf(rows._upper, -1) < 0;
        var alpha = rows.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKPixmap(info.WithAlphaType(alpha), memory.Address, info.RowBytes);
        var image = SKImage.FromPixels(pixels, Release, rows);
        rows.Across = image;
        OfImages.AddOrUpdate(image, rows);
        return image;
    }

    /// <summary>
    /// The parts of a row of the raster, between two of its pixels, that are not clear, as rows across to be mixed down:
    /// none, one, or two for a row whose last pixels were painted apart.
    /// </summary>
    public int Pieces(int row, int from, int to, out Piece first, out Piece second)
    {
        (first, second) = (default, default);
        if ((uint)row >= (uint)Height || _upper[row] < 0)
            return 0;

        (from, to) = (Math.Max(from, _layout.First), Math.Min(to, _layout.First + _layout.Length));
        if (from >= to)
            return 0;

        var (upper, weight) = (_upper[row], _weight[row]);
        var apart = _layout.First + _layout.Whole;
        if (!_isApart[row] || to <= apart)
        {
            first = new(from, to - from, from, upper, weight);
            return 1;
        }

        var tail = Math.Max(from, apart);
        second = new(tail, to - tail, Width + tail - apart, upper, weight);
        if (from >= apart)
        {
            first = second;
            return 1;
        }
        first = new(from, apart - from, from, upper, weight);
        return 2;
    }

    /// <summary>Paints a row of the raster, clear where it is, into pixels that have room for a block after it.</summary>
    public void PaintRow(int row, Span<uint> into)
    {
        into.Clear();
        var (info, stride) = (_across.Info, _across.Info.RowBytes / sizeof(uint));
        var brush = new ImageBrush(
            RowOf(_across, 0, stride * info.Height), info.Width, info.Height, stride, Color.White, isAdditive: false);
        var pieces = Pieces(row, 0, Width, out var first, out var second);
        for (var i = 0; i < pieces; i++)
        {
            var (from, length, column, upper, weight) = i == 0 ? first : second;
            brush.MixDown(into[from..], length, column, upper, weight);
        }
    }

    /// <summary>
    /// The raster itself, made the first time that it is asked for, for what only Skia can draw, and kept as long as the
    /// rows across are.
    /// </summary>
    public SKImage Whole()
    {
        lock (_making)
        {
            if (_whole is not null)
                return _whole;

            var memory = RasterPixels.Take(new Vector2(Width, Height));
            var stride = memory.Info.RowBytes / sizeof(uint);
            for (var row = 0; row < Height; row++)
                PaintRow(row, RowOf(memory, row, stride)[..Width]);
            var info = memory.Info.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var pixels = new SKPixmap(info, memory.Address, info.RowBytes);
            return _whole = SKImage.FromPixels(pixels, RasterPixels.Free);
        }
    }

    /// <summary>From the picture to a band of the raster that begins at this row, as the raster's painting draws it.</summary>
    private static Matrix3x2 ToRaster(SKImageInfo picture, SKSizeI raster, int top) =>
        Matrix3x2.CreateScale(new Vector2(raster.Width, raster.Height) / new Vector2(picture.Width, picture.Height))
        * Matrix3x2.CreateTranslation(new Vector2(0, -top));

    private static unsafe Span<uint> RowOf(RasterPixels memory, int row, int stride) =>
        new((uint*)memory.Address + (long)row * stride, stride);

    /// <summary>Works out, band by band, which two rows across each row of the raster mixes, as its sampling would.</summary>
    private void Plan(SKImageInfo picture, int bands)
    {
        var size = new Vector2(picture.Width, picture.Height);
        for (var band = 0; band < bands; band++)
        {
            var (top, bottom) = (Height * band / bands, Height * (band + 1) / bands);
            var (rows, toRaster) = (new SKRectI(0, 0, Width, bottom - top), ToRaster(picture, new SKSizeI(Width, Height), top));
            if (!SoftwareBlitter.Aimed(rows, toRaster, size, out var area, out var toImage))
                continue;

            var step = new Vector2(toImage.M11, toImage.M12);
            for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
            {
                if (!SoftwareBlitter.RowOf(y, area, toImage, size, out var first, out var length, out var start))
                    continue;

                var place = ImageBrush.Place.Of(start, step);
                System.Diagnostics.Debug.Assert(
                    first == _layout.First && length == _layout.Length && place.U == _layout.Main.U && place.StepV == 0,
                    "A row of the raster reads the picture otherwise than the rows across were stretched for.");
                _upper[top + y] = place.Row(picture.Height);
                _weight[top + y] = (byte)place.Down(picture.Height);

                // Only the band's last row reaches the end of its pixels, where a row too short for whole blocks is
                // painted apart.
                _isApart[top + y] = y == rows.Height - 1 && PixelBlock.Padded(length) > Width - first;
            }
        }
    }

    private void Free(IntPtr address)
    {
        RasterPixels.Free(address, context: null);
        lock (_making)
        {
            _whole?.Dispose();
            _whole = null;
        }
    }

    /// <summary>How the rows across are made from the picture's rows.</summary>
    /// <param name="First">The first pixel of a row of the raster that the picture covers.</param>
    /// <param name="Length">How many it covers.</param>
    /// <param name="Whole">How many of those a row painted apart paints before the rest.</param>
    /// <param name="Main">Where the first of them reads the picture.</param>
    /// <param name="Tail">Where the first of the rest of a row painted apart reads it.</param>
    internal readonly record struct Layout(int First, int Length, int Whole, ImageBrush.Place Main, ImageBrush.Place Tail);

    /// <param name="From">Where it starts in the row of the raster.</param>
    /// <param name="Column">Where it starts in the rows across.</param>
    /// <param name="Upper">The upper of the two rows across.</param>
    /// <param name="Weight">That of the lower one.</param>
    internal readonly record struct Piece(int From, int Length, int Column, int Upper, int Weight);
}

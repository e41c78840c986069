using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws images straight into the pixels of a software surface. Skia sends turned and tinted ones down its general
/// pipeline, which is many times slower than these loops, and every part of every rig is one of them.
/// </summary>
internal sealed class SoftwareBlitter
{
    private readonly SKPixmap _target = new();
    private readonly SKPixmap _source = new();
    private SKCanvas? _canvas;
    private uint[] _row = [];

    /// <summary>Two rows of a raster kept as rows stretched across, one after the other.</summary>
    private uint[] _pair = [];

    /// <summary>What a masked image paints along a row, before it is scaled by the mask's coverage.</summary>
    private uint[] _colors = [];

    private MaskCoverage? _mask;

    /// <param name="canvas">Null while drawing goes to a layer rather than to the surface.</param>
    public void Aim(SKCanvas? canvas)
    {
        _canvas = canvas is not null && CanAim(canvas, _target) ? canvas : null;

        // A row that is painted in a copy may be as long as the canvas's: one that first reaches its right edge in a
        // steady frame, as a figure's changed area may, would otherwise make the copy then.
        if (_canvas is not null && _row.Length < PixelBlock.Padded(_target.Width))
            _row = new uint[PixelBlock.Padded(_target.Width)];
        if (_canvas is not null && _colors.Length < PixelBlock.Padded(_target.Width))
            _colors = new uint[PixelBlock.Padded(_target.Width)];
        _mask = null;
    }

    /// <summary>The mask that images are drawn through until <see cref="Unmask"/>, if the blitter took it.</summary>
    public MaskCoverage? Mask => _mask;

    /// <summary>Draws images through the coverage from now on, or returns false where Skia is to clip to the mask.</summary>
    public bool TryMask(MaskCoverage coverage)
    {
        if (_canvas is not { IsClipRect: true } || _mask is not null)
            return false;

        _mask = coverage;
        return true;
    }

    public void Unmask() => _mask = null;

    /// <summary>Whether the blitter can draw into the canvas's pixels.</summary>
    /// <param name="pixmap">Where to look at them.</param>
    public static bool CanAim(SKCanvas canvas, SKPixmap pixmap) =>
        (canvas.Surface is { } surface ? surface.PeekPixels(pixmap) : RasterBand.TryPeek(canvas, pixmap)) && IsSupported(pixmap.Info);

    /// <summary>Draws with linear filtering, or returns false for a surface or a clip that only Skia can handle.</summary>
    public bool TryDraw(SKImage image, in Matrix3x2 imageToPixels, Color tint, bool isAdditive)
    {
        if (_canvas is not { IsClipRect: true } || !image.PeekPixels(_source) || _source.Info is var info && !IsSupported(info))
            return false;

        var size = new Vector2(info.Width, info.Height);
        if (!Aimed(_canvas.DeviceClipBounds, imageToPixels, size, out var area, out var toImage))
            return true;

        var brush = new ImageBrush(
            PixelsOf(_source), info.Width, info.Height, StrideOf(_source), tint, isAdditive, PaintedTiles.Of(image));
        if (_mask is { } mask)
            SampleCoveredRows(brush, area, Reach(imageToPixels, size), toImage, size, mask, isAdditive);
        else if (IsShift(imageToPixels))
            CopyRows(brush, area, imageToPixels.Translation);
        else
            SampleRows(brush, area, Reach(imageToPixels, size), toImage, size);
        return true;
    }

    /// <summary>
    /// Draws a raster kept as rows stretched across, as <see cref="TryDraw(SKImage, in Matrix3x2, Color, bool)"/> draws
    /// the raster itself, or returns false where only the whole raster will do.
    /// </summary>
    public bool TryDraw(StretchedRows raster, in Matrix3x2 imageToPixels, Color tint, bool isAdditive)
    {
        if (_canvas is not { IsClipRect: true } || _mask is not null || !raster.Across.PeekPixels(_source))
            return false;

        var size = new Vector2(raster.Width, raster.Height);
        if (!Aimed(_canvas.DeviceClipBounds, imageToPixels, size, out var area, out var toImage))
            return true;

        if (IsShift(imageToPixels))
        {
            MixRows(raster, tint, isAdditive, area, imageToPixels.Translation);
            return true;
        }
        if (toImage is not { M12: 0, M21: 0 })
            return false;

        SampleTwoRows(raster, tint, isAdditive, area, Reach(imageToPixels, size), toImage);
        return true;
    }

    /// <summary>Where on a canvas with this clip, in its pixels, an image lands, and how it is read; false where it misses.</summary>
    internal static bool Aimed(SKRectI clip, in Matrix3x2 imageToPixels, Vector2 size, out Rect area, out Matrix3x2 toImage)
    {
        area = new Rect(Vector2.Zero, size).Transformed(imageToPixels)
            .Intersect(new Rect(clip.Left, clip.Top, clip.Width, clip.Height));
        toImage = default;
        return !area.IsEmpty && Matrix3x2.Invert(imageToPixels, out toImage);
    }

    /// <summary>
    /// Where the image lands on the whole canvas, whatever its clip. A row reads on from the pixel where it enters the
    /// canvas, in steps of fixed-point numbers that are rounded: were it to start anew where the clip cuts it, its pixels
    /// could read a 256th of a pixel away from those of a whole frame, and a changed area would not look as that does.
    /// </summary>
    private Rect Reach(in Matrix3x2 imageToPixels, Vector2 size) =>
        new Rect(Vector2.Zero, size).Transformed(imageToPixels).Intersect(new Rect(0, 0, _target.Width, _target.Height));

    /// <summary>How many pixels the row starts after the one where it enters the canvas, and where that one reads.</summary>
    /// <param name="area">Where the image lands within the clip: only a clip whose left edge cuts it moves where rows start.</param>
    private static int Skipped(
        int y, int first, in Rect area, in Rect reach, in Matrix3x2 toImage, Vector2 size, ref Vector2 start)
    {
        if (area.Min.X <= reach.Min.X
            || !RowOf(y, reach, toImage, size, out var entry, out _, out var entryStart) || entry > first)
            return 0;
        start = entryStart;
        return first - entry;
    }

    private static bool IsShift(in Matrix3x2 imageToPixels) =>
        imageToPixels == Matrix3x2.CreateTranslation(Vector2.Round(imageToPixels.Translation));

    /// <summary>
    /// The pixels of a row of the canvas whose centres fall inside the image, and where the first of them reads it, as
    /// an image drawn turned or scaled is sampled.
    /// </summary>
    /// <returns>False for a row that the image misses.</returns>
    internal static bool RowOf(
        int y, in Rect area, in Matrix3x2 toImage, Vector2 size, out int first, out int length, out Vector2 start)
    {
        var step = new Vector2(toImage.M11, toImage.M12);
        var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage);
        var (from, to) = (MathF.Floor(area.Min.X), MathF.Ceiling(area.Max.X));
        Narrow(ref from, ref to, origin.X, step.X, size.X);
        Narrow(ref from, ref to, origin.Y, step.Y, size.Y);
        var (firstPixel, end) = (MathF.Ceiling(from), MathF.Ceiling(to));
        (first, length, start) = ((int)firstPixel, (int)(end - firstPixel), origin + step * firstPixel);
        return firstPixel < end;
    }

    /// <summary>Whether the blitter can read the image, so that only the canvas and its clip decide whether it draws it.</summary>
    /// <param name="pixmap">Where to look at its pixels.</param>
    public static bool CanDraw(SKImage image, SKPixmap pixmap) => image.PeekPixels(pixmap) && IsSupported(pixmap.Info);

    internal static bool IsSupported(SKImageInfo info) =>
        info is { ColorType: SKColorType.Bgra8888, AlphaType: not SKAlphaType.Unpremul, Width: > 1, Height: > 1 };

    private static Span<uint> PixelsOf(SKPixmap pixmap) => MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());

    private static int StrideOf(SKPixmap pixmap) => pixmap.RowBytes / sizeof(uint);

    /// <summary>Keeps of a range of x the part in which `start + x * step` lies between 0 and the length.</summary>
    private static void Narrow(ref float from, ref float to, float start, float step, float length)
    {
        if (step != 0)
        {
            var (enters, leaves) = (-start / step, (length - start) / step);
            from = float.MaxNative(from, float.MinNative(enters, leaves));
            to = float.MinNative(to, float.MaxNative(enters, leaves));
        }
        else if (start < 0 || start >= length)
        {
            to = from;
        }
    }

    private void CopyRows(in ImageBrush brush, Rect area, Vector2 corner)
    {
        var target = PixelsOf(_target);
        var (stride, left, length) = (StrideOf(_target), (int)area.Min.X, (int)area.Width);
        var (cornerX, cornerY, bottom) = ((int)corner.X, (int)corner.Y, (int)area.Max.Y);
        for (var y = (int)area.Min.Y; y < bottom; y++)
        {
            var row = RowAt(target, y * stride + left, length, (y + 1) * stride, out var isCopy);
            brush.Copy(row, length, left - cornerX, y - cornerY);
            if (isCopy)
                _row.AsSpan(0, length).CopyTo(target[(y * stride + left)..]);
        }
    }

    /// <param name="reach">See <see cref="Reach"/>.</param>
    private void SampleRows(in ImageBrush brush, Rect area, Rect reach, in Matrix3x2 toImage, Vector2 size)
    {
        var target = PixelsOf(_target);
        var stride = StrideOf(_target);
        var (step, down) = (new Vector2(toImage.M11, toImage.M12), new Vector2(toImage.M21, toImage.M22));
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            if (!RowOf(y, area, toImage, size, out var first, out var length, out var start))
                continue;

            var skipped = Skipped(y, first, area, reach, toImage, size, ref start);
            var row = RowAt(target, y * stride + first, length, (y + 1) * stride, out var isCopy);
            brush.Sample(row, length, start, step, down, skipped: skipped);
            if (isCopy)
                _row.AsSpan(0, length).CopyTo(target[(y * stride + first)..]);
        }
    }

    /// <summary>
    /// As <see cref="SampleRows"/> samples the image, where the mask covers the row, into a row of its own: what it
    /// paints there is scaled by the coverage and then blended, as the smoothed edge of a clip scales it. An image drawn
    /// without turning is sampled at its pixels' centres all the same, which reads each of them as it is.
    /// </summary>
    private void SampleCoveredRows(
        in ImageBrush brush, Rect area, Rect reach, in Matrix3x2 toImage, Vector2 size, MaskCoverage mask, bool adds)
    {
        var target = PixelsOf(_target);
        var stride = StrideOf(_target);
        var (step, down) = (new Vector2(toImage.M11, toImage.M12), new Vector2(toImage.M21, toImage.M22));
        var top = Math.Max((int)area.Min.Y, mask.Bounds.Top);
        var bottom = Math.Min((int)MathF.Ceiling(area.Max.Y), mask.Bounds.Bottom);
        for (var y = top; y < bottom; y++)
        {
            var (covered, uncovered) = mask.Covered(y);
            if (covered >= uncovered || !RowOf(y, area, toImage, size, out var first, out var length, out var start))
                continue;

            var (from, to) = (Math.Max(first, covered), Math.Min(first + length, uncovered));
            if (from >= to)
                continue;

            // Read on from where the row enters the canvas, as a row cut by no clip or mask does.
            var skipped = Skipped(y, first, area, reach, toImage, size, ref start) + from - first;
            var colors = _colors.AsSpan(0, PixelBlock.Padded(to - from));
            colors.Clear();
            brush.Sample(colors, to - from, start, step, down, skipped: skipped);
            var row = RowAt(target, y * stride + from, to - from, (y + 1) * stride, out var isCopy);
            ImageBrush.Cover(row, colors, mask.Row(y)[(from - mask.Bounds.Left)..], to - from, adds);
            if (isCopy)
                _row.AsSpan(0, to - from).CopyTo(target[(y * stride + from)..]);
        }
    }

    /// <summary>As <see cref="CopyRows"/> copies a raster's rows, from the rows stretched across that it is kept as.</summary>
    private void MixRows(StretchedRows raster, Color tint, bool isAdditive, Rect area, Vector2 corner)
    {
        var info = _source.Info;
        var brush = new ImageBrush(PixelsOf(_source), info.Width, info.Height, StrideOf(_source), tint, isAdditive);
        var target = PixelsOf(_target);
        var (stride, left, length) = (StrideOf(_target), (int)area.Min.X, (int)area.Width);
        var (cornerX, cornerY, bottom) = ((int)corner.X, (int)corner.Y, (int)area.Max.Y);
        var made = -1;
        for (var y = (int)area.Min.Y; y < bottom; y++)
        {
            var (fromX, fromY) = (left - cornerX, y - cornerY);
            var row = RowAt(target, y * stride + left, length, (y + 1) * stride, out var isCopy);

            // The copy of a row that reaches the end of the raster, or of the canvas, samples it at its pixels' centres,
            // and that reads its last row and column with the ones before them.
            var padded = PixelBlock.Padded(length);
            if ((long)fromY * raster.Width + fromX + padded > (long)raster.Width * raster.Height || padded > row.Length)
            {
                var start = new Vector2(fromX + 0.5f, fromY + 0.5f);
                var upper = ImageBrush.Place.Of(start, Vector2.UnitX).Row(raster.Height);
                var pair = Pair(raster, upper, ref made);
                new ImageBrush(pair, raster.Width, 2, pair.Length / 2, tint, isAdditive)
                    .Sample(row, length, start, Vector2.UnitX, Vector2.UnitY, rowsLeftOut: upper);
            }
            else
            {
                var pieces = raster.Pieces(fromY, fromX, fromX + length, out var first, out var second);
                for (var i = 0; i < pieces; i++)
                {
                    var (from, count, column, upper, weight) = i == 0 ? first : second;
                    brush.MixDown(row[(from - fromX)..], count, column, upper, weight);
                }
            }
            if (isCopy)
                _row.AsSpan(0, length).CopyTo(target[(y * stride + left)..]);
        }
    }

    /// <summary>
    /// As <see cref="SampleRows"/> samples the raster drawn scaled, upright, from the two rows of it that each row of the
    /// canvas reads, made from the rows stretched across as they are needed.
    /// </summary>
    private void SampleTwoRows(StretchedRows raster, Color tint, bool isAdditive, Rect area, Rect reach, in Matrix3x2 toImage)
    {
        var target = PixelsOf(_target);
        var stride = StrideOf(_target);
        var size = new Vector2(raster.Width, raster.Height);
        var (step, down) = (new Vector2(toImage.M11, toImage.M12), new Vector2(toImage.M21, toImage.M22));
        var made = -1;
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            if (!RowOf(y, area, toImage, size, out var first, out var length, out var start))
                continue;

            var skipped = Skipped(y, first, area, reach, toImage, size, ref start);
            var upper = ImageBrush.Place.Of(start, step).Row(raster.Height);
            var pair = Pair(raster, upper, ref made);
            var brush = new ImageBrush(pair, raster.Width, 2, pair.Length / 2, tint, isAdditive);
            var row = RowAt(target, y * stride + first, length, (y + 1) * stride, out var isCopy);
            brush.Sample(row, length, start, step, down, rowsLeftOut: upper, skipped: skipped);
            if (isCopy)
                _row.AsSpan(0, length).CopyTo(target[(y * stride + first)..]);
        }
    }

    /// <summary>Two rows of the raster from this one on, one after the other, painted unless they were the last ones.</summary>
    private ReadOnlySpan<uint> Pair(StretchedRows raster, int upper, ref int made)
    {
        var rowLength = PixelBlock.Padded(raster.Width) + PixelBlock.Length;
        if (_pair.Length < 2 * rowLength)
            _pair = new uint[2 * rowLength];
        if (upper != made)
        {
            raster.PaintRow(upper, _pair.AsSpan(0, rowLength));
            raster.PaintRow(upper + 1, _pair.AsSpan(rowLength, rowLength));
            made = upper;
        }
        return _pair.AsSpan(0, 2 * rowLength);
    }

    /// <summary>
    /// The pixels of a row from its start on, to be painted a block at a time. A row's last block stores the pixels after
    /// the row as they were, which past the end of the canvas's row are the next row's, and those may meanwhile be painted
    /// by another thread; such a row is painted in a copy instead. The canvas's very last row the brush paints apart itself.
    /// </summary>
    private Span<uint> RowAt(Span<uint> target, int start, int length, int rowEnd, out bool isCopy)
    {
        var padded = PixelBlock.Padded(length);
        isCopy = start + padded > rowEnd && rowEnd < target.Length;
        if (!isCopy)
            return target[start..];

        if (_row.Length < padded)
            _row = new uint[padded];
        target.Slice(start, length).CopyTo(_row);
        return _row;
    }
}

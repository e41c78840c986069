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

    /// <param name="canvas">Null while drawing goes to a layer rather than to the surface.</param>
    public void Aim(SKCanvas? canvas) => _canvas = canvas is not null && CanAim(canvas, _target) ? canvas : null;

    /// <summary>Whether the blitter can draw into the canvas's pixels.</summary>
    /// <param name="pixmap">Where to look at them.</param>
    public static bool CanAim(SKCanvas canvas, SKPixmap pixmap) =>
        canvas.Surface is { } surface && surface.PeekPixels(pixmap) && IsSupported(pixmap.Info);

    /// <summary>Draws with linear filtering, or returns false for a surface or a clip that only Skia can handle.</summary>
    public bool TryDraw(SKImage image, in Matrix3x2 imageToPixels, Color tint, bool isAdditive)
    {
        if (_canvas is not { IsClipRect: true } || !image.PeekPixels(_source) || _source.Info is var info && !IsSupported(info))
            return false;

        var size = new Vector2(info.Width, info.Height);
        var clip = _canvas.DeviceClipBounds;
        var area = new Rect(Vector2.Zero, size).Transformed(imageToPixels)
            .Intersect(new Rect(clip.Left, clip.Top, clip.Width, clip.Height));
        if (area.IsEmpty || !Matrix3x2.Invert(imageToPixels, out var toImage))
            return true;

        var brush = new ImageBrush(
            PixelsOf(_source), info.Width, info.Height, StrideOf(_source), tint, isAdditive, PaintedTiles.Of(image));
        if (imageToPixels == Matrix3x2.CreateTranslation(Vector2.Round(imageToPixels.Translation)))
            CopyRows(brush, area, imageToPixels.Translation);
        else
            SampleRows(brush, area, toImage, size);
        return true;
    }

    /// <summary>Whether the blitter can read the image, so that only the canvas and its clip decide whether it draws it.</summary>
    /// <param name="pixmap">Where to look at its pixels.</param>
    public static bool CanDraw(SKImage image, SKPixmap pixmap) => image.PeekPixels(pixmap) && IsSupported(pixmap.Info);

    private static bool IsSupported(SKImageInfo info) =>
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

    private void SampleRows(in ImageBrush brush, Rect area, in Matrix3x2 toImage, Vector2 size)
    {
        var target = PixelsOf(_target);
        var stride = StrideOf(_target);
        var (step, down) = (new Vector2(toImage.M11, toImage.M12), new Vector2(toImage.M21, toImage.M22));
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            // The pixels of this row whose centres fall inside the image.
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage);
            var (from, to) = (MathF.Floor(area.Min.X), MathF.Ceiling(area.Max.X));
            Narrow(ref from, ref to, origin.X, step.X, size.X);
            Narrow(ref from, ref to, origin.Y, step.Y, size.Y);
            var (first, end) = (MathF.Ceiling(from), MathF.Ceiling(to));
            if (first >= end)
                continue;

            var (start, length) = (y * stride + (int)first, (int)(end - first));
            var row = RowAt(target, start, length, (y + 1) * stride, out var isCopy);
            brush.Sample(row, length, origin + step * first, step, down);
            if (isCopy)
                _row.AsSpan(0, length).CopyTo(target[start..]);
        }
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

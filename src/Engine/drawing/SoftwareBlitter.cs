using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws turned and tinted images straight into the pixels of a software surface. Skia sends those down its general
/// pipeline, which is several times slower than this loop, and every part of every rig is one of them.
/// </summary>
internal sealed class SoftwareBlitter
{
    /// <summary>Positions in the image are fixed-point numbers, of whose fraction the top byte weighs the neighbours.</summary>
    private const int FractionBits = 16;

    private const int One = 1 << FractionBits;

    /// <summary>The weight of a whole, so that a product of it and a channel fits in 16 bits.</summary>
    private const ushort Whole = 256;

    private const ushort AlphaLane = 3;
    private const ushort FractionOfXLane = 0;
    private const ushort FractionOfYLane = 2;

    private readonly SKPixmap _target = new();
    private readonly SKPixmap _source = new();
    private SKCanvas? _canvas;

    /// <param name="canvas">Null while drawing goes to a layer rather than to the surface.</param>
    public void Aim(SKCanvas? canvas) =>
        _canvas = canvas?.Surface is { } surface && surface.PeekPixels(_target) && IsSupported(_target.Info) ? canvas : null;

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

        var brush = new Brush(PixelsOf(_source), info.Width, info.Height, _source.RowBytes / sizeof(uint), tint, isAdditive);
        var target = PixelsOf(_target);
        var targetStride = _target.RowBytes / sizeof(uint);
        var step = new Vector2(toImage.M11, toImage.M12);
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            // The pixels of this row whose centres fall inside the image.
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage);
            var (from, to) = (MathF.Floor(area.Min.X), MathF.Ceiling(area.Max.X));
            Narrow(ref from, ref to, origin.X, step.X, size.X);
            Narrow(ref from, ref to, origin.Y, step.Y, size.Y);
            var (first, end) = (MathF.Ceiling(from), MathF.Ceiling(to));
            if (first < end)
                brush.Paint(target.Slice(y * targetStride + (int)first, (int)(end - first)), origin + step * first, step);
        }
        return true;
    }

    private static bool IsSupported(SKImageInfo info) =>
        info is { ColorType: SKColorType.Bgra8888, AlphaType: not SKAlphaType.Unpremul, Width: > 1, Height: > 1 };

    private static Span<uint> PixelsOf(SKPixmap pixmap) => MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());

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

    /// <summary>An image with its tint and blending. A vector holds two pixels, with a 16-bit lane for each channel.</summary>
    private readonly ref struct Brush(ReadOnlySpan<uint> pixels, int width, int height, int stride, Color tint, bool isAdditive)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;
        private readonly Vector128<ushort> _tint = Vector128.Create(
            Weight(tint.B * tint.A), Weight(tint.G * tint.A), Weight(tint.R * tint.A), Weight(tint.A), 0, 0, 0, 0);

        /// <param name="start">Where in the image the centre of the row's first pixel falls.</param>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Paint(Span<uint> row, Vector2 start, Vector2 step)
        {
            var at = Vector128.Create((int)((start.X - 0.5f) * One), (int)((start.Y - 0.5f) * One), 0, 0);
            var advance = Vector128.Create((int)(step.X * One), (int)(step.Y * One), 0, 0);
            var last = Vector128.Create((width - 1) * One - 1, (height - 1) * One - 1, 0, 0);
            var covers = isAdditive ? Vector128<ushort>.Zero : Vector128<ushort>.AllBitsSet;
            var (rowLength, weights) = (stride, _tint);
            ref var image = ref MemoryMarshal.GetReference(_pixels);
            foreach (ref var pixel in row)
            {
                // The clamp keeps all four neighbours inside the image, which is why they can be read unchecked.
                var inside = Vector128.Min(Vector128.Max(at, Vector128<int>.Zero), last);
                at += advance;
                ref var corner = ref Unsafe.Add(ref image, (inside[1] >> FractionBits) * rowLength + (inside[0] >> FractionBits));
                var (upper, lower) = (PairAt(ref corner), PairAt(ref Unsafe.Add(ref corner, rowLength)));
                if ((upper | lower) == 0)
                    continue;

                var fractions = inside.AsUInt16() >>> 8;
                var pair = Mix(Widen(upper), Widen(lower), Vector128.Shuffle(fractions, Vector128.Create(FractionOfYLane)));
                var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
                var color = (Mix(pair, right, Vector128.Shuffle(fractions, Vector128.Create(FractionOfXLane))) * weights) >>> 8;
                var alpha = Vector128.Shuffle(color, Vector128.Create(AlphaLane)) & covers;
                var blended = color + ((Widen(pixel) * (Vector128.Create(Whole) - alpha)) >>> 8);
                pixel = Vector128.NarrowWithSaturation(blended, blended).AsUInt32().ToScalar();
            }
        }

        private static ushort Weight(float fraction) => (ushort)MathF.Round(MathEx.Clamp01(fraction) * Whole);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static ulong PairAt(ref uint first) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref first));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pair).AsByte());

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector128<ushort> Mix(Vector128<ushort> first, Vector128<ushort> second, Vector128<ushort> weight) =>
            ((first << 8) + (second - first) * weight) >>> 8;
    }
}

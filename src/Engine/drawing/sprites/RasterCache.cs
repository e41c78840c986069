using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The rasters of one sprite. A sprite at rest gets one of exactly its size on screen; one that grows or shrinks makes do
/// with the nearest larger one, so that an animation paints a handful of times rather than every frame.
/// </summary>
internal sealed class RasterCache(Sprite sprite)
{
    private const int FramesUntilAtRest = 4;
    private const int FramesUntilStale = 600;
    private const int FramesUntilPassingIsStale = 30;
    private const int LongestSide = 4096;
    private const float Headroom = 1.3f;

    private static readonly List<RasterCache> InUse = [];
    private static long _frame;

    private readonly List<Raster> _rasters = [];
    private readonly List<Wish> _wishes = [];

    /// <summary>Known once the sprite has been rasterised.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Called once for every picture drawn: frees the rasters that have gone out of use.</summary>
    public static void EndFrame()
    {
        _frame++;
        InUse.RemoveAll(static cache => cache.Release(everything: false));
    }

    public static void ReleaseAll() => InUse.RemoveAll(static cache => cache.Release(everything: true));

    public void Invalidate()
    {
        Release(everything: true);
        InUse.Remove(this);
        IsOpaque = false;
    }

    public SKImage Get(Vector2 size, Vector2 pixels, out bool isExact)
    {
        var wanted = KeyOf(size, pixels);
        var raster = Nearest(wanted, out var hasAny);
        if (raster?.Key != wanted && (!hasAny || HasComeToRest(wanted)))
            raster = Rasterise(wanted, size);
        raster ??= Rasterise(wanted with { Pixels = Whole(pixels * Headroom) }, size);

        raster.LastUsed = _frame;
        isExact = raster.Key == wanted && pixels.X <= LongestSide && pixels.Y <= LongestSide;
        return raster.Image;
    }

    /// <summary>
    /// For a sprite that is hidden now but may show at any moment: once its size is at rest, it has its raster.
    /// </summary>
    public void KeepReady(Vector2 size, Vector2 pixels)
    {
        var wanted = KeyOf(size, pixels);
        var raster = Nearest(wanted, out _);
        if (raster?.Key != wanted)
            raster = HasComeToRest(wanted) ? Rasterise(wanted, size) : null;
        raster?.LastUsed = _frame;
    }

    private static Vector2 Whole(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    private Key KeyOf(Vector2 size, Vector2 pixels) => new(sprite.OnlyScales ? Vector2.Zero : size, Whole(pixels));

    /// <summary>The smallest raster that can be scaled to the wanted size without looking soft or grainy.</summary>
    private Raster? Nearest(Key wanted, out bool hasAny)
    {
        Raster? best = null;
        hasAny = false;
        foreach (var raster in _rasters)
        {
            if (raster.Key == wanted)
                return raster;
            if (raster.Key.Layout != wanted.Layout)
                continue;

            hasAny = true;
            var ratio = raster.Key.Pixels / wanted.Pixels;
            var isFit = MathF.Min(ratio.X, ratio.Y) >= 0.9f && MathF.Max(ratio.X, ratio.Y) <= 2.2f;
            if (isFit && (best is null || raster.Key.Pixels.X < best.Key.Pixels.X))
                best = raster;
        }
        return best;
    }

    private bool HasComeToRest(Key key)
    {
        _wishes.RemoveAll(static wish => wish.LastFrame < _frame - 1);
        foreach (ref var wish in CollectionsMarshal.AsSpan(_wishes))
        {
            if (wish.Key != key)
                continue;

            wish.LastFrame = _frame;
            return _frame - wish.FirstFrame >= FramesUntilAtRest;
        }
        _wishes.Add(new Wish(key, _frame, _frame));
        return false;
    }

    private Raster Rasterise(Key key, Vector2 size)
    {
        using var bitmap = new SKBitmap((int)key.Pixels.X, (int)key.Pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(key.Pixels.X / size.X, key.Pixels.Y / size.Y);
            sprite.Paint(canvas, size);
        }

        // An image that is known to be opaque is copied instead of blended.
        using var pixels = bitmap.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
        using var marked = pixels.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        if (_rasters.Count == 0)
            InUse.Add(this);
        _rasters.Add(new Raster(key, SKImage.FromPixelCopy(marked), _frame));
        return _rasters[^1];
    }

    /// <summary>Returns whether nothing is left.</summary>
    private bool Release(bool everything)
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            var raster = _rasters[i];
            if (everything || _frame - raster.LastUsed > raster.FramesKept)
            {
                raster.Image.Dispose();
                _rasters.RemoveAt(i);
            }
        }
        return _rasters.Count == 0;
    }

    /// <param name="Layout">The size the picture was laid out for; zero for one that only scales.</param>
    private readonly record struct Key(Vector2 Layout, Vector2 Pixels);

    private record struct Wish(Key Key, long FirstFrame, long LastFrame);

    private sealed record Raster(Key Key, SKImage Image, long MadeAt)
    {
        public long LastUsed { get; set; }

        /// <summary>How long it outlives its last use. A panel that grows is laid out anew each frame, and none of those is seen again.</summary>
        public int FramesKept => LastUsed - MadeAt >= FramesUntilAtRest ? FramesUntilStale
            : LastUsed == MadeAt && Key.Layout != Vector2.Zero ? 1
            : FramesUntilPassingIsStale;
    }
}

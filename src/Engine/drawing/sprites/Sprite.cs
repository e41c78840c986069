using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>A picture that is painted once for each size it is shown at, and blitted from then on.</summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    private protected Sprite() => Rasters = new RasterCache(this);

    /// <summary>The size the picture was made at, which gives its proportions.</summary>
    public abstract Vector2 NativeSize { get; }

    internal RasterCache Rasters { get; }

    /// <summary>
    /// False for a picture, such as a frame with round corners, that is laid out anew for each size rather than scaled.
    /// </summary>
    internal virtual bool OnlyScales => true;

    /// <summary>True for a picture that only scales and never changes.</summary>
    internal virtual bool PaintsOnAnyThread => false;

    /// <summary>The art at "Assets/art/<paramref name="name"/>.svg". Every call gives the same sprite.</summary>
    public static SvgSprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => new SvgSprite(name, File.ReadAllText(Application.AssetPath($"art/{name}.svg"))));

    /// <summary>A new sprite from SVG text. Keep it: each one is parsed and rasterised on its own.</summary>
    public static SvgSprite FromSvg(string svg, string name = "svg") => new(name, svg);

    /// <summary>Paints the picture into the rectangle from the origin to <paramref name="size"/>, y down.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);

    internal SKImage ToImage(Vector2 size, Vector2 pixels)
    {
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Fill(surface.Canvas, size, pixels);

        // An image that is known to be opaque is copied instead of blended.
        using var painted = surface.PeekPixels();
        using var opaque = painted.WithAlphaType(SKAlphaType.Opaque);
        return painted.ComputeIsOpaque() ? SKImage.FromPixelCopy(opaque) : surface.Snapshot();
    }

    /// <summary>Paints the picture over the whole of an empty surface.</summary>
    private protected virtual void Fill(SKCanvas canvas, Vector2 size, Vector2 pixels)
    {
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        Paint(canvas, size);
    }
}

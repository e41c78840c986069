using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A clip path that stays with one part while the parts inside it move.</summary>
internal sealed record LayerMask(RigPart Part, SKPath Path);

/// <summary>Shapes that always move together, as one sprite. They are parsed when they are first drawn.</summary>
internal sealed class RigLayer(RigPart part, LayerMask? mask, Func<string> writeSvg)
{
    public RigPart Part => part;

    public LayerMask? Mask => mask;

    public CutOutSprite Sprite => field ??= Parse(writeSvg());

    /// <summary>What the mask leaves of the shapes while neither has moved.</summary>
    public CutOutSprite SpriteAtRest => field ??= mask is null ? Sprite : Sprite.ClippedTo(mask.Path);

    private static CutOutSprite Parse(string svgText)
    {
        using var svg = SKSvg.CreateFromSvg(svgText);
        return new CutOutSprite(svg.Picture);
    }
}

/// <summary>Vector art cut to what it paints rather than to its view box, so that no empty pixels are drawn.</summary>
internal sealed class CutOutSprite : Sprite
{
    private const float Unbounded = 8192;

    /// <summary>Leaves the outline clear of the raster's edge, which is not smoothed when it turns.</summary>
    private const float Margin = 4;

    private readonly SKPicture _picture;

    public CutOutSprite(SKPicture? art, SKPath? clip = null)
    {
        // A recording with a spatial index trims its bounds to what was drawn into it.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Unbounded, -Unbounded, Unbounded, Unbounded), useRTree: true);
        if (clip is not null)
            canvas.ClipPath(clip, antialias: true);
        art?.Playback(canvas);
        _picture = recorder.EndRecording();
        var painted = _picture.CullRect;
        Bounds = new Rect(painted.Left, painted.Top, painted.Width, painted.Height).Grown(Margin);
    }

    /// <summary>In the SVG's coordinates, so y runs down.</summary>
    public Rect Bounds { get; }

    public override Vector2 NativeSize => Bounds.Size;

    public CutOutSprite ClippedTo(SKPath clip) => new(_picture, clip);

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Bounds.Width, size.Y / Bounds.Height);
        canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        canvas.DrawPicture(_picture);
    }
}

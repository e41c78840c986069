using SkiaSharp;

namespace Engine;

/// <summary>A clip path that stays with one part while the parts inside it move.</summary>
internal sealed record LayerMask(RigPart Part, SKPath Path)
{
    public Rect Bounds { get; } = Path.Bounds.ToEngine();
}

/// <summary>Shapes that always move together, as one sprite. They are parsed when they are first needed.</summary>
internal sealed class RigLayer(RigPart part, LayerMask? mask, Func<string> writeSvg)
{
    private readonly Lazy<CutOutSprite> _sprite = new(() => new CutOutSprite(SvgPictures.Trimmed(writeSvg())));

    public RigPart Part => part;

    public bool IsParsed => _sprite.IsValueCreated;

    public LayerMask? Mask => mask;

    public CutOutSprite Sprite => _sprite.Value;

    /// <summary>The SVG text of the shapes alone, as their picture is made from.</summary>
    public string WriteSvg() => writeSvg();

    /// <summary>What the mask leaves of the shapes while neither has moved.</summary>
    public CutOutSprite SpriteAtRest => field ??= mask is null ? Sprite : Sprite.ClippedTo(mask.Path);
}

/// <summary>Vector art cut to what it paints rather than to its view box, so that no empty pixels are drawn.</summary>
internal sealed class CutOutSprite : Sprite
{
    /// <summary>Leaves the outline clear of the raster's edge, which is not smoothed when it turns.</summary>
    private const float Margin = 4;

    private readonly SKPicture _picture;

    public CutOutSprite(SKPicture trimmed)
    {
        _picture = trimmed;
        var painted = _picture.CullRect;
        Bounds = new Rect(painted.Left, painted.Top, painted.Width, painted.Height).Grown(Margin);
    }

    /// <summary>In the SVG's coordinates, so y runs down.</summary>
    public Rect Bounds { get; }

    public override Vector2 NativeSize => Bounds.Size;

    /// <summary>Its picture is made once.</summary>
    internal override bool StaysTheSame => true;

    public CutOutSprite ClippedTo(SKPath clip) => new(SvgPictures.Clipped(_picture, clip));

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Bounds.Width, size.Y / Bounds.Height);
        canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        canvas.DrawPicture(_picture);
    }
}

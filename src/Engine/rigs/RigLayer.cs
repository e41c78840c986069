using SkiaSharp;

namespace Engine;

/// <summary>A clip path that stays with one part while the parts inside it move.</summary>
/// <param name="Outline">SVG path data.</param>
internal sealed record LayerMask(RigPart Part, string Outline)
{
    private readonly (SKPath Path, Rect Bounds) _shape = ShapeOf(Outline);

    public SKPath Path => _shape.Path;

    public Rect Bounds => _shape.Bounds;

    private static (SKPath, Rect) ShapeOf(string outline) => SKPath.ParseSvgPathData(outline) is { } path
        ? (path, path.Bounds.ToEngine())
        : throw new FormatException($"'{outline}' is no outline");
}

/// <summary>Shapes that always move together, as one sprite. They are parsed when they are first needed.</summary>
/// <param name="recorded">The key of the picture among the art's recordings, when the layer was read from one.</param>
/// <param name="writeSvg">Gives the SVG text of the shapes alone.</param>
internal sealed class RigLayer(RigPart part, LayerMask? mask, (ulong Key, int TextLength)? recorded, Func<string> writeSvg)
{
    private readonly Lazy<CutOutSprite> _sprite = new(() => new CutOutSprite(recorded is (var key, var textLength)
        ? SvgPictures.Trimmed(key, textLength, writeSvg)
        : SvgPictures.Trimmed(writeSvg())));

    public RigPart Part => part;

    public bool IsParsed => _sprite.IsValueCreated;

    public LayerMask? Mask => mask;

    public CutOutSprite Sprite => _sprite.Value;

    /// <summary>The SVG text of the shapes alone, as their picture is made from.</summary>
    public string WriteSvg() => writeSvg();

    /// <summary>The key of its picture among the art's recordings.</summary>
    public (ulong Key, int TextLength) Recording => recorded ?? KeyOf(writeSvg());

    private static (ulong, int) KeyOf(string svgText) => (ArtRecordings.Key(ArtCut.Trimmed, svgText), svgText.Length);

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

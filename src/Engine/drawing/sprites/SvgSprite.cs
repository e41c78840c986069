using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Vector art, cut to its view box. It is parsed when it is first drawn, so that building a layout stays cheap.
/// </summary>
public sealed partial class SvgSprite : Sprite
{
    private readonly Lazy<SKPicture> _picture;

    internal SvgSprite(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new FormatException($"The art '{name}' has no viewBox");

        Name = name;
        NativeSize = new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));
        _picture = new Lazy<SKPicture>(
            () => SvgPictures.Whole(svg) ?? throw new FormatException($"The art '{name}' cannot be read"));
    }

    public string Name { get; }

    public override Vector2 NativeSize { get; }

    internal override bool PaintsOnAnyThread => true;

    internal override bool PaintsAhead => true;

    /// <summary>Parses the art now. Any thread may call it, so that a first frame need not wait.</summary>
    public void Prepare() => _ = _picture.Value;

    /// <summary>The same art with borders, in view-box units, that keep their size while the middle stretches.</summary>
    public Sprite Sliced(float left, float top, float right, float bottom) =>
        new SlicedSprite(this, new(left, top), new(right, bottom));

    public override string ToString() => Name;

    /// <summary>Draws the art <paramref name="width"/> wide, in its own proportions, with no raster of its own.</summary>
    public void DrawOnto(SKCanvas canvas, float width)
    {
        var picture = _picture.Value;
        canvas.Scale(width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = _picture.Value;
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}

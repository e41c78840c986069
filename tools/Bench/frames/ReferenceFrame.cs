using SkiaSharp;
using Svg.Skia;

namespace Bench;

/// <summary>The hex grid drawn straight through Skia, with everything prepared: the least that a frame can cost here.</summary>
internal sealed class ReferenceFrame
{
    public static readonly SKImageInfo Pixels = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private const float Scale = 0.5f;
    private const int HexPixels = (int)(HexGrid.HexSize * Scale);

    private readonly SKImage _backdrop = Rasterise(HexGrid.Backdrop, Pixels.WithAlphaType(SKAlphaType.Opaque));
    private readonly SKImage _hex = Rasterise(HexGrid.HexArt, Pixels.WithSize(HexPixels, HexPixels));
    private readonly SKPaint _ink = new() { Color = SKColors.Black, IsAntialias = true };
    private readonly List<(SKPoint Corner, SKTextBlob Numeral)> _cells = [];

    public ReferenceFrame()
    {
        using var typeface = SKTypeface.FromFile(Application.AssetPath("fonts/OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, HexGrid.FontSize * Scale) { Subpixel = true, Hinting = SKFontHinting.None };
        var viewport = new Viewport(Pixels.Width, Pixels.Height);
        foreach (var (center, numeral) in HexGrid.Cells)
        {
            var corner = viewport.ToPixels(center) - new Vector2(HexPixels / 2);
            var baseline = new SKPoint(HexPixels - font.MeasureText(numeral), HexPixels + font.Metrics.CapHeight);
            _cells.Add((new(corner.X, corner.Y), SKTextBlob.Create(numeral, font, new(baseline.X / 2, baseline.Y / 2))!));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default);
        foreach (var (corner, numeral) in _cells)
        {
            canvas.DrawImage(_hex, corner.X, corner.Y, SKSamplingOptions.Default);
            canvas.DrawText(numeral, corner.X, corner.Y, _ink);
        }
    }

    private static SKImage Rasterise(string art, SKImageInfo pixels)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Application.AssetPath($"art/{art}.svg"))!;
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Scale(pixels.Width / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}

/*
 * Draws the hex grid with bare Skia calls. The constructor does the costly work once: it
 * rasterises the backdrop and the hex at the target's size and turns each numeral into a text blob
 * paired with its hex's corner. Draw then only puts these on the canvas it is given, and can be
 * called for frame after frame.
 */
using SkiaSharp;
using Svg.Skia;

namespace Bench;

/// <summary>The hex grid drawn straight through Skia, with everything prepared: the least that a frame can cost here.</summary>
internal sealed class ReferenceFrame
{
    public static readonly SKImageInfo Pixels = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private readonly SKImage _backdrop;
    private readonly SKImage _hex;
    private readonly SKPaint _ink = new() { Color = SKColors.Black, IsAntialias = true };
    private readonly List<(SKPoint Corner, SKTextBlob Numeral)> _cells = [];

    public ReferenceFrame()
        : this(Pixels)
    {
    }

    /// <summary>The same grid for a window of these pixels, filled as the game fills it.</summary>
    public ReferenceFrame(SKImageInfo pixels)
    {
        var scale = (float)pixels.Width / Screen.Width;
        var hexPixels = (int)(HexGrid.HexSize * scale);
        _backdrop = Rasterise(HexGrid.Backdrop, pixels.WithAlphaType(SKAlphaType.Opaque));
        _hex = Rasterise(HexGrid.HexArt, pixels.WithSize(hexPixels, hexPixels));
        using var typeface = SKTypeface.FromFile(Application.AssetPath("fonts/OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, HexGrid.FontSize * scale) { Subpixel = true, Hinting = SKFontHinting.None };
        var viewport = new Viewport(pixels.Width, pixels.Height);
        foreach (var (center, numeral) in HexGrid.Cells)
        {
            var corner = viewport.ToPixels(center) - new Vector2(hexPixels / 2);
            // This is twice the numeral's offset from the hex's corner, halved in the next
            // statement. In a hex of 100 pixels, a numeral 20 wide with capitals 30 high starts at
            // (40, 65), so its capitals span 35 to 65 and sit in the middle.
            var baseline = new SKPoint(hexPixels - font.MeasureText(numeral), hexPixels + font.Metrics.CapHeight);
            _cells.Add((new(corner.X, corner.Y), SKTextBlob.Create(numeral, font, new(baseline.X / 2, baseline.Y / 2))!));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default);
        foreach (var (corner, numeral) in _cells)
        {
            canvas.DrawImage(_hex, corner.X, corner.Y, SKSamplingOptions.Default);
            // The blob already holds its offset within the hex, so both draws use the same corner.
            canvas.DrawText(numeral, corner.X, corner.Y, _ink);
        }
    }

    private static SKImage Rasterise(string art, SKImageInfo pixels)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Application.AssetPath($"art/{art}.svg"))!;
        using var surface = SKSurface.Create(pixels);
        // One factor, taken from the widths, serves both axes and keeps the art's proportions; art
        // that is relatively taller than the surface loses its bottom.
        surface.Canvas.Scale(pixels.Width / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        // The snapshot stays valid after the surface is disposed.
        return surface.Snapshot();
    }
}

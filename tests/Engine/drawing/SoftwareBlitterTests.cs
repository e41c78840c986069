using SkiaSharp;

namespace Engine.Tests;

public sealed class SoftwareBlitterTests
{
    [Theory]
    [InlineData(0, 1, "#FF9A45", 1, false)]
    [InlineData(0, 1, "#FFFFFF", 0.5f, true)]
    [InlineData(17, 1, "#FFFFFF", 1, false)]
    [InlineData(0, 1, "#5DB9FF", 0.9f, false, 540)]
    [InlineData(90, 0.6f, "#8AEDE6", 0.4f, false)]
    [InlineData(200, -1, "#FFE054", 0.8f, true)]
    public void ATurnedOrTintedImageLooksAsSkiaWouldDrawIt(
        float degrees, float squash, string tint, float alpha, bool isAdditive, int width = 700)
    {
        using var stage = new Stage();
        stage.Show(
            new Node("Backdrop").Stretched().With(new Image(Sprite.Load("background"))),
            Star().At(0, 500),
            Star().At(Anchor.TopLeft, 30, -20),
            Star().At(Anchor.BottomRight, -30, 20),
            new Node("Window", Star().At(90, 60)).Sized(300, 200).Clipping());

        // A canvas without a surface gives no access to its pixels, so Skia draws everything on it.
        using var actual = stage.Draw(width, 960);
        using var expected = new SKBitmap(actual.Info);
        using var canvas = new SKCanvas(expected);
        stage.Runtime.Draw(canvas, expected.Width, expected.Height);

        Assert.InRange(expected.Bytes.Zip(actual.Bytes, (skia, ours) => Math.Abs(skia - ours)).Max(), 0, 6);

        Node Star() => new Node("Star") { LocalScale = new(squash, 1, 1) }.Sized(400, 400).Rotated(degrees)
            .With(new Image(Sprite.Load("icons/star-on"))
            {
                Color = Color.Hex(tint).WithAlpha(alpha),
                Material = new Material(Color.White, isAdditive),
            });
    }

    [Fact]
    public void EachBandOfARasterIsPaintedByTheBlitterAsAWholeSurfaceIs()
    {
        // A texture stretched over a raster in bands, each painted as on a surface of its own: the blitter smooths it
        // otherwise than Skia would, so a band painted without it shows. It has too many rows to be kept as rows
        // stretched across, as a blur's raster is.
        using var texture = new Texture(300, 500);
        var dice = new Random(7);
        for (var y = 0; y < 500; y++)
        {
            for (var x = 0; x < 300; x++)
                texture.SetPixel(x, y, Color.FromBytes((byte)dice.Next(256), (byte)dice.Next(256), (byte)dice.Next(256), 255));
        }
        var pixels = new Vector2(540, 960);
        using var raster = texture.ToImage(pixels, pixels);

        using var decoded = SKBitmap.Decode(texture.EncodePng());
        using var image = SKImage.FromBitmap(decoded);
        using var expected = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul));
        var bands = Sprite.BandsOf(expected.Info);
        Assert.True(bands > 1);
        for (var band = 0; band < bands; band++)
        {
            var (top, bottom) = (960 * band / bands, 960 * (band + 1) / bands);
            var rows = expected.Info with { Height = bottom - top };
            using var surface = SKSurface.Create(rows, expected.GetPixels() + top * expected.RowBytes, expected.RowBytes);
            var blitter = new SoftwareBlitter();
            blitter.Aim(surface.Canvas);
            var toPixels = Matrix3x2.CreateScale(pixels / texture.NativeSize) * Matrix3x2.CreateTranslation(0, -top);
            Assert.True(blitter.TryDraw(image, toPixels, Color.White, isAdditive: false));
        }

        using var painted = SKBitmap.FromImage(raster);
        Assert.True(expected.GetPixelSpan().SequenceEqual(painted.GetPixelSpan()));
    }

    /// <summary>Lone dots on the edges of the tiles that the blitter keys on; each row of the picture holds little else.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(-7, 0.9f)]
    [InlineData(40, 1.1f)]
    [InlineData(180, 0.95f)]
    [InlineData(12, 2.5f)]
    [InlineData(-25, 0.6f)]
    public void DotsAtTheEdgesOfClearPartsOfATurnedImageShowAsSkiaDrawsThem(float degrees, float scale)
    {
        (int X, int Y)[] dots = [(0, 0), (7, 7), (8, 8), (15, 16), (16, 15), (23, 24), (24, 23), (31, 32), (32, 40), (47, 40),
            (40, 47), (55, 56), (56, 55), (63, 8), (8, 63), (63, 63), (44, 20), (20, 44), (36, 52), (52, 28), (12, 3)];
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{string.Concat(
            dots.Select(dot => $"""<rect x="{dot.X}" y="{dot.Y}" width="1" height="1" fill="#FFE054"/>"""))}</svg>""";
        using var stage = new Stage();
        stage.Show(
            new Node("Backdrop").Stretched().With(new Fill { Color = Color.Hex("#20183A") }),
            new Node("Dots") { LocalScale = new(scale, scale, 1) }.Sized(64, 64).Rotated(degrees).With(new Image(Sprite.FromSvg(svg))));

        // The screen's own width makes the art's units pixels; a canvas without a surface is Skia's alone.
        using var actual = stage.Draw(1080, 1920);
        using var expected = new SKBitmap(actual.Info);
        using var canvas = new SKCanvas(expected);
        stage.Runtime.Draw(canvas, expected.Width, expected.Height);

        // Rounding parts the two by a few levels at most; a dot left out, or half of one, by hundreds.
        Assert.InRange(expected.Bytes.Zip(actual.Bytes, (skia, ours) => Math.Abs(skia - ours)).Max(), 0, 8);
    }

    [Theory]
    [InlineData(7.3f, 1.012f, false)]
    [InlineData(-31, 0.83f, false)]
    [InlineData(0, 1.37f, false)]
    [InlineData(7.3f, 1.012f, true)]
    [InlineData(0, 1.37f, true)]
    public void AnImageCutByClipsLooksAsItDoesDrawnWhole(float degrees, float scale, bool isMasked)
    {
        // Noise, so that a pixel that reads its neighbours otherwise shows; it reaches past the canvas's left edge.
        var dice = new Random(11);
        using var noise = new SKBitmap(new SKImageInfo(337, 366, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < noise.Height; y++)
        {
            for (var x = 0; x < noise.Width; x++)
                noise.SetPixel(x, y, new SKColor((byte)dice.Next(256), (byte)dice.Next(256), (byte)dice.Next(256)));
        }
        using var image = SKImage.FromBitmap(noise);

        // A mask whose rows start inside the image, and one that the canvas's left edge cuts.
        using var outline = SKPath.ParseSvgPathData("M -40 50 L 420 20 L 380 560 L 30 520 Z");
        var mask = new MaskCoverage();
        Assert.True(mask.Cover(outline, Matrix3x2.Identity));
        var toPixels = Matrix3x2.CreateScale(scale, scale * 1.01f) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(-60.4f, 90.6f);

        // Strips whose edges fall where no block of a whole row starts, as a changed area's may.
        using var whole = Drawn([new SKRectI(0, 0, 600, 600)]);
        using var cut = Drawn([new(0, 0, 5, 600), new(5, 0, 91, 300), new(5, 300, 91, 600), new(91, 0, 244, 600),
            new(244, 0, 251, 600), new(251, 0, 600, 600)]);
        Assert.True(whole.GetPixelSpan().SequenceEqual(cut.GetPixelSpan()));

        SKBitmap Drawn(SKRectI[] clips)
        {
            var bitmap = new SKBitmap(new SKImageInfo(600, 600, SKColorType.Bgra8888, SKAlphaType.Premul));
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            var blitter = new SoftwareBlitter();
            foreach (var clip in clips)
            {
                surface.Canvas.Save();
                surface.Canvas.ClipRect(clip);
                blitter.Aim(surface.Canvas);
                Assert.True(!isMasked || blitter.TryMask(mask));
                Assert.True(blitter.TryDraw(image, toPixels, Color.White, isAdditive: false));
                surface.Canvas.Restore();
            }
            return bitmap;
        }
    }
}

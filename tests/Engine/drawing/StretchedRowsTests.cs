/*
 * Makes two rasters of the same texture, one into pixels from RasterPixels.Take and one into
 * pixels from the texture's own TakeRaster, and checks that they cannot be told apart. The second
 * is the one StretchedRows.Of finds rows for. The tests compare the rows made whole again, the
 * blitter's output through DrawnOver, and a full stage drawn by the blitter and by Skia. Blur
 * supplies the texture for all of them.
 */
using SkiaSharp;

namespace Engine.Tests;

/// <summary>A large raster of a small texture, as a blur's, is kept as rows stretched across and draws its own pixels.</summary>
public sealed class StretchedRowsTests
{
    private static readonly Vector2 Size = new(1080, 1920);

    [Theory]
    [InlineData(405, 720, 1)]
    [InlineData(405, 720, 4)]
    [InlineData(540, 960, 4)]
    [InlineData(1080, 1920, 4)]
    [InlineData(720, 1280, 3)]
    [InlineData(526, 936, 2)]
    [InlineData(613, 1091, 7)]
    public void TheRasterKeptAsRowsStretchedAcrossIsTheOnePaintedWhole(int width, int height, int bands)
    {
        var texture = Blur();
        using var whole = texture.ToImage(Size, RasterPixels.Take(new Vector2(width, height)), bands);
        using var kept = texture.ToImage(Size, texture.TakeRaster(new Vector2(width, height)), bands);
        var rows = StretchedRows.Of(kept);

        // Null would mean that the raster was not kept as rows, and there would be nothing to
        // compare.
        Assert.NotNull(rows);
        // The rows must take less than half the memory. At four bytes a pixel, 405 by 720 is
        // 1,166,400 bytes, so they must stay under 583,200.
        Assert.True(kept.Info.BytesSize64 * 2 < whole.Info.BytesSize64);
        Assert.Equal(whole.AlphaType, rows.Whole().AlphaType);
        Assert.Equal(Pixels(whole), Pixels(rows.Whole()));
    }

    /// <summary>In place, scaled down as a capture draws it, or scaled up; over a picture, tinted, in part or whole.</summary>
    [Theory]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(3, -5, 1, 0.47f, false)]
    [InlineData(-2, 7, 1, 0.8f, true)]
    [InlineData(6, 13, 1, 0.8f, false)]
    [InlineData(0, 0, 0.1333f, 0.6f, false)]
    [InlineData(1.5f, 0.25f, 0.5f, 1, false)]
    [InlineData(-20, 10, 1.3f, 0.9f, false)]
    public void TheBlitterDrawsItAsItDrawsTheRaster(float x, float y, float scale, float alpha, bool isClipped)
    {
        var texture = Blur();
        var pixels = new Vector2(405, 720);
        using var whole = texture.ToImage(Size, RasterPixels.Take(pixels), bands: 4);
        using var kept = texture.ToImage(Size, texture.TakeRaster(pixels), bands: 4);
        // Scaled first and moved after, so x and y count canvas pixels. With a scale of 0.5 and x
        // of 1.5, column 10 of the raster lands at 5 + 1.5 = 6.5, between two pixels.
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y);
        var tint = new Color(0.47f, 0.51f, 0.56f, alpha);

        var expected = DrawnOver(blitter => blitter.TryDraw(whole, matrix, tint, isAdditive: false), isClipped);
        var actual = DrawnOver(blitter => blitter.TryDraw(StretchedRows.Of(kept)!, matrix, tint, isAdditive: false), isClipped);

        Assert.Equal(expected, actual);
    }

    /// <summary>A canvas that only Skia draws on, as a GPU's, is given the raster itself rather than the rows it is kept as.</summary>
    [Fact]
    public void SkiaDrawsTheRasterItself()
    {
        using var stage = new Stage();
        stage.Show(
            new Node("Backdrop").Stretched().With(new Image(Sprite.Load("background"))),
            new Node("Blur").Stretched().With(new Image(Blur()) { Color = new Color(0.47f, 0.51f, 0.56f, 0.8f) }));

        using var blitted = stage.Draw(540, 960);
        using var skias = new SKBitmap(blitted.Info);
        using (var canvas = new SKCanvas(skias))
            stage.Runtime.Draw(canvas, skias.Width, skias.Height);

        // Skia and the blitter round differently, so a channel may differ by up to 6 levels of
        // 255. The tests above compare the blitter with itself and allow no difference.
        Assert.InRange(skias.Bytes.Zip(blitted.Bytes, (skia, ours) => Math.Abs(skia - ours)).Max(), 0, 6);
    }

    /// <summary>A blurred screen, with a clear corner and a see-through band, so that blending shows too.</summary>
    private static Texture Blur()
    {
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(20);
        var (width, height) = (144, 256);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            var (column, row) = (i % width, i / width);
            // Pixels run row by row: index 14,544 is 101 * 144, so column 0 of row 101, in the
            // half-clear band of rows 101 to 119. The clear corner is the first 10 columns of the
            // first 10 rows.
            var alpha = column < 10 && row < 10 ? 0 : row is > 100 and < 120 ? 0.5f : 1;
            colors[i] = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), alpha);
        }
        var texture = new Texture(width, height);
        texture.SetPixels(width, height, colors);
        return texture;
    }

    private static byte[] DrawnOver(Func<SoftwareBlitter, bool> draw, bool isClipped)
    {
        // Six pixels wider and thirteen taller than the 405 by 720 raster, so the case moved by
        // (6, 13) ends exactly on the right and bottom edges.
        using var surface = SKSurface.Create(new SKImageInfo(411, 733, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(411, 733), [SKColors.Coral, SKColors.Navy], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { Shader = gradient })
            surface.Canvas.DrawPaint(paint);
        // The clip lies inside the surface on all four sides and is set before the blitter is
        // aimed.
        if (isClipped)
            surface.Canvas.ClipRect(new SKRect(37, 101, 252, 690));

        var blitter = new SoftwareBlitter();
        blitter.Aim(surface.Canvas);
        // TryDraw may refuse. Unchecked, two refusals would leave two equal gradients and the
        // comparison would pass.
        Assert.True(draw(blitter));
        using var snapshot = surface.Snapshot();
        return Pixels(snapshot);
    }

    private static byte[] Pixels(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}

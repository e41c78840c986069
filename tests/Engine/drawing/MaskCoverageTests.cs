using SkiaSharp;

namespace Engine.Tests;

public sealed class MaskCoverageTests
{
    /// <summary>Outlines as the art's masks are: an eye, a turned oval, and a crescent with a hollow in its side.</summary>
    public static TheoryData<string, float, float, float, float> Outlines => new()
    {
        { "M-20 0 a20 20 0 1 0 40 0 a20 20 0 1 0 -40 0Z", 0, 1, 60.3f, 40.7f },
        { "M-30 0 a30 18 0 1 0 60 0 a30 18 0 1 0 -60 0Z", 33, 1.7f, 120.45f, 80.2f },
        { "M0 -40 C30 -40 40 -10 40 0 C40 30 10 40 0 40 C20 20 20 -20 0 -40Z", -12, 0.8f, 50.5f, 50.5f },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void CoverageIsTheAreaOfEachPixelInsideTheOutlineAsASmoothedClipEstimatesIt(
        string outline, float degrees, float scale, float x, float y)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(x, y);
        var coverage = new MaskCoverage();
        Assert.True(coverage.Cover(path, toPixels));

        // What a clip to the outline leaves of a white canvas.
        using var clipped = new SKBitmap(new SKImageInfo(200, 160, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(clipped))
        {
            canvas.SetMatrix(toPixels.ToSkia());
            canvas.ClipPath(path, antialias: true);
            canvas.Clear(SKColors.White);
        }

        var (mostFromClip, mostFromArea, area, exactArea, clipArea) = (0, 0, 0L, 0L, 0L);
        for (var py = 0; py < clipped.Height; py++)
        {
            var (first, end) = coverage.Covered(py);
            for (var px = 0; px < clipped.Width; px++)
            {
                var ours = coverage.Bounds.Contains(px, py) ? coverage.Row(py)[px - coverage.Bounds.Left] : 0;
                Assert.True(ours == 0 || px >= first && px < end, $"({px}, {py}) is covered outside the row's extent");
                var exact = AreaCovered(path, toPixels, px, py);
                mostFromClip = Math.Max(mostFromClip, Math.Abs(ours - clipped.GetPixel(px, py).Alpha));
                mostFromArea = Math.Max(mostFromArea, Math.Abs(ours - exact));
                (area, exactArea, clipArea) = (area + ours, exactArea + exact, clipArea + clipped.GetPixel(px, py).Alpha);
            }
        }

        // The area inside is exact but for the straight pieces that the curves are cut into, and for the points that the
        // reference counts. Skia's smoothed clip estimates it, by up to a third of a pixel where an edge runs almost level,
        // and evens out over the outline. A coverage of another pose, or cut short at its bounds, is off by most of a pixel
        // along a whole side.
        Assert.InRange(mostFromArea, 0, 12);
        Assert.InRange(area, exactArea * 0.998, exactArea * 1.002);
        Assert.InRange(mostFromClip, 0, 96);
        Assert.InRange(area, clipArea * 0.99, clipArea * 1.01);
    }

    [Fact]
    public void ACoverageIsKeptWhileItsPoseHoldsAndMadeAnewForAnother()
    {
        using var path = SKPath.ParseSvgPathData("M-20 0 a20 20 0 1 0 40 0 a20 20 0 1 0 -40 0Z");
        var coverage = new MaskCoverage();
        coverage.Cover(path, Matrix3x2.CreateTranslation(30, 30));
        Assert.Equal(255, coverage.Row(30)[30 - coverage.Bounds.Left]);

        coverage.Cover(path, Matrix3x2.CreateTranslation(80.5f, 30));
        Assert.Equal(new SKRectI(59, 9, 102, 51), coverage.Bounds);
        Assert.Equal((60, 101), coverage.Covered(30));
        Assert.Equal(default, coverage.Covered(60));

        // Larger than the first, and so made in a larger scratch than the first needed.
        coverage.Cover(path, Matrix3x2.CreateScale(4) * Matrix3x2.CreateTranslation(100, 100));
        Assert.Equal(255, coverage.Row(100)[100 - coverage.Bounds.Left]);
        Assert.Equal(0, coverage.Row(100)[0]);

        Assert.False(coverage.Cover(path, Matrix3x2.CreateScale(40)));
    }

    /// <summary>The area of the pixel inside the outline, 0 to 255, found at 16 by 16 points of it.</summary>
    private static int AreaCovered(SKPath path, in Matrix3x2 toPixels, int px, int py)
    {
        Matrix3x2.Invert(toPixels, out var toPath);
        var inside = 0;
        for (var sy = 0; sy < 16; sy++)
        {
            for (var sx = 0; sx < 16; sx++)
            {
                var at = Vector2.Transform(new Vector2(px + (sx + 0.5f) / 16, py + (sy + 0.5f) / 16), toPath);
                inside += path.Contains(at.X, at.Y) ? 1 : 0;
            }
        }
        return (int)MathF.Round(inside * 255 / 256f);
    }
}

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
}

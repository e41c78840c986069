/*
 * Checks that art whose size jumps is drawn scaled up at once and sharply later, by comparing
 * frames with one painted before background painting was switched on.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class BackgroundPaintingTests
{
    [Fact]
    public void Art_that_has_grown_is_scaled_at_first_and_sharp_once_the_other_thread_is_done()
    {
        var art = File.ReadAllText(Application.AssetPath("art/icons/star-on.svg"));
        using var stage = new Stage();
        var node = new Node("Star").Sized(1000, 1000).With(new Image(Sprite.FromSvg(art)), out var image);
        stage.Show(node);
        using var sharp = stage.Draw();

        stage.Runtime.PaintsInBackground = true;
        image.Sprite = Sprite.FromSvg(art);
        node.LocalScale = new(0.1f);
        // Drawn at a tenth of the size first, so that a small picture exists to be scaled up.
        stage.Draw().Dispose();
        node.LocalScale = Vector3.One;

        using var picture = new SKBitmap(sharp.Info);
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels());
        // Must come before the pixel is read, as this call also draws the frame into the picture.
        Assert.False(DrawsSharp());
        Assert.Equal(sharp.GetPixel(270, 480).Red, picture.GetPixel(270, 480).Red, tolerance: 8.0);
        // Each try draws another frame, which can take up what the other thread has finished.
        Assert.True(SpinWait.SpinUntil(DrawsSharp, TimeSpan.FromSeconds(30)));

        bool DrawsSharp()
        {
            stage.Runtime.Draw(surface.Canvas, sharp.Width, sharp.Height);
            return picture.GetPixelSpan().SequenceEqual(sharp.GetPixelSpan());
        }
    }
}

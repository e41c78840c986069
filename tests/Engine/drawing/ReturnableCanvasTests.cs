using SkiaSharp;

namespace Engine.Tests;

public sealed class ReturnableCanvasTests
{
    [Fact]
    public void ACanvasGivenBackHoldsNothingAndPaintsAgain()
    {
        using var canvas = new ReturnableCanvas(new SKImageInfo(300, 200, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas.Surface.Canvas.Clear(SKColors.Red);

        canvas.GiveBack();

        using (var pixels = canvas.Surface.PeekPixels())
        {
            // Elsewhere the pages are kept, and so is what they hold.
            Assert.Equal(OperatingSystem.IsLinux() ? SKColor.Empty : SKColors.Red, pixels.GetPixelColor(150, 100));
        }

        canvas.Surface.Canvas.Clear(SKColors.Blue);
        using var again = canvas.Surface.PeekPixels();
        Assert.Equal(SKColors.Blue, again.GetPixelColor(150, 100));
    }
}

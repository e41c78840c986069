using SkiaSharp;

namespace Engine.Tests;

public sealed class ReturnableCanvasTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACanvasGivenBackHoldsNothingAndPaintsAgain(bool isTakenBackFirst)
    {
        using var canvas = new ReturnableCanvas(new SKImageInfo(300, 200, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas.Surface.Canvas.Clear(SKColors.Red);

        canvas.GiveBack();
        if (isTakenBackFirst)
            canvas.TakeBack(300 * 4 * 120);

        using (var pixels = canvas.Surface.PeekPixels())
        {
            // Elsewhere the pages are kept, and so is what they hold.
            var left = OperatingSystem.IsLinux() ? SKColor.Empty : SKColors.Red;
            Assert.Equal(left, pixels.GetPixelColor(150, 100));
            Assert.Equal(left, pixels.GetPixelColor(150, 190));
        }

        canvas.Surface.Canvas.Clear(SKColors.Blue);
        using var again = canvas.Surface.PeekPixels();
        Assert.Equal(SKColors.Blue, again.GetPixelColor(150, 100));
    }
}

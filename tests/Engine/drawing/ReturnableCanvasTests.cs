/*
 * Checks that a canvas whose memory has been given back can be painted again, and that putting
 * pages in ahead of painting leaves painted pixels alone. Each test clears to a flat colour, calls
 * the give-back and put-in methods in some order, and reads single pixels back through PeekPixels.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class ReturnableCanvasTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACanvasGivenBackHoldsNothingAndPaintsAgain(bool isPutInFirst)
    {
        using var canvas = new ReturnableCanvas(new SKImageInfo(300, 200, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas.Surface.Canvas.Clear(SKColors.Red);

        canvas.GiveBack();
        // The 120 rows put in cover the pixel read at row 100 but not the one at row 190, so one
        // read meets a page put in ahead and the other a page left alone.
        if (isPutInFirst)
            canvas.MakeResident(120);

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

    [Fact]
    public void PagesPutInAheadKeepWhatTheyHoldAndCanBeGivenBackAfter()
    {
        using var canvas = new ReturnableCanvas(new SKImageInfo(300, 200, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas.Surface.Canvas.Clear(SKColors.Red);

        // Put in over rows that are painted already, on this thread and on another, and then past them.
        canvas.MakeResidentAside(150);
        canvas.MakeResident(100);
        canvas.MakeResident(200);
        using (var pixels = canvas.Surface.PeekPixels())
        {
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(150, 50));
            // Row 199 is the last of the 200, past the 150 and 100 rows asked for first.
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(150, 199));
        }

        canvas.GiveBack();
        canvas.MakeResidentAside(200);
        canvas.MakeResident(200);
        canvas.Surface.Canvas.Clear(SKColors.Blue);
        using var again = canvas.Surface.PeekPixels();
        Assert.Equal(SKColors.Blue, again.GetPixelColor(150, 199));
    }
}

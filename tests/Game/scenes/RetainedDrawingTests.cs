using Game.UI;
using SkiaSharp;

namespace Game.Tests;

public sealed class RetainedDrawingTests
{
    private const int FramesBetweenLooks = 11;
    private const int DrawsUntilSharp = 6;

    /// <summary>
    /// Smoothed edges come out a little differently under another clip: as the won level's mascot bounces, up to 30 before
    /// rigs were redrawn a layer at a time, and 34 since, under more and smaller clips. A stale area is off by far more.
    /// </summary>
    private const int Tolerance = 40;

    private static readonly SKImageInfo Window = new(300, 400, SKColorType.Bgra8888, SKAlphaType.Premul);

    [Fact]
    public void DrawingOnlyTheChangesGivesTheWholePictureFromTheSplashToAWonLevel()
    {
        using var game = HeadlessGame.Launch(Saves.AtLevel(2, 204) with { Lives = 3 });
        using var kept = SKSurface.Create(Window);
        using var fresh = SKSurface.Create(Window);
        var retained = new RetainedFrame();
        var frame = 0;
        game.Stepped += DrawAndCompare;

        game.WaitForStartUp();
        game.GoToPage(MainMenuPageType.Store);
        game.GoToPage(MainMenuPageType.Play);
        game.StartLevel();
        game.WinLevel();
        game.Run(3);

        void DrawAndCompare()
        {
            var isLook = ++frame % FramesBetweenLooks == 0;
            for (var i = 0; i < (isLook ? DrawsUntilSharp : 1); i++)
                game.Runtime.Draw(kept.Canvas, Window.Width, Window.Height, retained);
            if (!isLook)
                return;

            game.Runtime.Draw(fresh.Canvas, Window.Width, Window.Height);
            var difference = LargestDifference(kept, fresh);
            Assert.True(difference <= Tolerance, $"Frame {frame} is off by {difference}");
        }
    }

    private static int LargestDifference(SKSurface first, SKSurface second)
    {
        using var firstPixels = first.PeekPixels();
        using var secondPixels = second.PeekPixels();
        var ours = firstPixels.GetPixelSpan();
        var theirs = secondPixels.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < ours.Length; i++)
            largest = Math.Max(largest, Math.Abs(ours[i] - theirs[i]));
        return largest;
    }
}

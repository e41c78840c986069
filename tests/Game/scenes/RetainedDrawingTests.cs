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

    /// <summary>
    /// The start popup shrinks away over its blur while the blur fades and the mascot on the page beneath breathes: the
    /// changes then fall across the page's rounded panels, over a picture kept of what lies behind, and every frame must
    /// still be exactly the whole picture.
    /// </summary>
    [Fact]
    public void EveryFrameOfAPopupClosingOverItsBlurIsTheWholePicture()
    {
        // Art is painted ahead on other threads the first time it shows at a size, and may come in between the two
        // draws of a frame: a game played first at this size has it ready.
        _ = UnlikeFrames(compares: false);
        var (frames, unlike) = UnlikeFrames(compares: true);

        Assert.True(frames > 150, $"{frames} frames");
        Assert.Empty(unlike);
    }

    /// <summary>Draws each frame of the popup's opening and closing as the window does, and says which are not the whole picture.</summary>
    private static (int Frames, List<string> Unlike) UnlikeFrames(bool compares)
    {
        const int Width = 405, Height = 720;
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var window = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(window);
        using var fresh = SKSurface.Create(window);
        var (retained, frame, unlike) = (new RetainedFrame(), 0, new List<string>());
        game.Stepped += () =>
        {
            frame++;
            game.Runtime.Draw(kept.Canvas, Width, Height, retained);
            if (!compares)
                return;

            game.Runtime.Draw(fresh.Canvas, Width, Height);
            if (DifferentBytes(kept, fresh) is > 0 and var bytes)
                unlike.Add($"frame {frame}: {bytes} bytes");
        };

        game.Click("PlayButton");
        game.WaitForScreen(ScreenType.StartLevel);
        game.Run(0.5f);
        game.Click("CloseButton");
        game.Run(1.5f);
        return (frame, unlike);
    }

    private static int DifferentBytes(SKSurface first, SKSurface second)
    {
        using var firstPixels = first.PeekPixels();
        using var secondPixels = second.PeekPixels();
        var ours = firstPixels.GetPixelSpan();
        var theirs = secondPixels.GetPixelSpan();
        var count = 0;
        for (var i = 0; i < ours.Length; i++)
            count += ours[i] == theirs[i] ? 0 : 1;
        return count;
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

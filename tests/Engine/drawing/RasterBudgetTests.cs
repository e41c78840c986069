using SkiaSharp;

namespace Engine.Tests;

public sealed class RasterBudgetTests : IDisposable
{
    /// <summary>What the rasters may hold at 540 x 960: six screenfuls.</summary>
    private const long Budget = 6L * 540 * 960 * 4;

    private const long ScreenBytes = 540L * 960 * 4;

    private static readonly Color Red = new(1, 0, 0);

    private readonly Stage _stage = new();

    /// <summary>The most memory kept for reuse in a frame while pixels were let go for the budget.</summary>
    private long _keptMost;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void PixelsUnseenForAWhileAreLetGoBeyondTheBudgetAndPaintedAgainTheSameWhenWanted()
    {
        var (pages, first) = LetGoOfPagesSeenBefore(Page(0));

        // Painted again when shown, the first page looks as it did, from its first frame: in a screenshot, which paints
        // each raster as it meets it, and in the window, which paints those of a frame beside one another.
        pages[0].SetActive(true);
        Assert.True(InWindow().SequenceEqual(first[0]));
        using var again = _stage.Draw();
        Assert.True(again.GetPixelSpan().SequenceEqual(first[0]));
    }

    [Fact]
    public void PixelsLetGoArePaintedAgainAsideBeforeTheirTreeShowsAndKeptForIt()
    {
        var layouts = 0;
        var panel = new BoxSprite(box =>
        {
            Interlocked.Increment(ref layouts);
            return [new(box, 60, Red, Color.White), new(box.Grown(-30), 30, Color.White, StrokeWidth: 5)];
        });
        var (pages, first) = LetGoOfPagesSeenBefore(new Node("Counted").Stretched().With(new Image(panel)));

        // As a tree that may show soon is painted aside: shown for the length of the call.
        var before = layouts;
        pages[0].SetActive(true);
        pages[0].PaintAhead(aside: true);
        pages[0].SetActive(false);
        var bands = Sprite.BandsOf(new SKImageInfo(540, 960));
        for (var i = 0; i < 400 && layouts < before + bands; i++)
        {
            _stage.Draw().Dispose();
            Thread.Sleep(5);
        }
        Assert.Equal(before + bands, layouts);

        // Longer than a raster unseen is spared by the budget, and the frame that shows the page paints nothing.
        for (var frame = 0; frame < 11; frame++)
            _stage.Draw().Dispose();
        pages[0].SetActive(true);
        Assert.True(InWindow().SequenceEqual(first[0]));
        Assert.Equal(before + bands, layouts);
    }

    /// <summary>
    /// Shows the first page and seven others in turn, more than the budget holds, and then the last one long enough for the
    /// first one's pixels to be let go, though it is not stale yet. All are hidden when it returns.
    /// </summary>
    private (List<Node> Pages, List<byte[]> First) LetGoOfPagesSeenBefore(Node firstPage)
    {
        Application.ReleaseUnusedAssets();
        var pages = Enumerable.Range(1, 7).Select(Page).Prepend(firstPage).Select(page => _stage.Show(page)).ToList();
        pages.ForEach(page => page.SetActive(false));

        // Eight screen-sized pages, each shown in turn, hold more than the budget.
        var first = new List<byte[]>();
        foreach (var page in pages)
        {
            page.SetActive(true);
            using var picture = _stage.Draw();
            first.Add(picture.GetPixelSpan().ToArray());
            page.SetActive(false);
        }
        Assert.True(Sprite.RasterBytes > Budget, $"{Sprite.RasterBytes} bytes");

        // What was seen a second ago is let go, down to the budget, though not one of the pages is stale yet.
        pages[^1].SetActive(true);
        for (var frame = 0; frame < 70; frame++)
        {
            _stage.Draw().Dispose();
            _keptMost = Math.Max(_keptMost, RasterBlocks.KeptBytes);
        }
        Assert.InRange(Sprite.RasterBytes, 540 * 960 * 4, Budget);
        pages[^1].SetActive(false);
        return (pages, first);
    }

    [Fact]
    public void PixelsLetGoForTheBudgetGoBackToTheSystemRatherThanWaitForTheNextRasters()
    {
        // The pages' round pictures are small enough to be kept for reuse, had they been let go any other way.
        LetGoOfPagesSeenBefore(Page(0));
        Assert.Equal(0, _keptMost);
    }

    [Fact]
    public void RastersStillBeingPaintedCountInTheBudget()
    {
        LetGoOfPagesSeenBefore(Page(0));

        // A page painted ahead that takes its time, as a popup's content of several rasters does.
        using var gate = new ManualResetEventSlim();
        var panel = new BoxSprite(box =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            return [new(box, 60, Red, Color.White)];
        });
        var coming = _stage.Show(new Node("Coming").Stretched().With(new Image(panel)));
        coming.SetActive(false);
        var before = Sprite.RasterBytes;
        Assert.True(before + ScreenBytes > Budget, $"{before} bytes leave room for it already");

        coming.SetActive(true);
        coming.PaintAhead(aside: true);
        coming.SetActive(false);
        _stage.Draw().Dispose();
        Assert.True(Sprite.RasterBytes + ScreenBytes <= Budget, $"{Sprite.RasterBytes} bytes beside it");

        // Once kept, it is one of the rasters within the budget.
        gate.Set();
        var made = Sprite.RasterBytes;
        for (var i = 0; i < 400 && Sprite.RasterBytes < made + ScreenBytes; i++)
        {
            _stage.Draw().Dispose();
            Thread.Sleep(5);
        }
        Assert.InRange(Sprite.RasterBytes, made + ScreenBytes, Budget);
    }

    /// <summary>A frame as the window draws it, where the rasters that a frame lacks are painted beside one another.</summary>
    private byte[] InWindow()
    {
        using var window = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        _stage.Runtime.Draw(window.Canvas, 540, 960, new RetainedFrame());
        using var snapshot = window.Snapshot();
        using var pixels = snapshot.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    [Fact]
    public void APanelThatGrowsIsPaintedInTheMemoryOfOnesLetGoAsIfInMemoryFreshFromTheSystem()
    {
        // Drawn as the window draws, where a raster of a new size is painted in the frame that wants it.
        List<byte[]> Grow(Node panel)
        {
            var shown = _stage.Show(panel);
            using var window = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var frame = new RetainedFrame();
            var pictures = new List<byte[]>();
            for (var step = 0; step < 6; step++)
            {
                panel.SizeDelta += new Vector2(16, 16);
                _stage.Step();
                _stage.Runtime.Draw(window.Canvas, 540, 960, frame);
                using var snapshot = window.Snapshot();
                using var pixels = snapshot.PeekPixels();
                pictures.Add(pixels.GetPixelSpan().ToArray());
            }
            shown.SetActive(false);
            return pictures;
        }

        // An opaque panel that grows lets go of its raster of each frame, for those of the next frames to take.
        Application.ReleaseUnusedAssets();
        Grow(new Node("Opaque").Sized(760, 760).With(new Image(new BoxSprite(box => [new(box, 0, Color.White)]))));
        var painted = Grow(new Node("Round").Sized(700, 700).With(new Image(SeeThrough())));

        // The same growth with nothing let go before it.
        Application.ReleaseUnusedAssets();
        var fresh = Grow(new Node("Fresh").Sized(700, 700).With(new Image(SeeThrough())));
        for (var step = 0; step < 6; step++)
            Assert.True(fresh[step].SequenceEqual(painted[step]), $"Step {step} differs");

        // Round corners and a see-through face would show what a raster's memory held before, were it not cleared.
        static Sprite SeeThrough() => new BoxSprite(box => [new(box, 200, new Color(0.2f, 0.4f, 0.8f, 0.5f))]);
    }

    /// <summary>A panel of layers laid out for its size, over a picture drawn to scale, each its own sprite.</summary>
    private static Node Page(int index)
    {
        var tint = new Color(index / 8f, 0.3f, 1 - index / 8f);
        var circle = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="#c04080"/></svg>""");
        return new Node($"Page {index}",
                new Node("Panel").Stretched().With(new Image(new BoxSprite(box =>
                    [new(box, 60, tint, Color.White), new(box.Grown(-30), 30, Color.White, StrokeWidth: 5)]))),
                new Node("Round").Sized(700, 700).At(Anchor.Center, 0, 0).With(new Image(circle)))
            .Stretched();
    }
}

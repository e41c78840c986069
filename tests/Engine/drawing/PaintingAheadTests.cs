using SkiaSharp;

namespace Engine.Tests;

public sealed class PaintingAheadTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Stage _stage;

    public PaintingAheadTests()
    {
        // Rasters outlive a runtime, and those of earlier tests would count against the budget that these tests watch.
        Application.ReleaseUnusedAssets();
        _stage = new Stage();
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATreePaintedAheadWhileHiddenLooksAsIfPaintedWhenItShows(bool aside)
    {
        using var painted = PaintedOnce();

        // Faded out, collapsed and edge-on, as a page or a popup waits to come in.
        var tree = Tree(out var collapsed, out var turned).With(new AlphaGroup { Alpha = 0 });
        (collapsed.LocalScale, turned.LocalRotation) = (new Vector3(1, 0, 1), new Vector3(0, 90, 0));
        _stage.Show(tree);
        _stage.Draw().Dispose();
        tree.PaintAhead(aside: aside);
        (tree.Get<AlphaGroup>().Alpha, collapsed.LocalScale, turned.LocalRotation) = (1, Vector3.One, Vector3.Zero);
        using var ahead = _stage.Draw();

        Assert.True(painted.GetPixelSpan().SequenceEqual(ahead.GetPixelSpan()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsHiddenIsPaintedMeanwhileAndShowsAsIfPaintedWhenItShows(bool isCovered)
    {
        using var painted = PaintedOnce();

        // A page made under an opaque overlay, as a level's is, or faded out before it fades in, which the window draws
        // frame after frame.
        var tree = Tree(out _, out _);
        var cover = new Node("Cover").Stretched().With(new Fill { Color = Red }).With(new AlphaGroup());
        var hider = isCovered ? cover.Get<AlphaGroup>() : tree.With(new AlphaGroup { Alpha = 0 }).Get<AlphaGroup>();
        _stage.Show(isCovered ? [tree, cover] : [tree]);
        using var window = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var frame = new RetainedFrame();
        var before = Sprite.RasterBytes;
        for (var i = 0; i < 200 && Sprite.RasterBytes < before + 300 * 300 * 4; i++)
        {
            _stage.Step();
            _stage.Runtime.Draw(window.Canvas, 540, 960, frame);
            Thread.Sleep(5);
        }
        Assert.True(Sprite.RasterBytes >= before + 300 * 300 * 4, "The hidden page has no rasters");

        hider.Alpha = isCovered ? 0 : 1;
        _stage.Step();
        _stage.Runtime.Draw(window.Canvas, 540, 960, frame);
        using var snapshot = window.Snapshot();
        using var pixels = snapshot.PeekPixels();
        Assert.True(painted.GetPixelSpan().SequenceEqual(pixels.GetPixelSpan()));
    }

    /// <summary>The tree as a frame paints it when it first shows, gone again before the test makes its own.</summary>
    private SKBitmap PaintedOnce()
    {
        var shown = _stage.Show(Tree(out _, out _));
        var painted = _stage.Draw();
        shown.Destroy();
        _stage.Step();
        return painted;
    }

    [Fact]
    public void WhatIsPaintedAsideChangesNoBlurUntilATreeAboutToShowAsksForIt()
    {
        // A blur is drawn small from the smallest raster that is large enough: the page's would do, the shown one's is
        // what there is.
        var art = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M1 1h8L5 9z" fill="#40c080"/></svg>""");
        _stage.Show(new Node("Shown").Sized(600, 600).With(new Image(art)));
        var page = new Node("Page", new Node("Smaller").Sized(240, 240).With(new Image(art)))
            .Stretched().With(new AlphaGroup { Alpha = 0 });
        _stage.Show(page);
        _stage.Draw().Dispose();
        var blurred = Blurred();

        page.PaintAhead(aside: true);
        _stage.Draw().Dispose();
        Assert.Equal(blurred, Blurred());

        page.PaintAhead();
        _stage.Draw().Dispose();
        Assert.NotEqual(blurred, Blurred());

        static Color[] Blurred()
        {
            using var picture = Texture.Capture(256, isRough: true);
            return picture.GetPixels();
        }
    }

    [Fact]
    public void ATextureThatChangesAfterBeingPaintedAheadShowsItsNewPixels()
    {
        var texture = new Texture(4, 4);
        Fill(texture, Red);
        var node = new Node("Picture").Sized(600, 600).With(new Image(texture)).With(new AlphaGroup { Alpha = 0 });
        _stage.Show(node);
        _stage.Draw().Dispose();

        node.PaintAhead();
        Fill(texture, new Color(0, 0, 1));
        node.Get<AlphaGroup>().Alpha = 1;
        using var picture = _stage.Draw();

        Assert.Equal(SKColors.Blue, picture.GetPixel(270, 480));
    }

    private static void Fill(Texture texture, Color color)
    {
        for (var i = 0; i < texture.Width * texture.Height; i++)
            texture.SetPixel(i % texture.Width, i / texture.Width, color);
    }

    /// <summary>One of each kind of sprite, the largest cut into bands, some of them clipped away by a node that clips.</summary>
    private static Node Tree(out Node collapsed, out Node turned)
    {
        var square = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="#c04080"/></svg>""");
        var speckled = new Texture(9, 16);
        for (var i = 0; i < 9 * 16; i += 5)
            speckled.SetPixel(i % 9, i / 9, new Color(i % 3 / 2f, 0.5f, 1 - i % 7 / 6f));
        var card = new Collage(new(100),
            new PictureLayer(square, Rect.Around(Vector2.Zero, new(80)), Red),
            new TextLayer("Ab", Rect.Around(Vector2.Zero, new(90)), 40, FontWeight.Bold, Color.White));
        return new Node("Page",
                new Node("Backdrop").Stretched().With(new Image(new BoxSprite(box =>
                    [new(box, 80, Red, new Color(0, 0, 1)), new(box.Grown(-40), 40, Color.White, StrokeWidth: 6)]))),
                new Node("Round").Sized(300, 300).At(Anchor.TopLeft, 60, -60).With(new Image(square)),
                new Node("Pop").Sized(300, 300).At(Anchor.TopRight, -60, -60).Keep(out collapsed)
                    .With(new Image(new DuotoneSprite(square, Red, Color.White))),
                new Node("Flip").Sized(400, 700).At(Anchor.Center, 0, 0).Keep(out turned).With(new Image(speckled)),
                new Node("Window", new Node("Card").Sized(500, 500).At(Anchor.Center, 0, -200).With(new Image(card)))
                    .Sized(800, 300).At(Anchor.Bottom, 0, 100).Clipping())
            .Stretched();
    }
}

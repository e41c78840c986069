/*
 * Compares drawn pixels, reported changes and layout rectangles with expected ones. Tests of
 * retained drawing put the same scene on two surfaces: one is drawn with a RetainedFrame, which
 * carries state from frame to frame, the other without one as the reference. Such a frame belongs
 * to its surface, so the two must stay paired for the whole run. Layout tests show nodes and read
 * their WorldRect, measured from the screen's centre with y upwards. ShowMarkAtTheEdge supplies a
 * scene that two tests share, and Pixels copies a surface out for comparison.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// White, so that an image's colour comes out unchanged when it tints the square.
    /// </summary>
    private static readonly Sprite Square = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0h10v10H0z" fill="#fff"/></svg>""");

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AWideWindowShowsTheScreenCentredWithYUp()
    {
        _stage.Runtime.Border = new Border(new Color(0, 0, 1));
        _stage.Show(
            new Node("Backdrop").Stretched().With(new Image(Square)),
            new Node("Mark").Sized(400, 400).At(Anchor.TopLeft, 0, 0).With(new Image(Square) { Color = Red }));

        using var picture = _stage.Draw(400, 160);

        // The screen is 1080 by 1920, so at a height of 160 it is 90 pixels wide and starts at
        // (400 - 90) / 2 = 155. Pixel 154 is therefore the last of the border and 155 the first of
        // the mark.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.White], new[] { 154, 155, 200 }.Select(x => picture.GetPixel(x, 5)));
        // White near the bottom shows that the mark hangs from the top and was not drawn upside
        // down.
        Assert.Equal(SKColors.White, picture.GetPixel(160, 155));
        // The window's pixel (155, 0) is the screen's top left corner: half of 1080 to the left
        // and half of 1920 up.
        Assert.Equal(new Vector2(-540, 960), Vector2.Round(new Viewport(400, 160).ToScreen(155, 0)));
    }

    [Fact]
    public void ABorderOfSeveralColoursRunsFromTheTopOfTheWindowToItsBottom()
    {
        _stage.Runtime.Border = new Border(new Color(1, 0, 0), new Color(0, 0, 1));
        _stage.Show(new Node("Backdrop").Stretched().With(new Image(Square)));

        // An odd height gives the window a middle row, 80, with as many rows above it as below.
        using var picture = _stage.Draw(400, 161);

        Assert.Equal(SKColors.White, picture.GetPixel(200, 80));
        Assert.Equal("red half blue", string.Join(' ', new[] { 0, 80, 160 }.Select(y => Hue(picture.GetPixel(10, y)))));

        // Red minus blue runs from nearly 255 at the top through 0 to nearly -255; the ranges
        // leave room for rounding and for the first row not being quite pure.
        static string Hue(SKColor color) => (color.Red - color.Blue) switch
        {
            > 240 => "red",
            < -240 => "blue",
            > -8 and < 8 => "half",
            _ => $"{color}",
        };
    }

    [Fact]
    public void ABorderOfArtRunsOnFromTheScreensEdgesWithoutASeamUnderItsVeil()
    {
        // Two unlike halves make it visible whether a copy has been turned over.
        var halves = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
            <path d="M0 0h5v10H0z" fill="#f00"/><path d="M5 0h5v10H5z" fill="#00f"/></svg>
            """);
        _stage.Runtime.Border = new Border(halves, new Color(0, 0, 0, 0.5f));
        _stage.Show(new Node("Backdrop").Stretched().With(new Image(halves)));

        // The copy on the left covers 65 to 154 turned over, so 150 is red and 70 blue; the one
        // beyond it ends at 64 unturned, so 60 is blue. On the right, 245 to 334 is turned over
        // too, which makes 330 red.
        using var picture = _stage.Draw(400, 160);

        // The screen is 90 pixels wide from x = 155; the copies beside it are turned over, the ones beyond those are not.
        Assert.Equal(
            "red, dim red, dim blue, dim blue, dim red",
            string.Join(", ", new[] { 160, 150, 70, 60, 330 }.Select(x => Hue(picture.GetPixel(x, 80)))));

        // The veil of half black brings 255 down to about 128, hence the range for the dim
        // colours.
        static string Hue(SKColor color) => (color.Red, color.Blue) switch
        {
            ( > 250, < 5) => "red",
            ( > 120 and < 136, < 5) => "dim red",
            ( < 5, > 120 and < 136) => "dim blue",
            _ => $"{color}",
        };
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, "#.#.")]
    [InlineData(FillMethod.Vertical, "..##")]
    [InlineData(FillMethod.Clockwise, ".#.#")]
    [InlineData(FillMethod.Anticlockwise, "#.#.")]
    public void AHalfFilledImageCoversTheRightQuarters(FillMethod method, string expected)
    {
        _stage.Show(new Node("Dial").Stretched().With(new Image(Square) { FillMethod = method, FillAmount = 0.5f }));

        using var picture = _stage.Draw(90, 160);

        (int X, int Y)[] quarters = [(20, 40), (70, 40), (20, 120), (70, 120)];
        // Reads top left, top right, bottom left, bottom right. Clockwise gives ".#.#", the right
        // half, because the fill starts at the top.
        Assert.Equal(expected, string.Concat(quarters.Select(at => picture.GetPixel(at.X, at.Y) == SKColors.White ? '#' : '.')));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameDrawnOverTheLastMatchesOneDrawnWholeAndReportsOnlyWhereItChanged(bool keepsPixels)
    {
        // The mark shakes at the screen's edge, so that what is kept behind it holds some of the border too, and then jumps.
        var (mark, info) = ShowMarkAtTheEdge();
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        // Told whether it may count on the surface still holding the last frame; without that it
        // has to paint everything each time.
        var frame = new RetainedFrame(keepsPixels);

        for (var step = 0; step < 30; step++)
        {
            // Shakes through four places ten units apart, then jumps up 700 units at step 15, so
            // that the place it left must be repaired as well.
            mark.AnchoredPosition = new Vector2(60 + step % 4 * 10, step < 15 ? -400 : 300);
            _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
            _stage.Runtime.Draw(whole.Canvas, info.Width, info.Height);

            Assert.Equal(Pixels(whole), Pixels(kept));
            var isWhole = frame.Changed.ToArray().Any(area => area.Contains(info.Rect));
            // The whole canvas may be reported for the first frame, which has nothing to build on,
            // and must be reported for every frame when pixels are not kept.
            Assert.Equal(step == 0 || !keepsPixels, isWhole);
        }

        // Nothing has moved since the last step, so neither kind of frame may report a change.
        _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
        Assert.True(frame.Changed.IsEmpty);
    }

    [Fact]
    public void PicturesTakenAfterOnesThatDidNotPayForThemselvesMatchFramesDrawnWhole()
    {
        // The mark jumps out of each picture of what lies behind it within a few frames, and the canvas that held it is
        // given back while the next one waits.
        var (mark, info) = ShowMarkAtTheEdge();
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        var frame = new RetainedFrame();

        for (var step = 0; step < 200; step++)
        {
            // Changes height every five steps: 0 to 4 are low, 5 to 9 high, and so on through 200
            // steps.
            mark.AnchoredPosition = new Vector2(60 + step % 4 * 10, step / 5 % 2 == 0 ? -400 : 300);
            _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
            _stage.Runtime.Draw(whole.Canvas, info.Width, info.Height);

            Assert.True(Pixels(whole).SequenceEqual(Pixels(kept)), $"Step {step} differs");
        }
    }

    [Fact]
    public void AMarkThatMovesBeforeTheCornersOfARoundedPanelRepaintsAroundItselfOnceThePanelIsPictured()
    {
        // The panel's corner rows may not be cut across, but once it lies in the picture behind the mark it is copied,
        // not painted, and the mark's area need not take in the panel's width.
        var mark = new Node("Mark").Sized(60, 60).At(-150, -170).Rotated(7).With(new Image(Sprite.Load("icons/star-on")));
        _stage.Show(
            new Node("Backdrop").Stretched().With(new Image(Square) { Color = new(0, 1, 0) }),
            new Node("Panel").Sized(900, 400).With(new Image(Square) { Color = Red, CornerRadius = 60 }),
            mark);
        // Half the size of the screen, so the mark's 60 units are 30 pixels and the panel's 900
        // are 450.
        var info = new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        var frame = new RetainedFrame();

        var widest = 0;
        for (var step = 0; step < 30; step++)
        {
            mark.AnchoredPosition = new Vector2(-150 + step * 0.7f, -170 + step % 3);
            _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
            _stage.Runtime.Draw(whole.Canvas, info.Width, info.Height);
            // The first five frames are left out, as the panel may still be painted rather than
            // copied in them. The mark moves at every step, so there is an area for Max to
            // measure.
            if (step >= 5)
                widest = Math.Max(widest, frame.Changed.ToArray().Max(area => area.Width));

            Assert.True(Pixels(whole).SequenceEqual(Pixels(kept)), $"Step {step} differs");
        }
        // Room for the turned mark at its old and new place, but far less than the panel's 450
        // pixels.
        Assert.InRange(widest, 20, 80);
    }

    [Fact]
    public void GraphicsAroundOneThatChangesByItselfKeepTheirPlacesAsItLeavesMorePiecesOrFewer()
    {
        // Only the flicker is traced while nothing else changes; the marks before and after it keep what they left, and
        // where among the frame's footprints that lies moves with the flicker's count of pieces.
        var flicker = new Flicker();
        // The flicker lies over this one and under the front one, so both overlap what changes
        // between them.
        var behind = new Node("Behind").Sized(320, 320).At(-100, 0).With(new Image(Square) { Color = new(0, 0, 1) });
        var front = new Node("Front").Sized(200, 200).At(60, 40).With(new Image(Square) { Color = new(1, 1, 0) });
        _stage.Show(
            new Node("Backdrop").Stretched().With(new Image(Square) { Color = new(0, 1, 0) }),
            behind, new Node("Flicker").Sized(600, 600).With(flicker), front);
        var info = new SKImageInfo(270, 480, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        var frame = new RetainedFrame();

        // A frame drawn whole between them would have the next one traced whole too.
        var frames = new List<byte[]>();
        // The retained frames are all drawn first and put by, then compared with whole ones in a
        // second pass.
        for (var step = 0; step < 12; step++)
        {
            flicker.Step = step;
            _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
            frames.Add(Pixels(kept));
        }
        for (var step = 0; step < 12; step++)
        {
            // The drawing depends on Step alone, so setting it again brings back the scene of the
            // first pass.
            flicker.Step = step;
            _stage.Runtime.Draw(whole.Canvas, info.Width, info.Height);
            Assert.True(Pixels(whole).SequenceEqual(frames[step]), $"Step {step} differs");
        }
    }

    /// <summary>Red bars, one more each step up to three, that move across: a piece of the trace each.</summary>
    private sealed class Flicker : Graphic
    {
        /// <summary>
        /// Setting it notifies nobody; the change is noticed because ChangesByItself is true.
        /// </summary>
        public int Step { get; set; }

        internal override bool ChangesByItself => true;

        protected internal override void Draw(DrawContext context, Rect rect, Color color)
        {
            // Step 0 draws one bar, step 1 two, step 2 three and step 3 one again, so the count of
            // pieces both grows and shrinks.
            for (var bar = 0; bar <= Step % 3; bar++)
            {
                // Split between bars but not before the first, so that there are as many pieces as
                // bars.
                if (bar > 0)
                    context.SplitTrace();
                // The bars stand 120 apart and are 80 high, so they do not touch. At step 4 there
                // are two, 160 units from the left edge.
                context.FillRect(new Rect(rect.Min + new Vector2(40 * Step, 120 * bar), new Vector2(100, 80)), Red);
            }
        }
    }

    /// <summary>A red mark on a green backdrop inside a two-colour border, and the size of the canvas to draw it on.</summary>
    private (Node Mark, SKImageInfo Info) ShowMarkAtTheEdge()
    {
        _stage.Runtime.Border = new Border(new Color(1, 0, 0), new Color(0, 0, 1));
        var mark = new Node("Mark").Sized(120, 120).At(Anchor.Left, 60, 0).With(new Image(Square) { Color = Red });
        _stage.Show(new Node("Backdrop").Stretched().With(new Image(Square) { Color = new(0, 1, 0) }), mark);
        // At a height of 300 the screen is 168.75 pixels wide, so the border shows on both sides
        // and the edge between them falls inside a pixel.
        return (mark, new SKImageInfo(400, 300, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var snapshot = surface.Snapshot();
        using var pixels = snapshot.PeekPixels();
        // The span points into the snapshot, which is disposed on return, so the bytes are copied.
        return pixels.GetPixelSpan().ToArray();
    }

    [Fact]
    public void FramesUnderAFadingVeilMatchOnesDrawnWholeWhileWhatLiesUnderItMovesComesAndGoes()
    {
        // The window is wider than the screen, so that the border lies under the veil too.
        _stage.Runtime.Border = new Border(new Color(1, 0, 0), new Color(0, 0, 1));
        var mark = new Node("Mark").Sized(120, 120).At(Anchor.Left, 60, 0).With(new Image(Square) { Color = Red });
        var newcomer = new Node("Newcomer").Sized(200, 200).With(new Image(Square) { Color = new(1, 1, 0) });
        var veil = new Node("Veil").Stretched().With(new Image(Square) { Color = new(0, 0, 0, 0.5f) });
        var badge = new Node("Badge").Sized(300, 100).With(new Image(Square) { Color = new(0, 1, 1) });
        _stage.Show(new Node("Backdrop").Stretched().With(new Image(Square) { Color = new(0, 1, 0) }), mark, newcomer, veil, badge);
        newcomer.SetActive(false);
        var info = new SKImageInfo(400, 300, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        var frame = new RetainedFrame();

        for (var step = 0; step < 50; step++)
        {
            mark.AnchoredPosition = new Vector2(60 + step % 5 * 30, step % 3 * 100);
            // Fades from 0.9 to 0.12 at step 39 and then rests at 0.1, so that steps 40 to 49 have
            // a veil that stands still.
            veil.Get<Image>().Alpha = step < 40 ? 0.9f - step * 0.02f : 0.1f;
            // Comes at step 11 and goes after 19, under a veil that changes at the same time.
            newcomer.SetActive(step is > 10 and < 20);
            // Steps aside in steps 26 to 29, so something above the veil moves too while it fades.
            badge.AnchoredPosition = new Vector2(step is > 25 and < 30 ? 200 : 0, 0);
            // Missing in step 45 alone, once it has stopped fading, so its going and its return
            // are both drawn.
            veil.SetActive(step != 45);
            _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
            _stage.Runtime.Draw(whole.Canvas, info.Width, info.Height);

            Assert.True(Pixels(whole).SequenceEqual(Pixels(kept)), $"Step {step} differs");
        }
    }

    [Fact]
    public void ASmallTextureStretchedOverTheScreenShowsEachOfItsPixelsWhereItBelongs()
    {
        // Stretched as a blur is, in bands of rows side by side.
        using var texture = new Texture(2, 4);
        // One colour per row in the left column, with white on the right, so that a row out of
        // place or a swapped column shows.
        var colors = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow };
        for (var y = 0; y < 4; y++)
        {
            texture.SetPixel(0, y, Color.FromBytes(colors[y].Red, colors[y].Green, colors[y].Blue, 255));
            texture.SetPixel(1, y, Color.White);
        }
        _stage.Show(new Node("Blur").Stretched().With(new Image(texture)));

        // At the screen's full size, each of the four rows is 480 pixels high and each column 540
        // wide.
        using var picture = _stage.Draw(1080, 1920);

        // Row 0 is the bottom one.
        Assert.Equal(
            colors.Reverse().Select(Coarse), Enumerable.Range(0, 4).Select(row => Coarse(picture.GetPixel(20, row * 480 + 240))));
        // Close to the right edge, where the white column is hardly blended with the coloured one.
        Assert.Equal(Coarse(SKColors.White), Coarse(picture.GetPixel(1060, 1700)));

        // Sorts each channel into four levels, so that 250 and 255 count as equal while a
        // neighbouring row's colour does not.
        static (int, int, int) Coarse(SKColor color) => (color.Red / 64, color.Green / 64, color.Blue / 64);
    }

    [Fact]
    public void PicturesThatFirstShowInOneFrameArePaintedTogetherAndLookAsIfPaintedOneByOne()
    {
        // Cards of every kind of picture, a stretched texture among them, all needing rasters in the same frame.
        var images = Enumerable.Range(0, 6).Select(_ => new Image()).ToArray();
        // Two columns 320 apart and three rows 300 apart; with cards of 300 by 260 there is no
        // overlap.
        _stage.Show(images.Select((image, i) => new Node($"Card{i}").Sized(300, 260).At(Anchor.Center, i % 2 * 320 - 160, i / 2 * 300 - 300).With(image)));
        using var info = new SKBitmap(new SKImageInfo(1080, 1920, SKColorType.Bgra8888, SKAlphaType.Premul));
        // Draws straight into the bitmap's memory, so the pixels compared below are what the
        // retained frame left there.
        using var kept = SKSurface.Create(info.Info, info.GetPixels(), info.RowBytes);

        var frame = new RetainedFrame();
        // Drawn with empty images first, so that the cards arrive together in a frame that already
        // has one before it.
        _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
        Show(Cards());
        using var oneByOne = _stage.Draw(info.Width, info.Height);
        // Makes new sprites with the same look, rather than handing on the ones that were already
        // painted for the other drawing.
        Show(Cards());
        _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);

        Assert.True(oneByOne.GetPixelSpan().SequenceEqual(info.GetPixelSpan()));
        // A second frame must change nothing, so no card may have been left to be sharpened or
        // finished later.
        _stage.Runtime.Draw(kept.Canvas, info.Width, info.Height, frame);
        Assert.True(frame.Changed.IsEmpty);

        void Show(Sprite[] cards)
        {
            foreach (var (image, card) in images.Zip(cards))
                image.Sprite = card;
        }

        static Sprite[] Cards()
        {
            var speckled = new Texture(9, 16);
            // Sets every fifth of the 144 pixels, 29 in all, walking along rows of nine; the
            // divisors keep each channel between 0 and 1.
            for (var i = 0; i < 9 * 16; i += 5)
                speckled.SetPixel(i % 9, i / 9, new Color(i % 3 / 2f, 0.5f, 1 - i % 7 / 6f));
            return
            [
                Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="#c04080"/></svg>"""),
                new BoxSprite(box => [new(box, 40, Red, new Color(0, 0, 1)), new(box.Grown(-20), 20, Color.White, StrokeWidth: 6)]),
                new DuotoneSprite(Square, Red, Color.White),
                speckled,
                new Collage(new(100), new PictureLayer(Square, Rect.Around(Vector2.Zero, new(80)), Red), new TextLayer("Ab", Rect.Around(Vector2.Zero, new(90)), 40, FontWeight.Bold, Color.White)),
                Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><path d="M0 10L10 0L20 10z" fill="#30a050"/></svg>"""),
            ];
        }
    }

    [Fact]
    public void ACaptureLeavesOutTheCamerasItIsToldToAndSurvivesARoundTripThroughPng()
    {
        _stage.Show(new Node("Game").Stretched().With(new Fill { Color = Red }));
        // Would cover the whole red page if its camera were not left out.
        _stage.Show(new Node("Overlay").Stretched().With(new Fill())).Get<Canvas>().Tag = "Overlay";

        // Blurring a picture of one colour leaves that colour as it was, so exact red can be
        // expected after the round trip.
        using var capture = Texture.Capture(64, camera => camera.Tag != "Overlay").Blurred(4);

        Assert.Equal(Red, Texture.Decode(capture.EncodePng())?.GetPixel(0, 0));
        // Bytes that are no picture must give null rather than throw.
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    /// <summary>
    /// The same long sentence overflows with a minimum of 0 and fits with 20, so 0 means that the
    /// text does not shrink. The last case is too wide for the box even at size 20.
    /// </summary>
    [Theory]
    [InlineData("Short", true, 0, false)]
    [InlineData("A few words that need several lines", true, 0, true)]
    [InlineData("A few words that need several lines", true, 20, false)]
    [InlineData("Unbreakable", false, 20, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW 日本語 😀", false, 20, true)]
    public void TextWrapsAndShrinksToFit(string text, bool wraps, float minFontSize, bool overflows)
    {
        var label = new Label { Text = text, FontSize = 60, Wraps = wraps, MinFontSize = minFontSize };
        _stage.Show(new Node("Label").Sized(300, 100).With(label));
        // The label is drawn in its 300 by 100 box before Overflows is read.
        _stage.Draw().Dispose();

        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("Ada Lovelace", "Ada Lovelace", 60)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWW\nWWWWWWWWWW", 20)]
    public void TextThatWrapsLastStaysOnOneLineWhileItCanAndThenSplitsEvenly(string text, string lookalike, float size)
    {
        // Compared below with a label whose line break is written out and which does not wrap.
        // MinFontSize stays at 20 for that one too, so the name on one line may shrink in both.
        var label = new Label { Text = text, FontSize = 60, MinFontSize = 20, Wraps = true, WrapsLast = true };
        _stage.Show(new Node("Name").Sized(300, 200).With(label));
        using var picture = _stage.Draw(150, 100);
        Assert.False(label.Overflows);

        (label.Text, label.FontSize, label.Wraps, label.WrapsLast) = (lookalike, size, false, false);
        using var expected = _stage.Draw(150, 100);
        // Equal pixels mean the same break, size and position: the 20 letters split ten and ten at
        // size 20, the name not at all.
        Assert.Equal(expected.Bytes, picture.Bytes);
    }

    [Fact]
    public void BalancedTextLeavesNoWordAloneAndTakesNoMoreLines()
    {
        var label = new Label { Text = "one one one one one one", Wraps = true };
        // Measured with width 0, the text stays on one line. The extra unit lets five words fit
        // but not six, so plain wrapping leaves the last word alone.
        var width = label.Measure("one one one one one", width: 0).X + 1;
        var ragged = label.Measure(width);

        label.BalancesLines = true;

        // Three and three is the even split: as wide as three words and as high as the two ragged
        // lines.
        Assert.Equal(new Vector2(label.Measure("one one one", width: 0).X, ragged.Y), label.Measure(width));
    }

    [Fact]
    public void NestedLayoutsSettleInTheFrameOfAChange()
    {
        var row = new Node("Row", new Node("A").Sized(100, 40).Keep(out var a), new Node("B").Sized(50, 80).Keep(out var b))
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, FitsLength = true, FitsBreadth = true });
        _stage.Show(new Node("Column", row, new Node("C").Sized(20, 20)).Sized(400, 100).With(new StackLayout(Axis.Vertical)));
        // The row is 100 + 10 + 50 = 160 wide and 80 high, and with the 20 of C it fills the
        // column's 100. It runs from -80, so B starts at -80 + 110 = 30, and from 50 down to -30.
        Assert.Equal(new Rect(30, -30, 50, 80), b.WorldRect);

        b.SetActive(false);
        _stage.Step();
        // Without B the row is 100 by 40 and the column's content 60 high, from 30 down. The row
        // thus ends at -10, and both layouts have settled within one step.
        Assert.Equal(new Rect(-50, -10, 100, 40), a.WorldRect);
    }

    [Fact]
    public void AGridCentresEachOfItsRowsAndTakesTheirHeight()
    {
        var grid = new GridLayout { Columns = 2, CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 20), FitsHeight = true };
        _stage.Show(new Node("Tiles", new Node("A").Keep(out var first), new Node("B"), new Node("C").Keep(out var last))
            .Sized(400, 400).With(grid));

        // Three tiles in two columns make two rows: 2 * 50 + 20 = 120, in place of the 400 given.
        Assert.Equal(120, grid.Node.Size.Y);
        // A full row is 210 wide and so starts at -105; the grid's top is at 60, which puts the
        // tile's lower edge at 10.
        Assert.Equal(new Rect(-105, 10, 100, 50), first.WorldRect);
        // Alone in its row, the tile is centred by itself, from -50 to 50.
        Assert.Equal(new Rect(-50, -60, 100, 50), last.WorldRect);
    }

    [Theory]
    [InlineData("columns")]
    [InlineData("text")]
    [InlineData("child size")]
    public void LayoutsThatStoodStillRearrangeInTheFrameOfAChange(string change)
    {
        var grid = new GridLayout { Columns = 2, CellSize = new Vector2(100, 100) };
        var label = new Label { Text = "Hi" };
        _stage.Show(
            new Node("Tiles", new Node("A"), new Node("B"), new Node("C").Keep(out var tile)).Sized(400, 400).With(grid),
            new Node("Row",
                new Node("Text").With(label).With(new TextFitter(Axis.Horizontal)),
                new Node("Mark").Sized(50, 50).Keep(out var mark))
            .With(new StackLayout(Axis.Horizontal) { FitsLength = true }));
        // Lets the layouts come to rest, so that the change has to wake them.
        _stage.Step(3);
        // Both are compared at once because the changes act in different places: a third column
        // moves the tile, the other two changes affect the mark.
        var before = (tile.WorldRect, mark.WorldRect);

        if (change == "columns")
            grid.Columns = 3;
        else if (change == "text")
            label.Text = "A longer text";
        else
            mark.SizeDelta = new Vector2(80, 50);
        // One step only, so a layout that reacted a frame late would fail.
        _stage.Step();

        Assert.NotEqual(before, (tile.WorldRect, mark.WorldRect));
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        _stage.Show(new Node("Row",
            new Node("Icon").Sized(80, 80).With(new Image(Square) { Color = Red, CornerRadius = 9 }),
            new Node("Text").With(new Label { Text = "Still" }).With(new TextFitter(Axis.Horizontal)))
            .Stretched().Clipping().With(new StackLayout(Axis.Horizontal)));
        // Draws once before counting, and its bitmap then serves as the target of the measured
        // frames.
        using var bitmap = _stage.Draw();
        using var canvas = new SKCanvas(bitmap);
        var allocated = 0L;

        for (var frame = 0; frame < 100; frame++)
        {
            // Kept outside the measured span, and Tick is called directly, so that the stage's own
            // work is not counted.
            _stage.Time.Advance(Stage.FrameLength);
            // Counts this thread alone, so other tests running at the same time do not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _stage.Runtime.Tick();
            _stage.Runtime.Draw(canvas, bitmap.Width, bitmap.Height);
            // The first 50 frames may allocate while things warm up; the sum of the last 50 must
            // be exactly zero.
            allocated += frame < 50 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}

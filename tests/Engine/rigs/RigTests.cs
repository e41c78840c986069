using SkiaSharp;

namespace Engine.Tests;

public sealed class RigTests : IDisposable
{
    // A red arm that turns about the middle, with a hand at its end past the view box, and a blue lid behind a round window.
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <defs><clipPath id="window"><circle cx="-60" cy="-60" r="20"/></clipPath></defs>
          <g id="arm" data-pivot="0 0" fill="red">
            <rect x="0" y="-10" width="100" height="20"/>
            <g id="hand">
              <g id="open"><rect x="120" y="-10" width="20" height="20" fill="lime"/></g>
              <g id="shut" display="none"><rect x="120" y="-10" width="20" height="20" fill="yellow"/></g>
            </g>
          </g>
          <g clip-path="url(#window)"><g id="lid"><rect x="-100" y="-160" width="80" height="70" fill="blue"/></g></g>
        </svg>
        """;

    private const string Clips = """
        art test
        clip swing 1
          arm turn 0:0 1:90/Linear
          hand show 0:open 0.9:shut
        clip blink 0.5
          lid y 70
        clip fade 1
          lid y 70
          lid alpha 0:1 1:0/Linear
        clip rest 2
        clip creep 10
          arm turn 0:0 10:10/Linear
        """;

    private readonly Stage _stage = new();
    private readonly Rig _rig = new() { Data = Read(Clips) };

    public RigTests() => _stage.Show(
        new Node("Back").Stretched().With(new Fill { Color = Color.Black }),
        new Node("Rig").Sized(400, 400).With(_rig));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void PartsMoveAboutTheirPivotsAndCarryTheirChildren()
    {
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Black], ColorsAt((50, 0), (130, 0), (0, 50)));

        _rig.Play("swing");
        _stage.Run(1.5f);

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Yellow], ColorsAt((50, 0), (0, 50), (0, 130)));
    }

    [Fact]
    public void TracksPlayTogetherAndAMaskStaysWhileItsPartMoves()
    {
        Assert.Equal([SKColors.Black, SKColors.Black], ColorsAt((-60, -60), (-60, -120)));

        _rig.Play("swing");
        _rig.Play("blink", track: 1);
        _stage.Run(1);

        Assert.Equal([SKColors.Blue, SKColors.Black, SKColors.Red], ColorsAt((-60, -60), (-90, -30), (0, 50)));
    }

    [Fact]
    public void ANewClipMixesInFromThePoseItFinds()
    {
        _rig.MixDuration = 1;
        _rig.Play("swing");
        _stage.Run(1);

        _rig.Play("rest");
        _stage.Run(0.5f);

        Assert.Equal([SKColors.Red], ColorsAt((50, 50)));
    }

    [Fact]
    public void ASlowMoveIsRedrawnOnlyWhenItShowsAndOnlyWhereItMoved()
    {
        // At this size a unit of the art is a pixel, and the hand creeps by about a twentieth of one a frame.
        using var frames = new KeptFrames(_stage);
        var window = frames.Centre + new SKPointI(-60, -60);
        frames.DrawNext(step: false);

        _rig.Play("creep");
        var (redrawn, lidRedrawn) = (0, false);
        for (var step = 0; step < 60; step++)
        {
            frames.DrawNext();
            frames.AssertAsAWholeRedraw();
            redrawn += frames.Frame.Changed.IsEmpty ? 0 : 1;
            lidRedrawn |= frames.Redrew(window);
        }

        Assert.InRange(redrawn, 2, 12);
        Assert.False(lidRedrawn);

        // A move that shows at once is drawn at once.
        _rig.Play("blink", track: 1);
        frames.DrawNext();
        Assert.True(frames.Redrew(window));
    }

    [Fact]
    public void ALayerThatFadesEveryFrameIsRedrawnAloneAndTheSlowMoveOnlyWhenItShows()
    {
        using var frames = new KeptFrames(_stage);
        var (window, hand) = (frames.Centre + new SKPointI(-60, -60), frames.Centre + new SKPointI(130, 0));
        frames.DrawNext(step: false);

        _rig.Play("creep");
        _rig.Play("fade", track: 1);
        var (fades, handRedrawn) = (0, 0);
        for (var step = 0; step < 50; step++)
        {
            frames.DrawNext();
            frames.AssertAsAWholeRedraw();
            fades += frames.Redrew(window) ? 1 : 0;
            handRedrawn += frames.Redrew(hand) ? 1 : 0;
        }

        // The hand creeps by about a twentieth of a pixel a frame: dragged along by the fade, it would move every few frames.
        Assert.Equal(50, fades);
        Assert.InRange(handRedrawn, 2, 6);
    }

    [Fact]
    public void LayersThatMoveAfterStillFramesShowAsAWholeRedrawHasThem()
    {
        // Without a whole redraw in between, the frames that find nothing else changed trace only the rig, and it gives the
        // pieces of the layers that stand still as it traced them before.
        using var frames = new KeptFrames(_stage);
        for (var still = 0; still < 20; still++)
            frames.DrawNext();
        Assert.True(frames.Frame.Changed.IsEmpty);

        // The lid drops at once, the arm creeps past a few pixels, and the hand shows its other self.
        foreach (var (clip, track, seconds) in new[] { ("blink", 1, 0.1f), ("creep", 0, 3f), ("swing", 0, 0.95f) })
        {
            _rig.Play(clip, track: track);
            for (var step = 0; step < seconds * 60; step++)
                frames.DrawNext();
            frames.AssertAsAWholeRedraw();
        }
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(23, 0.1f)]
    [InlineData(-140, 0.4f)]
    public void ALayerPartlyInsideItsMaskLooksAsSkiaClipsItButForTheSmoothingOfTheEdge(float degrees, float blinkSeconds)
    {
        // The lid comes down into its window: the blitter scales it by the window's coverage where Skia would clip to it.
        _rig.Node.Rotated(degrees);
        _rig.Play("blink", track: 1);
        _stage.Run(blinkSeconds);

        using var actual = _stage.Draw(1080, 1920);
        using var expected = new SKBitmap(actual.Info);
        using var canvas = new SKCanvas(expected);
        _stage.Runtime.Draw(canvas, expected.Width, expected.Height);

        // Skia smooths the window's edge more coarsely than the coverage, which is the area inside, by up to a third of a
        // pixel: that is all that may differ, along the edge alone. A lid drawn a pixel off, or unscaled by the coverage,
        // differs in thousands of channels.
        var differences = expected.Bytes.Zip(actual.Bytes, (skia, ours) => Math.Abs(skia - ours)).ToArray();
        Assert.InRange(differences.Max(), 0, 96);
        Assert.InRange(differences.Count(difference => difference > 4), 0, 400);
        Assert.Contains(actual.Pixels, pixel => pixel == SKColors.Blue);
    }

    [Theory]
    [InlineData(false, 1, new[] { 60 })]
    [InlineData(false, 1.5, new[] { 40 })]
    [InlineData(true, 1, new[] { 60, 120 })]
    public void CompletesOncePerPass(bool loop, float timeScale, int[] expectedFrames)
    {
        var start = Clock.Frame;
        List<int> frames = [];
        _rig.Completed += _ => frames.Add((int)(Clock.Frame - start));

        _rig.Play("swing", loop, timeScale);
        _stage.Step(150);

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void AWaitBegunInsideACompletionIsForTheNextOne()
    {
        var completions = 0;
        _rig.Play("blink");
        _rig.OnNextCompletion(() =>
        {
            _rig.Play("swing", loop: true);
            _rig.OnNextCompletion(() => completions++);
        });

        _stage.Run(1.4f);
        Assert.Equal(0, completions);
        _stage.Run(3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;
        _rig.Play("swing", loop: true);
        _rig.Play("blink", loop: true, track: 1);
        long AllocatedInAPass()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                _stage.Step();
                _stage.Runtime.Draw(canvas, 270, 480);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedInAPass();
        Assert.Equal(0, AllocatedInAPass());
    }

    [Fact]
    public void AFigurePaintedAsideFindsItsLayersReadyWhenItShowsAndLooksTheSame()
    {
        using var shown = _stage.Draw();
        _rig.Node.SetActive(false);

        // Rasters unseen are let go of after a while, which would count against what this test watches.
        Application.ReleaseUnusedAssets();

        // The same art in a rig of its own, so that its layers have no rasters yet, painted aside as a burst is before it
        // plays: shown for the length of the call.
        var figure = new Node("Aside").Sized(400, 400).With(new Rig { Data = Read(Clips) });
        _stage.Show(figure);
        figure.SetActive(false);
        var before = Sprite.RasterBytes;
        figure.SetActive(true);
        figure.PaintAhead(aside: true, figures: true);
        figure.SetActive(false);
        var (painted, still) = (before, 0);
        for (var i = 0; i < 400 && still < 10; i++)
        {
            _stage.Draw().Dispose();
            (painted, still) = Sprite.RasterBytes == painted ? (painted, still + 1) : (Sprite.RasterBytes, 0);
            Thread.Sleep(2);
        }
        Assert.True(painted > before, "Nothing was painted aside");

        figure.SetActive(true);
        using var aside = _stage.Draw();
        Assert.Equal(painted, Sprite.RasterBytes);
        Assert.True(shown.GetPixelSpan().SequenceEqual(aside.GetPixelSpan()));
    }

    [Theory]
    [InlineData("leg turn 1", "no part 'leg'")]
    [InlineData("arm spin 1", "no channel 'spin'")]
    [InlineData("arm x 1:0 0:1", "order of time")]
    [InlineData("arm x 0:0 1:1/Wobbly", "no ease 'Wobbly'")]
    [InlineData("hand show lid", "no part 'lid' in 'hand'")]
    public void AFaultNamesItsLine(string line, string message)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Read($"art test\nclip broken 1\n{line}"));

        Assert.StartsWith("test.rig, line 3", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var snapshot = surface.Snapshot();
        using var pixels = snapshot.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Frames of the stage drawn from what changed since the one before, as the window draws them, beside a whole redraw
    /// to hold them to.
    /// </summary>
    private sealed class KeptFrames(Stage stage) : IDisposable
    {
        private static readonly SKImageInfo Info = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        private readonly SKSurface _kept = SKSurface.Create(Info);
        private readonly SKSurface _whole = SKSurface.Create(Info);

        public RetainedFrame Frame { get; } = new();

        public SKPointI Centre => new(Info.Width / 2, Info.Height / 2);

        public void DrawNext(bool step = true)
        {
            if (step)
                stage.Step();
            stage.Runtime.Draw(_kept.Canvas, Info.Width, Info.Height, Frame);
        }

        public void AssertAsAWholeRedraw()
        {
            stage.Runtime.Draw(_whole.Canvas, Info.Width, Info.Height);
            Assert.Equal(Pixels(_whole), Pixels(_kept));
        }

        /// <summary>Whether the last frame drew this pixel anew.</summary>
        public bool Redrew(SKPointI pixel) => Frame.Changed.ToArray().Any(area => area.Contains(pixel));

        public void Dispose()
        {
            _kept.Dispose();
            _whole.Dispose();
        }
    }

    private static RigData Read(string clips) => RigData.Read("test", path => path.EndsWith(".svg") ? Art : clips);

    /// <summary>At the default size of a drawn frame, one unit of the art is one pixel.</summary>
    private SKColor[] ColorsAt(params (int X, int Y)[] points)
    {
        using var frame = _stage.Draw();
        return [.. points.Select(point => frame.GetPixel(frame.Width / 2 + point.X, frame.Height / 2 + point.Y))];
    }
}

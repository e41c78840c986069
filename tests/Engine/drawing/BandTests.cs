/*
 * Checks that painting in bands, or on another thread, gives the same bytes as painting in one go.
 * Scene builds a page with many kinds of graphic and hands out the nodes that change; Move sets
 * those to a state that depends on the step alone. The tests then draw or capture one and the same
 * state in both ways and compare the pixels. The runtime's PaintsInBands switch is shared, so it
 * is set anew before each drawing in the tests that compare bands.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class BandTests : IDisposable
{
    private static readonly Sprite Square = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0h10v10H0z" fill="#fff"/></svg>""");

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void FramesPaintedInBandsMatchOnesPaintedOnOneThreadWhileAVeilFadesOverMovingThings()
    {
        // Wider than the screen, with art beside it; tall enough to be cut into bands of an odd number of rows.
        _stage.Runtime.Border = new Border(Sprite.Load("background"), new Color(0, 0, 0, 0.5f));
        var scene = Scene(out var moving, out var veil);
        _stage.Show(scene);
        var info = new SKImageInfo(1200, 1337, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var banded = SKSurface.Create(info);
        using var single = SKSurface.Create(info);
        // One for each surface, because a retained frame relies on what it last left on the
        // surface it draws to.
        var (bandedFrame, singleFrame) = (new RetainedFrame(), new RetainedFrame());

        // Forty steps take in the newcomer's coming and going, the end of the veil's fade and the
        // one step without a veil.
        for (var step = 0; step < 40; step++)
        {
            Move(moving, veil, step);
            // Time moves once per pair of drawings, so the animated rig stands in the same pose in
            // both.
            _stage.Step();
            Draw(banded, bandedFrame, inBands: true);
            Draw(single, singleFrame, inBands: false);

            Assert.True(Pixels(single).SequenceEqual(Pixels(banded)), $"Step {step} differs");
        }
    }

    [Fact]
    public void ACaptureOfTheScreenPaintedInBandsMatchesOnePaintedOnOneThread()
    {
        _stage.Show(Scene(out var moving, out var veil));
        Move(moving, veil, step: 7);
        _stage.Step();

        // ToArray runs the query here and in order: captures[0] is the one in bands and
        // captures[1] the reference.
        var captures = new[] { true, false }.Select(inBands =>
        {
            _stage.Runtime.PaintsInBands = inBands;
            return Texture.Capture(1400).GetPixels();
        }).ToArray();

        Assert.Equal(captures[1], captures[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ACaptureDrawnOnAnotherThreadMatchesOneDrawnInTheCall(bool isRough)
    {
        _stage.Show(Scene(out var moving, out var veil));
        Move(moving, veil, step: 7);
        _stage.Step();

        // No step is taken between the two captures, so both are of the same moment.
        using var aside = await Texture.CaptureAside(256, isRough: isRough);
        using var atOnce = Texture.Capture(256, isRough: isRough);

        Assert.Equal(atOnce.GetPixels(), aside.GetPixels());
    }

    private void Draw(SKSurface surface, RetainedFrame frame, bool inBands)
    {
        _stage.Runtime.PaintsInBands = inBands;
        _stage.Runtime.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height, frame);
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var snapshot = surface.Snapshot();
        using var pixels = snapshot.PeekPixels();
        // The span is only valid while the snapshot lives, hence the copy.
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>Under the veil a turned, tinted star and a mark move; over it, a faded group sways, and a newcomer comes and goes.</summary>
    private static void Move(Node[] moving, Node veil, int step)
    {
        // Relies on the order in which Scene fills the array.
        var (star, mark, group, newcomer) = (moving[0], moving[1], moving[2], moving[3]);
        star.LocalRotation = new Vector3(0, 0, step * 7.3f);
        // Green runs through 0.6, 0.68, 0.76, 0.84 and 0.92 and starts again, so the tint differs
        // from one step to the next.
        star.Get<Image>().Color = new Color(1, 0.6f + step % 5 * 0.08f, 0.4f, 0.9f);
        // The two remainders, 5 and 3, bring the mark back to the same place after 15 steps.
        mark.AnchoredPosition = new Vector2(60 + step % 5 * 37, step % 3 * 111);
        group.AnchoredPosition = new Vector2(step % 4 * 23 - 30, step * 9);
        group.Get<AlphaGroup>().Alpha = 0.4f + step % 6 * 0.1f;
        // Shown in steps 11 to 19, while the veil is still fading.
        newcomer.SetActive(step is > 10 and < 20);
        // Falls from 0.9 to 0.175 at step 29 and then stays at 0.1, so that frames under a fading
        // veil and under a still one are both drawn.
        veil.Get<Image>().Alpha = step < 30 ? 0.9f - step * 0.025f : 0.1f;
        // Gone for step 33 alone, so what lies under it must be right both when it leaves and when
        // it returns.
        veil.SetActive(step != 33);
    }

    /// <summary>Every kind of graphic, and every way of clipping one, across many bands.</summary>
    private static Node Scene(out Node[] moving, out Node veil)
    {
        var star = Sprite.Load("icons/star-on");
        Node rigged = new Node("Mascot").Sized(500, 600).At(0, 300).With(new Rig("GameAssets/Scientists/Nelko/sc_SkeletonData"));
        // Looped, so that it goes on moving under the veil for the whole run.
        rigged.Get<Rig>().Play("glance", loop: true);
        // Move and the page below pick these by index, so a new node belongs at the end.
        moving =
        [
            new Node("Star").Sized(420, 420).At(-200, -400).With(new Image(star)),
            new Node("Mark").Sized(120, 120).At(Anchor.Left, 60, 0).With(new Image(Square) { Color = new(1, 0, 0) }),
            new Node("Group",
                    new Node("Panel").Sized(600, 400).With(new Image(Sprite.Load("icons/star-on")) { CornerRadius = 40 }),
                    new Node("Title").Sized(600, 120).At(0, 120)
                        .With(new Label { Text = "Bands äé 123", FontSize = 70, OutlineWidth = 4, OutlineColor = new(0, 0, 0.4f) }),
                    new Node("Glow").Sized(500, 500).At(100, -50).Rotated(30)
                        .With(new Image(star) { Material = new Material(new Color(1, 0.8f, 0.5f), IsAdditive: true) }),
                    new Node("Dial").Sized(260, 260).At(-150, -150)
                        .With(new Image(Square) { FillMethod = FillMethod.Clockwise, FillAmount = 0.7f, Color = new(0, 0.8f, 0.3f) }))
                .Sized(600, 400).At(0, -200).With(new AlphaGroup()),
            new Node("Newcomer").Sized(300, 300).At(250, 500).With(new Fill { Color = new(1, 1, 0, 0.8f), CornerRadius = 30 }),
        ];
        veil = new Node("Veil").Stretched().With(new Image(Square) { Color = new(0, 0, 0, 0.5f) });
        // Later children are painted over earlier ones: star, mark and newcomer come before the
        // veil and are dimmed by it, the window and the group come after. The group's nodes
        // overlap and share one alpha, and the window cuts off a turned star larger than itself.
        return new Node("Page",
                new Node("Backdrop").Stretched().With(new Image(Sprite.Load("background"))),
                new Node("Panel").Sized(800, 500).At(0, 600).With(new Image(Sprite.Load("icons/star-on").Sliced(20, 20, 20, 20))),
                rigged,
                moving[0],
                moving[1],
                moving[3],
                veil,
                new Node("Window", new Node("Inside").Sized(500, 500).At(100, 80).Rotated(15).With(new Image(star) { Color = new(0.3f, 0.5f, 1) }))
                    .Sized(400, 300).At(0, -700).Clipping(),
                moving[2])
            .Stretched();
    }
}

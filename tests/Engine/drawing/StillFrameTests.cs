/*
 * Draws one small scene twice after each change, once into a surface kept from frame to frame with
 * a RetainedFrame and once whole into a fresh surface, and requires equal bytes. The constructor
 * builds the scene with overlapping images, text, a fill, a texture and a camera. Prepare sets a
 * starting state, DrawNext brings the kept surface to rest, and Change then alters one thing by
 * name. The order matters, for the retained frame must have nothing left to repaint before the
 * change is made.
 */
using SkiaSharp;

namespace Engine.Tests;

/// <summary>
/// A frame in which nothing changed is found out without walking the tree: these change each kind of drawn property after
/// frames in which nothing did, and the next frame must show it as a whole redraw does.
/// </summary>
public sealed class StillFrameTests : IDisposable
{
    /// <summary>
    /// The art is white, so the Color of each Image that uses it decides what is seen.
    /// </summary>
    private static readonly Sprite Square = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0h10v10H0z" fill="#fff"/></svg>""");

    private static readonly Sprite Disc = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="5" fill="#ff0"/></svg>""");

    /// <summary>
    /// A sixth of a 1080 by 1920 screen each way, so a node of 300 units is drawn 50 pixels wide.
    /// </summary>
    private static readonly SKImageInfo Window = new(180, 320, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a change made to these fields in
    /// one case does not reach the next.
    /// </summary>
    private readonly Stage _stage = new();
    private readonly Node _group;
    private readonly Node _mark;
    private readonly Node _other;
    private readonly Image _image = new(Square) { Color = new(1, 0, 0) };
    private readonly Label _label = new() { Text = "Still", FontSize = 120 };
    private readonly Fill _fill = new() { Color = new(0, 0, 1) };
    private readonly Texture _texture = new(2, 2);
    private readonly Camera _camera = new();

    public StillFrameTests()
    {
        // Mark and Other are both 300 units square and stand 100 apart each way, so they overlap
        // by 200 by 200. Without that overlap, a change of draw order or sibling order would not
        // show.
        _group = new Node("Group",
            new Node("Mark").Sized(300, 300).At(-200, 300).With(_image).Keep(out _mark),
            new Node("Other").Sized(300, 300).At(-100, 200).With(new Image(Disc)).Keep(out _other),
            new Node("Text").Sized(600, 200).At(0, -200).With(_label),
            new Node("Panel").Sized(400, 200).At(200, -600).With(_fill),
            new Node("Picture").Sized(200, 200).At(300, 600).With(new Image(_texture)))
            .Stretched().With(new AlphaGroup());
        _stage.Show(new Node("Backdrop").Stretched().With(new Image(Square) { Color = new(0, 0.5f, 0) }), _group);
        _stage.Scene.Add(new Node("World",
            new Node("Eye").With(_camera),
            new Node("Thing").Sized(300, 300).At(0, 300).With(new Image(Square) { Color = new(1, 0, 1) })));
        _stage.Step();
    }

    public void Dispose()
    {
        _texture.Dispose();
        _stage.Dispose();
    }

    /// <summary>
    /// Each name here must have a case in Change, or its test throws. A case added to Change alone
    /// is not run until its name is listed here too.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "position", "size", "scale", "rotation", "pivot", "anchors", "draw order", "sibling order", "parent", "inactive",
        "destroyed", "component added", "disabled", "group alpha", "colour", "material", "sprite", "fill amount",
        "fill method", "corner radius", "preserves aspect", "text", "font size", "outline", "text alignment", "fill colour",
        "fill corners", "texture pixel", "camera moved", "camera blur", "camera zoom",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeAfterStillFramesShowsInTheNextFrame(string change)
    {
        using var kept = SKSurface.Create(Window);
        using var whole = SKSurface.Create(Window);
        var frame = new RetainedFrame();
        Prepare(change);
        // The first of the four frames has everything to paint. The later ones find the scene
        // unchanged, so the last must report an empty changed area.
        for (var still = 0; still < 4; still++)
            DrawNext(kept, frame);
        Assert.True(frame.Changed.IsEmpty);
        // Copied now, because the next draw paints over the kept surface.
        var before = Pixels(kept);

        Change(change);
        DrawNext(kept, frame);
        // Drawn without a RetainedFrame and without another step, so it shows the same state as
        // the kept surface but owes nothing to earlier frames.
        _stage.Runtime.Draw(whole.Canvas, Window.Width, Window.Height);

        // Guards the check below it: a change that altered no pixel would let a frame that missed
        // it pass.
        Assert.False(before.SequenceEqual(Pixels(whole)), "The change does not show at all");
        Assert.True(Pixels(whole).SequenceEqual(Pixels(kept)), "The frame after the change differs from a whole redraw");
    }

    [Fact]
    public void AnImageThatGrowsAndComesToRestGetsItsOwnRasterWhileNothingElseChanges()
    {
        // It grows from the raster of a smaller size, which is scaled up until the new size has lasted a few frames.
        using var kept = SKSurface.Create(Window);
        using var whole = SKSurface.Create(Window);
        var frame = new RetainedFrame();
        // From 300 to 330 units is from 50 to 55 pixels in this window.
        _mark.SizeDelta = new Vector2(330, 330);
        // No property is set during these frames, so the switch to the sharper raster must itself
        // get the image repainted.
        for (var still = 0; still < 12; still++)
            DrawNext(kept, frame);
        _stage.Runtime.Draw(whole.Canvas, Window.Width, Window.Height);

        Assert.True(Pixels(whole).SequenceEqual(Pixels(kept)));
    }

    /// <summary>
    /// Pass the same surface and frame together every time: the surface holds the pixels that the
    /// frame takes as already drawn.
    /// </summary>
    private void DrawNext(SKSurface surface, RetainedFrame frame)
    {
        _stage.Step();
        _stage.Runtime.Draw(surface.Canvas, Window.Width, Window.Height, frame);
    }

    /// <summary>Some changes show only from another state.</summary>
    private void Prepare(string change)
    {
        // A full image looks the same whichever way it is filled; a half-filled one does not.
        if (change == "fill method")
            _image.FillAmount = 0.5f;
        // Square art already fits a square node. In one of 300 by 100 it shrinks to 100 by 100
        // once its aspect is preserved.
        if (change == "preserves aspect")
            _mark.SizeDelta = new Vector2(300, 100);
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "position": _mark.AnchoredPosition += new Vector2(40, 0); break;
            case "size": _mark.SizeDelta = new Vector2(200, 300); break;
            case "scale": _mark.LocalScale = new Vector3(0.5f, 1, 1); break;
            case "rotation": _mark.LocalRotation = new Vector3(0, 0, 30); break;
            case "pivot": _mark.Pivot = Vector2.Zero; break;
            case "anchors": _mark.AnchorMin = _mark.AnchorMax = Anchor.TopLeft; break;
            case "draw order": _mark.DrawOrder = 1; break;
            case "sibling order": _mark.SetAsLastSibling(); break;
            case "parent": _mark.SetParent(_other); break;
            case "inactive": _mark.SetActive(false); break;
            case "destroyed": _mark.Destroy(); break;
            // The panel already has a Fill, so this puts a second drawn component on the same
            // node.
            case "component added": _group.FindNode("Panel")!.Add(new Image(Disc)); break;
            case "disabled": _image.Enabled = false; break;
            case "group alpha": _group.Get<AlphaGroup>().Alpha = 0.5f; break;
            case "colour": _image.Color = new Color(0, 1, 1); break;
            case "material": _image.Material = new Material(new Color(0, 1, 0)); break;
            case "sprite": _image.Sprite = Disc; break;
            case "fill amount": _image.FillAmount = 0.5f; break;
            case "fill method": _image.FillMethod = FillMethod.Vertical; break;
            case "corner radius": _image.CornerRadius = 100; break;
            case "preserves aspect": _image.PreservesAspect = true; break;
            // Five letters as before, so the length of the text does not give the change away.
            case "text": _label.Text = "Moved"; break;
            case "font size": _label.FontSize = 60; break;
            case "outline": _label.OutlineWidth = 8; break;
            case "text alignment": _label.Alignment = Anchor.Left; break;
            case "fill colour": _fill.Color = new Color(1, 1, 1); break;
            case "fill corners": _fill.CornerRadius = 60; break;
            // Only the texture is touched here; no property of the image or of its node is set.
            case "texture pixel": _texture.SetPixel(0, 0, new Color(1, 1, 1)); break;
            // This case and the two after it set the camera and leave the drawn nodes as they are.
            case "camera moved": _camera.Node.AnchoredPosition = new Vector2(200, 0); break;
            case "camera blur": _camera.Blur = 30; break;
            case "camera zoom": _camera.OrthographicSize = 480; break;
            default: throw new ArgumentException($"No such change: {change}");
        }
    }

    /// <summary>
    /// ToArray copies the pixels, so the result stays valid after the snapshot is disposed and the
    /// surface is painted again.
    /// </summary>
    private static byte[] Pixels(SKSurface surface)
    {
        using var snapshot = surface.Snapshot();
        using var pixels = snapshot.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}

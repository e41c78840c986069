using SkiaSharp;

namespace Engine;

public sealed partial class Runtime
{
    public Border Border { get; set; } = Border.Black;

    /// <summary>
    /// Lets large art that changes size be painted anew on another thread, and scaled meanwhile. Frames then never wait for
    /// it, but what they show depends on timing.
    /// </summary>
    public bool PaintsInBackground { get; set; }

    /// <summary>Lets a large area of a frame be painted in bands of rows side by side on several threads. The pixels are
    /// the same either way.</summary>
    public bool PaintsInBands { get; set; } = true;

    /// <summary>The fewest pixels that an area must have to be painted in bands: below it one thread is as quick, for less
    /// work in all.</summary>
    public int FewestPixelsInBands { get; set; } = Bands.PixelsWorthBands;

    internal CameraStack Cameras { get; } = new();

    /// <summary>Small until the first frame is drawn, so that captures cost little where nobody is looking.</summary>
    internal int DrawnHeight { get; private set; } = 256;

    internal Renderer Renderer => field ??= new Renderer();

    /// <summary>Draws the current frame over the whole of a window's canvas.</summary>
    /// <param name="retained">For a canvas that keeps its pixels from frame to frame: only what has changed is then
    /// drawn.</param>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, RetainedFrame? retained = null)
    {
        var viewport = new Viewport(pixelWidth, pixelHeight);
        DrawnHeight = viewport.Pixels.Height;
        if (retained is null)
            Renderer.Draw(canvas, viewport, Border);
        else
            Renderer.DrawChanges(canvas, viewport, Border, retained);
        RasterCache.EndFrame();
    }
}

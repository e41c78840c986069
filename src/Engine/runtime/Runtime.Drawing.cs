using SkiaSharp;

namespace Engine;

public sealed partial class Runtime
{
    /// <summary>Shown where nothing is drawn: above all, beside the screen in a window of another shape.</summary>
    public Color BorderColor { get; set; } = Color.Black;

    internal CameraStack Cameras { get; } = new();

    /// <summary>Small until the first frame is drawn, so that captures cost little where nobody is looking.</summary>
    internal int DrawnHeight { get; private set; } = 256;

    internal Renderer Renderer => field ??= new Renderer();

    /// <summary>Draws the current frame over the whole of a window's canvas.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var viewport = new Viewport(pixelWidth, pixelHeight);
        DrawnHeight = viewport.Pixels.Height;
        Renderer.Draw(canvas, viewport, BorderColor);
        RasterCache.EndFrame();
    }
}

using SkiaSharp;

namespace Engine;

public sealed partial class Runtime
{
    /// <summary>Shown where nothing is drawn: above all, beside the screen in a window of another shape.</summary>
    public Color BorderColor { get; set; } = Color.Black;

    internal CameraStack Cameras { get; } = new();

    internal Renderer Renderer => field ??= new Renderer();

    /// <summary>Draws the current frame over the whole of a window's canvas.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Renderer.Draw(canvas, new Viewport(pixelWidth, pixelHeight), BorderColor);
        RasterCache.EndFrame();
    }
}

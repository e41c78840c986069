using SkiaSharp;

namespace Engine;

/// <summary>Where the screen lies in a window of any shape: as large as fits, centred, on whole pixels.</summary>
public readonly struct Viewport
{
    public Viewport(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        Pixels = SKRectI.Create((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        WindowHeight = windowHeight;
        ScreenToPixels = new Matrix3x2(
            (float)width / Screen.Width, 0, 0, -(float)height / Screen.Height,
            Pixels.Left + width / 2f, Pixels.Top + height / 2f);
    }

    private Viewport(SKRectI pixels, Matrix3x2 screenToPixels) =>
        (Pixels, ScreenToPixels, WindowHeight) = (pixels, screenToPixels, pixels.Height);

    internal SKRectI Pixels { get; }

    internal int WindowHeight { get; }

    internal Matrix3x2 ScreenToPixels { get; }

    /// <summary>From window pixels, counted from the top left.</summary>
    public Vector2 ToScreen(float x, float y) =>
        (new Vector2(x, y) - ScreenToPixels.Translation) / new Vector2(ScreenToPixels.M11, ScreenToPixels.M22);

    public Vector2 ToPixels(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToPixels);

    /// <summary>The middle of the screen at one pixel to a unit.</summary>
    internal static Viewport Unscaled(int width, int height) =>
        new(SKRectI.Create(width, height), new Matrix3x2(1, 0, 0, -1, width / 2f, height / 2f));
}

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

    /// <summary>The window's pixel at the top left of the canvas: not the origin for a canvas that holds a piece of it.</summary>
    internal SKPointI Corner { get; private init; }

    internal int WindowHeight { get; private init; }

    internal Matrix3x2 ScreenToPixels { get; }

    /// <summary>From window pixels, counted from the top left.</summary>
    public Vector2 ToScreen(float x, float y) =>
        (new Vector2(x, y) - ScreenToPixels.Translation) / new Vector2(ScreenToPixels.M11, ScreenToPixels.M22);

    public Vector2 ToPixels(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToPixels);

    /// <summary>The same for a canvas that holds only the piece of the window from this corner on.</summary>
    internal Viewport Shifted(SKPointI corner)
    {
        var shift = new Vector2(corner.X - Corner.X, corner.Y - Corner.Y);
        var pixels = Pixels;
        pixels.Offset(Corner.X - corner.X, Corner.Y - corner.Y);
        return new(pixels, ScreenToPixels * Matrix3x2.CreateTranslation(-shift))
        {
            WindowHeight = WindowHeight,
            Corner = corner,
        };
    }

    /// <summary>The middle of the screen at one pixel to a unit.</summary>
    internal static Viewport Unscaled(int width, int height) =>
        new(SKRectI.Create(width, height), new Matrix3x2(1, 0, 0, -1, width / 2f, height / 2f));
}

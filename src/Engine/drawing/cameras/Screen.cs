namespace Engine;

/// <summary>The screen that the game sees, whatever the window: 1080 x 1920, y up, with the origin in the centre.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);

    /// <summary>
    /// How many pixels tall the screen was last drawn. A capture of this height finds every sprite rasterised already.
    /// </summary>
    public static int PixelHeight => Runtime.Current.DrawnHeight;
}

/*
 * Converts colours, rectangles and matrices between the engine's types and Skia's, without
 * flipping y.
 */
using SkiaSharp;

namespace Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color ToEngine(this SKColor color) => Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    public static Rect ToEngine(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    /// <summary>
    /// Skia multiplies column vectors, so the matrix goes in transposed, translation last in each
    /// row.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Adding a half rounds to nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(MathEx.Clamp01(channel) * 255 + 0.5f);
}

using System.Globalization;

namespace Desktop;

/// <summary>A window's size in the desktop's units, which on a HiDPI screen may be larger than pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 320);

    private const int LongestSide = 8192;

    public static WindowSize PortraitOfHeight(int height) => new(height / 16 * 9, height / 16 * 16);

    /// <exception cref="StartupException">The text is not a size that a window can have.</exception>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && IsSide(across, Smallest.Width, out var width)
        && IsSide(down, Smallest.Height, out var height)
            ? new(width, height)
            : throw new StartupException($"The size '{text}' is not WxH between {Smallest} and {LongestSide}x{LongestSide}.");

    public override string ToString() => $"{Width}x{Height}";

    private static bool IsSide(string text, int shortest, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= shortest && side <= LongestSide;
}

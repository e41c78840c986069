using SkiaSharp;

namespace Engine;

/// <summary>
/// What shows where nothing is drawn, above all beside the screen in a window of another shape: one colour, or colours
/// spread evenly from the top of the window to its bottom.
/// </summary>
public sealed class Border
{
    internal static readonly Border Black = new(Color.Black);
    internal static readonly Border Clear = new(Color.Clear);

    private readonly SKColor[] _colors;
    private readonly SKPaint _paint = new();
    private int _paintedHeight;

    public Border(params Color[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfZero(colors.Length, nameof(colors));
        _colors = [.. colors.Select(color => color.ToSkia())];
    }

    /// <summary>Paints the whole of the canvas's clip. Allocates only when the window changes its height.</summary>
    internal void Paint(SKCanvas canvas, int windowHeight)
    {
        if (_colors.Length == 1)
        {
            canvas.Clear(_colors[0]);
            return;
        }

        if (windowHeight != _paintedHeight)
        {
            _paint.Shader?.Dispose();
            _paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, windowHeight), _colors, SKShaderTileMode.Clamp);
            _paintedHeight = windowHeight;
        }
        canvas.DrawPaint(_paint);
    }
}

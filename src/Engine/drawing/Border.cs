using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// What shows where nothing is drawn, above all beside the screen in a window of another shape: one colour, colours spread
/// evenly from the top of the window to its bottom, or a picture that goes on beyond the screen's edges.
/// </summary>
public sealed class Border
{
    internal static readonly Border Black = new(Color.Black);
    internal static readonly Border Clear = new(Color.Clear);

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKColor[] _colors;
    private readonly Sprite? _art;
    private readonly SKPaint _paint = new();
    private int _paintedHeight;
    private SKImage? _artImage;

    public Border(params Color[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfZero(colors.Length, nameof(colors));
        _colors = [.. colors.Select(color => color.ToSkia())];
    }

    /// <summary>
    /// The art that fills the screen, mirrored out from each of its edges so that it runs on without a seam, under a veil
    /// that sets it back from the screen.
    /// </summary>
    public Border(Sprite art, Color veil) : this(veil) => _art = art;

    /// <summary>Changes whenever the picture that it paints does, as when a sharper raster of the art has come.</summary>
    internal int Look(Viewport viewport) => _art is null ? 0 : RuntimeHelpers.GetHashCode(ArtImage(viewport.Pixels));

    /// <summary>
    /// Finds what painting this area will need, so that painting it only reads and may go on on several threads at once.
    /// Allocates only when the window changes its size.
    /// </summary>
    internal void Prepare(Viewport viewport, SKRectI area)
    {
        if (_art is not null)
        {
            _artImage = viewport.Pixels.Contains(area) ? null : ArtImage(viewport.Pixels);
            return;
        }

        if (_colors.Length > 1 && viewport.WindowHeight != _paintedHeight)
        {
            _paint.Shader?.Dispose();
            _paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, viewport.WindowHeight), _colors, SKShaderTileMode.Clamp);
            _paintedHeight = viewport.WindowHeight;
        }
    }

    /// <summary>Paints the whole of the canvas's clip, within the area last prepared.</summary>
    internal void Paint(SKCanvas canvas, Viewport viewport)
    {
        if (_art is not null)
        {
            // Under the screen, which covers it, a plain fill does: it costs least, and leaves nothing of the last frame.
            canvas.Clear(_colors[0].WithAlpha(byte.MaxValue));
            var saved = canvas.Save();
            canvas.ClipRect(viewport.Pixels, SKClipOperation.Difference);
            if (!canvas.IsClipEmpty && _artImage is not null)
            {
                PaintMirrored(canvas, viewport.Pixels);
                canvas.DrawColor(_colors[0], SKBlendMode.SrcOver);
            }
            canvas.RestoreToCount(saved);
            return;
        }

        if (_colors.Length == 1)
        {
            canvas.Clear(_colors[0]);
            return;
        }

        var shifted = canvas.Save();
        canvas.Translate(-viewport.Corner.X, -viewport.Corner.Y);
        canvas.DrawPaint(_paint);
        canvas.RestoreToCount(shifted);
    }

    /// <summary>
    /// Copies of the screen's art side by side, every other one turned over, out to the edges of what is being painted,
    /// leaving out the one in the middle.
    /// </summary>
    private void PaintMirrored(SKCanvas canvas, SKRectI screen)
    {
        var image = _artImage!;
        // What is being painted may lie on one side of the screen only, as when a change reaches just past its right edge.
        var painted = canvas.DeviceClipBounds;
        var across = Math.Max(
            CopiesBeside(screen.Left - painted.Left, screen.Width), CopiesBeside(painted.Right - screen.Right, screen.Width));
        var down = Math.Max(
            CopiesBeside(screen.Top - painted.Top, screen.Height), CopiesBeside(painted.Bottom - screen.Bottom, screen.Height));
        for (var row = -down; row <= down; row++)
        {
            for (var column = -across; column <= across; column++)
            {
                if (row == 0 && column == 0)
                    continue;

                var saved = canvas.Save();
                canvas.Translate(
                    screen.Left + (column + 0.5f) * screen.Width, screen.Top + (row + 0.5f) * screen.Height);
                canvas.Scale(int.IsOddInteger(column) ? -1 : 1, int.IsOddInteger(row) ? -1 : 1);
                var place = SKRect.Create(-screen.Width / 2f, -screen.Height / 2f, screen.Width, screen.Height);
                canvas.DrawImage(image, place, Sampling);
                canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>The raster that the screen's own backdrop uses, whole, as Skia draws it.</summary>
    private SKImage ArtImage(SKRectI screen)
    {
        var image = _art!.Rasters.Get(Screen.Size, new Vector2(screen.Width, screen.Height), out _);
        return _art.MayStretchRows && StretchedRows.Of(image) is { } stretched ? stretched.Whole() : image;
    }

    /// <summary>How many copies cover what lies this far beyond one edge of the screen.</summary>
    private static int CopiesBeside(int beyond, int length) => Math.Max(0, (int)MathF.Ceiling((float)beyond / length));
}

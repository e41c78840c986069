using SkiaSharp;

namespace Engine;

/// <summary>
/// What a graphic draws with. Coordinates are those of the graphic's node, y up. Clips last until its drawing ends.
/// </summary>
public sealed partial class DrawContext
{
    private const int MostTints = 256;
    private const float Upright = 1e-4f;

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SoftwareBlitter _blitter = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _toPixels;

    /// <param name="smooth">For art that drifts slowly: it is not snapped to whole pixels, which costs more but does not
    /// judder.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, bool smooth = false) =>
        DrawSprite(sprite, rect, color, Matrix3x2.Identity, smooth);

    public void DrawSprite(Sprite sprite, Rect rect, Color color, in Matrix3x2 transform, bool smooth = false)
    {
        var toPixels = transform * _toPixels;
        var scale = new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var pixels = rect.Size * scale;
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f))
            return;

        // A squash is passing, so it is drawn from the raster of the unsquashed picture.
        var squashed = MathF.Abs(scale.X - scale.Y) > 0.01f * scale.X;
        var canSnap = !smooth && !squashed && toPixels is { M11: > 0, M22: < 0 } && MathF.Abs(toPixels.M12) < Upright * scale.X;
        var image = sprite.Rasters.Get(rect.Size, squashed ? rect.Size * MathF.Max(scale.X, scale.Y) : pixels, out var isExact);
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);

        if (canSnap && isExact)
        {
            var corner = Vector2.Transform(rect.Center, toPixels) - new Vector2(image.Width, image.Height) / 2;
            var snapped = new Vector2(MathF.Floor(corner.X + 0.501f), MathF.Floor(corner.Y + 0.501f));
            DrawImage(image, Matrix3x2.CreateTranslation(snapped), color, Nearest);
        }
        else
        {
            var toRect = Matrix3x2.CreateScale(rect.Width / image.Width, -rect.Height / image.Height)
                * Matrix3x2.CreateTranslation(topLeft);
            DrawImage(image, toRect * toPixels, color, Linear);
        }
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (TraceShape(rect, _toPixels, (color, cornerRadius)))
            return;

        SetMatrix(Matrix3x2.Identity);
        SetShape(color, strokeWidth: 0);
        _canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, _shapePaint);
    }

    /// <summary>Draws a line of text whose baseline starts at the origin; with a stroke width, only its outline.</summary>
    public void DrawText(TextLine line, Vector2 origin, float fontSize, Color color, float strokeWidth = 0)
    {
        var scale = fontSize / Fonts.NominalSize;
        var toNode = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y);
        if (TraceShape(line.Bounds.Grown(strokeWidth / scale), toNode * _toPixels, (line.Text, line.Weight, color, strokeWidth)))
            return;

        SetMatrix(toNode);
        SetShape(color, strokeWidth / scale);
        foreach (var blob in line.Blobs)
            _canvas.DrawText(blob, 0, 0, _shapePaint);
    }

    public void ClipRect(Rect rect, float cornerRadius = 0)
    {
        if (TraceClip(_toPixels, (rect, cornerRadius)))
            return;

        SetMatrix(Matrix3x2.Identity);
        if (cornerRadius <= 0)
        {
            _canvas.ClipRect(rect.ToSkia());
            return;
        }

        Shapes.RoundRect.SetRect(rect.ToSkia(), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(Shapes.RoundRect, antialias: true);
    }

    /// <summary>Clips to a slice of pie that starts at twelve o'clock; a negative fraction turns anticlockwise.</summary>
    public void ClipSector(Rect rect, float fraction)
    {
        if (TraceClip(_toPixels, (fraction, rect)))
            return;

        SetMatrix(Matrix3x2.Identity);
        using var path = Shapes.Sector(rect, fraction);
        _canvas.ClipPath(path, antialias: true);
    }

    /// <param name="canvas">Null while drawing goes to a layer rather than to the canvas's own pixels.</param>
    internal void DrawDirectlyOn(SKCanvas? canvas) => _blitter.Aim(canvas);

    internal void Begin(SKCanvas canvas, in Matrix3x2 toPixels, Material? material)
    {
        (_canvas, _toPixels) = (canvas, toPixels);
        _imagePaint.BlendMode = _shapePaint.BlendMode = material is { IsAdditive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    private void DrawImage(SKImage image, in Matrix3x2 imageToPixels, Color color, SKSamplingOptions sampling)
    {
        if (TraceShape(new Rect(0, 0, image.Width, image.Height), imageToPixels, (image.UniqueId, color)))
            return;

        // Skia is quickest with an image that it takes pixel for pixel, in its own colours.
        var isAdditive = _imagePaint.BlendMode == SKBlendMode.Plus;
        var isPlain = sampling == Nearest && !isAdditive && color is { R: >= 1, G: >= 1, B: >= 1, A: >= 1 };
        if (!isPlain && _blitter.TryDraw(image, imageToPixels, color, isAdditive))
            return;

        SetTint(color);
        _canvas.SetMatrix(imageToPixels.ToSkia());
        _canvas.DrawImage(image, 0, 0, sampling, _imagePaint);
    }

    private void SetMatrix(in Matrix3x2 local) => _canvas.SetMatrix((local * _toPixels).ToSkia());

    private void SetShape(Color color, float strokeWidth) =>
        (_shapePaint.Color, _shapePaint.IsStroke, _shapePaint.StrokeWidth) = (color.ToSkia(), strokeWidth > 0, strokeWidth);

    private void SetTint(Color color)
    {
        var tint = color.ToSkia();
        _imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        tint = tint.WithAlpha(255);
        if (tint == SKColors.White)
        {
            _imagePaint.ColorFilter = null;
            return;
        }

        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count >= MostTints)
                _tints.Clear();
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        _imagePaint.ColorFilter = filter;
    }

    private static class Shapes
    {
        public static readonly SKRoundRect RoundRect = new();

        public static SKPath Sector(Rect rect, float fraction)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(rect.Center.X, rect.Center.Y);
            path.ArcTo(
                Rect.Around(rect.Center, new Vector2(rect.Size.Length())).ToSkia(), 90, -360 * fraction, forceMoveTo: false);
            path.Close();
            return path.Detach();
        }
    }
}

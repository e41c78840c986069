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

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPixmap _peeked = new();
    private PaintSteps _steps = null!;
    private Matrix3x2 _toPixels;

    // What decides whether an image goes to the blitter, which needs no tint of Skia's: the camera's canvas, and clips.
    private bool _mayBlit;
    private bool _clipsAreRects;
    private int _masks;

    /// <summary>Which of the masks pushed, counted from the outermost, the blitter draws through; 0 if none.</summary>
    private int _coveredMask;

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
        var stretched = sprite.MayStretchRows ? StretchedRows.Of(image) : null;
        var raster = stretched is null ? new Vector2(image.Width, image.Height) : new Vector2(stretched.Width, stretched.Height);
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);

        if (canSnap && isExact)
        {
            var corner = Vector2.Transform(rect.Center, toPixels) - raster / 2;
            var snapped = new Vector2(MathF.Floor(corner.X + 0.501f), MathF.Floor(corner.Y + 0.501f));
            DrawImage(image, stretched, raster, Matrix3x2.CreateTranslation(snapped), color, Nearest);
        }
        else
        {
            var toRect = Matrix3x2.CreateScale(rect.Width / raster.X, -rect.Height / raster.Y)
                * Matrix3x2.CreateTranslation(topLeft);
            DrawImage(image, stretched, raster, toRect * toPixels, color, Linear);
        }
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (TraceShape(rect, _toPixels, (color, cornerRadius)))
            return;

        _steps.Add(new() { Kind = PaintStepKind.RoundRect, Matrix = _toPixels, Rect = rect, Size = cornerRadius, Color = color });
    }

    /// <summary>Draws a line of text whose baseline starts at the origin; with a stroke width, only its outline.</summary>
    public void DrawText(TextLine line, Vector2 origin, float fontSize, Color color, float strokeWidth = 0)
    {
        var scale = fontSize / Fonts.NominalSize;
        var toNode = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y);
        if (TraceShape(line.Bounds.Grown(strokeWidth / scale), toNode * _toPixels, (line.Text, line.Weight, color, strokeWidth)))
            return;

        _steps.Add(new()
        {
            Kind = PaintStepKind.Text,
            Matrix = toNode * _toPixels,
            Rect = line.Bounds.Grown(strokeWidth / scale),
            Size = strokeWidth / scale,
            Color = color,
            Thing = line.Blobs,
        });
    }

    public void ClipRect(Rect rect, float cornerRadius = 0)
    {
        if (TraceClip(_toPixels, (rect, cornerRadius)))
            return;

        _clipsAreRects &= cornerRadius <= 0 && _toPixels is { M12: 0, M21: 0 };
        _steps.Add(new() { Kind = PaintStepKind.ClipRect, Matrix = _toPixels, Rect = rect, Size = cornerRadius });
    }

    /// <summary>Clips to a slice of pie that starts at twelve o'clock; a negative fraction turns anticlockwise.</summary>
    public void ClipSector(Rect rect, float fraction)
    {
        if (TraceClip(_toPixels, (fraction, rect)))
            return;

        var path = Shapes.Sector(rect, fraction);
        _steps.Own(path);
        AddClip(PaintStepKind.ClipPath, path, _toPixels);
        _clipsAreRects = false;
    }

    /// <summary>From now on, drawing is worked out as steps and added to these, to be taken later on any thread.</summary>
    internal void RecordInto(PaintSteps steps) => _steps = steps;

    /// <param name="mayBlit">Whether images may go straight into the pixels of the canvas that the steps are for.</param>
    internal void BeginCamera(bool mayBlit) => _mayBlit = mayBlit;

    internal void Begin(in Matrix3x2 toPixels, Material? material) =>
        (_toPixels, _isAdditive, _clipsAreRects, _masks, _coveredMask) =
            (toPixels, material is { IsAdditive: true }, true, 0, 0);

    /// <summary>Whether the colour leaves an image's own colours as they are, but for its alpha.</summary>
    internal static bool IsUntinted(Color color) => color.ToSkia().WithAlpha(byte.MaxValue) == SKColors.White;

    internal static SKColorFilter NewTint(Color color) =>
        SKColorFilter.CreateBlendMode(color.ToSkia().WithAlpha(byte.MaxValue), SKBlendMode.Modulate);

    /// <param name="stretched">What the image stands for, when it holds a raster's rows stretched across.</param>
    /// <param name="raster">The size of the raster, in pixels.</param>
    private void DrawImage(
        SKImage image,
        StretchedRows? stretched,
        Vector2 raster,
        in Matrix3x2 imageToPixels,
        Color color,
        SKSamplingOptions sampling)
    {
        if (TraceShape(new Rect(Vector2.Zero, raster), imageToPixels, (image.UniqueId, color)))
            return;

        // Skia is quickest with an image that it takes pixel for pixel, in its own colours.
        var isPlain = sampling == Nearest && !_isAdditive && color is { R: >= 1, G: >= 1, B: >= 1, A: >= 1 };
        var isBlitted = !isPlain && _mayBlit && _clipsAreRects && (_masks == 0 || _masks == _coveredMask)
            && (stretched is not null || SoftwareBlitter.CanDraw(image, _peeked));
        _steps.Add(new()
        {
            Kind = PaintStepKind.Image,
            Is = isPlain,
            Also = sampling == Nearest,
            Matrix = imageToPixels,
            Color = color,
            Thing = (object?)stretched ?? image,
            Tint = isBlitted ? null : TintOf(color),
            IsSkias = !isBlitted,
        });
    }

    /// <summary>A path may be drawn on several threads at once once its bounds are known, which it works out when first asked.</summary>
    private void AddClip(PaintStepKind kind, SKPath path, in Matrix3x2 toPixels)
    {
        _ = path.Bounds;
        _steps.Add(new() { Kind = kind, Matrix = toPixels, Thing = path });
    }

    private SKColorFilter? TintOf(Color color)
    {
        if (IsUntinted(color))
            return null;

        var tint = color.ToSkia().WithAlpha(byte.MaxValue);
        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count >= MostTints)
                _tints.Clear();
            _tints[tint] = filter = NewTint(color);
        }
        return filter;
    }

    private static class Shapes
    {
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

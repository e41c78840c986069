using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

internal enum PaintStepKind : byte
{
    /// <summary>What shows where nothing is drawn.</summary>
    Border,

    /// <summary>A copy of the picture of the graphics at the back, which the steps after it paint over.</summary>
    Backdrop,

    /// <summary>The graphics from here on are a new camera's.</summary>
    Camera,

    BeginGraphic,
    EndGraphic,
    Image,
    RoundRect,
    Text,
    ClipRect,

    /// <summary>A clip that ends with its graphic.</summary>
    ClipPath,

    /// <summary>A clip that ends at the next <see cref="PopMask"/>.</summary>
    PushMask,

    PopMask,
}

/// <summary>One thing that a frame does to a canvas, with all that it needs already worked out.</summary>
internal struct PaintStep
{
    public PaintStepKind Kind;

    /// <summary>For the border: whether the screen hides all of it but what lies beside the screen. For a camera: whether
    /// images may go straight into the canvas's pixels. For a graphic: whether it adds light. For an image: whether it is
    /// taken pixel for pixel, in its own colours.</summary>
    public bool Is;

    /// <summary>For an image: whether it is sampled at the nearest pixel. For a graphic: whether it is clipped.</summary>
    public bool Also;

    /// <summary>From the shape's coordinates to the canvas's pixels.</summary>
    public Matrix3x2 Matrix;

    public Rect Rect;

    /// <summary>A corner radius, or the width of the outline of a text.</summary>
    public float Size;

    public Color Color;

    /// <summary>The image, the text's blobs, the clip's path or a mask's coverage, a camera's layer, or the backdrop.</summary>
    public object? Thing;

    /// <summary>What tints an image that Skia draws.</summary>
    public SKColorFilter? Tint;

    /// <summary>For an image: whether Skia is to draw it, rather than the blitter.</summary>
    public bool IsSkias;

    /// <summary>
    /// Where, in the canvas's pixels, no edge of a clip may cross: Skia cuts a smoothed outline at the clip, and one cut
    /// elsewhere comes out a shade different along the outline, so a band or a changed area that cut it would not look as
    /// the whole frame does. Empty for a step whose pixels come out the same however it is clipped, as an image that the
    /// blitter samples or a glyph drawn from its cached mask do.
    /// </summary>
    public readonly Rect Uncuttable(out Rect more)
    {
        more = default;
        var isUpright = Matrix is { M12: 0, M21: 0 };
        switch (Kind)
        {
            case PaintStepKind.ClipPath or PaintStepKind.PushMask:
                return PixelsOf((Thing as SKPath ?? ((MaskCoverage)Thing!).Path).Bounds.ToEngine());
            case PaintStepKind.ClipRect or PaintStepKind.RoundRect when Size > 0 && isUpright:
                {
                    // Only the corners are curved, and upright edges may be cut across; the rows of the corners are
                    // not, across the whole width, since even their straight edge between them comes out a shade
                    // different under a clip that cuts it.
                    var shape = PixelsOf(Rect);
                    var round = MathF.Min(Size * MathF.Abs(Matrix.M22), shape.Height / 2);
                    more = new(shape.Min.X, shape.Max.Y - round, shape.Width, round);
                    return shape with { Size = new(shape.Width, round) };
                }
            case PaintStepKind.ClipRect or PaintStepKind.RoundRect when !isUpright:
                return PixelsOf(Rect);
            case PaintStepKind.Image when IsSkias && !isUpright:
                return PixelsOf(new Rect(Vector2.Zero, ImageSize));
            case PaintStepKind.Text when float.Hypot(Matrix.M11, Matrix.M12) * Fonts.NominalSize > LargestMaskedText:
                return PixelsOf(Rect);
            default:
                return default;
        }
    }

    /// <summary>
    /// Whether a step that draws may touch these rows of the canvas's pixels; every other step may. A band leaves out
    /// what lies wholly outside it, rather than have Skia find that out for each band over again.
    /// </summary>
    public readonly bool MayReach(int top, int bottom)
    {
        var shape = Kind switch
        {
            PaintStepKind.Image => new Rect(Vector2.Zero, ImageSize),
            PaintStepKind.Text or PaintStepKind.RoundRect => Rect,
            _ => default,
        };
        if (shape.IsEmpty)
            return true;

        // Smoothed edges and filtering reach a pixel past the shape.
        var rows = shape.Transformed(Matrix);
        return rows.Min.Y - ReachPastShape < bottom && rows.Max.Y + ReachPastShape > top;
    }

    private const float ReachPastShape = 4;

    /// <summary>For an image, the size in pixels of the raster that it is or stands for.</summary>
    private readonly Vector2 ImageSize => Thing is StretchedRows stretched
        ? new(stretched.Width, stretched.Height)
        : new(((SKImage)Thing!).Width, ((SKImage)Thing).Height);

    /// <summary>Skia draws glyphs larger than this, in pixels, as outlines rather than from masks.</summary>
    private const float LargestMaskedText = 160;

    private readonly Rect PixelsOf(Rect shape) => shape.Transformed(Matrix);

    /// <summary>The whole pixels that an area of <see cref="Uncuttable"/> touches, with those beyond it that a smoothed
    /// edge reaches into.</summary>
    public static SKRectI Touched(Rect area) => new(
        (int)MathF.Floor(area.Min.X) - 1,
        (int)MathF.Floor(area.Min.Y) - 1,
        (int)MathF.Ceiling(area.Max.X) + 1,
        (int)MathF.Ceiling(area.Max.Y) + 1);
}

/// <summary>
/// The steps of painting one area, worked out on the frame's thread: every raster is found, every layout made and every
/// tint chosen before a step is taken, so that taking them only reads, and any number of threads may take them at once.
/// </summary>
internal sealed class PaintSteps
{
    private readonly List<PaintStep> _steps = [];
    private readonly List<IDisposable> _owned = [];

    public Viewport Viewport { get; private set; }

    public Border Border { get; private set; } = Border.Black;

    /// <summary>Whether a step draws into a layer of its own, which a band could not be painted apart from the rest of.</summary>
    public bool HasLayers { get; private set; }

    public ReadOnlySpan<PaintStep> All => CollectionsMarshal.AsSpan(_steps);

    public void Begin(Viewport viewport, Border border) => (Viewport, Border) = (viewport, border);

    public void Add(in PaintStep step)
    {
        _steps.Add(step);
        HasLayers |= step is { Kind: PaintStepKind.Camera, Thing: not null };
    }

    /// <summary>Something made for these steps alone, let go of with them.</summary>
    public void Own(IDisposable thing) => _owned.Add(thing);

    public void Clear()
    {
        _steps.Clear();
        foreach (var thing in _owned)
            thing.Dispose();
        _owned.Clear();
        HasLayers = false;
    }
}

/// <summary>Takes the steps on one canvas. Each thread that paints has one of its own, as it keeps what it draws with.</summary>
internal sealed class StepPainter
{
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundRect = new();
    private readonly SoftwareBlitter _blitter = new();
    private readonly SKPixmap _pixels = new();

    // How many masks are pushed, and which of them the blitter took: the one it draws through until that one is popped.
    private int _masks;
    private int _blitterMasksAt;

    /// <param name="rows">Those of a band, from the top to the bottom, outside which nothing is to be drawn; or none.</param>
    public void Paint(SKCanvas canvas, PaintSteps steps, (int Top, int Bottom)? rows = null)
    {
        var saved = canvas.Save();
        var (graphic, isAdditive) = (saved, false);
        var (top, bottom) = rows ?? default;
        foreach (ref readonly var step in steps.All)
        {
            if (rows is not null && !step.MayReach(top, bottom))
                continue;

            switch (step.Kind)
            {
                case PaintStepKind.Border:
                    if (step.Is)
                        canvas.ClipRect(steps.Viewport.Pixels, SKClipOperation.Difference);
                    steps.Border.Paint(canvas, steps.Viewport);
                    break;
                case PaintStepKind.Backdrop:
                    ((Backdrop)step.Thing!).CopyInto(canvas, SKRectI.Round(step.Rect.ToSkia()), _pixels);
                    break;
                case PaintStepKind.Camera:
                    canvas.RestoreToCount(saved);
                    canvas.Save();
                    canvas.ClipRect(steps.Viewport.Pixels);
                    _blitter.Aim(step.Is ? canvas : null);
                    if (step.Thing is SKPaint layer)
                        canvas.SaveLayer(layer);
                    break;
                case PaintStepKind.BeginGraphic:
                    graphic = canvas.Save();
                    if (step.Also)
                        canvas.ClipRect(step.Rect.ToSkia());
                    isAdditive = step.Is;
                    _imagePaint.BlendMode = _shapePaint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
                    break;
                case PaintStepKind.EndGraphic:
                    // A graphic that failed while it drew leaves its masks behind.
                    canvas.RestoreToCount(graphic);
                    _masks = 0;
                    Unmask();
                    break;
                case PaintStepKind.Image:
                    DrawImage(canvas, step, isAdditive);
                    break;
                case PaintStepKind.RoundRect:
                    canvas.SetMatrix(step.Matrix.ToSkia());
                    SetShape(step.Color, strokeWidth: 0);
                    canvas.DrawRoundRect(step.Rect.ToSkia(), step.Size, step.Size, _shapePaint);
                    break;
                case PaintStepKind.Text:
                    canvas.SetMatrix(step.Matrix.ToSkia());
                    SetShape(step.Color, step.Size);
                    foreach (var blob in (SKTextBlob[])step.Thing!)
                        canvas.DrawText(blob, 0, 0, _shapePaint);
                    break;
                case PaintStepKind.ClipRect:
                    canvas.SetMatrix(step.Matrix.ToSkia());
                    if (step.Size <= 0)
                    {
                        canvas.ClipRect(step.Rect.ToSkia());
                        break;
                    }
                    _roundRect.SetRect(step.Rect.ToSkia(), step.Size, step.Size);
                    canvas.ClipRoundRect(_roundRect, antialias: true);
                    break;
                case PaintStepKind.ClipPath:
                    canvas.SetMatrix(step.Matrix.ToSkia());
                    canvas.ClipPath((SKPath)step.Thing!, antialias: true);
                    break;
                case PaintStepKind.PushMask:
                    canvas.Save();
                    _masks++;
                    if (step.Thing is MaskCoverage coverage && _blitter.TryMask(coverage))
                    {
                        _blitterMasksAt = _masks;
                        break;
                    }
                    canvas.SetMatrix(step.Matrix.ToSkia());
                    canvas.ClipPath(PathOf(step), antialias: true);
                    break;
                case PaintStepKind.PopMask:
                    if (_masks-- == _blitterMasksAt)
                        Unmask();
                    canvas.Restore();
                    break;
            }
        }
        canvas.RestoreToCount(saved);
    }

    private void Unmask()
    {
        _blitter.Unmask();
        _blitterMasksAt = 0;
    }

    /// <summary>A mask's outline, for Skia to clip to.</summary>
    private static SKPath PathOf(in PaintStep step) => step.Thing as SKPath ?? ((MaskCoverage)step.Thing!).Path;

    private void DrawImage(SKCanvas canvas, in PaintStep step, bool isAdditive)
    {
        // Only the blitter draws a raster from its rows stretched across; anything else is given the raster itself.
        if (step.Thing is StretchedRows stretched
            && (!step.Is && _blitter.TryDraw(stretched, step.Matrix, step.Color, isAdditive) || canvas.IsClipEmpty))
        {
            return;
        }

        var image = step.Thing as SKImage ?? ((StretchedRows)step.Thing!).Whole();

        // The blitter declines an empty clip too, where nothing would show.
        if (!step.Is && _blitter.TryDraw(image, step.Matrix, step.Color, isAdditive) || canvas.IsClipEmpty)
            return;

        // The blitter took the mask but could not draw the image: Skia clips to it instead, for this image alone.
        var mask = _blitter.Mask;
        if (mask is not null)
        {
            canvas.Save();
            canvas.SetMatrix(mask.Matrix.ToSkia());
            canvas.ClipPath(mask.Path, antialias: true);
        }

        // A tint that was not foreseen is made for this image alone, as the frame's tints are not to change here.
        var tint = step.Tint ?? (DrawContext.IsUntinted(step.Color) ? null : DrawContext.NewTint(step.Color));
        _imagePaint.Color = SKColors.White.WithAlpha(step.Color.ToSkia().Alpha);
        _imagePaint.ColorFilter = tint;
        canvas.SetMatrix(step.Matrix.ToSkia());
        canvas.DrawImage(image, 0, 0, step.Also ? Nearest : Linear, _imagePaint);
        if (tint != step.Tint)
            tint?.Dispose();
        if (mask is not null)
            canvas.Restore();
    }

    private void SetShape(Color color, float strokeWidth) =>
        (_shapePaint.Color, _shapePaint.IsStroke, _shapePaint.StrokeWidth) = (color.ToSkia(), strokeWidth > 0, strokeWidth);
}

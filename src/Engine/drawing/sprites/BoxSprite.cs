using SkiaSharp;

namespace Engine;

/// <summary>One rounded rectangle of a <see cref="BoxSprite"/>: filled with a vertical gradient, or only outlined.</summary>
/// <param name="Rect">Its place within the box, whose bottom left corner is the origin.</param>
public readonly record struct BoxLayer(Rect Rect, float Radius, Color Top, Color? Bottom = null, float StrokeWidth = 0);

/// <summary>
/// A button face, panel or pill: rounded rectangles that a function lays out, back to front, for any size. The function
/// depends on the size alone, and any thread may call it.
/// </summary>
public sealed class BoxSprite(Func<Rect, IEnumerable<BoxLayer>> layers) : Sprite
{
    public override Vector2 NativeSize => new(100);

    internal override bool OnlyScales => false;

    internal override bool PaintsAhead => true;

    // A panel that folds open is painted anew in every frame, and in bands: the paint and the gradient's two colours are
    // kept by each thread that paints rather than made for each layer of each band.
    [ThreadStatic]
    private static SKPaint? _paint;

    [ThreadStatic]
    private static SKColor[]? _colors;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(0, size.Y);
        canvas.Scale(1, -1);
        var (paint, colors) = (_paint ??= new SKPaint(), _colors ??= new SKColor[2]);
        foreach (var layer in layers(new Rect(Vector2.Zero, size)))
        {
            var rect = layer.Rect.Grown(-layer.StrokeWidth / 2);
            var radius = MathF.Min(layer.Radius - layer.StrokeWidth / 2, MathF.Min(rect.Width, rect.Height) / 2);
            if (layer.Bottom is { } bottom)
                (colors[0], colors[1]) = (layer.Top.ToSkia(), bottom.ToSkia());
            using var gradient = layer.Bottom is null ? null : SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Max.Y), new SKPoint(0, rect.Min.Y), colors, SKShaderTileMode.Clamp);
            paint.Reset();
            paint.IsAntialias = true;
            paint.Color = gradient is null ? layer.Top.ToSkia() : SKColors.White;
            paint.Shader = gradient;
            paint.IsStroke = layer.StrokeWidth > 0;
            paint.StrokeWidth = layer.StrokeWidth;
            canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
            paint.Shader = null;
        }
    }
}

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

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(0, size.Y);
        canvas.Scale(1, -1);
        foreach (var layer in layers(new Rect(Vector2.Zero, size)))
        {
            var rect = layer.Rect.Grown(-layer.StrokeWidth / 2);
            var radius = MathF.Min(layer.Radius - layer.StrokeWidth / 2, MathF.Min(rect.Width, rect.Height) / 2);
            using var gradient = layer.Bottom is not { } bottom ? null : SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Max.Y), new SKPoint(0, rect.Min.Y),
                [layer.Top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = gradient is null ? layer.Top.ToSkia() : SKColors.White,
                Shader = gradient,
                IsStroke = layer.StrokeWidth > 0,
                StrokeWidth = layer.StrokeWidth,
            };
            canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
        }
    }
}

using SkiaSharp;

namespace Engine;

/// <summary>Another sprite with its colours taken away: its shadows in one colour, its highlights in a second.</summary>
public sealed class DuotoneSprite(Sprite source, Color dark, Color light) : Sprite
{
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public override Vector2 NativeSize => source.NativeSize;

    internal override bool OnlyScales => source.OnlyScales;

    internal override bool PaintsAhead => source.PaintsAhead;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var filter = SKColorFilter.CreateColorMatrix(
            [.. Ramp(dark.R, light.R), .. Ramp(dark.G, light.G), .. Ramp(dark.B, light.B), 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        var saved = canvas.SaveLayer(paint);
        source.Paint(canvas, size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The row of the colour matrix that takes a channel from one value to the other as brightness grows.</summary>
    private static float[] Ramp(float from, float to) =>
        [Luminance.X * (to - from), Luminance.Y * (to - from), Luminance.Z * (to - from), 0, from];
}

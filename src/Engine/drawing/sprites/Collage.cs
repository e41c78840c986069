using SkiaSharp;

namespace Engine;

/// <summary>One piece of a <see cref="Collage"/>, placed from the collage's centre with y up.</summary>
public abstract record CollageLayer(Rect Rect)
{
    internal abstract void Paint(SKCanvas canvas);
}

/// <summary>A sprite stretched over its rectangle.</summary>
public sealed record PictureLayer(Sprite Sprite, Rect Rect, Color? Tint = null) : CollageLayer(Rect)
{
    /// <summary>Cuts the picture to the oval in its rectangle.</summary>
    public bool IsRound { get; init; }

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Rect.Min.X, -Rect.Max.Y);
        if (IsRound)
        {
            using var oval = new SKRoundRect(SKRect.Create(Rect.Width, Rect.Height), Rect.Width / 2, Rect.Height / 2);
            canvas.ClipRoundRect(oval, antialias: true);
        }
        if (Tint is { } tint)
        {
            using var multiply = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = multiply };
            canvas.SaveLayer(paint);
        }
        Sprite.Paint(canvas, Rect.Size);
    }
}

/// <summary>Centred text, which wraps and shrinks to fit its rectangle.</summary>
public sealed record TextLayer(string Text, Rect Rect, float FontSize, FontWeight Weight, Color Color) : CollageLayer(Rect)
{
    private const float LineSpacing = 1.15f;

    internal override void Paint(SKCanvas canvas)
    {
        var layout = new TextLayout(
            new(Text, Weight, FontSize, MinFontSize: 1, LineSpacing, Wraps: true, Rect.Size, Balances: true));
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        canvas.Translate(Rect.Center.X, -Rect.Center.Y - layout.Size.Y / 2);
        canvas.Scale(layout.FontSize / Fonts.NominalSize);
        foreach (var (index, line) in layout.Lines.Index())
        {
            var origin = new Vector2(-line.Width / 2, (1 + Fonts.CapHeight) / 2 + index * LineSpacing) * Fonts.NominalSize;
            foreach (var blob in line.Blobs)
                canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }
}

/// <summary>One sprite put together from other sprites and from text, back to front, and cut to its size.</summary>
public sealed class Collage(Vector2 nativeSize, params IReadOnlyList<CollageLayer> layers) : Sprite
{
    public override Vector2 NativeSize => nativeSize;

    internal override bool PaintsAhead { get; } =
        layers.All(static layer => layer is not PictureLayer { Sprite.PaintsAhead: false });

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(size.X / nativeSize.X, size.Y / nativeSize.Y);
        foreach (var layer in layers)
        {
            var depth = canvas.Save();
            layer.Paint(canvas);
            canvas.RestoreToCount(depth);
        }
    }
}

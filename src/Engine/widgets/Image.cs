namespace Engine;

/// <summary>How an image shows only a part of itself: from the left, from the bottom, or round from twelve o'clock.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite in its node's rectangle, on a canvas or in the world. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    public Image() : this(null)
    {
    }

    public Sprite? Sprite { get; set => SceneChanges.Set(ref field, value); } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set => SceneChanges.Set(ref field, value); }

    public FillMethod FillMethod { get; set => SceneChanges.Set(ref field, value); }

    public float FillAmount
    {
        get;
        set => SceneChanges.Set(ref field, MathEx.Clamp01(value));
    } = 1;

    /// <summary>Rounds the corners of a picture that comes square.</summary>
    public float CornerRadius { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>For art that drifts slowly: it is not snapped to whole pixels.</summary>
    public bool IsSmooth { get; set => SceneChanges.Set(ref field, value); }

    internal override bool IsOpaque =>
        this is { Color.A: >= 1, Material: null, FillAmount: 1, CornerRadius: 0, PreservesAspect: false }
        && Sprite is { Rasters.IsOpaque: true };

    protected internal override void Draw(DrawContext context, Rect rect, Color color)
    {
        if (Sprite is null || FillAmount == 0)
            return;

        if (PreservesAspect && rect.Size / Sprite.NativeSize is var fit)
            rect = Rect.Around(rect.Center, Sprite.NativeSize * MathF.Min(fit.X, fit.Y));
        if (CornerRadius > 0)
            context.ClipRect(rect, CornerRadius);
        if (FillAmount < 1)
            ClipToFill(context, rect);
        context.DrawSprite(Sprite, rect, color, IsSmooth);
    }

    private void ClipToFill(DrawContext context, Rect rect)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            context.ClipSector(rect, FillMethod == FillMethod.Clockwise ? FillAmount : -FillAmount);
        else if (FillMethod == FillMethod.Horizontal)
            context.ClipRect(rect with { Size = rect.Size * new Vector2(FillAmount, 1) });
        else
            context.ClipRect(rect with { Size = rect.Size * new Vector2(1, FillAmount) });
    }
}

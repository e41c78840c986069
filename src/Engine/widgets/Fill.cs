namespace Engine;

/// <summary>Its node's rectangle in one flat colour: a dimmer, a caret, a rule.</summary>
public sealed class Fill : Graphic
{
    public float CornerRadius { get; set => SceneChanges.Set(ref field, value); }

    internal override bool IsOpaque => this is { Color.A: >= 1, Material: null, CornerRadius: 0 };

    protected internal override void Draw(DrawContext context, Rect rect, Color color) =>
        context.FillRect(rect, color, CornerRadius);
}

namespace Game.Framework;

/// <summary>What a <see cref="TovaTweenArgs"/> animates. The values do not combine.</summary>
public enum TovaTweenType
{
    None = 1,
    Move = 2,
    Rotate = 4,
    Scale = 8,
    ResizeRect = 16,
    Color = 32,
    Fade = 64,
}

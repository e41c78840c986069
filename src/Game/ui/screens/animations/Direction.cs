namespace Game.UI;

/// <summary>The side of the screen from which a panel slides in.</summary>
public enum Direction
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}

namespace Game.HexBoard;

/// <summary>The axis on which a shape touches the room it is fitted into.</summary>
public enum FitAxis
{
    Horizontal = 0,
    Vertical = 1,
}

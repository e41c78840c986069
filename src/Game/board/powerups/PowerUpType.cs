namespace Game.HexBoard;

/// <summary>The five power-ups. Saves and the configuration hold these numbers.</summary>
public enum PowerUpType
{
    None = 0,
    Undo = 1,
    Swap = 2,
    AddTile = 3,
    DestroyDigit = 4,
    ChangePlacement = 5,
}

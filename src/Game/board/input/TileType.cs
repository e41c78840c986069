namespace Game.HexBoard;

/// <summary>Who answers a press on a cell.</summary>
public enum TileType
{
    None = 0,
    Game = 1,
    PowerUp = 2,
    LevelEditor = 3,
}

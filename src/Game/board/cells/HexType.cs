namespace Game.HexBoard;

/// <summary>The kind of a cell. Level files hold these numbers.</summary>
public enum HexType
{
    None = 0,
    Normal = 1,
    Jumpable = 2,
    FinishPoint = 3,
    Prison = 4,
    Star = 5,
    Disabled = 6,
}

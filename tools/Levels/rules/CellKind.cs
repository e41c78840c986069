namespace Tools.Levels;

/// <summary>The kinds of cell, with the values that level files store.</summary>
public enum CellKind
{
    Normal = 1,
    Jumpable = 2,
    Finish = 3,
    Prison = 4,
    Star = 5,
    Blocked = 6,
}

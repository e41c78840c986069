namespace Tools.Levels;

/// <summary>
/// A move that a board's shape allows, by cell index. <paramref name="Over"/> is the cell whose tile is jumped, or
/// <see cref="NoTile"/> for a step or a hop over a jumpable cell, neither of which lowers a number.
/// </summary>
public readonly record struct Route(sbyte From, sbyte Over, sbyte To)
{
    public const sbyte NoTile = -1;

    public bool Lowers => Over != NoTile;
}

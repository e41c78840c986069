namespace Tools.Levels;

/// <summary>A move as the player makes it: a tile taken from one cell to another.</summary>
public readonly record struct Move(Hex From, Hex To)
{
    public override string ToString() => $"{From}>{To}";
}

using Game.HexBoard;

namespace Game.Level;

/// <summary>A jump that a lesson makes the player take: from a numbered cell, over the one between, to the target.</summary>
public readonly record struct ForcedJump(Hex Start, Hex Target)
{
    /// <summary>The cells of the level that the jump needs.</summary>
    public Hex[] Cells => [Start, Hex.GetBetweenHex(Start, Target), Target];
}

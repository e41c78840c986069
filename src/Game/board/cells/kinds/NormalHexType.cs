/*
 * Lets the digit decide each move; a digit below zero would permit none of the three.
 */
namespace Game.HexBoard;

/// <summary>An ordinary cell.</summary>
public sealed class NormalHexType : BaseHexType
{
    public override bool CanMovable(BoardItem boardItem) => boardItem.HasTile;

    public override bool CanPlaceable(BoardItem boardItem) => boardItem.IsEmpty;

    public override bool CanJumpable(BoardItem boardItem) => boardItem.HasTile;
}

/*
 * Decides by the digit alone: above zero the tile may leave or be jumped over, at zero one may
 * land.
 */
namespace Game.HexBoard;

/// <summary>An ordinary cell with a finish mark.</summary>
public sealed class FinishPointHexType() : OverlayHexType(HexType.FinishPoint, markScale: 3)
{
    public override bool CanMovable(BoardItem boardItem) => boardItem.HasTile;

    public override bool CanPlaceable(BoardItem boardItem) => boardItem.IsEmpty;

    public override bool CanJumpable(BoardItem boardItem) => boardItem.HasTile;
}

namespace Game.HexBoard;

/// <summary>A cell with a star, which the first tile to land on it collects.</summary>
public sealed class StarHexType() : OverlayHexType(HexType.Star, markScale: 1.5f)
{
    public override bool CanMovable(BoardItem boardItem) => false;

    public override bool CanPlaceable(BoardItem boardItem) => boardItem.IsEmpty;

    public override bool CanJumpable(BoardItem boardItem) => boardItem.HasTile;
}

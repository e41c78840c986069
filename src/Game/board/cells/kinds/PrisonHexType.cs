namespace Game.HexBoard;

/// <summary>A cell that a tile may enter but never leave.</summary>
public sealed class PrisonHexType() : OverlayHexType(HexType.Prison, markScale: 3.2f)
{
    public override bool CanMovable(BoardItem boardItem) => false;

    public override bool CanPlaceable(BoardItem boardItem) => boardItem.IsEmpty;

    public override bool CanJumpable(BoardItem boardItem) => boardItem.HasTile;
}

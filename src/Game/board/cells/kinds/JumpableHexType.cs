namespace Game.HexBoard;

/// <summary>A block that tiles may jump over, at no cost, but not enter.</summary>
public sealed class JumpableHexType() : OverlayHexType(HexType.Jumpable, markScale: 3)
{
    public override bool CanMovable(BoardItem boardItem) => false;

    public override bool CanPlaceable(BoardItem boardItem) => false;

    public override bool CanJumpable(BoardItem boardItem) => true;
}

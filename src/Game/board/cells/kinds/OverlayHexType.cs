namespace Game.HexBoard;

/// <summary>A kind that looks like an ordinary cell with a mark on it.</summary>
public abstract class OverlayHexType(HexType kind, float markScale) : BaseHexType
{
    public override void PerformEnableOperation(BoardItem boardItem)
    {
        base.PerformEnableOperation(boardItem);
        ShowOverlay(boardItem, kind, new Vector3(markScale, markScale, 1));
    }

    public override void PerformDisableOperation(BoardItem boardItem)
    {
        base.PerformDisableOperation(boardItem);
        boardItem.HideOverlay();
    }
}

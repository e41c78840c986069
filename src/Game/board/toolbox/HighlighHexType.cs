/*
 * Shows a cell's highlight sprite when enabled and hides it when disabled, each time after the
 * base class's own step.
 */
namespace Game.HexBoard;

/// <summary>A look without rules: it lights a cell up.</summary>
public sealed class HighlighHexType : BaseHexType
{
    /// <summary>
    /// This and the next two queries throw, so a cell's rules must be asked of another type.
    /// </summary>
    public override bool CanMovable(BoardItem boardItem) => throw new NotImplementedException();

    public override bool CanPlaceable(BoardItem boardItem) => throw new NotImplementedException();

    public override bool CanJumpable(BoardItem boardItem) => throw new NotImplementedException();

    public override void PerformEnableOperation(BoardItem boardItem)
    {
        base.PerformEnableOperation(boardItem);
        boardItem.HighlightSprite.Node.SetActive(true);
    }

    public override void PerformDisableOperation(BoardItem boardItem)
    {
        base.PerformDisableOperation(boardItem);
        boardItem.HighlightSprite.Node.SetActive(false);
    }
}

/*
 * Refuses every move and strips the cell to a slightly smaller ground without number or overlay.
 */
namespace Game.HexBoard;

/// <summary>An empty socket where a cell could be.</summary>
public sealed class NoneHexType : BaseHexType
{
    private static readonly Vector3 SocketScale = new(2.75f, 2.75f, 1);

    public override bool CanMovable(BoardItem boardItem) => false;

    public override bool CanPlaceable(BoardItem boardItem) => false;

    public override bool CanJumpable(BoardItem boardItem) => false;

    public override void PerformEnableOperation(BoardItem boardItem)
    {
        // Setup stores the digit before the kind, so a digit given to such a cell is lost here.
        boardItem.SetDigit(0, updateDigitText: true);
        ShowGround(boardItem, HexType.None, SocketScale);
        boardItem.HideOverlay();
    }
}

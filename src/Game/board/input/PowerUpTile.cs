using Game.Shell;

namespace Game.HexBoard;

/// <summary>Hands presses to the power-up that is waiting for its target.</summary>
public sealed class PowerUpTile(BoardController boardController) : BaseTile(boardController)
{
    public override void HandlePointerDown(BoardItem boardItem) => Zelvik.Instance.PowerUpController.HandleClick(boardItem);

    public override void PerformInitOperations(BoardItem boardItem) => Board.DirtyItemsDict.TryAdd(boardItem.HexData, boardItem);
}

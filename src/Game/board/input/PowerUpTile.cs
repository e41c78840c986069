using Game.Framework;

namespace Game.HexBoard;

/// <summary>Hands presses to the power-up that is waiting for its target.</summary>
public sealed class PowerUpTile(BoardController boardController) : BaseTile(boardController)
{
    public static event Action<BoardItem>? Pressed;

    public override void HandlePointerDown(BoardItem boardItem) => Pressed.SafeInvoke(boardItem);

    public override void PerformInitOperations(BoardItem boardItem) => Board.DirtyItemsDict.TryAdd(boardItem.HexData, boardItem);
}

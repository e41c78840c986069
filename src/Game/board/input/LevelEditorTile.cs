/*
 * Files new editor cells in DirtyItemsDict, the set that SaveLevel stores and that keeps IsIdle
 * false, and forwards presses to the editor.
 */
using Game.Shell;

namespace Game.HexBoard;

/// <summary>Hands presses to the level editor.</summary>
public sealed class LevelEditorTile(BoardController boardController) : BaseTile(boardController)
{
    public override void HandlePointerDown(BoardItem boardItem) => Zelvik.Instance.LevelEditorController.Select(boardItem);

    public override void PerformInitOperations(BoardItem boardItem) => Board.DirtyItemsDict.TryAdd(boardItem.HexData, boardItem);
}

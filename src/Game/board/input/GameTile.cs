/*
 * Keeps the selection: one tile in Board.SelectedBoardItem, its drag handler, and the lit targets
 * with their drop handlers. HandlePointerDown selects, moves by tap or switches tiles, and
 * HandlePointerUp drops the selection after a second press. SelectOperations sets these things up
 * and UnselectOperations undoes them, which is also where a finished drag ends. Level events and
 * power-ups cancel the selection until Dispose unsubscribes.
 */
using Game.Framework;
using Game.Level;

namespace Game.HexBoard;

/// <summary>
/// How playable cells answer the pointer. A press selects a tile and lights its targets; a tap on a target, or a drop on
/// one, makes the move.
/// </summary>
public sealed partial class GameTile : BaseTile, IDisposable
{
    private const int StepLength = 1;
    private const int JumpLength = 2;

    private readonly List<BoardItem> _placeableBoardItems = [];
    private GameTileDragHandler? _dragHandler;
    private bool _isDoubleClickOnSelected;

    public GameTile(BoardController boardController) : base(boardController)
    {
        // These events are static, so they hold on to this object and keep calling it until
        // Dispose takes the handlers off.
        LevelController.LevelFinished += LevelController_LevelFinished;
        LevelController.LevelFailed += LevelController_LevelFailed;
        LevelController.LevelQuit += LevelController_LevelQuit;
        PowerUpController.Activated += PowerUpController_Activated;
    }

    public static event Action<BoardItem>? TileSelected;

    public static event Action<BoardItem>? TileUnselected;

    /// <summary>The selected tile was pressed again and released without a drag.</summary>
    public static event Action? CurrentTileUnselected;

    public override void PerformInitOperations(BoardItem boardItem) => Board.LevelItemsDict.TryAdd(boardItem.HexData, boardItem);

    public override void HandlePointerDown(BoardItem boardItem)
    {
        var selected = Board.SelectedBoardItem;
        // A second press only sets the flag, because it may yet become a drag; HandlePointerUp
        // decides.
        _isDoubleClickOnSelected = boardItem == selected;
        if (_isDoubleClickOnSelected)
            return;

        if (selected is not null && _placeableBoardItems.Contains(boardItem))
        {
            Board.PerformSwap(selected, boardItem);
            UnselectOperations();
            return;
        }

        // Pressing B while A is selected sends A through DragEndOperations, which unselects it,
        // before B is tried; A is let go even if B cannot move.
        _dragHandler?.Release(droppedItem: null);
        SelectOperations(boardItem);
    }

    public override void HandlePointerUp(BoardItem boardItem)
    {
        // The first press left the flag false, so its release keeps the selection; a drag is left
        // to DragEndOperations.
        if (_isInDrag || !_isDoubleClickOnSelected)
            return;

        CurrentTileUnselected.SafeInvoke();
        UnselectOperations();
    }

    public void CancelSelection()
    {
        // A drag must end through Release, which also turns the collider back on and brings the
        // tile to rest.
        if (_isInDrag)
            _dragHandler?.Release(droppedItem: null);
        else
            UnselectOperations();
    }

    /// <summary>Drops the selection and brings every tile to rest at once.</summary>
    public void Reset()
    {
        // Cancelling a drag starts a settling animation, so FinishSettling has to come second.
        CancelSelection();
        FinishSettling();
    }

    public void Dispose()
    {
        LevelController.LevelFinished -= LevelController_LevelFinished;
        LevelController.LevelFailed -= LevelController_LevelFailed;
        LevelController.LevelQuit -= LevelController_LevelQuit;
        PowerUpController.Activated -= PowerUpController_Activated;
    }

    private void SelectOperations(BoardItem boardItem)
    {
        if (!Board.CanMovable(boardItem))
            return;

        // Raised before SelectedBoardItem is set, just as TileUnselected is raised before it is
        // cleared.
        TileSelected.SafeInvoke(boardItem);
        Board.SelectedBoardItem = boardItem;
        _dragHandler = boardItem.Node.Add(new GameTileDragHandler(this, Board, boardItem));
        BoardController.AddHighlight(boardItem, isForCurrent: true);

        _placeableBoardItems.AddRange(Board.GetPlaceableItems(boardItem, StepLength));
        _placeableBoardItems.AddRange(Board.GetPlaceableItems(boardItem, JumpLength));
        foreach (var target in _placeableBoardItems)
        {
            BoardController.AddHighlight(target, isForCurrent: false);
            target.Node.Add(new GameTileDropHandler(this, target));
        }
    }

    private void UnselectOperations()
    {
        // Returns when a nested call has already cleared the selection, as when the swap of a
        // tapped move leads to CancelSelection.
        if (Board.SelectedBoardItem is not { } selected)
            return;

        _isDoubleClickOnSelected = false;
        _dragHandler?.Destroy();
        _dragHandler = null;

        TileUnselected.SafeInvoke(selected);
        BoardController.RemoveHighlight(selected);
        Board.SelectedBoardItem = null;

        foreach (var target in _placeableBoardItems)
        {
            target.Node.Find<GameTileDropHandler>()?.Destroy();
            BoardController.RemoveHighlight(target);
        }
        _placeableBoardItems.Clear();
    }

    private void LevelController_LevelFinished(
        int chapterId, int levelId, double seconds, int turnsLeft, int neurons, int stars) =>
        CancelSelection();

    private void LevelController_LevelFailed(int chapterId, int levelId, int turnCount) => CancelSelection();

    private void LevelController_LevelQuit(int chapterId, int levelId, int turnsUsed, LevelQuitTrigger trigger) =>
        CancelSelection();

    private void PowerUpController_Activated(PowerUpType powerUpType) => CancelSelection();
}

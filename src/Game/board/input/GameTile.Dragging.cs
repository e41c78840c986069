/*
 * Carries a selected tile through lift, drop and landing. The drag handler calls
 * DragBeginOperations, a target's drop handler may call DropOperations, which makes the move at
 * once, and DragEndOperations then reads _reachedTarget to choose between landing there and going
 * home. Settle animates the last stretch and reports the end of the move only when that is over,
 * so a new drag first runs FinishSettling.
 */
using Game.Framework;

namespace Game.HexBoard;

// A drag from the lift to the moment the tile has settled.
public sealed partial class GameTile
{
    private const float ScaleTime = 0.15f;
    private const int RefusalVibrationMilliseconds = 50;

    private static readonly CameraShakeParams RefusalShake =
        new(Duration: 0.2f, Strength: 1, Vibrato: 30, Randomness: 30, FadeOut: true);

    private readonly List<BoardItem> _settlingItems = [];
    private bool _isInDrag;

    /// <summary>The target that the current drag has been dropped on.</summary>
    private BoardItem? _reachedTarget;

    public void DragBeginOperations(BoardItem boardItem)
    {
        // There is one replacement tile, and listeners expect one move to end before the next starts.
        FinishSettling();
        _isInDrag = true;
        Board.MoveStartOperations();

        Board.ShowReplacementTile(boardItem.Node.LocalPosition, boardItem.Node.LocalScale);
        Board.ShowShadow(boardItem);
        boardItem.IsCarried = true;
        boardItem.Node.TweenScale(BoardConstants.TILE_DRAG_SCALE_MULTIPLIER, ScaleTime);
    }

    public void DropOperations(BoardItem draggedItem, BoardItem droppedItem)
    {
        if (!_isInDrag || draggedItem != Board.SelectedBoardItem)
            return;

        droppedItem.Node.LocalScale = new Vector3(BoardConstants.TILE_DRAG_SCALE_MULTIPLIER);
        droppedItem.Node.TweenScale(1, ScaleTime);
        if (!Board.IsSwappable(draggedItem, droppedItem))
            return;

        // Set before the swap, so that if the swap leads to CancelSelection, the drag that ends
        // there and then still counts as a successful move.
        _reachedTarget = droppedItem;
        Board.PerformSwap(draggedItem, droppedItem);
    }

    /// <param name="droppedItem">The cell under the pointer, if any.</param>
    public void DragEndOperations(BoardItem? droppedItem, BoardItem draggedItem)
    {
        var target = _reachedTarget;
        (_isInDrag, _reachedTarget) = (false, null);
        Board.HideShadow(draggedItem);
        // Ends the lift's scale tween first, which would otherwise go on overwriting the scale set
        // next.
        Tweens.Complete(draggedItem.Node);
        draggedItem.Node.LocalScale = Vector3.One;

        if (target is not null)
        {
            var landing = target.CenterPoint.WithZ(BoardConstants.TILE_DRAG_END_POSZ);
            draggedItem.Node.LocalPosition = target.Node.LocalPosition = landing;
        }
        else if (droppedItem is not null)
        {
            // Felt only over a cell that took no drop; a release over nothing and a cancelled drag
            // pass null and stay quiet.
            TovaVibration.Vibrate(RefusalVibrationMilliseconds);
            BoardController.BoardCamera.TovaShakePosition(RefusalShake);
        }

        Settle(target ?? draggedItem, draggedItem, isSuccess: target is not null);
        UnselectOperations();
    }

    private void Settle(BoardItem settlingItem, BoardItem draggedItem, bool isSuccess)
    {
        // Listed before the animation starts, so that a callback which runs at once still finds
        // the item to remove.
        _settlingItems.Add(settlingItem);
        settlingItem.UpdatePosition(animate: true, () =>
        {
            _settlingItems.Remove(settlingItem);
            draggedItem.UpdatePosition(animate: false);
            if (draggedItem.IsCarried)
                Board.HideReplacementTile();
            draggedItem.IsCarried = false;
            Board.MoveEndOperations(isSuccess);
        });
    }

    private void FinishSettling()
    {
        // Loops over a copy, since the callback of a completed tween removes its item from the
        // list.
        foreach (var boardItem in _settlingItems.ToArray())
            Tweens.Complete(boardItem.Node);
        _settlingItems.Clear();
    }
}

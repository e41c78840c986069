using Game.Framework;

namespace Game.HexBoard;

// The blocker dims the board and takes its presses. Focused cells stand in front of it.
public sealed partial class BoardController
{
    /// <summary>
    /// Counts the orders given to the blocker. A fade that a later order has overtaken only keeps its callback.
    /// </summary>
    private int _blockerOrder;

    /// <summary>Input was switched off after the dimming began, and so stays off when the dimming ends.</summary>
    private bool _isInputLocked;

    /// <summary>Whether cells without focus take presses.</summary>
    public bool IsInteractable => !_boardBlocker.Node.ActiveSelf;

    private float BlockerAlpha
    {
        get => _boardBlocker.Color.A;
        set => _boardBlocker.Color = _boardBlocker.Color.WithAlpha(value);
    }

    /// <summary>Lowers the blocker, or raises it unseen until this is called again or a new dimming takes over.</summary>
    public void EnableInteraction(bool isInteractable, float additionalZPos = 0)
    {
        _blockerOrder++;
        _isInputLocked = !isInteractable;
        BlockerAlpha = 0;
        var depth = isInteractable ? 0 : additionalZPos + BoardConstants.BOARD_BLOCKER_POSZ;
        _boardBlocker.Node.LocalPosition = new Vector3(0, 0, depth);
        _boardBlocker.Node.SetActive(!isInteractable);
    }

    public void OpenBlocker(float alpha, float time, float additionalZPos = 0, Action? onAnimationComplete = null)
    {
        // A board that is dimmed already must not flash bright first.
        var presentAlpha = BlockerAlpha;
        EnableInteraction(false, additionalZPos);
        (BlockerAlpha, _isInputLocked) = (presentAlpha, false);
        ChangeAlphaOfBlocker(alpha, time, onAnimationComplete);
    }

    public void ChangeAlphaOfBlocker(float alpha, float time, Action? onAnimationComplete = null)
    {
        var order = _blockerOrder;
        Tweens.To(_boardBlocker, () => BlockerAlpha, Fade, alpha, time).Light().OnComplete(onAnimationComplete);

        void Fade(float value)
        {
            if (order == _blockerOrder)
                BlockerAlpha = value;
        }
    }

    public void CloseBlocker(float time, Action? onAnimationComplete = null)
    {
        var order = ++_blockerOrder;
        ChangeAlphaOfBlocker(0, time, () =>
        {
            if (order == _blockerOrder && !_isInputLocked)
                EnableInteraction(true);
            onAnimationComplete.SafeInvoke();
        });
    }

    public void AddFocus(BoardItem boardItem, float additionalZPos = 0) =>
        RestAt(boardItem, additionalZPos + BoardConstants.TILE_FOCUSED_POSZ);

    public void RemoveFocus(BoardItem boardItem) => RestAt(boardItem, BoardConstants.TILE_DRAG_END_POSZ);

    public void AddFocusToAll() => Board.LevelItemsDict.Values.ForEvery(boardItem => AddFocus(boardItem));

    public void RemoveFocusFromAll() => Board.LevelItemsDict.Values.ForEvery(RemoveFocus);

    private static void RestAt(BoardItem boardItem, float depth)
    {
        boardItem.SetDepth(depth);
        boardItem.SetDragOffsetZ(depth);
    }
}

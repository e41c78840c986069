/*
 * Opens or closes a level by playing one pooled effect on each cell, column by column. Both entry
 * points choose the cell that will report the end, then give StartWave a starting scale and a
 * clip. StartWave schedules the effects, and Appear or Disappear changes the cell's own scale
 * while the effect covers it. Recycling the effects early drops their waiting callbacks, and the
 * completion callback with them.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>
/// A wave that runs over the board column by column. Each cell starts a little off the beat, so a column shimmers.
/// </summary>
public sealed class LeftToRightStrategy : IBoardAnimationStrategy
{
    private const float DelayBetweenItems = 0.125f;

    /// <summary>How far a cell's start may be from that of its column.</summary>
    private const float ItemAnimationTime = 0.2f;

    /// <summary>Later than any random start, so that the cell which reports the end is really the last.</summary>
    private const float LastItemLag = 0.25f;

    private const float EffectDepth = -5;
    private const float PopScale = 0.9f;
    private const float PopTime = 0.1f;

    private delegate void CellAnimation(TileEffects effects, TileAnimationView view, BoardItem cell, Action? onEnded);

    public void PerformOpeningAnimation(BoardController boardController, Action? onCompletedCallback)
    {
        var board = boardController.Board;
        var last = board.LevelItemsDict.Values.MaxBy(Column);
        StartWave(board, last, Vector3.Zero, Appear, onCompletedCallback);
    }

    public void PerformClosingAnimation(BoardController boardController, Action? onCompletedCallback)
    {
        var board = boardController.Board;
        // MaxBy keeps the first of equals, so reversing picks the last cell of the highest column,
        // where the opening picks the first.
        var last = board.LevelItemsDict.Values.Reverse().MaxBy(Column);
        StartWave(board, last, Vector3.One, Disappear, onCompletedCallback);
    }

    private static int Column(BoardItem cell) => cell.HexData.Q;

    private static void StartWave(Board board, BoardItem? last, Vector3 startScale, CellAnimation animate, Action? onCompleted)
    {
        // With no cell to report the end, the callback runs at once; Min below would throw on an
        // empty board.
        if (last is null)
        {
            onCompleted.SafeInvoke();
            return;
        }

        var firstColumn = board.LevelItemsDict.Values.Min(Column);
        foreach (var cell in board.LevelItemsDict.Values)
        {
            // A tween still running on the node would overwrite the scale set next.
            Tweens.Complete(cell.Node);
            cell.Node.LocalScale = startScale;

            var beat = (Column(cell) - firstColumn + 1) * DelayBetweenItems;
            // In the first column the beat is 0.125, so a draw of -0.2 gives -0.075, which is
            // raised to 0 below. In the fifth it is 0.625: the others start by 0.825 and the last
            // at 0.875.
            var start = beat + (cell == last ? LastItemLag : Dice.Range(-ItemAnimationTime, ItemAnimationTime));
            var view = board.Effects.Spawn(cell.CenterPoint.WithZ(EffectDepth));
            view.After(Clock.FixedDeltaTime + Math.Max(start, 0),
                () => animate(board.Effects, view, cell, cell == last ? onCompleted : null));
        }
    }

    private static void Appear(TileEffects effects, TileAnimationView view, BoardItem cell, Action? onEnded) =>
        effects.PlayAppear(view, onEnded: onEnded, onCovered: () =>
        {
            cell.Node.LocalScale = new Vector3(PopScale);
            cell.Node.TweenScale(1, PopTime);
        });

    private static void Disappear(TileEffects effects, TileAnimationView view, BoardItem cell, Action? onEnded) =>
        effects.PlayDisappear(view, onCovered: () => cell.Node.LocalScale = Vector3.Zero, onEnded: () =>
        {
            // The cell is already at scale zero, so its change of look goes unseen.
            cell.SetHexType(HexType.Normal);
            onEnded.SafeInvoke();
        });
}

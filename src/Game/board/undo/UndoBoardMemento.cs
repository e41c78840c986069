using Game.Framework;

namespace Game.HexBoard;

/// <summary>The board as it was just before a move. Restoring it flies the tile back and then puts every cell right.</summary>
public sealed class UndoBoardMemento(Board board) : BoardMemento
{
    private const float HalfFlightTime = 0.5f;
    private const float FlightDepth = -2.5f;
    private const float FlightScale = 1.25f;

    private static readonly Vector3 Swerve = new(-2, 0, 0);

    private readonly HexDTO _lastDraggedHex = board.LastDraggedBoardItem?.HexData ?? default;
    private readonly HexDTO _lastDroppedHex = board.LastDroppedBoardItem?.HexData ?? default;
    private readonly List<HexDTO> _currentStateItems = [.. board.LevelItemsDict.Values.Select(boardItem => boardItem.HexData)];

    /// <summary>The cell that the move before had locked. The records cannot tell it from a level's own blocked cells.</summary>
    private readonly Hex? _lockedHex = board.DisabledBoardItem?.HexData;

    public override IMemento<Board> Restore(Board board)
    {
        var inverse = new UndoBoardMemento(board);
        var moved = board.LevelItemsDict[_lastDroppedHex];
        Tweens.Complete(moved.Node);

        var start = moved.CenterPoint.WithZ(FlightDepth);
        var destination = board.LevelItemsDict[_lastDraggedHex].CenterPoint.WithZ(FlightDepth);
        board.ShowReplacementTile(start, Vector3.One);
        board.ShowShadow(moved);
        moved.AddHighlight(isForCurrent: true);

        // A tile that the move used up has nothing to show but its cell.
        moved.IsCarried = moved.HasTile;
        moved.SetDepth(FlightDepth);

        Tweens.Sequence(moved.Node)
            .Then(moved.Node.TweenPosition((start + destination) / 2 + Swerve, HalfFlightTime))
            .Alongside(moved.Node.TweenScale(FlightScale, HalfFlightTime))
            .Then(moved.Node.TweenPosition(destination, HalfFlightTime))
            .Alongside(moved.Node.TweenScale(1, HalfFlightTime))
            .OnComplete(() => Land(board, moved));
        return inverse;
    }

    private void Land(Board board, BoardItem moved)
    {
        board.HideReplacementTile();
        moved.ReturnToRest();
        board.TakeBack(_currentStateItems, _lockedHex);
        OnAnimationEnd.SafeInvoke();
    }
}

using Game.HexBoard;

namespace Game.Level;

/// <summary>Keeps two cells in front of the dimmed board, so that only one move is possible, and reports each try.</summary>
internal sealed class ForcedMove
{
    private readonly BoardController _boardController;
    private readonly BoardItem[] _cells;

    public ForcedMove(BoardController boardController, BoardItem start, BoardItem end)
    {
        (_boardController, _cells) = (boardController, [start, end]);
        foreach (var cell in _cells)
            boardController.AddFocus(cell);

        Board.MoveStarted += Board_MoveStarted;
        Board.MoveEnded += Board_MoveEnded;
        Board.TurnCompleted += Board_TurnCompleted;
    }

    public required Action Lifted { get; init; }

    /// <summary>The tile was dropped somewhere else, and is home again.</summary>
    public required Action Missed { get; init; }

    /// <summary>
    /// By a tap or a drop. Waiting for a dropped tile to settle would leave it open to a second, unscripted move meanwhile.
    /// </summary>
    public required Action Made { get; init; }

    public void End()
    {
        StopListening();
        foreach (var cell in _cells)
            _boardController.RemoveFocus(cell);
    }

    public void StopListening()
    {
        Board.MoveStarted -= Board_MoveStarted;
        Board.MoveEnded -= Board_MoveEnded;
        Board.TurnCompleted -= Board_TurnCompleted;
    }

    private void Board_MoveStarted() => Lifted();

    private void Board_MoveEnded(bool isSuccess)
    {
        if (!isSuccess)
            Missed();
    }

    private void Board_TurnCompleted() => Made();
}

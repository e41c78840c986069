namespace Tools.Levels;

/// <summary>Finds a shortest way to clear a board with every star, by iterative deepening.</summary>
public sealed class Solver
{
    private readonly Board _board;
    private readonly MoveBound _bound;
    private readonly Stack<Route> _path = [];

    /// <summary>For each position searched, the most moves with which it was found not to be winnable.</summary>
    private readonly Dictionary<Position, int> _failed = [];

    public Solver(Level level)
    {
        _board = new Board(level);
        _bound = new MoveBound(_board);
    }

    /// <summary>How many positions to search before giving up.</summary>
    public int Effort { get; init; } = 5_000_000;

    /// <summary>Where the last move has to land, if that matters.</summary>
    public Hex? LastLanding { get; init; }

    /// <summary>True when the effort ran out, so that finding no solution proves nothing.</summary>
    public bool GaveUp => _failed.Count > Effort;

    /// <summary>A shortest solution, or null when there is none within that many moves or the solver gave up.</summary>
    public IReadOnlyList<Move>? Solve(int maxMoves)
    {
        _path.Clear();
        for (var moves = _bound.For(_board.Start); moves <= maxMoves && !GaveUp; moves++)
        {
            if (Search(_board.Start, moves))
                return [.. _path.Reverse().Select(_board.ToMove)];
        }

        return null;
    }

    private bool Search(in Position position, int movesLeft)
    {
        if (_bound.For(position) > movesLeft || GaveUp)
            return false;
        if (position.IsCleared)
            return LastLanding is null || LastLanding == _board.ToMove(_path.Peek()).To;
        if (_failed.TryGetValue(position, out var failedWith) && failedWith >= movesLeft)
            return false;

        Span<Route> moves = stackalloc Route[Board.MaxMoves];
        var count = _board.ListMoves(position, lowering: true, moves);
        if (movesLeft > position.Total / 2)
            count += _board.ListMoves(position, lowering: false, moves[count..]);

        foreach (var move in moves[..count])
        {
            _path.Push(move);
            if (Search(position.After(move), movesLeft - 1))
                return true;
            _path.Pop();
        }

        _failed[position] = movesLeft;
        return false;
    }
}

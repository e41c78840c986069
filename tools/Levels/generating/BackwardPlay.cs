namespace Tools.Levels;

/// <summary>Puts tiles on an empty board by taking moves back, so that playing them forwards is sure to clear it.</summary>
internal sealed class BackwardPlay(Board board, int maxDigit, Random random)
{
    private const double SpecialCellBonus = 4;
    private const double FreshCellBonus = 2;

    private readonly Route[] _routes = [.. board.Routes];
    private readonly Stack<Route> _takenBack = [];

    /// <summary>How readily a new tile appears: low gives a few large numbers, high many small ones.</summary>
    private readonly double _newTileWeight = 0.05 + 0.5 * random.NextDouble();

    private Position _position;
    private uint _visited;

    /// <summary>The moves that clear <see cref="Cells"/>, in playing order.</summary>
    public IReadOnlyList<Move> Solution => [.. _takenBack.Select(board.ToMove)];

    public IReadOnlyList<Cell> Cells => [.. board.Cells.Select((cell, index) => cell with { Digit = _position.DigitAt(index) })];

    /// <summary>Takes back that many moves, some of which lower nothing; false when it ran into a dead end.</summary>
    public bool TryTakeBack(int moves, int quietMoves)
    {
        var isQuiet = new bool[moves];
        Array.Fill(isQuiet, true, 1, quietMoves);

        // The winning move, which is taken back first, is always a jump.
        random.Shuffle(isQuiet.AsSpan(1));
        foreach (var quiet in isQuiet)
        {
            if (!random.TryPick(_routes, route => route.Lowers == quiet ? 0 : Weigh(route), out var picked))
                return false;
            TakeBack(picked);
        }

        return true;
    }

    private double Weigh(Route route)
    {
        var wouldLockNextTarget = _takenBack.TryPeek(out var next) && next.To == route.From;
        if (_position.DigitAt(route.From) > 0 || wouldLockNextTarget)
            return 0;

        var weight = (_visited & (1u << route.From)) == 0 ? FreshCellBonus : 1;
        var moved = _position.DigitAt(route.To);
        if (!route.Lowers)
        {
            var isHop = !Hex.Directions.Contains(board.Cells[route.To].Hex - board.Cells[route.From].Hex);
            return moved == 0 ? 0 : weight * (isHop ? SpecialCellBonus : 1);
        }

        var jumped = _position.DigitAt(route.Over);
        if (moved == maxDigit || jumped == maxDigit)
            return 0;
        if (board.Cells[route.Over].Kind == CellKind.Prison)
            weight *= SpecialCellBonus;
        return weight * (moved, jumped) switch
        {
            (0, 0) => Math.Pow(_newTileWeight, 4),
            (0, _) or (_, 0) => _newTileWeight,
            _ => 1,
        };
    }

    private void TakeBack(Route route)
    {
        var moved = _position.DigitAt(route.To);
        if (route.Lowers)
        {
            _position = _position.WithDigit(route.Over, _position.DigitAt(route.Over) + 1);
            moved++;
        }

        _position = _position.WithDigit(route.To, 0).WithDigit(route.From, moved);
        _visited |= _position.Tiles | (1u << route.To);
        _takenBack.Push(route);
    }
}

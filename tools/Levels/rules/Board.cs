using System.Numerics;

namespace Tools.Levels;

/// <summary>A level compiled for fast play: the move rule over <see cref="Position"/>s.</summary>
public sealed class Board
{
    public const int MaxCells = 32;
    public const int MaxMoves = MaxCells * 6;

    private readonly Route[][] _routesFrom;

    public Board(Level level)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level.Cells.Count, MaxCells);
        Cells = level.Cells;
        var indexOf = Enumerable.Range(0, Cells.Count).ToDictionary(index => Cells[index].Hex, index => (sbyte)index);
        _routesFrom = [.. Cells.Select(cell => FindRoutes(cell, indexOf).ToArray())];
        Movable = Mask(cell => cell.CanBeLeft);
        Start = new Position { Stars = Mask(cell => cell.Kind == CellKind.Star) };
        for (var index = 0; index < Cells.Count; index++)
            Start = Start.WithDigit(index, Cells[index].Digit);
    }

    public IReadOnlyList<Cell> Cells { get; }

    public Position Start { get; }

    /// <summary>The cells that a tile may leave.</summary>
    public uint Movable { get; }

    public IEnumerable<Route> Routes => _routesFrom.SelectMany(routes => routes);

    public uint Mask(Func<Cell, bool> includes) =>
        Cells.Select((cell, index) => includes(cell) ? 1u << index : 0).Aggregate(0u, (mask, bit) => mask | bit);

    public Move ToMove(Route route) => new(Cells[route.From].Hex, Cells[route.To].Hex);

    /// <summary>Writes the legal moves that lower numbers, or those that don't, and returns how many there are.</summary>
    public int ListMoves(in Position position, bool lowering, Span<Route> moves)
    {
        var closed = position.Tiles | position.Locked;
        var count = 0;
        for (var tiles = position.Tiles; tiles != 0; tiles &= tiles - 1)
        {
            foreach (var route in _routesFrom[BitOperations.TrailingZeroCount(tiles)])
            {
                if (route.Lowers != lowering || Contains(closed, route.To))
                    continue;
                if (!lowering || Contains(position.Tiles, route.Over))
                    moves[count++] = route;
            }
        }

        return count;
    }

    /// <summary>Whether the game calls this a loss. It does not when tiles could move but have nowhere to go.</summary>
    public bool IsLost(in Position position) =>
        !position.IsCleared
        && ((position.Tiles & Movable) == 0 || (BitOperations.IsPow2(position.Tiles) && position.Total % 2 == 0));

    /// <summary>The position after these moves from the start, or null when one of them is not legal.</summary>
    public Position? Play(IEnumerable<Move> moves)
    {
        var position = Start;
        var legal = new Route[MaxMoves];
        foreach (var move in moves)
        {
            var count = ListMoves(position, lowering: true, legal);
            count += ListMoves(position, lowering: false, legal.AsSpan(count));
            var index = Array.FindIndex(legal, 0, count, route => ToMove(route) == move);
            if (index < 0 || IsLost(position))
                return null;
            position = position.After(legal[index]);
        }

        return position;
    }

    private static bool Contains(uint mask, int cell) => (mask & (1u << cell)) != 0;

    private IEnumerable<Route> FindRoutes(Cell cell, Dictionary<Hex, sbyte> indexOf)
    {
        if (!cell.CanBeLeft)
            yield break;

        var from = indexOf[cell.Hex];
        foreach (var direction in Hex.Directions)
        {
            if (!indexOf.TryGetValue(cell.Hex + direction, out var near) || Cells[near].Kind == CellKind.Blocked)
                continue;
            if (Cells[near].CanBeEntered)
                yield return new Route(from, Route.NoTile, near);
            if (indexOf.TryGetValue(cell.Hex + direction + direction, out var far) && Cells[far].CanBeEntered)
                yield return new Route(from, Cells[near].CanBeEntered ? near : Route.NoTile, far);
        }
    }
}

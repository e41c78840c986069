/*
 * Compares the solver with a plain breadth-first search on small shuffled levels, and checks that
 * it tells a search cut short from one that proved there is no solution. The plain search keeps
 * every position reachable in a given number of moves, so the first perfect one it meets gives the
 * shortest length.
 */
namespace Tools.Levels.Tests;

public sealed class SolverTests
{
    /// <summary>Shuffled cells give levels that nobody has made sure of, winnable and not.</summary>
    [Fact]
    public void AgreesWithASearchThatPrunesNothing()
    {
        const int maxMoves = 6;
        var random = new Random(1);
        var places = Fixtures.ShippedLevel(114).Places();
        var contents = Fixtures.Column("3 2 1 1 P1 * * = # . . . .").Cells.ToArray();
        HashSet<int?> lengths = [];
        for (var round = 0; round < 200; round++)
        {
            random.Shuffle(contents);
            // Zip stops at the shorter list, so places beyond the contents get no cell.
            var level = new Level(101, maxMoves, [.. places.Zip(contents, (hex, cell) => cell with { Hex = hex })]);

            var solution = new Solver(level).Solve(maxMoves);

            // Two nulls also agree: neither search found a win within the limit.
            Assert.True(ShortestByBruteForce(new Board(level), maxMoves) == solution?.Count, Sketch.Draw(level.Cells));
            Assert.True(solution is null || new Board(level).Play(solution) is { IsPerfect: true });
            lengths.Add(solution?.Count);
        }

        // Guards the test itself: the fixed seed must yield unwinnable levels as well as wins in 5
        // and 6 moves, or the agreement would show little.
        Assert.Superset(new HashSet<int?> { null, 5, 6 }, lengths);
    }

    [Fact]
    public void GivingUpIsNotMistakenForProof()
    {
        var level = Fixtures.ShippedLevel(730);
        var solver = new Solver(level) { Effort = 10 };

        // Null alone does not say whether the level is unwinnable or the effort ran out; GaveUp
        // tells them apart.
        Assert.Null(solver.Solve(level.Turns));
        Assert.True(solver.GaveUp);
    }

    private static int? ShortestByBruteForce(Board board, int maxMoves)
    {
        HashSet<Position> positions = [board.Start];
        for (var moves = 1; moves <= maxMoves; moves++)
        {
            // The set merges positions reached by different routes, which keeps the search small
            // without losing any.
            positions = [.. positions.SelectMany(position => Successors(board, position))];
            if (positions.Any(position => position.IsPerfect))
                return moves;
        }

        return null;
    }

    private static IEnumerable<Position> Successors(Board board, Position position)
    {
        var moves = new Route[Board.MaxMoves];
        var count = board.ListMoves(position, lowering: true, moves);
        // The second listing goes in behind the first, so the buffer must hold both kinds of move
        // together.
        count += board.ListMoves(position, lowering: false, moves.AsSpan(count));
        return moves.Take(count).Select(position.After);
    }
}

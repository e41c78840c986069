namespace Tools.Levels;

/// <summary>How a run of greedy games ended, as shares of all games.</summary>
/// <param name="Wins">The board was cleared within the turns, with or without the stars.</param>
/// <param name="Stalls">Tiles were left with no legal move, which the game does not recognise as a loss.</param>
public readonly record struct GreedyRates(double Wins, double Stalls);

/// <summary>The yardstick of difficulty: a player who takes any jump that lowers numbers, else any move, at random.</summary>
public static class GreedyPlayer
{
    public const int StandardGames = 2000;

    public static GreedyRates Play(Level level, int games = StandardGames)
    {
        var board = new Board(level);
        var random = new Random(level.Id);
        Span<Route> moves = stackalloc Route[Board.MaxMoves];
        var wins = 0;
        var stalls = 0;
        for (var game = 0; game < games; game++)
        {
            var position = board.Start;
            for (var turn = 0; turn < level.Turns && !position.IsCleared && !board.IsLost(position); turn++)
            {
                var count = board.ListMoves(position, lowering: true, moves);
                if (count == 0)
                    count = board.ListMoves(position, lowering: false, moves);
                if (count == 0)
                {
                    stalls++;
                    break;
                }

                position = position.After(moves[random.Next(count)]);
            }

            if (position.IsCleared)
                wins++;
        }

        return new GreedyRates((double)wins / games, (double)stalls / games);
    }
}

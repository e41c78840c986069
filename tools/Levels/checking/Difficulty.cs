namespace Tools.Levels;

/// <summary>How hard a run of levels is, by two measures that should agree.</summary>
public readonly record struct Difficulty(double MeanMoves, double MedianGreedyWins)
{
    public static Difficulty Of(IReadOnlyCollection<LevelReport> levels)
    {
        var wins = levels.Select(level => level.Greedy.Wins).Order().ToList();
        var median = (wins[(wins.Count - 1) / 2] + wins[wins.Count / 2]) / 2;
        return new Difficulty(levels.Average(level => level.Solution.Count), median);
    }

    public bool IsAbove(Difficulty other) => MeanMoves > other.MeanMoves && MedianGreedyWins < other.MedianGreedyWins;
}

namespace Tools.Levels;

/// <summary>The plan of one chapter: what the generator aims for and the check insists on.</summary>
public sealed record Chapter(int Id, string Name, string Description)
{
    public const int LevelCount = 30;

    /// <summary>The length of the shortest three-star solution.</summary>
    public required Ramp Moves { get; init; }

    public required int SpareTurns { get; init; }

    /// <summary>The greedy player's win rate to aim for.</summary>
    public required Ramp GreedyWins { get; init; }

    public required double MaxMedianGreedyWins { get; init; }

    public required Ramp Cells { get; init; }

    public required int MaxDigit { get; init; }

    public IEnumerable<int> LevelIds => Enumerable.Range(Id * 100 + 1, LevelCount);
}

namespace Tools.Levels;

/// <summary>What checking one level found.</summary>
public sealed class LevelReport(Level level)
{
    public Level Level { get; } = level;

    public List<string> Faults { get; } = [];

    /// <summary>A shortest three-star solution; empty when there is none.</summary>
    public IReadOnlyList<Move> Solution { get; set; } = [];

    /// <summary>The same after the power-up that the level's lesson forces, if it forces one.</summary>
    public IReadOnlyList<Move>? SolutionAfterPowerUp { get; set; }

    public GreedyRates Greedy { get; set; }
}

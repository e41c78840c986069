/*
 * Checks the stars, fill, neurons and score worked out at the end of a level. The constructor puts
 * small known multipliers into the static ReferenceManager, which LevelFinishData reads.
 */
using Game.Data;
using Game.Shell;

namespace Game.Tests;

public sealed class LevelFinishDataTests
{
    public LevelFinishDataTests()
    {
        ReferenceManager.ChapterScoreMultipliersDict = new() { [1] = 115 };
        ReferenceManager.Configs = new()
        {
            LevelConfig = new()
            {
                NeuronMultiplier = 2,
                FirstPassMultiplier = 7,
                SecondPassMultiplier = 5,
                ThirdPassMultiplier = 1,
                PerfectPassMultiplier = 10,
                SecondStarCollectPercentage = 50,
                ThirdStarCollectPercentage = 100,
                CollectedStarScorePercentage = 10,
            },
        };
    }

    /// <summary>
    /// One of 4 is below the 50 percent mark and gives one star; 2 of 4 just reaches it. A level
    /// without stars gives all three.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 0)]
    [InlineData(0, 4, 1, 0)]
    [InlineData(1, 4, 1, 0.495)]
    [InlineData(2, 4, 2, 0.825)]
    [InlineData(4, 4, 3, 1)]
    public void StarsFollowTheShareCollected(int collected, int total, int stars, double fill)
    {
        Assert.Equal(stars, LevelFinishData.GetStarAmount(collected, total));
        Assert.Equal(fill, LevelFinishData.GetStarFillAmount(collected, total), precision: 5);
    }

    /// <summary>
    /// The neurons 42, 30 and 6 stand as 7 : 5 : 1, the pass multipliers, and winning on the first
    /// try adds a factor of 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 420)]
    [InlineData(2, 1, 42)]
    [InlineData(2, 2, 30)]
    [InlineData(9, 3, 6)]
    public void ReplaysEarnFewerNeuronsButTheSameScore(int tries, int passes, int neurons)
    {
        var result = new LevelFinishData(1, 101, 2, 2, totalTurnCount: 9, remainingTurnCount: 4, tries, passes);

        Assert.Equal((neurons, 411), (result.Neuron, result.Score));
    }
}

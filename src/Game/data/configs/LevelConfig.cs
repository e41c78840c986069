namespace Game.Data;

/// <summary>How a won level turns into stars, neurons and score.</summary>
public sealed class LevelConfig : IDTOWrapper<LevelConfigDTO>
{
    public LevelConfig()
    {
    }

    public LevelConfig(
        int neuronMultiplier, int firstPassMultiplier, int secondPassMultiplier, int thirdPassMultiplier,
        int perfectPassMultiplier, int secondStarCollectPercentage, int thirdStarCollectPercentage, int oneStarScoreMultiplier,
        int chapterScorePercentage, int collectedStarScorePercentage, int extraTurnAmount, int averageChapterScore)
    {
        NeuronMultiplier = neuronMultiplier;
        FirstPassMultiplier = firstPassMultiplier;
        SecondPassMultiplier = secondPassMultiplier;
        ThirdPassMultiplier = thirdPassMultiplier;
        PerfectPassMultiplier = perfectPassMultiplier;
        SecondStarCollectPercentage = secondStarCollectPercentage;
        ThirdStarCollectPercentage = thirdStarCollectPercentage;
        OneStarScoreMultiplier = oneStarScoreMultiplier;
        ChapterScorePercentage = chapterScorePercentage;
        CollectedStarScorePercentage = collectedStarScorePercentage;
        ExtraTurnAmount = extraTurnAmount;
        AverageChapterScore = averageChapterScore;
    }

    /// <summary>Neurons for each star, before the pass multipliers.</summary>
    public int NeuronMultiplier { get; set; }

    public int FirstPassMultiplier { get; set; }
    public int SecondPassMultiplier { get; set; }
    public int ThirdPassMultiplier { get; set; }

    /// <summary>A further factor for a first win at the first try.</summary>
    public int PerfectPassMultiplier { get; set; }

    public int SecondStarCollectPercentage { get; set; }
    public int ThirdStarCollectPercentage { get; set; }

    /// <summary>The score of one star in the first chapter.</summary>
    public int OneStarScoreMultiplier { get; set; }

    /// <summary>How much a star's score grows from one chapter to the next.</summary>
    public int ChapterScorePercentage { get; set; }

    /// <summary>What a collected star cell or a spare turn adds, as a share of a star's score.</summary>
    public int CollectedStarScorePercentage { get; set; }

    /// <summary>The turns that one continue adds.</summary>
    public int ExtraTurnAmount { get; set; }

    /// <summary>The score that stands for one badge where a player's real badges are unknown.</summary>
    public int AverageChapterScore { get; set; }

    public LevelConfigDTO CreateDTOClass() => new(
        NeuronMultiplier, FirstPassMultiplier, SecondPassMultiplier, ThirdPassMultiplier, PerfectPassMultiplier,
        SecondStarCollectPercentage, ThirdStarCollectPercentage, OneStarScoreMultiplier, ChapterScorePercentage,
        CollectedStarScorePercentage, ExtraTurnAmount, AverageChapterScore);
}

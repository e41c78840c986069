using Game.Shell;

namespace Game.Data;

/// <summary>The result of one won level, and the rules that turn it into stars, neurons and score.</summary>
public sealed class LevelFinishData
{
    // Where the star bar's first and second stars sit, and the length of the stretch after each.
    private const float FirstStarFill = 0.33f;
    private const float SecondStarFill = 0.66f;
    private const float FillPerStar = 0.33f;

    public LevelFinishData()
    {
    }

    public LevelFinishData(
        int chapterId, int levelId, int totalStarPartCount, int collectedStarPartCount, int totalTurnCount,
        int remainingTurnCount, int levelTryCount, int levelPassCount)
    {
        ChapterId = chapterId;
        LevelId = levelId;
        TotalStarPartCount = totalStarPartCount;
        CollectedStarPartCount = collectedStarPartCount;
        TotalTurnCount = totalTurnCount;
        RemainingTurnCount = remainingTurnCount;
        LevelTryCount = levelTryCount;
        LevelPassCount = levelPassCount;

        StarAmount = GetStarAmount(collectedStarPartCount, totalStarPartCount);
        Neuron = CalculateNeuronAmount();
        Score = CalculateScore();
    }

    public int ChapterId { get; set; }
    public int LevelId { get; set; }
    public int Neuron { get; set; }
    public int Score { get; set; }
    public int StarAmount { get; set; }
    public int TotalStarPartCount { get; set; }
    public int CollectedStarPartCount { get; set; }

    /// <summary>The level's own turns and those gained during the run.</summary>
    public int TotalTurnCount { get; set; }

    public int RemainingTurnCount { get; set; }

    /// <summary>This try included.</summary>
    public int LevelTryCount { get; set; }

    /// <summary>This win included.</summary>
    public int LevelPassCount { get; set; }

    private static LevelConfig LevelConfig => ReferenceManager.Configs.LevelConfig;

    /// <summary>1 to 3. A level without star cells always gives 3.</summary>
    public static int GetStarAmount(int collectedStarPartAmount, int totalStarPartCount)
    {
        if (totalStarPartCount == 0)
            return 3;

        var percentage = Percentage(collectedStarPartAmount, totalStarPartCount);
        if (percentage >= LevelConfig.ThirdStarCollectPercentage)
            return 3;
        return percentage >= LevelConfig.SecondStarCollectPercentage ? 2 : 1;
    }

    /// <summary>How full the star bar is, from 0 to 1.</summary>
    public static float GetStarFillAmount(int collectedStarPartAmount, int totalStarPartCount)
    {
        if (collectedStarPartAmount == 0)
            return 0;

        var percentage = Percentage(collectedStarPartAmount, totalStarPartCount);
        if (percentage < LevelConfig.SecondStarCollectPercentage)
            return percentage / LevelConfig.SecondStarCollectPercentage * FillPerStar + FirstStarFill;
        if (percentage < LevelConfig.ThirdStarCollectPercentage)
            return percentage / LevelConfig.ThirdStarCollectPercentage * FillPerStar + SecondStarFill;
        return 1;
    }

    public int CalculateNeuronAmount()
    {
        var passMultiplier = LevelPassCount switch
        {
            > 2 => LevelConfig.ThirdPassMultiplier,
            2 => LevelConfig.SecondPassMultiplier,
            _ when LevelTryCount <= 1 => LevelConfig.FirstPassMultiplier * LevelConfig.PerfectPassMultiplier,
            _ => LevelConfig.FirstPassMultiplier,
        };
        return StarAmount * LevelConfig.NeuronMultiplier * passMultiplier;
    }

    /// <summary>A chapter without a multiplier scores nothing.</summary>
    public int CalculateScore()
    {
        var starScore = ReferenceManager.ChapterScoreMultipliersDict.GetValueOrDefault(ChapterId);
        var bonus = starScore * LevelConfig.CollectedStarScorePercentage / 100;
        return starScore * StarAmount + (CollectedStarPartCount + RemainingTurnCount) * bonus;
    }

    private static float Percentage(int collected, int total) => (float)collected / total * 100;
}

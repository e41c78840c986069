/*
 * Judges a downloaded configuration and answers with its first fault in words, or null when it
 * passes. DataFileCheck calls FindFault once the text has been read into a Configs. Single numbers
 * are tested first, then the store products and the rewards, and last the scores and neurons that
 * the numbers give together. That order matters, because the last step calculates without checks
 * of its own and relies on ranges already proven.
 */
using Game.Data;
using Game.HexBoard;
using Game.Level;

namespace Game.Shell;

/// <summary>
/// The bounds of every number in the configuration: each keeps the rule that it feeds sound, with room to spare for any real
/// tuning. Nothing here may pay a player for spending, end a wait before it starts, or overflow what is worked out from it.
/// </summary>
internal static class ConfigsCheck
{
    /// <summary>
    /// DataFileCheck holds each level file to these same two limits, and FindScoreOverflow assumes
    /// them for its worst case. Raising one admits larger levels and also raises the score that
    /// every configuration is tested against.
    /// </summary>
    public const int MostTurns = 999;
    public const int MostCells = 217;
    /// <summary>
    /// These two also bound the new player's template in DataFileCheck, so a change here reaches
    /// beyond the configuration.
    /// </summary>
    public const int MostNeurons = 1_000_000;
    public const int MostPowerUps = 1000;

    private const int MostLives = 1000;
    private const int YearInMinutes = 365 * 24 * 60;
    private const int DayInSeconds = 24 * 60 * 60;
    private const int MostContinues = 10;
    private const int MostExtraTurns = 99;
    private const int MostFactor = 100;
    private const int MostVideoMultiplier = 10;
    private const int MostDays = 31;
    private const float HighestPrice = 1_000_000;
    /// <summary>
    /// Serves twice: as the ceiling of oneStarScoreMultiplier and as the limit for a whole win in
    /// FindScoreOverflow. The second is the stricter, since a win counts the multiplier three
    /// times.
    /// </summary>
    private const long MostLevelScore = 1_000_000;
    private const int MostStars = 3;

    /// <summary>
    /// Each ?? runs the next check only if the one before found nothing, so FindScoreOverflow never
    /// sees a number outside its range.
    /// </summary>
    public static string? FindFault(Configs configs) =>
        ValueRange.FindFault(Ranges(configs))
        ?? FindFault(configs.CommonConfig)
        ?? FindScoreOverflow(configs.LevelConfig, configs.TurnGainNeuronAmounts.Length);

    /// <summary>
    /// Only lists the tests; ValueRange.FindFault judges them. The third star's lower limit is the
    /// second star's value, so 60 and then 50 is a fault, while 60 and 60 passes.
    /// </summary>
    private static IEnumerable<ValueRange> Ranges(Configs configs)
    {
        var (level, ad) = (configs.LevelConfig, configs.AdConfig);
        return
        [
            new("maxLife", configs.MaxLife, 1, MostLives),
            new("lifeGainFrequency", configs.LifeGainFrequency, 1, YearInMinutes),
            new("fbLoginNeuronReward", configs.FbLoginNeuronReward, 0, MostNeurons),
            new("defaultNeuron", configs.DefaultNeuron, 0, MostNeurons),
            new("currentVersion", configs.CurrentVersion, 0, int.MaxValue),
            new("turnGainNeuronAmounts (how many)", configs.TurnGainNeuronAmounts.Length, 0, MostContinues),
            .. configs.TurnGainNeuronAmounts.Select(price => new ValueRange("turnGainNeuronAmounts", price, 0, MostNeurons)),
            new("neuronMultiplier", level.NeuronMultiplier, 0, MostFactor),
            new("firstPassMultiplier", level.FirstPassMultiplier, 0, MostFactor),
            new("secondPassMultiplier", level.SecondPassMultiplier, 0, MostFactor),
            new("thirdPassMultiplier", level.ThirdPassMultiplier, 0, MostFactor),
            new("perfectPassMultiplier", level.PerfectPassMultiplier, 0, MostFactor),
            new("secondStarCollectPercentage", level.SecondStarCollectPercentage, 0, 100),
            new("thirdStarCollectPercentage", level.ThirdStarCollectPercentage, level.SecondStarCollectPercentage, 100),
            new("oneStarScoreMultiplier", level.OneStarScoreMultiplier, 1, MostLevelScore),
            new("chapterScorePercentage", level.ChapterScorePercentage, 0, 1000),
            new("collectedStarScorePercentage", level.CollectedStarScorePercentage, 0, 100),
            new("extraTurnAmount", level.ExtraTurnAmount, 1, MostExtraTurns),
            new("averageChapterScore", level.AverageChapterScore, 1, int.MaxValue),
            new("watchVideoRewardMultiplier", ad.WatchVideoRewardMultiplier, 1, MostVideoMultiplier),
            new("watchVideoLifeGainAmount", ad.WatchVideoLifeGainAmount, 1, MostLives),
            new("minLevelRequirement", ad.MinLevelRequirement, 0, int.MaxValue),
            new("levelFrequency", ad.LevelFrequency, 0, int.MaxValue),
            new("spendTimeInGameToShowAd", ad.SpendTimeInGameToShowAd, 0, DayInSeconds),
            new("adButtonDisappearTime", ad.AdButtonDisappearTime, 1, DayInSeconds),
            new("updateFrequency", configs.RankingConfig.UpdateFrequency, 1, YearInMinutes),
            new("purchaseNeuronCost", configs.PowerupConfig.PurchaseNeuronCost, 0, MostNeurons),
            new("watchVideoPowerupGainAmount", configs.PowerupConfig.WatchVideoPowerupGainAmount, 1, MostPowerUps),
            new("rateUsPopupAppearLevelId", configs.CommonConfig.RateUsPopupAppearLevelId, 0, int.MaxValue),
            new("notificationPopupAppearLevelId", configs.CommonConfig.NotificationPopupAppearLevelId, 0, int.MaxValue),
        ];
    }

    /// <summary>
    /// Products and hourly rewards may be empty lists, which yield no ranges to test. Daily rewards
    /// may not, as the last check here requires at least one.
    /// </summary>
    private static string? FindFault(CommonConfig common)
    {
        var products = common.StoreProducts;
        var ranges = products.SelectMany(product => (IEnumerable<ValueRange>)
            [
                new("priceInEur", product.PriceInEur, 0, HighestPrice),
                new("neuronAmount", product.NeuronAmount, 0, MostNeurons),
                .. Ranges(product.PowerUps),
            ])
            .Concat(common.HourlyRewards.SelectMany(reward => (IEnumerable<ValueRange>)
            [
                new("earnFrequencyInMinutes", reward.EarnFrequencyInMinutes, 1, YearInMinutes),
                new("neuronAmount", reward.NeuronAmount, 0, MostNeurons),
                .. Ranges(reward.PowerUps),
            ]))
            .Concat(common.DailyRewards.SelectMany(reward => (IEnumerable<ValueRange>)
            [
                new("neuronAmount", reward.NeuronAmount, 0, MostNeurons),
                .. Ranges(reward.PowerUps),
            ]));
        if (ValueRange.FindFault(ranges) is { } fault)
            return fault;

        if (products.Any(product => product.GetProductId().Length == 0 || !Enum.IsDefined(product.ProductType)))
            return "A product has no id or an unknown kind.";
        if (products.CountBy(product => product.GetProductId()).Any(id => id.Value > 1))
            return "Two products have the same id.";

        // The claim day counts up from 1 and comes round again, so each day must have its one reward.
        var days = common.DailyRewards.Select(reward => reward.Day).Order();
        // The days are sorted first, so their order in the file is free. Days 2, 1, 3 pass; 1, 2,
        // 2 fail against 1, 2, 3, and so do 1, 2, 4.
        return common.DailyRewards.Length is > 0 and <= MostDays && days.SequenceEqual(Enumerable.Range(1, common.DailyRewards.Length))
            ? null
            : "The daily rewards are not one for each day from day 1.";
    }

    /// <summary>
    /// The id is compared as a number, with both named members included, so a power-up added
    /// outside that span is refused until these limits move.
    /// </summary>
    private static IEnumerable<ValueRange> Ranges(PowerUpData[] powerUps) => powerUps.SelectMany(powerUp =>
        (IEnumerable<ValueRange>)
        [
            new("powerupId", (int)powerUp.PowerUpId, (int)PowerUpType.Undo, (int)PowerUpType.ChangePlacement),
            new("amount", powerUp.Amount, 0, MostPowerUps),
        ]);

    /// <summary>
    /// The score of a win grows with the chapter, the star cells and the turns left. The largest that these files allow must
    /// fit the score tables and, added up over every level, the player's total.
    /// </summary>
    private static string? FindScoreOverflow(LevelConfig level, int continues)
    {
        // Every continue is counted as bought and no turn as used. At the limits that is 999 + 10
        // * 99 = 1989 turns.
        var mostTurnsLeft = MostTurns + (long)continues * level.ExtraTurnAmount;
        long multiplier = level.OneStarScoreMultiplier;
        // DataFileCheck accepts only chapters that count up from 1 and have an entry in this
        // dictionary, so its size covers the longest list that can pass.
        for (var chapter = 1; chapter <= GeniusController.GeniusChapterDict.Count; chapter++)
        {
            // Whole-number division drops the fraction: 15 percent of 1000 is 150, but 1 percent
            // of 50 is 0.
            var bonus = multiplier * level.CollectedStarScorePercentage / 100;
            // Treats every cell and every turn left as earning the bonus. With a multiplier of
            // 1000, 10 percent and no continues, that is 3000 + (217 + 999) * 100 = 124,600.
            var score = (multiplier * MostStars) + ((MostCells + mostTurnsLeft) * bonus);
            if (score > MostLevelScore)
                return $"A win in chapter {chapter} could score {score}, over {MostLevelScore}.";
            // The cast to int cannot overflow: a score within the limit keeps the multiplier at
            // 333,333 or less, and the highest growth of 1000 percent takes that to 3,666,663.
            multiplier = ReferenceManager.RoundToDecimal((int)(multiplier + (multiplier * level.ChapterScorePercentage / 100)));
        }

        // Neurons for the best first win, then doubled and more by a video.
        var mostFactor = Math.Max(
            (long)level.FirstPassMultiplier * level.PerfectPassMultiplier,
            Math.Max(level.SecondPassMultiplier, level.ThirdPassMultiplier));
        // Only the first pass is multiplied by the perfect pass. The ranges alone would allow 3 *
        // 100 * 100 * 100 = 3,000,000, so this product needs its own check.
        var neurons = MostStars * level.NeuronMultiplier * mostFactor;
        return neurons > MostNeurons ? $"A win could pay {neurons} neurons, over {MostNeurons}." : null;
    }
}

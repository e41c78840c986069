namespace Game.Data;

/// <summary>What videos are worth, and how soon interstitials may appear.</summary>
public sealed class AdConfig : IDTOWrapper<AdConfigDTO>
{
    public AdConfig()
    {
    }

    public AdConfig(
        float watchVideoRewardMultiplier, int watchVideoLifeGainAmount, int minLevelRequirement, int levelFrequency,
        int spendTimeInGameToShowAd, float adButtonDisappearTime)
    {
        WatchVideoRewardMultiplier = watchVideoRewardMultiplier;
        WatchVideoLifeGainAmount = watchVideoLifeGainAmount;
        MinLevelRequirement = minLevelRequirement;
        LevelFrequency = levelFrequency;
        SpendTimeInGameToShowAd = spendTimeInGameToShowAd;
        AdButtonDisappearTime = adButtonDisappearTime;
    }

    public float WatchVideoRewardMultiplier { get; set; }
    public int WatchVideoLifeGainAmount { get; set; }

    /// <summary>The level id from which interstitials may be shown.</summary>
    public int MinLevelRequirement { get; set; }

    public int LevelFrequency { get; set; }

    /// <summary>Seconds of play between two interstitials.</summary>
    public int SpendTimeInGameToShowAd { get; set; }

    /// <summary>Whole seconds for which a video offer counts down.</summary>
    public float AdButtonDisappearTime { get; set; }

    public AdConfigDTO CreateDTOClass() => new(
        WatchVideoRewardMultiplier, WatchVideoLifeGainAmount, MinLevelRequirement, LevelFrequency, SpendTimeInGameToShowAd,
        AdButtonDisappearTime);
}

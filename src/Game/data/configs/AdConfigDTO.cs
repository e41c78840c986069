/*
 * Carries the advertising settings between JSON and the config class that the game works with.
 * Read and Write map the same six values to the same keys, and CreateDataClass passes them on to
 * the config.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="AdConfig"/>.</summary>
public sealed class AdConfigDTO : BaseJSONWrapper, IDataWrapper<AdConfig>
{
    public AdConfigDTO()
    {
    }

    public AdConfigDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// The four whole numbers stand side by side, so two swapped arguments would still compile;
    /// AdConfig's CreateDTOClass relies on this order.
    /// </summary>
    public AdConfigDTO(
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
    public int MinLevelRequirement { get; set; }
    public int LevelFrequency { get; set; }
    public int SpendTimeInGameToShowAd { get; set; }
    public float AdButtonDisappearTime { get; set; }

    /// <summary>
    /// Arguments go by position and must follow the order of AdConfig's constructor.
    /// </summary>
    public AdConfig CreateDataClass() => new(
        WatchVideoRewardMultiplier, WatchVideoLifeGainAmount, MinLevelRequirement, LevelFrequency, SpendTimeInGameToShowAd,
        AdButtonDisappearTime);

    internal override void Read(JsonRecord json)
    {
        // The keys must match those in Write letter for letter, or a saved value would not be
        // found again.
        WatchVideoRewardMultiplier = json.Float("watchVideoRewardMultiplier");
        WatchVideoLifeGainAmount = json.Int("watchVideoLifeGainAmount");
        MinLevelRequirement = json.Int("minLevelRequirement");
        LevelFrequency = json.Int("levelFrequency");
        SpendTimeInGameToShowAd = json.Int("spendTimeInGameToShowAd");
        // Drops the fraction, so 7.9 becomes 7. Only reading does this; a value set through a
        // constructor or property is kept and written as it is.
        AdButtonDisappearTime = MathF.Truncate(json.Float("adButtonDisappearTime"));
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("watchVideoRewardMultiplier", WatchVideoRewardMultiplier);
        json.Add("watchVideoLifeGainAmount", WatchVideoLifeGainAmount);
        json.Add("minLevelRequirement", MinLevelRequirement);
        json.Add("levelFrequency", LevelFrequency);
        json.Add("spendTimeInGameToShowAd", SpendTimeInGameToShowAd);
        json.Add("adButtonDisappearTime", AdButtonDisappearTime);
    }
}

namespace Game.Data;

/// <summary>The tuning of the whole game. A newer file replaces the object, so look it up at the moment of use.</summary>
public sealed class Configs : IDTOWrapper<ConfigsDTO>
{
    public Configs()
    {
    }

    public Configs(
        CommonConfig commonConfig, LevelConfig levelConfig, AdConfig adConfig, RankingConfig rankingConfig,
        PowerupConfig powerupConfig, int currentVersion, int defaultNeuron, int fbLoginNeuronReward, int maxLife,
        int lifeGainFrequency, int[] turnGainNeuronAmounts)
    {
        CommonConfig = commonConfig;
        LevelConfig = levelConfig;
        AdConfig = adConfig;
        RankingConfig = rankingConfig;
        PowerupConfig = powerupConfig;
        CurrentVersion = currentVersion;
        DefaultNeuron = defaultNeuron;
        FbLoginNeuronReward = fbLoginNeuronReward;
        MaxLife = maxLife;
        LifeGainFrequency = lifeGainFrequency;
        TurnGainNeuronAmounts = turnGainNeuronAmounts;
    }

    public CommonConfig CommonConfig { get; set; } = new();
    public LevelConfig LevelConfig { get; set; } = new();
    public AdConfig AdConfig { get; set; } = new();
    public RankingConfig RankingConfig { get; set; } = new();
    public PowerupConfig PowerupConfig { get; set; } = new();
    public int CurrentVersion { get; set; }
    public int DefaultNeuron { get; set; }
    public int FbLoginNeuronReward { get; set; }
    public int MaxLife { get; set; }

    /// <summary>Minutes until one life comes back.</summary>
    public int LifeGainFrequency { get; set; }

    /// <summary>The price of each continue within one run of a level, and so also how many are offered.</summary>
    public int[] TurnGainNeuronAmounts { get; set; } = [];

    public ConfigsDTO CreateDTOClass() => new(
        CommonConfig.CreateDTOClass(), LevelConfig.CreateDTOClass(), AdConfig.CreateDTOClass(), RankingConfig.CreateDTOClass(),
        PowerupConfig.CreateDTOClass(), CurrentVersion, DefaultNeuron, FbLoginNeuronReward, MaxLife, LifeGainFrequency,
        TurnGainNeuronAmounts);
}

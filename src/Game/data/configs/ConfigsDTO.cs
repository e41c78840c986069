/*
 * Carries the whole game configuration between JSON text and Configs. Everything sits in one
 * object under a root key: Read steps into that object before it takes the five nested sections
 * and the plain numbers, and Write wraps the output of WriteMembers in it. CreateDataClass
 * converts section by section, each section's DTO building its own part, and
 * Configs.CreateDTOClass does the reverse.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="Configs"/>.</summary>
public sealed class ConfigsDTO : BaseJSONWrapper, IDataWrapper<Configs>
{
    /// <summary>
    /// Used by both Read and Write, so the wrapper object has the same name in each direction.
    /// </summary>
    private const string RootKey = "config";

    public ConfigsDTO()
    {
    }

    public ConfigsDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// The five sections have distinct types, but the five numbers after them are all int: a call
    /// that mixes up their order compiles and silently swaps settings.
    /// </summary>
    public ConfigsDTO(
        CommonConfigDTO commonConfig, LevelConfigDTO levelConfig, AdConfigDTO adConfig, RankingConfigDTO rankingConfig,
        PowerupConfigDTO powerupConfig, int currentVersion, int defaultNeuron, int fbLoginNeuronReward, int maxLife,
        int lifeGainFrequency, int[] turnGainNeuronAmounts)
    {
        CommonConfigDTO = commonConfig;
        LevelConfigDTO = levelConfig;
        AdConfigDTO = adConfig;
        RankingConfigDTO = rankingConfig;
        PowerupConfigDTO = powerupConfig;
        CurrentVersion = currentVersion;
        DefaultNeuron = defaultNeuron;
        FbLoginNeuronReward = fbLoginNeuronReward;
        MaxLife = maxLife;
        LifeGainFrequency = lifeGainFrequency;
        TurnGainNeuronAmounts = turnGainNeuronAmounts;
    }

    /// <summary>
    /// The sections start as default instances, so CreateDataClass can run on an object that has
    /// read nothing.
    /// </summary>
    public CommonConfigDTO CommonConfigDTO { get; set; } = new();
    public LevelConfigDTO LevelConfigDTO { get; set; } = new();
    public AdConfigDTO AdConfigDTO { get; set; } = new();
    public RankingConfigDTO RankingConfigDTO { get; set; } = new();
    public PowerupConfigDTO PowerupConfigDTO { get; set; } = new();
    public int CurrentVersion { get; set; }
    public int DefaultNeuron { get; set; }
    public int FbLoginNeuronReward { get; set; }
    public int MaxLife { get; set; }
    public int LifeGainFrequency { get; set; }
    public int[] TurnGainNeuronAmounts { get; set; } = [];

    /// <summary>
    /// The sections become new objects, but TurnGainNeuronAmounts is handed over as the same array,
    /// so a change to one of its elements shows in both this object and the Configs made from it.
    /// </summary>
    public Configs CreateDataClass() => new(
        CommonConfigDTO.CreateDataClass(), LevelConfigDTO.CreateDataClass(), AdConfigDTO.CreateDataClass(),
        RankingConfigDTO.CreateDataClass(), PowerupConfigDTO.CreateDataClass(), CurrentVersion, DefaultNeuron,
        FbLoginNeuronReward, MaxLife, LifeGainFrequency, TurnGainNeuronAmounts);

    internal override void Read(JsonRecord json)
    {
        var config = json.Object(RootKey);
        CommonConfigDTO = config.Record<CommonConfigDTO>("commonConfig");
        LevelConfigDTO = config.Record<LevelConfigDTO>("levelConfig");
        AdConfigDTO = config.Record<AdConfigDTO>("adConfig");
        RankingConfigDTO = config.Record<RankingConfigDTO>("rankingConfig");
        PowerupConfigDTO = config.Record<PowerupConfigDTO>("powerupConfig");
        CurrentVersion = config.Int("currentVersion");
        DefaultNeuron = config.Int("defaultNeuron");
        FbLoginNeuronReward = config.Int("fbLoginNeuronReward");
        MaxLife = config.Int("maxLife");
        LifeGainFrequency = config.Int("lifeGainFrequency");
        TurnGainNeuronAmounts = config.Ints("turnGainNeuronAmounts");
    }

    /// <summary>
    /// WriteMembers is passed as a callback that fills the object under the root key, giving
    /// {"config":{"commonConfig":...}} rather than members at the top level.
    /// </summary>
    internal override void Write(JsonRecordWriter json) => json.Add(RootKey, WriteMembers);

    private void WriteMembers(JsonRecordWriter json)
    {
        json.Add("commonConfig", CommonConfigDTO);
        json.Add("levelConfig", LevelConfigDTO);
        json.Add("adConfig", AdConfigDTO);
        json.Add("rankingConfig", RankingConfigDTO);
        json.Add("powerupConfig", PowerupConfigDTO);
        json.Add("currentVersion", CurrentVersion);
        json.Add("defaultNeuron", DefaultNeuron);
        json.Add("fbLoginNeuronReward", FbLoginNeuronReward);
        json.Add("maxLife", MaxLife);
        json.Add("lifeGainFrequency", LifeGainFrequency);
        json.Add("turnGainNeuronAmounts", TurnGainNeuronAmounts);
    }
}

namespace Game.Data;

/// <summary>How long a fetched ranking stays fresh.</summary>
public sealed class RankingConfig : IDTOWrapper<RankingConfigDTO>
{
    public RankingConfig()
    {
    }

    public RankingConfig(int updateFrequency) => UpdateFrequency = updateFrequency;

    /// <summary>In minutes.</summary>
    public int UpdateFrequency { get; set; }

    public RankingConfigDTO CreateDTOClass() => new(UpdateFrequency);
}

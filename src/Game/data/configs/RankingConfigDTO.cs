/*
 * Carries the single ranking setting between JSON text and RankingConfig, with Read and Write
 * sharing one key.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="RankingConfig"/>.</summary>
public sealed class RankingConfigDTO : BaseJSONWrapper, IDataWrapper<RankingConfig>
{
    public RankingConfigDTO()
    {
    }

    public RankingConfigDTO(string jsonResponse) => Deserialize(jsonResponse);

    public RankingConfigDTO(int updateFrequency) => UpdateFrequency = updateFrequency;

    /// <summary>
    /// Counted in minutes, as in RankingConfig; the number passes through in both directions
    /// without conversion.
    /// </summary>
    public int UpdateFrequency { get; set; }

    public RankingConfig CreateDataClass() => new(UpdateFrequency);

    internal override void Read(JsonRecord json) => UpdateFrequency = json.Int("updateFrequency");

    internal override void Write(JsonRecordWriter json) => json.Add("updateFrequency", UpdateFrequency);
}

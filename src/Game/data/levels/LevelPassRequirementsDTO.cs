/*
 * Converts a level's pass requirements to and from JSON, usually as the nested object that
 * ChapterLevelsDTO reads and writes. Its keys start in lower case, unlike the property names, and
 * have to match in Read and Write.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="LevelPassRequirements"/>.</summary>
public sealed class LevelPassRequirementsDTO : BaseJSONWrapper, IDataWrapper<LevelPassRequirements>
{
    public LevelPassRequirementsDTO()
    {
    }

    public LevelPassRequirementsDTO(string jsonResponse) => Deserialize(jsonResponse);

    public LevelPassRequirementsDTO(
        byte effectModifier1, byte effectModifier2, byte effectModifier3, int maxRewardAmount, int turnCount)
    {
        EffectModifier1 = effectModifier1;
        EffectModifier2 = effectModifier2;
        EffectModifier3 = effectModifier3;
        MaxRewardAmount = maxRewardAmount;
        TurnCount = turnCount;
    }

    public byte EffectModifier1 { get; set; }
    public byte EffectModifier2 { get; set; }
    public byte EffectModifier3 { get; set; }
    public int MaxRewardAmount { get; set; }
    public int TurnCount { get; set; }

    public LevelPassRequirements CreateDataClass() => new(
        EffectModifier1, EffectModifier2, EffectModifier3, MaxRewardAmount, TurnCount);

    internal override void Read(JsonRecord json)
    {
        // Under Strictly a number outside 0 to 255 throws, so 256 is refused.
        EffectModifier1 = json.Byte("effectModifier1");
        EffectModifier2 = json.Byte("effectModifier2");
        EffectModifier3 = json.Byte("effectModifier3");
        MaxRewardAmount = json.Int("maxRewardAmount");
        // The only member that may be absent, which gives 0. If it is present with a wrong type,
        // it still throws under Strictly.
        TurnCount = json.Int("turnCount", 0);
    }

    internal override void Write(JsonRecordWriter json)
    {
        // The byte widens to int and is written as a plain number.
        json.Add("effectModifier1", EffectModifier1);
        json.Add("effectModifier2", EffectModifier2);
        json.Add("effectModifier3", EffectModifier3);
        json.Add("maxRewardAmount", MaxRewardAmount);
        json.Add("turnCount", TurnCount);
    }
}

/*
 * Holds a level's turn count and reward values as plain data, and copies them into a
 * LevelPassRequirementsDTO when the level is to be written as JSON.
 */
namespace Game.Data;

/// <summary>The turns that a level allows, with reward values that are recorded but not played by.</summary>
public sealed class LevelPassRequirements : IDTOWrapper<LevelPassRequirementsDTO>
{
    public LevelPassRequirements()
    {
    }

    public LevelPassRequirements(
        byte effectModifier1, byte effectModifier2, byte effectModifier3, int maxRewardAmount, int turnCount)
    {
        EffectModifier1 = effectModifier1;
        EffectModifier2 = effectModifier2;
        EffectModifier3 = effectModifier3;
        MaxRewardAmount = maxRewardAmount;
        TurnCount = turnCount;
    }

    /// <summary>
    /// The three modifiers are bytes, so each holds 0 to 255, which a strict read also demands of
    /// the file.
    /// </summary>
    public byte EffectModifier1 { get; set; }
    public byte EffectModifier2 { get; set; }
    public byte EffectModifier3 { get; set; }
    public int MaxRewardAmount { get; set; }
    public int TurnCount { get; set; }

    public LevelPassRequirementsDTO CreateDTOClass() => new(
        EffectModifier1, EffectModifier2, EffectModifier3, MaxRewardAmount, TurnCount);
}

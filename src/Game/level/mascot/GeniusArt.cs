namespace Game.Level;

/// <summary>Where the pictures, rigs and colours of the mascots are found.</summary>
public static class GeniusArt
{
    public static RigData FullRig(GeniusType type) => RigData.Load($"GameAssets/Scientists/{type}/sc_SkeletonData");

    /// <summary>Lacks the clips that only a level needs.</summary>
    public static RigData LightRig(GeniusType type) => RigData.Load($"GameAssets/Scientists_Menu/{type}_menu/sc_SkeletonData");

    /// <summary>The mascot standing still. It lines up with a live one in a square of the same size.</summary>
    public static Sprite Portrait(GeniusType type) => Sprite.Load($"mascots/{type.ToString().ToLowerInvariant()}");

    public static Color ColorOf(GeniusType type) => Color.Hex(type switch
    {
        GeniusType.Ulmar => "#86DB6A",
        GeniusType.Nelko => "#FF9A45",
        GeniusType.Yorin => "#5DB9FF",
        GeniusType.Ruskel => "#F7CE46",
        GeniusType.Tiselle => "#FF82B8",
        GeniusType.Omaru => "#38D6C2",
        GeniusType.Poviq => "#B79AFF",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    });
}

namespace Game.Services;

public static class TovaAdEnums
{
    /// <summary>The names are part of the keys under which shown times are stored.</summary>
    public enum AdTypes : byte
    {
        None = 0,
        Banner = 10,
        Interstitial = 20,
        RewardedVideo = 30,
    }
}

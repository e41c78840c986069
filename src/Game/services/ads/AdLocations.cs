namespace Game.Services;

/// <summary>The places at which the game shows an ad, by the names that analytics reports.</summary>
public static class AdLocations
{
    public const string LevelSuccess = "LevelSuccess";
    public const string LevelQuit = "LevelQuit";
    public const string LevelFail = "LevelFail";

    public const string PowerUp = "PowerUp";
    public const string WinMore = "LevelSuccess_WinMore";
    public const string LifeGain = "LifeGain";
    public const string ExtraMove = "ExtraMove";

    public const string Test = "Test";
}

namespace Game.Services;

/// <summary>The ad-unit ids of one platform.</summary>
public readonly record struct PlatformAdUnitId()
{
    public string Interstitial { get; init; } = "";

    public string RewardedAd { get; init; } = "";

    public string Banner { get; init; } = "";
}

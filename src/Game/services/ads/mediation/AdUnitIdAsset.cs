namespace Game.Services;

/// <summary>The key and the ad units under which the mediation service knows the game.</summary>
public sealed record AdUnitIdAsset
{
    public string SdkKey { get; init; } = "";

    /// <summary>Also serves every platform that has no units of its own.</summary>
    public PlatformAdUnitId Android { get; init; } = new();

    public PlatformAdUnitId Ios { get; init; } = new();

    /// <summary>The units of the running platform. Not a property, which reading the settings would evaluate.</summary>
    public PlatformAdUnitId Current() => Application.Platform == Platform.IOS ? Ios : Android;
}

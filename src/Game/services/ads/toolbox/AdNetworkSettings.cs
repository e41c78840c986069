namespace Game.Services;

/// <summary>The ids under which a directly driven ad network knows the game.</summary>
public sealed record AdNetworkSettings
{
    /// <summary>The network's name, in lower case.</summary>
    public string ProviderId { get; init; } = "local";

    public string AppId { get; init; } = "";

    public PlatformAdUnitId AdUnits { get; init; } = new();
}

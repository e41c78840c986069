using Game;

namespace Harness;

public sealed record GameOptions : StageOptions
{
    public LaunchSettings Settings { get; init; } = new();

    /// <summary>The device's preferences. By default empty, as on a first start.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>Whether the device starts with a network. No server is reached unless the settings name one.</summary>
    public bool IsOnline { get; init; } = true;
}

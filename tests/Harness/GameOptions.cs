using Game;

namespace Harness;

public sealed record GameOptions : StageOptions
{
    public LaunchSettings Settings { get; init; } = new();

    /// <summary>The device's preferences. By default empty, as on a first start.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>Whether the device starts with a network. No server is reached unless the settings name one.</summary>
    public bool IsOnline { get; init; } = true;

    /// <summary>Binds outside services of the test's own in place of the executable's.</summary>
    public Action<Container>? Rebind { get; init; }
}

using Game.Data;

namespace Game;

/// <summary>What the game is told at launch: the settings file, then variables, then flags.</summary>
public sealed record LaunchSettings
{
    public ClientEnvironments Environment { get; init; } = ClientEnvironments.Production;

    /// <summary>The game server's address; empty leaves it to the environment.</summary>
    public string Server { get; init; } = "";

    /// <summary>The data-file server's address; empty leaves it to the environment.</summary>
    public string FilesServer { get; init; } = "";

    /// <summary>Shows the options panel, the overlays and the version label.</summary>
    public bool Debug { get; init; }

    /// <summary>Runs the outside services in their labelled test mode.</summary>
    public bool Sandbox { get; init; }
}

namespace Game;

/// <summary>What the game is told at launch: the settings file, then variables, then flags.</summary>
public sealed record LaunchSettings
{
    /// <summary>Shows the options panel, the overlays and the version label.</summary>
    public bool Debug { get; init; }

    /// <summary>Runs the outside services in their labelled test mode.</summary>
    public bool Sandbox { get; init; }
}

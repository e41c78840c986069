namespace Desktop;

public enum RendererKind
{
    Gpu,
    Software,
}

/// <summary>The settings that concern the executable rather than the game. Null leaves the choice to the executable.</summary>
public sealed record HostSettings
{
    public string? DataDir { get; init; }

    /// <summary>As "WxH".</summary>
    public string? Size { get; init; }

    public RendererKind? Renderer { get; init; }

    public Platform Platform { get; init; }

    /// <summary>A file to write the cost of every frame to, when the game quits.</summary>
    public string? RecordFrames { get; init; }

    /// <summary>A file of steps to play while the frames are recorded.</summary>
    public string? Script { get; init; }
}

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
}

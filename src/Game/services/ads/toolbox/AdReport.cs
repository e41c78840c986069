namespace Game.Services;

/// <summary>Something that an ad network tells of one of its ads. The names appear in the log.</summary>
public abstract record AdReport
{
    public sealed record Loaded : AdReport;

    public sealed record FailedToLoad(string Message) : AdReport;

    public sealed record Opened : AdReport;

    public sealed record Started : AdReport;

    public sealed record Rewarded(string Type, double Amount) : AdReport;

    public sealed record Closed : AdReport;

    public sealed record LeftApplication : AdReport;
}

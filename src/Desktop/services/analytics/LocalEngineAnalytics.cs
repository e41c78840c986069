using Game.Services;

namespace Desktop;

/// <summary>Journals custom events as they are, and standard ones with their other parameters under "extra".</summary>
public sealed class LocalEngineAnalytics(AnalyticsJournal journal) : IEngineAnalytics
{
    public const string Sink = "engine";

    public bool IsEnabled => true;

    public long SessionId { get; } = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public void SendCustom(string name, EventData data) => journal.Write(Sink, name, data);

    public void SendStandard(GenericAnalyticEvent kind, EventData values, EventData extra)
    {
        values["extra"] = extra;
        journal.Write(Sink, kind.ToString(), values);
    }
}

using Game.Services;

namespace Desktop;

/// <summary>Journals each connection, but never the key.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    public const string Sink = "attribution";

    public void Connect(string apiKey) => journal.Write(Sink, "connect", new() { ["has_key"] = apiKey.Length > 0 });
}

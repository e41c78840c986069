using Game.Services;

namespace Desktop;

/// <summary>Journals app events in the sandbox, the only place where there is a social network.</summary>
public sealed class LocalSocialAppEvents(AnalyticsJournal journal, bool isSandbox) : ISocialAppEvents
{
    public const string Sink = "social";

    public bool IsInitialized => isSandbox;

    public void Send(string name, EventData data) => journal.Write(Sink, name, data);

    public void SendPurchase(float amount, EventData data) => Send("purchase", new() { ["amount"] = amount, ["extra"] = data });
}

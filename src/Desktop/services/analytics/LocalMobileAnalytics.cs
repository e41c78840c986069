using Game.Services;

namespace Desktop;

/// <summary>Journals every event under its own name, with its parameters in order.</summary>
public sealed class LocalMobileAnalytics(AnalyticsJournal journal) : IMobileAnalytics
{
    public const string Sink = "mobile";

    public void Prepare(Action<ServiceStatus> onPrepared) => onPrepared(ServiceStatus.Available);

    public void Send(string name, EventData data) => journal.Write(Sink, name, data);
}

namespace Game.Services;

/// <summary>The mobile analytics service, whose values are 64-bit integers, doubles and texts.</summary>
public interface IMobileAnalytics
{
    /// <summary>Finds, or fetches, what the service needs on this device. The callback may come on another thread.</summary>
    void Prepare(Action<ServiceStatus> onPrepared);

    void Send(string name, EventData data);
}

public enum ServiceStatus
{
    Available,
    Unavailable,
}

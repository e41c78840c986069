namespace Game.Services;

/// <summary>The engine's analytics service, which has a standard event for each generic one.</summary>
public interface IEngineAnalytics
{
    bool IsEnabled { get; }

    /// <summary>Identifies this run of the application.</summary>
    long SessionId { get; }

    void SendCustom(string name, EventData data);

    /// <param name="values">Those that the standard event defines.</param>
    void SendStandard(GenericAnalyticEvent kind, EventData values, EventData extra);
}

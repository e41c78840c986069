namespace Game.Services;

/// <summary>A sink of analytics events. One that cannot deliver an event drops it without a word.</summary>
public interface IAnalyticsManager
{
    void LogEvent(string ev, params AnalyticsParameter[] parameters);

    void LogGenericEvent(GenericAnalyticEvent ev, params AnalyticsParameter[] parameters);
}

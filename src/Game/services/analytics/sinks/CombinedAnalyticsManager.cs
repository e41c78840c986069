/*
 * Fans one event out to the given managers in the order they were passed, then writes it to the
 * log. The log line shows that the event was handed over, not that a back-end accepted it.
 */
using static System.FormattableString;

namespace Game.Services;

/// <summary>Hands each event to every back-end in turn, and logs it.</summary>
public sealed class CombinedAnalyticsManager(params IAnalyticsManager[] analyticsManagerList) : IAnalyticsManager
{
    public void LogEvent(string ev, params AnalyticsParameter[] parameters)
    {
        foreach (var manager in analyticsManagerList)
            manager.LogEvent(ev, parameters);
        Report(ev, parameters);
    }

    public void LogGenericEvent(GenericAnalyticEvent ev, params AnalyticsParameter[] parameters)
    {
        // Each manager gets the enum value, since each maps it in its own way.
        foreach (var manager in analyticsManagerList)
            manager.LogGenericEvent(ev, parameters);
        Report(ev.ToString(), parameters);
    }

    private static void Report(string ev, AnalyticsParameter[] parameters)
    {
        List<string> lines = [$"{ev} event sent!"];
        if (parameters.Length > 0)
            lines.Add("With parameters:");
        // Invariant formatting writes 1.5 with a point under any culture. A null value leaves the
        // text after the colon empty.
        lines.AddRange(parameters.Select(parameter => Invariant($"{parameter.Id}: {parameter.Object}")));
        Log.Info(string.Join('\n', lines));
    }
}

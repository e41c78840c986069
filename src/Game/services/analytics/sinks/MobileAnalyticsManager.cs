/*
 * Converts parameters to the types the mobile service takes and sends them once the service has
 * reported itself available. Events logged before that, or after a failed preparation, are dropped
 * and not queued.
 */
namespace Game.Services;

/// <summary>The back-end for the mobile analytics service, which has no standard events and no booleans.</summary>
public sealed class MobileAnalyticsManager : IAnalyticsManager
{
    private readonly IMobileAnalytics _service;
    /// <summary>
    /// Volatile because the callback may set it on another thread than the one that logs events.
    /// </summary>
    private volatile bool _ready;

    public MobileAnalyticsManager(IMobileAnalytics service)
    {
        _service = service;
        // Comes after the service is stored, since LogEvent uses that field as soon as the
        // callback sets the flag.
        service.Prepare(OnPrepared);
    }

    public void LogEvent(string ev, params AnalyticsParameter[] parameters)
    {
        if (!_ready)
            return;

        var data = new EventData();
        foreach (var parameter in parameters)
        {
            // A parameter without a usable value is left out, and the event still goes out with
            // the others.
            if (ValueOf(parameter) is { } value)
                data[parameter.Id] = value;
        }
        _service.Send(ev, data);
    }

    public void LogGenericEvent(GenericAnalyticEvent ev, params AnalyticsParameter[] parameters) =>
        LogEvent(ev.ToString(), parameters);

    /// <summary>
    /// Integer 3 becomes the 64-bit 3. A parameter holding only a Boolean falls through to its null
    /// String and is left out.
    /// </summary>
    private static object? ValueOf(AnalyticsParameter parameter) => parameter switch
    {
        { Integer: { } integer } => (long)integer,
        { Float: { } number } => (double)number,
        _ => parameter.String,
    };

    private void OnPrepared(ServiceStatus status)
    {
        if (status == ServiceStatus.Available)
            _ready = true;
        else
            Log.Error($"The dependencies of mobile analytics could not be resolved: {status}");
    }
}

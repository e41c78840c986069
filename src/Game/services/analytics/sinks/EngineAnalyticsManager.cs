/*
 * Sends named events as custom ones and generic events as the engine's standard ones where a
 * mapping exists. For those, the parameters are split in two: the values the standard event
 * defines, and the rest as extra data.
 */
using static Game.Services.GenericAnalyticEvent;

namespace Game.Services;

/// <summary>The back-end for the engine's analytics service.</summary>
public sealed class EngineAnalyticsManager(IEngineAnalytics service) : IAnalyticsManager
{
    /// <summary>
    /// Read once at construction, so enabling or disabling the service later does not change
    /// whether events are sent.
    /// </summary>
    private readonly bool _ready = service.IsEnabled;

    public void LogEvent(string ev, params AnalyticsParameter[] parameters)
    {
        if (_ready)
            service.SendCustom(ev, EventData.Of(parameters));
    }

    public void LogGenericEvent(GenericAnalyticEvent ev, params AnalyticsParameter[] parameters)
    {
        if (!_ready)
            return;

        var data = EventData.Of(parameters);
        // Taking the values also removes them from data, so nothing is sent twice. A LevelFail
        // with level_index 7 and try_count 2 gives the standard value level 7 and leaves try_count
        // in the extra data.
        if (TakeStandardValues(ev, data) is { } values)
            service.SendStandard(ev, values, extra: data);
        else
            service.SendCustom(ev.ToString(), data);
    }

    /// <summary>
    /// Changes the data it is given. A missing parameter is filled with the fallback shown, and a
    /// kind without a case, such as None, gives null and goes out as a custom event.
    /// </summary>
    private static EventData? TakeStandardValues(GenericAnalyticEvent ev, EventData data) => ev switch
    {
        LevelStart or LevelFail or LevelComplete or LevelQuit => new() { ["level"] = data.Take("level_index", 0) },
        TutorialStart or TutorialComplete => new() { ["tutorial"] = data.Take("tutorial_id", "") },
        TutorialStep => new() { ["step"] = data.Take("tutorial_step", 0), ["tutorial"] = data.Take("tutorial_id", "") },
        StoreItemClick => new() { ["store"] = "SoftCurrency", ["item"] = data.Take("item", "") },
        IAPTransaction => new() { ["context"] = "Store", ["price"] = data.Take("price", 0f), ["item"] = data.Take("item", "") },
        AdStart or AdComplete or AdSkip => new() { ["rewarded"] = data.Take("rewarded", false) },
        ScreenVisit => new() { ["screen"] = data.Take("screen_name", "") },
        SocialShare => new() { ["share"] = data.Take("share_type", 0), ["network"] = data.Take("social_network", 0) },
        _ => null,
    };
}

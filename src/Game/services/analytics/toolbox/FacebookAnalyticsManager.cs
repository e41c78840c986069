/*
 * Translates finished levels, the finished tutorial and purchases to the network's own event
 * calls, and sends other events under their own names. Initialization is checked at each event, so
 * sending begins as soon as the service is ready, and earlier events are dropped.
 */
namespace Game.Services;

/// <summary>The back-end for the social network's app events.</summary>
public sealed class FacebookAnalyticsManager(ISocialAppEvents service) : IAnalyticsManager
{
    public void LogEvent(string ev, params AnalyticsParameter[] parameters)
    {
        if (service.IsInitialized)
            service.Send(ev, EventData.Of(parameters));
    }

    public void LogGenericEvent(GenericAnalyticEvent ev, params AnalyticsParameter[] parameters)
    {
        if (!service.IsInitialized)
            return;

        var data = EventData.Of(parameters);
        switch (ev)
        {
            // This kind is swallowed on purpose of the empty case; without it, the default branch
            // would send it by name.
            case GenericAnalyticEvent.TutorialStart:
                break;
            case GenericAnalyticEvent.LevelComplete:
                // Only the level index goes along; duration, score and the other parameters are
                // not sent here.
                service.Send("fb_mobile_level_achieved", new() { ["fb_level"] = data.Read("level_index", 0) });
                break;
            case GenericAnalyticEvent.TutorialComplete:
                var step = data.Read("tutorial_step", 0);
                service.Send("fb_mobile_tutorial_completion",
                    new() { ["fb_content_type"] = step, ["fb_content_id"] = step, ["fb_success"] = 1 });
                break;
            case GenericAnalyticEvent.IAPTransaction:
                // Read leaves the price in data, so it is passed both as the amount and among the
                // parameters.
                service.SendPurchase(data.Read("price", 0f), data);
                break;
            default:
                service.Send(ev.ToString(), data);
                break;
        }
    }
}

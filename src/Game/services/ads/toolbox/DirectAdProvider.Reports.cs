/*
 * Turns the network's reports into the provider's events. The handler of each format logs the
 * report, discards or reloads the ad where the report calls for it, and hands the report to Relay.
 * Relay notes the location and posts Raise, which picks the event by the kind of report.
 */
using Game.Framework;
using static Game.Services.TovaAdEnums;

namespace Game.Services;

public sealed partial class DirectAdProvider
{
    public event Action<AdTypes, string>? OnAdLoad;

    public event Action<AdTypes, string>? OnAdStart;

    public event Action<AdTypes, string>? OnAdClick;

    public event Action<AdTypes, string>? OnAdFinish;

    public event Action<AdTypes, string, string>? OnAdError;

    public event Action<string, double, string>? OnRewardedAdFinish;

    /// <summary>
    /// Gives the log text that follows the handler's prefix: a banner's Closed is logged as
    /// "OnBannerAdClosed", since reports without data fall back to their type name.
    /// </summary>
    private static string Describe(AdReport report) => report switch
    {
        AdReport.FailedToLoad failure => $"FailedToLoad Message > {failure.Message}",
        AdReport.Rewarded reward => $"Rewarded Type > {reward.Type} - Amount > {reward.Amount}",
        _ => report.GetType().Name,
    };

    private void Banner_Reported(AdReport report)
    {
        Report($"OnBannerAd{Describe(report)}");
        // An Opened here means a click, and relaying it would raise OnAdStart for a banner that
        // has already started. Closed is likewise only logged.
        if (report is AdReport.Opened or AdReport.Closed)
            return;

        // HasAd counts a banner as soon as it exists, so a failed one must be dropped for HasAd to
        // turn false.
        if (report is AdReport.FailedToLoad)
            DisposeNecessaryView(AdTypes.Banner);
        Relay(AdTypes.Banner, report);

        // A banner starts when it has loaded; it "opens" only when it is clicked.
        if (report is AdReport.Loaded)
            Relay(AdTypes.Banner, new AdReport.Opened());
    }

    private void Interstitial_Reported(AdReport report)
    {
        Report($"OnInterstitial{Describe(report)}");
        // A closed interstitial is used up and replaced at once. A failed one is only discarded,
        // so a failure does not by itself set off another request.
        if (report is AdReport.FailedToLoad)
            DisposeNecessaryView(AdTypes.Interstitial);
        else if (report is AdReport.Closed)
            RequestInterstitial();
        Relay(AdTypes.Interstitial, report);
    }

    private void RewardBasedVideo_Reported(AdReport report)
    {
        Report($"OnRewardBasedVideo{Describe(report)}");
        // The network has a single rewarded video, so it is loaded again in place and never
        // discarded.
        if (report is AdReport.Closed)
            RequestRewardBasedVideo();
        Relay(AdTypes.RewardedVideo, report);
    }

    /// <summary>Raises the event on the main thread, whatever the time scale, with the location as it is now.</summary>
    private void Relay(AdTypes adType, AdReport report)
    {
        // Read before posting, so a HideAd that comes before Raise runs cannot blank the location.
        // It is empty for a type that has not been shown.
        var location = _currentAdLocations.GetValueOrDefault(adType, "");
        Runtime.Current.Post(() => Raise(adType, report, location));
    }

    private void Raise(AdTypes adType, AdReport report, string location)
    {
        // Started has no case and therefore reaches the log but no event.
        switch (report)
        {
            case AdReport.Loaded:
                OnAdLoad.SafeInvoke(adType, location);
                break;
            case AdReport.FailedToLoad failure:
                OnAdError.SafeInvoke(adType, failure.Message, location);
                break;
            case AdReport.Opened:
                OnAdStart.SafeInvoke(adType, location);
                break;
            case AdReport.Rewarded reward:
                OnRewardedAdFinish.SafeInvoke(reward.Type, reward.Amount, location);
                break;
            case AdReport.Closed:
                OnAdFinish.SafeInvoke(adType, location);
                break;
            case AdReport.LeftApplication:
                OnAdClick.SafeInvoke(adType, location);
                break;
        }
    }
}

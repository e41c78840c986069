/*
 * Reports visits to menu pages and shares, and sums up the run when the application quits. The
 * interstitial handlers only keep a flag and a count, which ApplicationQuit turns into its two
 * events.
 */
using Game.UI;
using static Game.Services.ZelvikAnalyticsEvent;

namespace Game.Services;

// The events of where the player goes, and of how the application ends.
public sealed partial class AnalyticsController
{
    private int _interstitialImpressionCount;
    /// <summary>
    /// True from the start of an interstitial until its completion is reported, whether or not it
    /// succeeded.
    /// </summary>
    private bool _isDuringInterstitialAd;

    public void ApplicationQuit()
    {
        // The ad is checked first because the current screen may still be InGame while an ad
        // covers it.
        var trigger = _isDuringInterstitialAd ? "Interstitial"
            : _screenUiController.CurrentScreen == ScreenType.InGame ? "InGame"
            : "None";
        // The count is sent once for the whole run, even when it is 0.
        Send(interstitial_ad_impression, new AnalyticsParameter("count", _interstitialImpressionCount));
        Send(app_quit, new("trigger", trigger), new("session_time", (float)Clock.RealTime));
    }

    private void AdsEventListener_OnInterstitialStarted() => _isDuringInterstitialAd = true;

    private void MediationManager_OnInterstitialCompleted(bool isSuccess, string location)
    {
        _isDuringInterstitialAd = false;
        _interstitialImpressionCount++;
    }

    private void MainMenuUiController_Opened(MainMenuPageType page, PageView view)
    {
        // Other menu pages are opened without an event.
        if (page is MainMenuPageType.Store or MainMenuPageType.Profile)
            Send(GenericAnalyticEvent.ScreenVisit, new AnalyticsParameter("screen_name", page.ToString()));
    }

    private void SocialController_OnFacebookShareCompleted(bool isSuccess, string requestId, FacebookShareTypes shareType) =>
        Send(GenericAnalyticEvent.SocialShare, CurrentLevel, new("gained_neuron", _levelController.LevelFinishData.Neuron));
}

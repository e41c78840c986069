/*
 * Decides when an interstitial follows a level and when the banner is visible. It waits for login,
 * then listens to the level, popup and panel events. The in-game panel starts and stops a
 * stopwatch, and the end of a level compares that time with a configured minimum. Winning or
 * quitting uses the full test, while failing needs only the stored level gate. Both ways end in
 * one method that pauses the app around the ad.
 */
using Game.Framework;
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Game.Services;

/// <summary>Paces the interstitials between levels, and keeps the banner up while a level is being played.</summary>
public sealed class AdsEventListener : IDisposable
{
    /// <summary>Present once the player has reached the level from which interstitials are shown.</summary>
    public const string RequiredMinLevelPlayedKey = "RequiredMinLevelPlayedKey";

    private readonly IMediationManager _mediationManager;

    /// <summary>Real time spent in levels since the last ad that counted.</summary>
    private readonly RealTimeWatch _interstitialCheckStopwatch = new();

    /// <summary>
    /// Null until login completes, as are the two limits below zero; the level handlers that read
    /// them are subscribed only after these are set.
    /// </summary>
    private Zelvik _zelvik = null!;
    private int _minLevelRequirement;
    private int _spendTimeInGameToShowAd;

    /// <summary>
    /// Only login is subscribed here, because the configuration and the player's data are read when
    /// it completes.
    /// </summary>
    public AdsEventListener(IMediationManager mediationManager)
    {
        _mediationManager = mediationManager;
        Zelvik.LoginCompleted += Zelvik_LoginCompleted;
    }

    /// <summary>The game is paused and an interstitial is about to be shown.</summary>
    public static event Action? OnInterstitialStarted;

    public static bool DoesFulfillLevelRequirementForInterstitial() => Prefs.HasKey(RequiredMinLevelPlayedKey);

    /// <summary>
    /// The test after a level that was won or quit. At the required level it passes once, and opens the gate for good.
    /// </summary>
    public bool ShouldShowInterstitialAd()
    {
        // With a requirement of 10 and no stored key, level 9 gives false, and level 10 stores the
        // key and gives true whatever the stopwatch says. From then on the elapsed seconds must
        // exceed the limit: with a limit of 120, exactly 120 is not enough.
        var levelId = _zelvik.UserData.UserProgress.LastPlayedLevelId;
        if (levelId > _minLevelRequirement || DoesFulfillLevelRequirementForInterstitial())
            return _interstitialCheckStopwatch.Elapsed.TotalSeconds > _spendTimeInGameToShowAd;
        if (levelId < _minLevelRequirement)
            return false;

        Prefs.SetInt(RequiredMinLevelPlayedKey, 1);
        return true;
    }

    /// <summary>
    /// Call once per login: these events are static, so a second call would run each handler twice,
    /// and a listener left registered would be kept alive by them.
    /// </summary>
    public void RegisterEvents()
    {
        LevelController.LevelFinished += LevelController_LevelFinished;
        LevelController.LevelFailed += LevelController_LevelFailed;
        LevelController.LevelQuit += LevelController_LevelQuit;
        LevelSuccessPopupView.OnWinMoreAdWatched += LevelSuccessPopupView_OnWinMoreAdWatched;
        InGamePanelView.Opened += OnInGamePanelView_Opened;
        InGamePanelView.Closed += OnInGamePanelView_Closed;
    }

    /// <summary>
    /// Works before login too, since removing a handler that was never added does nothing.
    /// </summary>
    public void UnregisterEvents()
    {
        Zelvik.LoginCompleted -= Zelvik_LoginCompleted;
        LevelController.LevelFinished -= LevelController_LevelFinished;
        LevelController.LevelFailed -= LevelController_LevelFailed;
        LevelController.LevelQuit -= LevelController_LevelQuit;
        LevelSuccessPopupView.OnWinMoreAdWatched -= LevelSuccessPopupView_OnWinMoreAdWatched;
        InGamePanelView.Opened -= OnInGamePanelView_Opened;
        InGamePanelView.Closed -= OnInGamePanelView_Closed;
        _mediationManager.OnBannerLoaded -= MediationManager_OnBannerLoaded;
    }

    /// <summary>The banner outlives a restart, during which the panel goes without closing.</summary>
    public void Dispose()
    {
        UnregisterEvents();
        _mediationManager.HideBanner();
    }

    private static void Report(string line) => Log.Info($"[{nameof(AdsEventListener)}] => {line}");

    /// <summary>
    /// Unsubscribes first, so a later login cannot register the level events again.
    /// </summary>
    private void Zelvik_LoginCompleted(string userId)
    {
        Zelvik.LoginCompleted -= Zelvik_LoginCompleted;
        _zelvik = Zelvik.Instance;
        _minLevelRequirement = ReferenceManager.Configs.AdConfig.MinLevelRequirement;
        _spendTimeInGameToShowAd = ReferenceManager.Configs.AdConfig.SpendTimeInGameToShowAd;
        RegisterEvents();
    }

    /// <summary>
    /// The test is handed to the popup's close listener instead of being run here, so the time is
    /// judged when that listener runs.
    /// </summary>
    private void LevelController_LevelFinished(
        int chapterId, int levelId, double seconds, int turnsLeft, int neurons, int stars) =>
        LevelSuccessPopupView.CloseListener(() => ShowIfDue(AdLocations.LevelSuccess));

    /// <summary>
    /// Runs the test at once, without waiting on a popup.
    /// </summary>
    private void LevelController_LevelQuit(int chapterId, int levelId, int turnsUsed, LevelQuitTrigger trigger) =>
        ShowIfDue(AdLocations.LevelQuit);

    private void LevelController_LevelFailed(int chapterId, int levelId, int turns) =>
        LevelFailedPopupView.CloseListener(ShowAfterFailure);

    /// <summary>
    /// Watching this ad counts as one, so the wait for the next interstitial begins again.
    /// </summary>
    private void LevelSuccessPopupView_OnWinMoreAdWatched() => _interstitialCheckStopwatch.Reset();

    private void ShowIfDue(string location)
    {
        if (ShouldShowInterstitialAd())
            ShowInterstitial(location, onWatched: _interstitialCheckStopwatch.Reset);
    }

    /// <summary>
    /// Ignores the elapsed time, and passes no reset, so an ad after a failure leaves the
    /// stopwatch's count as it was.
    /// </summary>
    private void ShowAfterFailure()
    {
        if (!DoesFulfillLevelRequirementForInterstitial())
            return;

        Log.Error($"[{nameof(AdsEventListener)}] => Will show interstitial ad for Level Fail");
        ShowInterstitial(AdLocations.LevelFail, onWatched: null);
    }

    /// <summary>
    /// Without a ready ad this only requests one and returns, so the app is not paused and the
    /// present occasion passes without an ad.
    /// </summary>
    private void ShowInterstitial(string location, Action? onWatched)
    {
        if (!_mediationManager.IsInterstitialReady())
        {
            _mediationManager.LoadInterstitial();
            return;
        }

        // Pausing comes before the event, whose listeners may rely on it, and before the ad is
        // shown.
        _zelvik.PauseApp();
        Guard.Run(OnInterstitialStarted);
        _mediationManager.ShowInterstitial(location, OnCompleted);

        // Resumes the app and requests the next ad whether or not this one succeeded; only a
        // success runs the caller's action, so a failed ad does not restart the wait.
        void OnCompleted(bool isSuccess)
        {
            _zelvik.ResumeApp();
            _mediationManager.LoadInterstitial();
            if (isSuccess)
                onWatched.SafeInvoke();
        }
    }

    private void OnInGamePanelView_Opened()
    {
        Report("ShowBanner");

        // The panel also reports being open when another level loads under it.
        _mediationManager.OnBannerLoaded -= MediationManager_OnBannerLoaded;
        // Removing before adding keeps a single subscription however often the panel opens. A
        // banner that loads later is then shown by the handler.
        _mediationManager.OnBannerLoaded += MediationManager_OnBannerLoaded;
        _mediationManager.ShowBanner();
        _interstitialCheckStopwatch.Start();
    }

    private void OnInGamePanelView_Closed()
    {
        Report("HideBanner");
        // Unsubscribed before hiding, so that a banner finishing its load outside a level does not
        // appear.
        _mediationManager.OnBannerLoaded -= MediationManager_OnBannerLoaded;
        _mediationManager.HideBanner();
        _interstitialCheckStopwatch.Stop();
    }

    private void MediationManager_OnBannerLoaded(bool isLoaded)
    {
        if (isLoaded)
            _mediationManager.ShowBanner();
        else
            _mediationManager.HideBanner();
    }
}

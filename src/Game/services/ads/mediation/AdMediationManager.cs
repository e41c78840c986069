/*
 * Runs the life of the mediation service and passes the game's ad requests to one FullScreenFormat
 * for interstitials and one for rewarded ads. Init must succeed before either format accepts a
 * request; its report arrives in OnSdkInitializedEvent, which answers the waiting callers. A
 * success then creates the banner and loads both formats, while a failure schedules another try.
 */
using Game.Data;
using Game.Framework;

namespace Game.Services;

/// <summary>Drives the mediation service: starts it, retries a failed start, and keeps the state of the three formats.</summary>
public sealed partial class AdMediationManager : IMediationManager, IDisposable
{
    public const float InitRetryTime = 2.5f;

    private readonly IAdMediator _mediator;
    private readonly PlatformAdUnitId _adUnits;
    private readonly FullScreenFormat _interstitial;
    private readonly FullScreenFormat _rewardedAd;
    private readonly PendingAnswer _onInitialized = new();
    private bool _isStarting;

    public AdMediationManager(IAdMediator mediator, AdUnitIdAsset adUnitIds)
    {
        _mediator = mediator;
        // Assigned before the formats are built, because the ad unit properties passed to them
        // read this field.
        _adUnits = adUnitIds.Current();
        SdkKey = adUnitIds.SdkKey;
        // The two formats differ in what counts as success: an interstitial has only to be closed,
        // while a rewarded ad that ends as Closed, without the reward, answers false.
        _interstitial = new("Interstitial", mediator.Interstitials, InterstitialAdUnitId, success: AdEnding.Closed);
        _rewardedAd = new("RewardedAd", mediator.RewardedAds, RewardedAdUnitId, success: AdEnding.Rewarded);
    }

    public bool IsInitialized
    {
        get;
        // One assignment also opens or shuts both formats, so their availability cannot drift from
        // this property.
        private set => field = _interstitial.IsAvailable = _rewardedAd.IsAvailable = value;
    }

    public string SdkKey { get; }

    public string InterstitialAdUnitId => _adUnits.Interstitial;

    public string RewardedAdUnitId => _adUnits.RewardedAd;

    public Action<bool>? OnInterstitialLoaded { get => _interstitial.Loaded; set => _interstitial.Loaded = value; }

    public Action<bool, string>? OnInterstitialCompleted
    {
        get => _interstitial.Completed;
        set => _interstitial.Completed = value;
    }

    public Action<bool>? OnRewardedAdLoaded { get => _rewardedAd.Loaded; set => _rewardedAd.Loaded = value; }

    public Action<bool, string>? OnRewardedAdCompleted { get => _rewardedAd.Completed; set => _rewardedAd.Completed = value; }

    public void Init(Action<bool>? onInitialized)
    {
        // The callback is queued and the flag set before Start, so even a report that comes during
        // that call finds its caller and is not ignored.
        _onInitialized.Add(onInitialized);
        _isStarting = true;
        _mediator.Start(SdkKey, OnSdkInitializedEvent);
    }

    public bool IsInterstitialReady() => _interstitial.IsReady;

    public bool IsLoadingInterstitial() => _interstitial.IsLoading;

    public void LoadInterstitial(Action<bool>? onLoaded = null) => _interstitial.Load(onLoaded);

    public void ShowInterstitial(string adLocation, Action<bool>? onCompleted) => _interstitial.Show(adLocation, onCompleted);

    public bool IsRewardedAdReady() => _rewardedAd.IsReady;

    public bool IsLoadingRewardedAd() => _rewardedAd.IsLoading;

    public void LoadRewardedAd(Action<bool>? onLoaded = null) => _rewardedAd.Load(onLoaded);

    public void ShowRewardedAd(string adLocation, Action<bool>? onCompleted) => _rewardedAd.Show(adLocation, onCompleted);

    // With this service the full-screen formats need neither setting up nor clearing.
    public void InitInterstitial() { }

    public void ClearInterstitial() { }

    public void InitRewardedAd() { }

    public void ClearRewardedAd() { }

    public void Dispose()
    {
        if (IsInitialized)
            ClearBanner();
    }

    private void OnSdkInitializedEvent(ConsentDialogState consent)
    {
        // Of overlapping starts, the first report has answered everybody.
        if (!_isStarting)
            return;

        // Cleared before the callers are answered, so that a callback which calls Init again
        // begins a new start whose report will be accepted.
        _isStarting = false;
        // Applies and DoesNotApply both count as started; only Unknown means failure.
        IsInitialized = consent != ConsentDialogState.Unknown;
        // Follows the change of IsInitialized, so a callback may load an ad at once after a
        // success.
        _onInitialized.Give(IsInitialized);
        if (!IsInitialized)
        {
            // The callers have already heard false, so the retry passes no callback. While the
            // connection holds, each failed start schedules the next in this way.
            TovaCoroutineController.DoAfterGivenTime(InitRetryTime, RetryIfOnline);
            return;
        }

        InitBanner();
        LoadInterstitial();
        LoadRewardedAd();
    }

    private void RetryIfOnline()
    {
        if (ZelvikUtil.HasInternetConnection())
            Init(null);
    }
}

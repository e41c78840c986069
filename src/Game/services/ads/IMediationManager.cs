namespace Game.Services;

/// <summary>
/// The one way in which the game shows ads. Every load and show is answered exactly once. When an ad appears, and what
/// it pays, is up to the caller.
/// </summary>
public interface IMediationManager
{
    bool IsInitialized { get; }

    string SdkKey { get; }

    string InterstitialAdUnitId { get; }

    string RewardedAdUnitId { get; }

    string BannerAdUnitId { get; }

    Action<bool>? OnInterstitialLoaded { get; set; }

    /// <summary>Hears whether each interstitial was shown, and its location, before the caller does.</summary>
    Action<bool, string>? OnInterstitialCompleted { get; set; }

    Action<bool>? OnRewardedAdLoaded { get; set; }

    /// <summary>Hears whether each rewarded ad earned its reward, and its location, before the caller does.</summary>
    Action<bool, string>? OnRewardedAdCompleted { get; set; }

    /// <summary>Hears the outcome of the banner's first load and of every refresh.</summary>
    Action<bool>? OnBannerLoaded { get; set; }

    /// <summary>Hears true when the banner is shown and false when it is hidden.</summary>
    Action<bool>? OnBannerStatusChanged { get; set; }

    void Init(Action<bool>? onInitialized);

    void InitInterstitial();

    void ClearInterstitial();

    bool IsInterstitialReady();

    bool IsLoadingInterstitial();

    void LoadInterstitial(Action<bool>? onLoaded = null);

    void ShowInterstitial(string adLocation, Action<bool>? onCompleted);

    void InitRewardedAd();

    void ClearRewardedAd();

    bool IsRewardedAdReady();

    bool IsLoadingRewardedAd();

    void LoadRewardedAd(Action<bool>? onLoaded = null);

    void ShowRewardedAd(string adLocation, Action<bool>? onCompleted);

    void InitBanner();

    void ClearBanner();

    bool IsBannerReady();

    void ShowBanner();

    void HideBanner();
}

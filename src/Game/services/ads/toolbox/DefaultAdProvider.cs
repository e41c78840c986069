/*
 * Fulfils the provider contract with members that do nothing, so a TovaAdManager can work with it
 * as with any other provider. Queries give fixed answers and commands return at once.
 */
using static Game.Services.TovaAdEnums;

namespace Game.Services;

/// <summary>The provider of a build without ads: it has none and reports nothing.</summary>
public sealed class DefaultAdProvider : ITovaAdProvider
{
    /// <summary>
    /// The empty accessors accept a handler without storing it, so subscribing has no effect and
    /// unsubscribing needs no earlier subscription.
    /// </summary>
    public event Action<AdTypes, string>? OnAdLoad { add { } remove { } }

    public event Action<AdTypes, string>? OnAdStart { add { } remove { } }

    public event Action<AdTypes, string>? OnAdClick { add { } remove { } }

    public event Action<AdTypes, string>? OnAdFinish { add { } remove { } }

    public event Action<AdTypes, string, string>? OnAdError { add { } remove { } }

    public event Action<string, double, string>? OnRewardedAdFinish { add { } remove { } }

    public string ProviderId { get; set; } = "";

    public void Initialize(bool requestAdsOnInitial) { }

    public void RegisterAdEvents() { }

    public void UnregisterAdEvents() { }

    public bool CheckAdRequirements(AdTypes adType, string adLocation) => true;

    /// <summary>
    /// Stays false even after RequestAd, so TovaAdManager.RequestAdvertisement returns true each
    /// time, though no ad follows.
    /// </summary>
    public bool HasAd(AdTypes adType, string adLocation) => false;

    public void RequestAd(AdTypes adType, string adLocation) { }

    public void ShowAd(AdTypes adType, string adLocation) { }

    public void HideAd(AdTypes adType) { }

    public Vector2 CurrentBannerSizeToPixels() => Vector2.Zero;
}

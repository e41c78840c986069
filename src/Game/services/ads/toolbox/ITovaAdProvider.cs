using static Game.Services.TovaAdEnums;

namespace Game.Services;

/// <summary>A source of ads for a <see cref="TovaAdManager"/>. The last argument of every event is the ad's location.</summary>
public interface ITovaAdProvider
{
    event Action<AdTypes, string>? OnAdLoad;

    event Action<AdTypes, string>? OnAdStart;

    event Action<AdTypes, string>? OnAdClick;

    event Action<AdTypes, string>? OnAdFinish;

    /// <summary>With the text of the error.</summary>
    event Action<AdTypes, string, string>? OnAdError;

    /// <summary>With the type and the amount of the reward.</summary>
    event Action<string, double, string>? OnRewardedAdFinish;

    string ProviderId { get; }

    void Initialize(bool requestAdsOnInitial);

    void RegisterAdEvents();

    void UnregisterAdEvents();

    bool CheckAdRequirements(AdTypes adType, string adLocation);

    bool HasAd(AdTypes adType, string adLocation);

    void RequestAd(AdTypes adType, string adLocation);

    void ShowAd(AdTypes adType, string adLocation);

    void HideAd(AdTypes adType);

    Vector2 CurrentBannerSizeToPixels();
}

/*
 * Holds the current ad of each format and carries out requests, shows and hides on the network.
 * The constructor runs Initialize, which starts the network, takes its rewarded video and can
 * preload both full-screen formats. Interstitials and banners are instead created anew by each
 * request, which first destroys the one held. ShowAd records a location for each ad type, and the
 * events raised from the network's reports carry it.
 */
using Game.Framework;
using static Game.Services.TovaAdEnums;

namespace Game.Services;

/// <summary>Drives one ad network without mediation, holding at most one ad of each format.</summary>
public sealed partial class DirectAdProvider : ITovaAdProvider
{
    /// <summary>
    /// Both sizes are in the density-independent units that CreateBanner expects. Tablets get 728
    /// by 90, other devices 320 by 50.
    /// </summary>
    private static readonly Vector2 StandardBanner = new(320, 50);
    private static readonly Vector2 Leaderboard = new(728, 90);

    private readonly IAdNetwork _network = Application.Service<IAdNetwork>();
    private readonly AdNetworkSettings _settings = Application.Service<LaunchSettings>().AdNetwork;
    private readonly Dictionary<AdTypes, string> _currentAdLocations = [];
    private INetworkBanner? _bannerView;
    private INetworkAd? _interstitial;
    private INetworkAd _rewardBasedVideo = null!;

    public DirectAdProvider(bool requestAdsOnInitial)
    {
        _network.PausesAppOnIos = true;
        Initialize(requestAdsOnInitial);
    }

    public string ProviderId => _settings.ProviderId;

    public static AdRequest CreateAdRequest(string adUnit) => new(adUnit);

    public void Initialize(bool requestAdsOnInitial)
    {
        _currentAdLocations.Clear();
        _network.Start(_settings.AppId);
        // Must precede RegisterAdEvents, which subscribes to the object in this field.
        _rewardBasedVideo = _network.RewardedVideo;
        RegisterAdEvents();
        if (!requestAdsOnInitial)
            return;

        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    /// <summary>
    /// Only the rewarded video needs this pair of methods, because the same object is reused.
    /// Interstitials and banners are subscribed to as they are created.
    /// </summary>
    public void RegisterAdEvents() => _rewardBasedVideo.Reported += RewardBasedVideo_Reported;

    public void UnregisterAdEvents() => _rewardBasedVideo.Reported -= RewardBasedVideo_Reported;

    public bool CheckAdRequirements(AdTypes adType, string adLocation) => true;

    public bool HasAd(AdTypes adType, string adLocation)
    {
        // A banner counts even while it loads, so ShowAd does not destroy and request it again.
        // Full-screen ads count only once loaded, and None, which has no ad, gives false.
        var hasAd = AdOf(adType) is { } ad && (adType == AdTypes.Banner || ad.IsLoaded);
        Report($"HasAd Ad Type > {adType} - Has Ad > {hasAd}");
        return hasAd;
    }

    public void RequestAd(AdTypes adType, string adLocation)
    {
        Report($"RequestAd Ad Type > {adType}");
        switch (adType)
        {
            case AdTypes.RewardedVideo:
                RequestRewardBasedVideo();
                break;
            case AdTypes.Interstitial:
                RequestInterstitial();
                break;
            case AdTypes.Banner:
                RequestBanner();
                break;
        }
    }

    /// <summary>Asks for the show at once, even if the ad had to be requested first.</summary>
    public void ShowAd(AdTypes adType, string adLocation)
    {
        Report($"ShowAd Ad Type > {adType}");
        if (!HasAd(adType, adLocation))
            RequestAd(adType, adLocation);
        // Recorded before Show, so that reports caused by the show carry this location.
        _currentAdLocations[adType] = adLocation;
        // Looked up afresh, because the request may have replaced the ad, or left none if it
        // failed at once.
        AdOf(adType)?.Show();
    }

    public void HideAd(AdTypes adType)
    {
        Report($"HideAd Ad Type > {adType}");
        // Later reports of this type carry an empty location. For full-screen formats this is the
        // whole effect of the call.
        _currentAdLocations.Remove(adType);
        // The banner is hidden but kept, so HasAd stays true and the next ShowAd needs no new
        // request.
        if (adType == AdTypes.Banner)
            _bannerView?.Hide();
    }

    public Vector2 CurrentBannerSizeToPixels() => _bannerView?.SizeInPixels ?? Vector2.Zero;

    /// <summary>
    /// Destroying the ad ends its reports, and clearing the field makes HasAd false. The rewarded
    /// video is left alone, since the network has only one.
    /// </summary>
    public void DisposeNecessaryView(AdTypes adType)
    {
        if (adType == AdTypes.Interstitial)
        {
            _interstitial?.Destroy();
            _interstitial = null;
        }
        else if (adType == AdTypes.Banner)
        {
            _bannerView?.Destroy();
            _bannerView = null;
        }
    }

    private static void Report(string line) => TovaLogManager.Instance.Log(LogLevels.Log, line, nameof(DirectAdProvider));

    private INetworkAd? AdOf(AdTypes adType) => adType switch
    {
        AdTypes.RewardedVideo => _rewardBasedVideo,
        AdTypes.Interstitial => _interstitial,
        AdTypes.Banner => _bannerView,
        _ => null,
    };

    private void RequestRewardBasedVideo() => _rewardBasedVideo.Load(CreateAdRequest(_settings.AdUnits.RewardedAd));

    private void RequestInterstitial()
    {
        DisposeNecessaryView(AdTypes.Interstitial);
        _interstitial = _network.CreateInterstitial();
        // Subscribed before Load, so that no report of the loading is missed; RequestBanner keeps
        // the same order.
        _interstitial.Reported += Interstitial_Reported;
        _interstitial.Load(CreateAdRequest(_settings.AdUnits.Interstitial));
    }

    private void RequestBanner()
    {
        DisposeNecessaryView(AdTypes.Banner);
        _bannerView = _network.CreateBanner(TovaAdUtil.IsTablet() ? Leaderboard : StandardBanner, BannerPosition.TopCenter);
        _bannerView.Reported += Banner_Reported;
        _bannerView.Load(CreateAdRequest(_settings.AdUnits.Banner));
    }
}

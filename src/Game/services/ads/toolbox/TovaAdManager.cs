/*
 * Stands between the game and one ITovaAdProvider. Requests go down to the provider, and a show
 * must first pass CheckAdvertisementRequirements, which consults the ad user and then the
 * provider. Events come back up through private handlers, which add the provider as first
 * argument. The constructor connects these handlers, and UnregisterEvents disconnects them.
 */
using Game.Framework;
using static Game.Services.TovaAdEnums;

namespace Game.Services;

/// <summary>
/// Joins an ad provider and an ad user: passes the provider's events on, and spares paying users unasked-for ads.
/// </summary>
public sealed class TovaAdManager
{
    private readonly ITovaAdUser _tovaAdUser;

    public TovaAdManager(ITovaAdUser adUser, ITovaAdProvider adProvider)
    {
        _tovaAdUser = adUser;
        AdProvider = adProvider;
        // Subscribes at once, so a new manager passes events on without any further call.
        RegisterEvents();
    }

    public event Action<ITovaAdProvider, AdTypes, string>? OnAdLoad;

    public event Action<ITovaAdProvider, AdTypes, string>? OnAdStart;

    public event Action<ITovaAdProvider, AdTypes, string>? OnAdClick;

    public event Action<ITovaAdProvider, AdTypes, string>? OnAdFinish;

    public event Action<ITovaAdProvider, AdTypes, string, string>? OnAdError;

    public event Action<ITovaAdProvider, string, double, string>? OnRewardedAdFinish;

    public ITovaAdProvider AdProvider { get; }

    public ITovaAdProvider GetCurrentProvider() => AdProvider;

    public ITovaAdUser GetCurrentAdUser() => _tovaAdUser;

    /// <summary>
    /// The constructor has already called this, so call it again only after UnregisterEvents; with
    /// a second subscription, listeners would hear each event twice.
    /// </summary>
    public void RegisterEvents()
    {
        AdProvider.OnAdLoad += Provider_OnAdLoad;
        AdProvider.OnAdStart += Provider_OnAdStart;
        AdProvider.OnAdClick += Provider_OnAdClick;
        AdProvider.OnAdFinish += Provider_OnAdFinish;
        AdProvider.OnAdError += Provider_OnAdError;
        AdProvider.OnRewardedAdFinish += Provider_OnRewardedAdFinish;
    }

    /// <summary>
    /// Stops only the passing on of events. The provider keeps its ads and still obeys requests
    /// made through this manager.
    /// </summary>
    public void UnregisterEvents()
    {
        AdProvider.OnAdLoad -= Provider_OnAdLoad;
        AdProvider.OnAdStart -= Provider_OnAdStart;
        AdProvider.OnAdClick -= Provider_OnAdClick;
        AdProvider.OnAdFinish -= Provider_OnAdFinish;
        AdProvider.OnAdError -= Provider_OnAdError;
        AdProvider.OnRewardedAdFinish -= Provider_OnRewardedAdFinish;
    }

    /// <summary>
    /// For a paying user, interstitials and banners are refused without asking the provider. A
    /// rewarded video skips the paying test, so the provider alone decides: with DirectAdProvider
    /// the answer is true.
    /// </summary>
    public bool CheckAdvertisementRequirements(AdTypes adType, string adLocation) =>
        !(adType is AdTypes.Interstitial or AdTypes.Banner && _tovaAdUser.GetUserPayingStatus())
        && AdProvider.CheckAdRequirements(adType, adLocation);

    public bool HasAdvertisement(AdTypes adType, string adLocation) => AdProvider.HasAd(adType, adLocation);

    /// <summary>Returns false, and requests nothing, when there is an ad already.</summary>
    public bool RequestAdvertisement(AdTypes adType, string adLocation)
    {
        // Paying status plays no part here, so an ad may be requested that ShowAdvertisement will
        // later refuse. True means that the request was passed on, not that an ad has loaded.
        if (HasAdvertisement(adType, adLocation))
            return false;

        AdProvider.RequestAd(adType, adLocation);
        return true;
    }

    public void ShowAdvertisement(AdTypes adType, string adLocation)
    {
        // A refused show ends here without an event or a result. A caller that waits for
        // OnAdFinish should therefore check the requirements first.
        if (CheckAdvertisementRequirements(adType, adLocation))
            AdProvider.ShowAd(adType, adLocation);
    }

    /// <summary>
    /// Has no paying test, so a banner shown before the user began to pay can still be hidden.
    /// </summary>
    public void HideAdvertisement(AdTypes adType) => AdProvider.HideAd(adType);

    public Vector2 CurrentBannerSizeToPixels() => AdProvider.CurrentBannerSizeToPixels();

    private void Provider_OnAdLoad(AdTypes adType, string location) => OnAdLoad.SafeInvoke(AdProvider, adType, location);

    private void Provider_OnAdStart(AdTypes adType, string location) => OnAdStart.SafeInvoke(AdProvider, adType, location);

    private void Provider_OnAdClick(AdTypes adType, string location) => OnAdClick.SafeInvoke(AdProvider, adType, location);

    private void Provider_OnAdFinish(AdTypes adType, string location) => OnAdFinish.SafeInvoke(AdProvider, adType, location);

    private void Provider_OnAdError(AdTypes adType, string error, string location) =>
        OnAdError.SafeInvoke(AdProvider, adType, error, location);

    /// <summary>
    /// The first string is the type of the reward, not of the ad: a reward of 5 "coins" at "shop"
    /// arrives as the provider, "coins", 5 and "shop".
    /// </summary>
    private void Provider_OnRewardedAdFinish(string rewardType, double amount, string location) =>
        OnRewardedAdFinish.SafeInvoke(AdProvider, rewardType, amount, location);
}

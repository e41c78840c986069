/*
 * Keeps the banner's state between the game and the mediation service. InitBanner, run after a
 * successful start, registers Banners_Loaded, and each load outcome it hears sets the readiness
 * that ShowBanner requires. Showing sets a second flag, which HideBanner requires, so listeners
 * hear of a hide only after a show.
 */
using Game.Framework;

namespace Game.Services;

public sealed partial class AdMediationManager
{
    private bool _isBannerReady;
    private bool _isBannerActive;

    public string BannerAdUnitId => _adUnits.Banner;

    public Action<bool>? OnBannerLoaded { get; set; }

    public Action<bool>? OnBannerStatusChanged { get; set; }

    public void InitBanner() => _mediator.Banners.Create(BannerAdUnitId, BannerPosition.TopCenter, Banners_Loaded);

    public void ClearBanner() => _mediator.Banners.Destroy(BannerAdUnitId);

    public void SetBannerPlacement(BannerPosition position) =>
        _mediator.Banners.SetPlacement(BannerAdUnitId, position.ToString());

    public bool IsBannerReady() => _isBannerReady;

    public void ShowBanner()
    {
        if (!_isBannerReady)
            return;

        _isBannerActive = true;
        OnBannerStatusChanged.SafeInvoke(true);
        _mediator.Banners.Show(BannerAdUnitId);
    }

    public void HideBanner()
    {
        // Tests the active flag and not readiness, so a banner on screen can still be hidden after
        // a failed refresh.
        if (!_isBannerActive)
            return;

        _isBannerActive = false;
        OnBannerStatusChanged.SafeInvoke(false);
        _mediator.Banners.Hide(BannerAdUnitId);
    }

    private void Banners_Loaded(bool isLoaded)
    {
        _isBannerReady = isLoaded;
        OnBannerLoaded.SafeInvoke(isLoaded);
    }
}

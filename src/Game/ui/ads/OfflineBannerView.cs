/*
 * Switches the strip on and off in answer to the mediation manager's banner status. BuildLayout
 * supplies the strip and Construct the manager, and both must come before OnEnable.
 */
using Game.Services;

namespace Game.UI;

/// <summary>Fills the banner's place with a strip of the game's own while no ad is showing there.</summary>
public sealed partial class OfflineBannerView : Component
{
    private IMediationManager _mediationManager = null!;
    private Node _offlineBanner = null!;

    public void Construct(IMediationManager mediationManager)
    {
        _mediationManager = mediationManager;
        // Held until OnDestroy rather than OnDisable, so a status change is also followed while
        // the node is disabled.
        _mediationManager.OnBannerStatusChanged += MediationManager_OnBannerStatusChanged;
    }

    public void ShowOfflineBanner() => _offlineBanner.SetActive(true);

    public void HideOfflineBanner() => _offlineBanner.SetActive(false);

    protected override void OnEnable()
    {
        // The event tells only of changes, so the state at this moment has to be asked for.
        if (!_mediationManager.IsBannerReady())
            ShowOfflineBanner();
    }

    protected override void OnDestroy() => _mediationManager.OnBannerStatusChanged -= MediationManager_OnBannerStatusChanged;

    private void MediationManager_OnBannerStatusChanged(bool isActive)
    {
        if (isActive)
            HideOfflineBanner();
        else
            ShowOfflineBanner();
    }
}

using Game.Services;

namespace Game.Shell;

public sealed partial class Zelvik
{
    private AdsEventListener? _adsEventListener;

    public IMediationManager MediationManager { get; private set; } = null!;

    public void Construct(IMediationManager mediationManager)
    {
        MediationManager = mediationManager;
        _adsEventListener = new AdsEventListener(mediationManager);
    }

    private void StartAds() => MediationManager.Init(isInitialized => Log.Warning($"Ad mediation initialised: {isInitialized}"));

    private void StopAds()
    {
        // The mediation outlives this scene, and a banner view that was never shown gets no chance to unsubscribe.
        MediationManager.OnBannerStatusChanged = null;
        _adsEventListener?.Dispose();
    }
}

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

    private void StopAds() => _adsEventListener?.Dispose();
}

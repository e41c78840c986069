using Game.Services;

namespace Game.Shell;

public sealed partial class Zelvik
{
    public IMediationManager MediationManager { get; private set; } = null!;

    public void Construct(IMediationManager mediationManager) => MediationManager = mediationManager;

    private void StartAds() => MediationManager.Init(isInitialized => Log.Warning($"Ad mediation initialised: {isInitialized}"));
}

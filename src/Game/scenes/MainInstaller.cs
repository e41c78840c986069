/*
 * Puts the controllers placed by BootScene into the shared container, together with the ad
 * mediation.
 */
using Game.Framework;
using Game.Services;
using Game.Shell;

namespace Game.Scenes;

/// <summary>Binds what outlives a restart into the container that all scenes share.</summary>
public sealed class MainInstaller : Installer
{
    public override void InstallBindings()
    {
        Shared.BindInstance(Placed<AssetContainerController>());
        Shared.BindInstance(Placed<LoadingController>());
        Shared.BindInstance(Placed<PurchaseController>());
        Shared.BindInstance(Placed<AudioController>());
        // Bound under its interface, which is how consumers such as AdsEventListener take it; the
        // factory reads the mediator and the ad settings only when it runs.
        Shared.Bind<IMediationManager>(
            () => new AdMediationManager(Shared.Resolve<IAdMediator>(), Shared.Resolve<LaunchSettings>().Ads));
    }
}

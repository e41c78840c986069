using Game;
using Game.Data;
using Game.Services;

namespace Desktop;

/// <summary>The one place that binds what the game needs from outside itself, for the executable and the harness alike.</summary>
public static class OutsideServices
{
    /// <param name="openWithSystem">Shows an address or a file in the program that the system has for it; false if it cannot.</param>
    public static void Install(Container shared, LaunchSettings settings, IPreferenceStore store, Func<Uri, bool> openWithSystem)
    {
        shared.BindInstance(settings);
        shared.BindInstance(store);
        shared.Bind<ILinkOpener>(() => new BrowserLinkOpener(openWithSystem));
        shared.Bind<IDeviceIdentity>(() => new InstallationIdentity(Application.DataFolder));
        shared.Bind<INetworkReachability>(() => new NetworkReachability(settings));
        shared.Bind<IAppStore>(() => settings.Sandbox ? new SandboxStore(settings) : new UnavailableStore());
        shared.Bind<IPushService>(() => settings.Sandbox ? new SandboxPushService() : new UnavailablePushService());
        shared.Bind<IAdMediator>(() => new LocalAdMediator(hasTestAds: settings.Sandbox));
    }
}

using Game;
using Game.Data;
using Game.Services;
using Game.UI;

namespace Desktop;

/// <summary>The one place that binds what the game needs from outside itself, for the executable and the harness alike.</summary>
public static class OutsideServices
{
    /// <summary>The game's screen stands for that of a phone of about five and a half inches.</summary>
    private const float PhoneDpi = 400;

    /// <param name="openWithSystem">Shows an address or a file in the program that the system has for it; false if it
    /// cannot.</param>
    /// <returns>The device's id, for a host that can read it ahead.</returns>
    public static InstallationIdentity Install(
        Container shared, LaunchSettings settings, IPreferenceStore store, Func<Uri, bool> openWithSystem)
    {
        var identity = new InstallationIdentity(Application.DataFolder);
        shared.BindInstance(settings);
        shared.BindInstance(store);
        shared.Bind<ILinkOpener>(() => new BrowserLinkOpener(openWithSystem));
        shared.BindInstance<IDeviceIdentity>(identity);
        shared.Bind<INetworkReachability>(() => new NetworkReachability(settings));
        shared.Bind<IAppStore>(() => settings.Sandbox ? new SandboxStore(settings) : new UnavailableStore());
        shared.Bind<IPushService>(() => settings.Sandbox ? new SandboxPushService() : new UnavailablePushService());
        shared.Bind<IShareSheet>(() => new SystemShareSheet(openWithSystem));
        shared.Bind<ISocialNetwork>(() =>
            settings.Sandbox
                ? new SandboxSocialNetwork(settings.ServerOf(settings.Environment))
                : new UnavailableSocialNetwork());
        InstallAds(shared, settings);
        InstallAnalytics(shared, settings);
        return identity;
    }

    private static void InstallAds(Container shared, LaunchSettings settings)
    {
        shared.Bind<IAdMediator>(() => new LocalAdMediator(hasTestAds: settings.Sandbox));
        shared.Bind<IAdNetwork>(() => new LocalAdNetwork(hasTestAds: settings.Sandbox));
        shared.BindInstance(new DeviceScreen(Screen.Size, PhoneDpi));
    }

    private static void InstallAnalytics(Container shared, LaunchSettings settings)
    {
        var journal = new AnalyticsJournal(Application.DataFolder);
        shared.Bind<IMobileAnalytics>(() => new LocalMobileAnalytics(journal));
        shared.Bind<IEngineAnalytics>(() => new LocalEngineAnalytics(journal));
        shared.Bind<ISocialAppEvents>(() => new LocalSocialAppEvents(journal, settings.Sandbox));
        shared.Bind<IAttribution>(() => new LocalAttribution(journal));
    }
}

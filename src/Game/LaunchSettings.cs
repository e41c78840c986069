using Game.Data;
using Game.Services;

namespace Game;

/// <summary>What the game is told at launch: the settings file, then variables, then flags.</summary>
public sealed record LaunchSettings
{
    private const string LocalServer = "http://127.0.0.1:8080";

    public ClientEnvironments Environment { get; init; } = ClientEnvironments.Production;

    /// <summary>The game server's address; empty leaves it to the environment.</summary>
    public string Server { get; init; } = "";

    /// <summary>The data-file server's address; without one the built-in files are never updated.</summary>
    public string FilesServer { get; init; } = "";

    public string DevelopmentServer { get; init; } = "";

    public string ProductionServer { get; init; } = "";

    /// <summary>The notification server's address, usually on port 8090.</summary>
    public string NotificationServer { get; init; } = "";

    /// <summary>The notification server's secret outside Production: 32 lower-case hexadecimal characters.</summary>
    public string NotificationSecretDev { get; init; } = "";

    /// <summary>The same in Production.</summary>
    public string NotificationSecretDist { get; init; } = "";

    /// <summary>A page that the game links to. A link whose address is empty gets no button.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string TermsOfUseUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string StorePageUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string SupportUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string WebsiteUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string FacebookPageUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string VideoChannelUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string PhotoPageUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string MicroBlogUrl { get; init; } = "";

    public PushSettings Push { get; init; } = new();

    public AdUnitIdAsset Ads { get; init; } = new();

    public AdNetworkSettings AdNetwork { get; init; } = new();

    /// <summary>The install-attribution service's API key: 32 upper-case letters and digits.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The app that shared pictures are meant for, where the system's share sheet can aim at one.</summary>
    public string ShareTarget { get; init; } = "com.instagram.android";

    /// <summary>Shows the options panel, the overlays and the version label.</summary>
    public bool Debug { get; init; }

    /// <summary>Runs the outside services in their labelled test mode.</summary>
    public bool Sandbox { get; init; }

    /// <summary>The game server of an environment, or the empty text when it has none.</summary>
    public string ServerOf(ClientEnvironments environment) => environment switch
    {
        _ when environment == Environment && !string.IsNullOrEmpty(Server) => Server,
        ClientEnvironments.Local => LocalServer,
        ClientEnvironments.Development => DevelopmentServer,
        _ => ProductionServer,
    };

    // A record's own text would spell out the secrets.
    public override string ToString() => $"{nameof(LaunchSettings)} for {Environment}";
}

namespace Game.Data;

/// <summary>
/// Says which servers this run talks to. It lives in the boot scene and takes everything from the launch settings.
/// </summary>
public sealed class ClientEnvironmentController : Component
{
    private LaunchSettings _settings = null!;

    public static ClientEnvironmentController Instance { get; private set; } = null!;

    public ClientEnvironments ClientEnvironment { get; private set; }

    public int ClientVersion { get; init; } = 1;

    public bool IsDebugMode => _settings.Debug;

    public Dictionary<ClientEnvironments, UrlAddresses> UrlAddressesDict { get; } = [];

    /// <summary>The game server's base address, or the empty text when there is none.</summary>
    public string ServerUrl => UrlAddressesDict.GetValueOrDefault(ClientEnvironment)?.MasterServerUrl ?? "";

    public string FilesServerUrl => BaseAddress(_settings.FilesServer);

    public string NotificationServerUrl => BaseAddress(_settings.NotificationServer);

    internal string NotificationSecret =>
        ClientEnvironment == ClientEnvironments.Production ? _settings.NotificationSecretDist : _settings.NotificationSecretDev;

    public void Construct(LaunchSettings settings)
    {
        _settings = settings;
        ClientEnvironment = settings.Environment;
    }

    public void SetClientEnvironment(ClientEnvironments clientEnvironment) => ClientEnvironment = clientEnvironment;

    protected override void Awake()
    {
        Instance = this;
        foreach (var environment in Enum.GetValues<ClientEnvironments>())
            UrlAddressesDict[environment] = new(environment, BaseAddress(_settings.ServerOf(environment)));

        Log.Info($"[ClientEnvironmentController] => ClientEnvironment:{ClientEnvironment}/ClientVersion:{ClientVersion}");
    }

    // Every path brings its own leading slash.
    private static string BaseAddress(string? address) => address?.TrimEnd('/') ?? "";
}

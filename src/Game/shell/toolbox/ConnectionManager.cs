namespace Game.Shell;

/// <summary>Holds the address of a master server. The game's own servers are the client environment's.</summary>
public static class ConnectionManager
{
    public static Uri? MasterServerUri { get; private set; }

    public static void SetUris(Uri masterServerUri) => MasterServerUri = masterServerUri;
}

using System.Net.NetworkInformation;
using Game;
using Game.Data;

namespace Desktop;

/// <summary>Reachable when a network interface is up, or when what the game talks to runs on this computer.</summary>
public sealed class NetworkReachability(LaunchSettings settings) : INetworkReachability
{
    // Listing the interfaces takes a few milliseconds.
    private const double SecondsBetweenLooks = 3;

    private double _nextLook;
    private bool _wasReachable;

    public bool IsReachable
    {
        get
        {
            if (Clock.RealTime >= _nextLook)
            {
                _nextLook = Clock.RealTime + SecondsBetweenLooks;
                _wasReachable = settings.Sandbox || IsServerLocal() || IsAnyInterfaceUp();
            }

            return _wasReachable;
        }
    }

    private bool IsServerLocal() =>
        Uri.TryCreate(settings.ServerOf(settings.Environment), UriKind.Absolute, out var server) && server.IsLoopback;

    private static bool IsAnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // Where the system will not say, let the request find out.
            return true;
        }
    }
}

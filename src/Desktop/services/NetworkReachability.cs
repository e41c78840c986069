using System.Diagnostics;
using System.Net.NetworkInformation;
using Game;
using Game.Data;

namespace Desktop;

/// <summary>Reachable when a network interface is up, or when what the game talks to runs on this computer.</summary>
public sealed class NetworkReachability(LaunchSettings settings) : INetworkReachability
{
    // Listing the interfaces takes a few milliseconds.
    private const double SecondsBetweenLooks = 3;

    /// <summary>A look made on another thread at start-up, for the sign-in's first question; taken once.</summary>
    private static Look? _lookedAhead;

    private double _nextLook;
    private bool _wasReachable;

    public bool IsReachable
    {
        get
        {
            if (Clock.RealTime >= _nextLook)
            {
                var age = 0.0;
                var isAnyUp = TakeLookAhead(ref age) ?? IsAnyInterfaceUp();
                _nextLook = Clock.RealTime + SecondsBetweenLooks - age;
                _wasReachable = settings.Sandbox || IsServerLocal() || isAnyUp;
            }

            return _wasReachable;
        }
    }

    /// <summary>
    /// Lists the interfaces now, on the calling thread, so that the first question within the usual time between looks
    /// takes this answer rather than a frame's worth of the main thread.
    /// </summary>
    public static void LookAhead() => Volatile.Write(ref _lookedAhead, new Look(IsAnyInterfaceUp(), Stopwatch.GetTimestamp()));

    private static bool? TakeLookAhead(ref double age)
    {
        if (Interlocked.Exchange(ref _lookedAhead, null) is not { } look)
            return null;

        age = Stopwatch.GetElapsedTime(look.Timestamp).TotalSeconds;
        return age < SecondsBetweenLooks ? look.IsAnyUp : null;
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

    private sealed record Look(bool IsAnyUp, long Timestamp);
}

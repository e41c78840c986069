using Microsoft.Extensions.Time.Testing;
using Server;

namespace Game.Tests;

/// <summary>Spares a test the real seconds that it takes to give up on a stalled reply.</summary>
internal static class SilentServer
{
    public static void TimeOutAtOnce(Stage stage, StandInServer server, string pathEnd)
    {
        var clock = new FakeTimeProvider();
        stage.Runtime.System<WebTraffic>().TimeoutClock = clock;
        server.Received += request =>
        {
            if (request.Path.EndsWith(pathEnd, StringComparison.Ordinal))
                clock.Advance(TimeSpan.FromMinutes(1));
        };
    }
}

/*
 * Reads an optional port, starts the server with its test friends, logs requests to the console
 * and waits until the process is stopped; bad arguments exit with 2, a socket failure with 1.
 */
using System.Net.Sockets;

namespace Server;

/// <summary>Runs the stand-in server until the process is stopped.</summary>
internal static class Program
{
    private const ushort DefaultPort = 8080;

    private static async Task<int> Main(string[] args)
    {
        var port = DefaultPort;
        // No argument keeps the default; "9000" overwrites it through the out parameter, while
        // "70000" does not fit a ushort and ends in the usage text.
        if (args.Length > 1 || (args is [var given] && !ushort.TryParse(given, out port)))
        {
            Console.Error.WriteLine($"Usage: Server [PORT]    (default {DefaultPort})");
            return 2;
        }

        try
        {
            using var server = StandInServer.Start(port);
            server.Accounts.AddTestFriends();
            server.Received += request => Console.WriteLine($"{request.Method} {request.Path}");
            Console.WriteLine($"Start the game with --server {server.Url} --files-server {server.Url}");
            // This wait never completes, so the server is not disposed by leaving the block.
            await Task.Delay(Timeout.Infinite);
            return 0;
        }
        catch (SocketException failure)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {failure.Message}");
            return 1;
        }
    }
}

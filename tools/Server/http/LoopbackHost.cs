using System.Net;
using System.Net.Sockets;

namespace Server;

/// <summary>
/// Answers one HTTP request on each loopback connection. It works on bare sockets so that it can also misbehave.
/// </summary>
internal sealed class LoopbackHost : IDisposable
{
    private readonly TcpListener _listener;
    private readonly Func<Request, Reply> _answer;
    private readonly CancellationTokenSource _stop = new();

    public LoopbackHost(int port, Func<Request, Reply> answer)
    {
        _answer = answer;
        _listener = new(IPAddress.Loopback, port);
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    public string Url { get; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAll()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token));
            }
            catch (Exception failure) when (IsHangUp(failure) || _stop.IsCancellationRequested)
            {
                // A client gave up while it was connecting, or the server is stopping.
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                client.NoDelay = true;
                if (await Request.Read(client.GetStream(), _stop.Token) is { } request)
                    await _answer(request).Write(client.GetStream(), _stop.Token);
            }
            catch (Exception failure) when (IsHangUp(failure))
            {
                // Nobody is left to answer.
            }
        }
    }

    private static bool IsHangUp(Exception failure) => failure is IOException or SocketException or OperationCanceledException;
}

using System.Collections.Concurrent;
using System.Net;

namespace Engine;

/// <summary>A runtime's connections and cookies, and the requests that it has in flight.</summary>
public sealed class WebTraffic : IDisposable
{
    public const int MaxResponseBytes = 8 * 1024 * 1024;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly ConcurrentDictionary<ClientKind, Lazy<HttpClient>> _clients = [];
    private readonly CookieContainer _cookies = new();
    private readonly CancellationTokenSource _shutdown = new();
    private readonly List<Task> _exchanges = [];

    /// <summary>The requests whose callback has not run yet.</summary>
    public int InFlight { get; private set; }

    /// <summary>
    /// What the time-outs are measured by. Sockets live in real time even when the game's clock is stepped, so this is not
    /// the runtime's clock.
    /// </summary>
    public TimeProvider TimeoutClock { get; set; } = TimeProvider.System;

    /// <summary>
    /// Blocks until every request has ended, so that the next frame delivers them all. For hosts on a stepped clock.
    /// </summary>
    public void WaitForReplies()
    {
        Task.WaitAll(_exchanges);
        _exchanges.Clear();
    }

    public void Dispose()
    {
        _shutdown.Cancel();
        foreach (var client in _clients.Values)
            client.Value.Dispose();
    }

    internal void Send(WebRequest request, Action<WebResponse?> onFinished)
    {
        InFlight++;
        if (request.Uri is not { } uri)
        {
            Deliver(null, onFinished);
            return;
        }

        // The other side may act on what the request says of saved values, and a crash must not leave the device without
        // them: it goes once the disk holds every change made before it, and not at all while the disk refuses them.
        var saved = Prefs.Saved();
        var cookies = request.FollowsRedirects ? "" : _cookies.GetCookieHeader(uri);
        var timeout = new CancellationTokenSource(request.Timeout, TimeoutClock);
        _exchanges.RemoveAll(exchange => exchange.IsCompleted);
        _exchanges.Add(Task.Run(async () =>
        {
            using (timeout)
                Deliver(await saved ? await Exchange(request, cookies, timeout.Token) : null, onFinished);
        }));
    }

    internal void RemoveCookies(Uri address)
    {
        foreach (Cookie cookie in _cookies.GetCookies(address))
            cookie.Expired = true;
    }

    private void Deliver(WebResponse? response, Action<WebResponse?> onFinished) => _runtime.Post(() =>
    {
        InFlight--;
        onFinished(response);
    });

    private async Task<WebResponse?> Exchange(WebRequest request, string cookies, CancellationToken timeout)
    {
        try
        {
            using var abort = CancellationTokenSource.CreateLinkedTokenSource(timeout, _shutdown.Token);
            using var message = request.CreateMessage(cookies);
            var client = _clients.GetOrAdd(new(request.ConnectTimeout, request.FollowsRedirects), kind => new(kind.CreateClient));
            using var reply = await client.Value.SendAsync(message, abort.Token);
            if (!request.FollowsRedirects)
                KeepCookies(request.Uri!, reply);
            return new((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(abort.Token));
        }
        catch (Exception)
        {
            // However it went wrong, the caller is owed exactly one answer. The message could quote a secret header.
            return null;
        }
    }

    private void KeepCookies(Uri address, HttpResponseMessage reply)
    {
        if (!reply.Headers.TryGetValues("Set-Cookie", out var headers))
            return;

        foreach (var header in headers)
        {
            try
            {
                _cookies.SetCookies(address, header);
            }
            catch (CookieException)
            {
                // A malformed cookie does not spoil the reply that carried it.
            }
        }
    }

    /// <summary>The options that can only be set on a whole client.</summary>
    private sealed record ClientKind(TimeSpan ConnectTimeout, bool FollowsRedirects)
    {
        public HttpClient CreateClient()
        {
            var handler = new SocketsHttpHandler
            {
                ConnectTimeout = ConnectTimeout,
                AllowAutoRedirect = FollowsRedirects,
                UseCookies = false,
                Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
            };
            return new(handler) { MaxResponseContentBufferSize = MaxResponseBytes, Timeout = Timeout.InfiniteTimeSpan };
        }
    }
}

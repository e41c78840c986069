using System.Text.Json;

namespace Server;

/// <summary>
/// Stands in for the game, notification and data-file servers on one loopback port, with all state in memory. It shares no
/// code with the game, so a mistake in the game's half of the protocol shows. Set its state up while no request is under way.
/// </summary>
public sealed class StandInServer : IDisposable
{
    /// <summary>For <see cref="Script"/>: whatever is asked.</summary>
    public const string AnyPath = "";

    private readonly Lock _lock = new();
    private readonly List<Request> _requests = [];
    private readonly List<ScriptedReply> _script = [];
    private readonly Dictionary<string, Func<Request, Reply>> _routes;
    private readonly LoopbackHost _host;

    private StandInServer(int port)
    {
        _routes = new UserRoutes(Accounts).All
            .Concat(new RankingRoutes(Accounts).All)
            .Concat(new PaymentRoutes(Accounts).All)
            .Concat(Notifications.Routes)
            .Concat(Files.Routes)
            .Append(("/game/check", _ => Reply.Ok()))
            .ToDictionary();
        _host = new(port, Answer);
    }

    /// <summary>Raised on a worker thread, before the request is answered.</summary>
    public event Action<Request>? Received;

    public string Url => _host.Url;

    public Accounts Accounts { get; } = new();

    public Notifications Notifications { get; } = new();

    public DataFiles Files { get; } = new();

    /// <summary>Sees each real reply before it is sent, and says what to send in its place.</summary>
    public Func<Request, Reply, Reply> Tamper { get; set; } = (_, reply) => reply;

    /// <summary>Everything that has been asked so far, oldest first.</summary>
    public IReadOnlyList<Request> Requests
    {
        get
        {
            lock (_lock)
                return [.. _requests];
        }
    }

    /// <summary>Listens on the port, or on any free one.</summary>
    public static StandInServer Start(int port = 0) => new(port);

    /// <summary>Gives this reply in place of the real one to the next requests whose path ends so, and that match.</summary>
    public void Script(string pathEnd, Reply reply, int times = int.MaxValue, Func<Request, bool>? matches = null)
    {
        lock (_lock)
            _script.Add(new(pathEnd, reply, matches ?? (_ => true)) { TimesLeft = times });
    }

    public void ClearScript()
    {
        lock (_lock)
            _script.Clear();
    }

    public void Dispose() => _host.Dispose();

    private Reply Answer(Request request)
    {
        lock (_lock)
        {
            _requests.Add(request);
            Received?.Invoke(request);
            if (_script.Find(entry => entry.Matches(request)) is not { } scripted)
                return Tamper(request, Route(request));

            scripted.TimesLeft--;
            return scripted.Reply;
        }
    }

    private Reply Route(Request request)
    {
        try
        {
            if (request.Path.StartsWith(TestFriends.PicturePath, StringComparison.Ordinal))
                return TestFriends.Picture(request.Path[TestFriends.PicturePath.Length..]);
            if (request.Method == "GET")
                return Files.Get(request.Path);
            return _routes.TryGetValue(request.Path, out var route) ? route(request) : new(404);
        }
        catch (Refusal refusal)
        {
            return Reply.Code((int)refusal.Code);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return new(400, failure.Message);
        }
    }

    private sealed record ScriptedReply(string PathEnd, Reply Reply, Func<Request, bool> IsMeant)
    {
        public int TimesLeft { get; set; }

        public bool Matches(Request request) =>
            TimesLeft > 0 && request.Path.EndsWith(PathEnd, StringComparison.Ordinal) && IsMeant(request);
    }
}

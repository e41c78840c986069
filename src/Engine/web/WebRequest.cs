namespace Engine;

/// <summary>
/// One HTTP request. It is sent once, off the main thread, and reports on a later frame. A failure is never thrown: a bad
/// address, a refused connection, a time-out and a reply that is cut off or too large all report that there is no response.
/// </summary>
public class WebRequest(string address, HttpMethod method)
{
    private readonly List<KeyValuePair<string, string>> _headers = [];
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public string Address => address;

    public HttpMethod Method => method;

    /// <summary>Null unless the address is a complete http or https one.</summary>
    public Uri? Uri { get; } =
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>For the whole exchange, up to the reply's last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    public bool IsKeepAlive { get; set; } = true;

    public bool DisableCache { get; set; }

    /// <summary>A redirect hands the headers to whichever host it names, so such a request goes without cookies.</summary>
    public bool FollowsRedirects { get; set; }

    public void AddHeader(string name, string value) => _headers.Add(new(name, value));

    public void AddField(string name, string value) => _fields.Add(new(name, value));

    public void Send(Action<WebResponse?> onFinished) => Runtime.Current.System<WebTraffic>().Send(this, onFinished);

    internal HttpRequestMessage CreateMessage(string cookies)
    {
        var message = new HttpRequestMessage(Method, Uri);
        foreach (var (name, value) in _headers)
            message.Headers.Add(name, value);
        if (cookies.Length > 0)
            message.Headers.Add("Cookie", cookies);
        if (!IsKeepAlive)
            message.Headers.ConnectionClose = true;
        if (DisableCache)
            message.Headers.CacheControl = new() { NoCache = true };

        // Even an empty form is sent: the client would repeat a request without a body when its connection drops.
        if (Method != HttpMethod.Get)
            message.Content = new FormUrlEncodedContent(_fields);
        return message;
    }
}

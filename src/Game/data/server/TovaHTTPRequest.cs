using Game.Framework;

namespace Game.Data;

/// <summary>
/// A request to one of the game's own servers. However it ends, it is logged and reported once, and never repeated.
/// </summary>
public sealed class TovaHTTPRequest : WebRequest
{
    public const int CONNECT_TIMEOUT = 4;
    public const int TIMEOUT = 5;

    private readonly TovaHTTPResponseDelegate? _responseDelegate;

    public TovaHTTPRequest(string uri, TovaHTTPResponseDelegate? responseDelegate = null)
        : this(uri, HttpMethod.Get, responseDelegate)
    {
    }

    public TovaHTTPRequest(string uri, bool isKeepAlive, TovaHTTPResponseDelegate? responseDelegate)
        : this(uri, HttpMethod.Get, isKeepAlive, responseDelegate)
    {
    }

    public TovaHTTPRequest(string uri, bool isKeepAlive, bool disableCache, TovaHTTPResponseDelegate? responseDelegate)
        : this(uri, HttpMethod.Get, isKeepAlive, disableCache, responseDelegate)
    {
    }

    public TovaHTTPRequest(string uri, HttpMethod methodType, TovaHTTPResponseDelegate? responseDelegate = null)
        : this(uri, methodType, isKeepAlive: true, responseDelegate)
    {
    }

    public TovaHTTPRequest(string uri, HttpMethod methodType, bool isKeepAlive, TovaHTTPResponseDelegate? responseDelegate)
        : this(uri, methodType, isKeepAlive, disableCache: false, responseDelegate)
    {
    }

    public TovaHTTPRequest(
        string uri, HttpMethod methodType, bool isKeepAlive, bool disableCache, TovaHTTPResponseDelegate? responseDelegate)
        : base(uri, methodType)
    {
        IsKeepAlive = isKeepAlive;
        DisableCache = disableCache;
        _responseDelegate = responseDelegate;
    }

    /// <param name="isSuccess">The server answered without an error status and with the code <see cref="ErrorCode.OK"/>.</param>
    /// <param name="hasServerError">There was no answer, or its status was 4xx or 5xx.</param>
    /// <param name="errorCode">
    /// The answer's code, or <see cref="ErrorCode.InternalServerError"/> if it has no known one or came with an error status.
    /// </param>
    /// <param name="responseData">The answer's text on success, else the empty text.</param>
    public delegate void TovaHTTPResponseDelegate(bool isSuccess, bool hasServerError, ErrorCode errorCode, string responseData);

    public void SendRequest()
    {
        ConnectTimeout = TimeSpan.FromSeconds(CONNECT_TIMEOUT);
        Timeout = TimeSpan.FromSeconds(TIMEOUT);
        Send(response => OnTovaHttpRequestFinished(this, response, _responseDelegate));
    }

    public void RemoveCookies() => this.RemoveAllCookies();

    public static void OnTovaHttpRequestFinished(WebRequest request, WebResponse? response, TovaHTTPResponseDelegate? callback)
    {
        var isSuccess = response.IsSuccessful();
        var hasServerError = response.HasServerError();
        var code = (ErrorCode)response.GetErrorCode();
        var errorCode = Enum.IsDefined(code) ? code : ErrorCode.InternalServerError;

        var path = (request.Uri?.AbsolutePath ?? request.Address).TrimStart('/');
        TovaLogManager.Instance.Log(
            LogLevels.Log,
            $"[{path}]: Is Success > {isSuccess} - Has Server Error > {hasServerError} - Error Code > {errorCode}",
            nameof(TovaHTTPRequest));
        callback?.Invoke(isSuccess, hasServerError, errorCode, isSuccess ? response!.Text : "");
    }
}

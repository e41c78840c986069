namespace Engine;

/// <summary>Plain downloads. Each callback runs once, on the main thread, on a later frame.</summary>
public static class Web
{
    /// <summary>Reports the empty text on any failure or error status.</summary>
    public static void GetText(string address, Action<string> onFinished) =>
        Get(address, response => onFinished(response?.Text ?? ""));

    /// <summary>Reports null on any failure, and for a reply that is not a picture. The caller owns the texture.</summary>
    public static void GetPicture(string address, Action<Texture?> onFinished) =>
        GetPicture(address, (picture, _) => onFinished(picture));

    /// <summary>The same, with the file that the picture was decoded from.</summary>
    public static void GetPicture(string address, Action<Texture?, byte[]?> onFinished) => Get(address, response =>
    {
        var picture = response is { Body.Length: > 0 } ? Texture.Decode(response.Body) : null;
        onFinished(picture, picture is null ? null : response?.Body);
    });

    /// <summary>Forgets the cookies that would be sent to the address.</summary>
    public static void RemoveCookies(Uri address) => Runtime.Current.System<WebTraffic>().RemoveCookies(address);

    private static void Get(string address, Action<WebResponse?> onFinished) =>
        new WebRequest(address, HttpMethod.Get) { FollowsRedirects = true }
            .Send(response => onFinished(response is { HasErrorStatus: false } ? response : null));
}

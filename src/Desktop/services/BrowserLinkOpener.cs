namespace Desktop;

/// <summary>Hands web addresses, and nothing else, to the system: it would as readily run a file or another program.</summary>
public sealed class BrowserLinkOpener(Func<Uri, bool> openWithSystem) : ILinkOpener
{
    public void Open(string url)
    {
        if (WebAddress.Parse(url) is not { } address)
            Log.Warning($"Not opening '{url}': it is not an http or https address");
        else if (!openWithSystem(address))
            Log.Warning($"The system could not open {address}");
    }
}

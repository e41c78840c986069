namespace Desktop;

/// <summary>Checks an address that comes from outside before it is used.</summary>
internal static class WebAddress
{
    /// <returns>Null for anything but an absolute http or https address.</returns>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

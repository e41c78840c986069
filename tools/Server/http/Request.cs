using System.Globalization;
using System.Net;
using System.Text;

namespace Server;

/// <summary>An HTTP request as it arrived, with its form fields in the order sent.</summary>
public sealed record Request(
    string Method, string Path, IReadOnlyDictionary<string, string> Headers, OrderedDictionary<string, string> Form)
{
    /// <summary>The empty text when there is no such field.</summary>
    public string this[string field] => Form.GetValueOrDefault(field, "");

    /// <summary>The empty text when there is no such header.</summary>
    public string Header(string name) => Headers.GetValueOrDefault(name, "");

    /// <summary>Null when the stream does not hold a request.</summary>
    internal static async Task<Request?> Read(Stream stream, CancellationToken stop)
    {
        // One character for each byte, so that the body can be counted off. A form is percent-encoded anyway.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        if ((await reader.ReadLineAsync(stop))?.Split(' ') is not [var method, var path, _])
            return null;

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stop))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        int.TryParse(
            headers.GetValueOrDefault("Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out var length);
        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body, stop);
        return new(method, path, headers, ParseForm(new(body)));
    }

    private static OrderedDictionary<string, string> ParseForm(string body)
    {
        var form = new OrderedDictionary<string, string>();
        foreach (var pair in body.Split('&'))
        {
            if (pair.Split('=', 2) is [var name, var value])
                form[WebUtility.UrlDecode(name)] = WebUtility.UrlDecode(value);
        }

        return form;
    }
}

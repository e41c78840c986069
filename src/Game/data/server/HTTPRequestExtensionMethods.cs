using System.Globalization;
using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Chained setters, so that a request reads like the form it sends.</summary>
public static class HTTPRequestExtensionMethods
{
    public static void RemoveAllCookies(this WebRequest source)
    {
        if (source.Uri is { } uri)
            Web.RemoveCookies(uri);
    }

    extension(TovaHTTPRequest request)
    {
        internal static TovaHTTPRequest Post(string uri, TovaHTTPResponseDelegate? callback) =>
            new(uri, HttpMethod.Post, callback);

        internal TovaHTTPRequest WithHeader(string name, string value)
        {
            request.AddHeader(name, value);
            return request;
        }

        internal TovaHTTPRequest WithToken() => request.WithHeader("x-access-token", ZelvikUtil.GetServerToken());

        internal TovaHTTPRequest With(string name, string value)
        {
            request.AddField(name, value);
            return request;
        }

        internal TovaHTTPRequest With(string name, decimal value) =>
            request.With(name, value.ToString(CultureInfo.InvariantCulture));

        internal TovaHTTPRequest With(string name, IEnumerable<string> values) =>
            request.With(name, ZelvikUtil.CreateJsonStringFromArrayWithBackSlashes(values));

        internal TovaHTTPRequest WithIfSet(string name, string? value) =>
            string.IsNullOrEmpty(value) ? request : request.With(name, value);
    }
}

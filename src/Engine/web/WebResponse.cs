/*
 * Holds the status and bytes of a finished exchange.
 */
using System.Text;

namespace Engine;

/// <summary>A complete HTTP reply, whatever its status.</summary>
public sealed class WebResponse(int statusCode, byte[] body)
{
    private const char ByteOrderMark = '\uFEFF';

    public int StatusCode => statusCode;

    public bool HasErrorStatus => statusCode is >= 400 and < 600;

    public byte[] Body => body;

    /// <summary>
    /// Decoded as UTF-8 on first use, then kept; a leading byte order mark is dropped.
    /// </summary>
    public string Text => field ??= Encoding.UTF8.GetString(body).TrimStart(ByteOrderMark);
}

using System.Text;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>What goes back down the socket: a proper answer, or one of the ways in which a server can fail.</summary>
public sealed record Reply(int Status, string Body = "")
{
    private const int HugeLength = 32 * 1024 * 1024;

    /// <summary>Closes the connection without a word.</summary>
    public static Reply Dropped { get; } = new(0);

    /// <summary>Says nothing until the client gives up.</summary>
    public static Reply Stalled { get; } = new(0) { Delay = Timeout.InfiniteTimeSpan };

    /// <summary>Reads as a success, but ends before the length it announced.</summary>
    public static Reply CutOff { get; } = Ok() with { MissingBytes = 100 };

    public static Reply NotJson { get; } = new(200, "<html>Welcome to the hotel network</html>");

    /// <summary>Reads as a success, but is absurdly large.</summary>
    public static Reply Huge => new(200, """{"code":0}""".PadRight(HugeLength));

    public byte[] Bytes { get; init; } = Encoding.UTF8.GetBytes(Body);

    public TimeSpan Delay { get; init; }

    /// <summary>A further header line, such as "Set-Cookie: a=b".</summary>
    public string? Header { get; init; }

    private int MissingBytes { get; init; }

    public static Reply Ok(JsonObject? members = null)
    {
        members ??= [];
        members["code"] = 0;
        return new(200, members.ToJsonString());
    }

    /// <summary>A refusal in the protocol's own terms, which travels with status 200.</summary>
    public static Reply Code(int code) => new(200, new JsonObject { ["code"] = code }.ToJsonString());

    internal async Task Write(Stream stream, CancellationToken stop)
    {
        await Task.Delay(Delay, stop);
        if (Status == 0)
            return;

        var extra = Header is null ? "" : Header + "\r\n";
        var head = $"HTTP/1.1 {Status} Stand-in\r\nContent-Length: {Bytes.Length + MissingBytes}\r\n"
            + $"Connection: close\r\n{extra}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
        await stream.WriteAsync(Bytes, stop);
    }
}

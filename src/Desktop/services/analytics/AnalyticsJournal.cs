using System.Text.Json;
using Game.Services;

namespace Desktop;

/// <summary>
/// Where all analytics end: one JSON object a line in the data folder, sent nowhere. A full file is set aside in place of
/// the one before it.
/// </summary>
public sealed class AnalyticsJournal(string folder)
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 1 << 20;

    private const string OlderFileName = "analytics.old.jsonl";

    private bool _isFailing;

    /// <param name="sink">The service for which the event was meant.</param>
    public void Write(string sink, string name, EventData parameters)
    {
        try
        {
            Append(Line(Clock.UtcNow, sink, name, parameters));
            _isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                Log.Warning($"Analytics events are being dropped: {failure.Message}");
            _isFailing = true;
        }
    }

    /// <summary>
    /// The first line takes the serialiser many frames' time, and so does the first of each kind of value after it: the
    /// first win's event, with its first whole and fractional numbers of both widths, took 20 ms. Any thread may pay for
    /// that, so these are all the kinds that the sinks hand over, a standard event's extra values among them.
    /// </summary>
    internal static void WarmUp() => Line(default, "", "", new()
    {
        ["flag"] = true,
        ["text"] = "",
        ["count"] = 0,
        ["long count"] = 0L,
        ["share"] = 0f,
        ["fine share"] = 0d,
        ["extra"] = new EventData { ["nothing"] = null },
    });

    private static byte[] Line(DateTime time, string sink, string name, EventData parameters) =>
        [.. JsonSerializer.SerializeToUtf8Bytes(new { time, sink, @event = name, parameters }), (byte)'\n'];

    private void Append(byte[] line)
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        if (file.Exists && file.Length + line.Length > MaxBytes)
            File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
        File.AppendAllBytes(file.FullName, line);
    }
}

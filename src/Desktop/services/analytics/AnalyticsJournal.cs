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

    private readonly object _gate = new();

    /// <summary>
    /// The journal, kept open: opening and closing it for every line cost a frame a tenth of a millisecond each time, and a
    /// level's start writes several. Each line still goes to the system as it is written.
    /// </summary>
    private FileStream? _file;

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
        lock (_gate)
        {
            try
            {
                _file ??= Open();
                if (_file.Position + line.Length > MaxBytes)
                {
                    _file.Dispose();
                    _file = null;
                    File.Move(PathOf(FileName), PathOf(OlderFileName), overwrite: true);
                    _file = Open();
                }
                _file.Write(line);
            }
            catch
            {
                // Opened again for the next line, which may find the disk or the folder mended.
                _file?.Dispose();
                _file = null;
                throw;
            }
        }
    }

    // Unbuffered, so that a line is the system's once written; shared, so that the journal may be read, or set aside by
    // hand, while the game runs.
    private FileStream Open() => new(
        PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private string PathOf(string name) => Path.Combine(folder, name);
}

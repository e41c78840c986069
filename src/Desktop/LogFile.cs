using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Debugging;
using Serilog.Events;
using Serilog.Formatting.Display;
using Serilog.Parsing;
using Log = Engine.Log;

namespace Desktop;

/// <summary>Writes the engine's log to the data folder, keeping only the latest two files.</summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    private const string LineTemplate = "{Text:l}";

    private readonly Logger _file;
    private bool _isFailing;

    public LogFile(string folder)
    {
        _file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "zelvik.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2)
            .CreateLogger();
        SelfLog.Enable(_ => _isFailing = true);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        SelfLog.Disable();
        try
        {
            _file.Dispose();
        }
        catch (IOException)
        {
            // Closing tries once more to write the lines that a full disk refused.
        }
    }

    /// <summary>Formats a line and drops it: the first takes long, and any thread may pay for that.</summary>
    internal static void WarmUp()
    {
        var line = new MessageTemplateParser().Parse(LineTemplate);
        var entry = new LogEvent(
            DateTimeOffset.Now, LogEventLevel.Information, null, line, [new("Text", new ScalarValue(""))]);
        new MessageTemplateTextFormatter("{Timestamp:o} {Level:u3} {Message:lj}", CultureInfo.InvariantCulture)
            .Format(entry, TextWriter.Null);
        new LoggerConfiguration().CreateLogger().Information(LineTemplate, "");
    }

    private static LogEventLevel LevelOf(LogSeverity severity) => severity switch
    {
        LogSeverity.Info => LogEventLevel.Information,
        LogSeverity.Warning => LogEventLevel.Warning,
        LogSeverity.Unhandled => LogEventLevel.Fatal,
        _ => LogEventLevel.Error,
    };

    private void Write(LogEntry entry)
    {
        _file.Write(LevelOf(entry.Severity), entry.Exception, LineTemplate, entry.Message);

        // The full disk that fails a save fails the log as well, and the failure must still be told.
        if (_isFailing && entry.Severity >= LogSeverity.Error)
            Console.Error.WriteLine($"zelvik: {entry.Message}");
    }
}

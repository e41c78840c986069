using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Engine.Log;

namespace Desktop;

/// <summary>Writes the engine's log to the data folder, keeping only the latest two files.</summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    private readonly Logger _file;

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
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private static LogEventLevel LevelOf(LogSeverity severity) => severity switch
    {
        LogSeverity.Info => LogEventLevel.Information,
        LogSeverity.Warning => LogEventLevel.Warning,
        LogSeverity.Unhandled => LogEventLevel.Fatal,
        _ => LogEventLevel.Error,
    };

    private void Write(LogEntry entry) => _file.Write(LevelOf(entry.Severity), entry.Exception, "{Text:l}", entry.Message);
}

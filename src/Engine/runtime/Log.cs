namespace Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that game code caught or made, and chose to report.</summary>
    Exception,

    /// <summary>An exception that escaped from a callback: always a bug.</summary>
    Unhandled,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null);

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new(LogSeverity.Error, message));

    public static void Exception(Exception exception) => Write(new(LogSeverity.Exception, exception.Message, exception));

    internal static void Unhandled(Exception exception) => Write(new(LogSeverity.Unhandled, exception.Message, exception));

    private static void Write(LogEntry entry) => Written?.Invoke(entry);
}

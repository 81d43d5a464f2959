namespace Poppet.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum Severity
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. It has an exception only when a callback threw, which is always a bug.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception = null);

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Raised for one entry at a time, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(new LogEntry(Severity.Debug, message));

    public static void Info(string message) => Write(new LogEntry(Severity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(Severity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(Severity.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(Severity.Error, exception.ToString(), exception));

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            Written?.Invoke(entry);
        }
    }
}

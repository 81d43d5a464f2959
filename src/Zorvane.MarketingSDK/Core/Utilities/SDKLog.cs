using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>How much is logged: a line is written when the configured level reaches its own.</summary>
public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 4,
    Debug = 8,
}

/// <summary>The SDK's levelled log. A line is tagged with the name of the operation that wrote it.</summary>
public static class SDKLog
{
    static SDKLog() => ProcessState.OnReset(() => LogLevel = LogLevel.Error);

    public static LogLevel LogLevel { get; set; } = LogLevel.Error;

    public static void SetLogLevel(LogLevel level) => LogLevel = level;

    public static void Error(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Error)
        {
            Log.Error(Format("ERROR", message, tag));
        }
    }

    public static void Warning(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Warning)
        {
            Log.Warning(Format("WARNING", message, tag));
        }
    }

    public static void Info(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Info)
        {
            Log.Info(Format("INFO", message, tag));
        }
    }

    public static void Debug(object? message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Debug)
        {
            Log.Info(Format("DEBUG", message, tag));
        }
    }

    /// <summary>Writes at every level, None included.</summary>
    public static void Editor(object? message, [CallerMemberName] string tag = "") =>
        Log.Info(Format("EDITOR", message, tag));

    public static void Exception(Exception error)
    {
        if (LogLevel >= LogLevel.Error)
        {
            Log.Exception(error);
        }
    }

    private static string Format(string level, object? message, string tag) =>
        string.Create(CultureInfo.InvariantCulture, $"[Zorvane-{level}] [Fr:{Clock.Now:HH:mm:ss}] {message} | {tag}");
}

/*
 * Filters log lines by one shared level and hands those that pass to Log with a uniform prefix.
 * Debug, Info, Warning, Error and Editor go through Write, which compares the level and only then
 * builds the text with Format; Exception makes its own comparison and passes the exception on
 * unformatted. Init sets the start time from which Format counts seconds, so it belongs before the
 * first line whose time matters.
 */
using System.Runtime.CompilerServices;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics;

/// <summary>
/// The client's levelled log, for any thread. A line's tag is by default the operation that writes it.
/// </summary>
public static class MetricoveLogs
{
    private static DateTime startTime;

    /// <summary>
    /// The reset callback puts the level back to Error but leaves startTime as it was until the
    /// next Init.
    /// </summary>
    static MetricoveLogs() => ProcessState.OnReset(() => LogLevel = LogLevel.Error);

    public static LogLevel LogLevel { get; set; } = LogLevel.Error;

    public static void Init(LogLevel level, float secondsSinceStart)
    {
        // Back-dates the origin: with secondsSinceStart at 5, a line written at once shows about 5
        // in its Fr field.
        startTime = Clock.UtcNow.AddSeconds(-secondsSinceStart);
        SetLogLevel(level);
    }

    public static void SetLogLevel(LogLevel level) => LogLevel = level;

    public static void Debug(object message, [CallerMemberName] string tag = "") =>
        Write(LogLevel.Debug, Log.Info, "DEBUG", message, tag);

    public static void Info(object message, [CallerMemberName] string tag = "") =>
        Write(LogLevel.Info, Log.Info, "INFO", message, tag);

    public static void Warning(object message, [CallerMemberName] string tag = "") =>
        Write(LogLevel.Warning, Log.Warning, "WARNING", message, tag);

    public static void Error(object message, [CallerMemberName] string tag = "") =>
        Write(LogLevel.Error, Log.Error, "ERROR", message, tag);

    public static void Editor(object message, [CallerMemberName] string tag = "") =>
        Write(LogLevel.None, Log.Info, "EDITOR", message, tag);

    public static void Exception(Exception error)
    {
        if (LogLevel >= LogLevel.Error)
        {
            Log.Exception(error);
        }
    }

    public static string Format(string tag, string word, object message) =>
        $"[Metricove-{word}] [Fr:{(Clock.UtcNow - startTime).TotalSeconds}] {message} | {tag}";

    /// <summary>Warns that a network operation gave up.</summary>
    internal static void Failed(Exception error, [CallerMemberName] string operation = "") =>
        Warning($"{operation} failed -> message : {error.Message}\nstack trace : {error.StackTrace}", operation);

    private static void Write(LogLevel needed, Action<string> log, string word, object message, string tag)
    {
        // The message object is turned into text only past this test, though a string that the
        // caller interpolates is built before the call.
        if (LogLevel >= needed)
        {
            log(Format(tag, word, message));
        }
    }
}

using System.Globalization;

namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>The quiet window in which no notification is delivered. Its times are local, written HHmm.</summary>
public sealed class NotificationPeriodTime
{
    /// <summary>When notifications stop: the window begins.</summary>
    public string EndHour { get; set; } = "0100";

    /// <summary>When notifications may start again: the window ends.</summary>
    public string StartHour { get; set; } = "0800";

    /// <summary>The longest random delay behind the window's end.</summary>
    public float AddMaxHours { get; set; } = 2;

    /// <summary>How many delayed notifications may wait at once.</summary>
    public int MaxQueueCount { get; set; } = 3;

    private float AddMaxSeconds => AddMaxHours * TimeSpan.SecondsPerHour;

    /// <summary>Both ends count as inside. <paramref name="remainingTime"/> runs to the window's end.</summary>
    public bool IsInsideRestrictTime(DateTime deliveryTime, out TimeSpan remainingTime)
    {
        remainingTime = TimeSpan.Zero;
        if (TimeOfDay(EndHour) is not { } opens || TimeOfDay(StartHour) is not { } closes)
        {
            return false;
        }

        var time = deliveryTime.TimeOfDay;
        if (opens > closes)
        {
            // The window crosses midnight: the small hours belong to the one that opened the evening before.
            var day = TimeSpan.FromDays(1);
            (opens, closes) = time <= closes ? (opens - day, closes) : (opens, closes + day);
        }

        remainingTime = closes - time;
        return opens <= time && time <= closes;
    }

    /// <summary>Whether delayed notifications may still be arriving after today's window.</summary>
    public bool IsInsideAddMaxHours() =>
        (Clock.Now.TimeOfDay - TimeOfDay(StartHour))?.TotalSeconds is >= 0 and var passed && passed <= (int)AddMaxSeconds;

    /// <summary>Whole seconds, up to <see cref="AddMaxHours"/>.</summary>
    public TimeSpan GetAddRandomMinutes() => TimeSpan.FromSeconds((int)Rng.Range(0, AddMaxSeconds));

    private static TimeSpan? TimeOfDay(string text) =>
        TimeOnly.TryParseExact(text, "HHmm", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var time)
            ? time.ToTimeSpan()
            : null;
}

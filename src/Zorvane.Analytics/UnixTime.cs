namespace Zorvane.Analytics;

/// <summary>Time as events and cache file names give it.</summary>
internal static class UnixTime
{
    public static long Seconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;
}

namespace Zorvane.Analytics;

/// <summary>Where the client keeps things: its folders in the data folder, and its preferences.</summary>
public static class Constants
{
    public const string CACHE_DIR = "MetricoveCache";
    public const string STORE_NAME_CACHE_KEY = "METRICOVE_STORENAME";
    public const string SESSION_COUNT_CACHE_KEY = "METRICOVE_SESSIONCOUNT";
    public const string LAUNCH_COUNT_CACHE_KEY = "METRICOVE_LAUNCHCOUNT";
    public const string USERNAME_CACHE_KEY = "METRICOVE_USERNAME";

    public static readonly string EVENT_CACHE_DIR = Path.Combine(CACHE_DIR, "Events");
}

/*
 * Stores analytics calls as delegates that take the platform as their argument, and later runs
 * them against it in the order they were added. AnalyticsManager owns one instance for each
 * platform and drops it on replay; the list is not emptied here, so replaying twice would send
 * everything twice.
 */
namespace Zorvane.MarketingSDK.Core.Analytics;

/// <summary>Keeps the calls meant for one platform until it has initialised, then makes them in their order.</summary>
internal sealed class AnalyticsCacher
{
    /// <summary>
    /// Bounds the memory used by a platform that never becomes ready. Once full, the earliest
    /// records stay and newer ones are dropped.
    /// </summary>
    public const int MaxRecordCount = 8192;

    private readonly List<CacheData> records = [];

    public void AddMethodToCache(string methodName, Action<AnalyticsPlatformBase> call)
    {
        if (records.Count < MaxRecordCount)
        {
            records.Add(new CacheData(methodName, call));
        }
        else
        {
            SDKLog.Info(
                $"Max record count reached at {records.Count}, discarding analytic event for method : {methodName}");
        }
    }

    public void ApplyCachedDataToPlatform(AnalyticsPlatformBase platform)
    {
        SDKLog.Info($"Applying cached data to analytics platform : {platform.PlatformID} with {records.Count} records.");
        foreach (var (methodName, call) in records)
        {
            // Caught for each call, so one failing record does not stop those after it.
            try
            {
                call(platform);
            }
            catch (Exception error)
            {
                SDKLog.Error($"platform:{platform.PlatformID} - method:{methodName} -> {error.Message}");
            }
        }
    }

    private readonly record struct CacheData(string MethodName, Action<AnalyticsPlatformBase> Call);
}

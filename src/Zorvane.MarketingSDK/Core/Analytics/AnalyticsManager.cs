/*
 * Creates the analytics platforms named in the settings and fans each call out to them. Every
 * platform starts with a recorder; until the platform is initialised, Route stores its events
 * there, and when it reports that it has finished, CatchUp replays them and discards the recorder.
 * Platforms become ready independently, so one may receive events live while another is still
 * recording. User ids, pause and data sharing changes skip the recorder and go straight to all
 * platforms, while user properties go only to those already initialised.
 */
using System.Runtime.CompilerServices;

namespace Zorvane.MarketingSDK.Core.Analytics;

/// <summary>Hands every analytics call to every platform, holding it back for those that are not ready yet.</summary>
public sealed partial class AnalyticsManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.Analytics.DummyAnalyticsPlatform";
    public const string FirstSessionEventName = "FirstSession";
    public const string FirstSessionTimeUserPropertyKey = "FirstSessionTime";

    private readonly List<AnalyticsPlatformBase> analyticsPlatforms = [];
    /// <summary>
    /// Holds an entry only for platforms that have not caught up yet. Route relies on this: a
    /// platform that is not initialised must still have its recorder here, or the lookup throws.
    /// </summary>
    private readonly Dictionary<AnalyticsPlatformBase, AnalyticsCacher> recorders = [];

    public AnalyticsManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.ConsentResult;
        foreach (var typeName in settings.AnalyticsPlatformTypeName)
        {
            SDKLog.Info($"Creating analytics platform with name {typeName}.");
            var platform = CreatePlatform<AnalyticsPlatformBase>(typeName, DummyPlatformTypeName);
            analyticsPlatforms.Add(platform);
            // Added together with the list entry, so events logged before Initialize already have
            // somewhere to go.
            recorders.Add(platform, new AnalyticsCacher());
        }

        SDKLog.Info("Analytics Manager created.");
    }

    public event Action<int>? OnLevelUpdated;

    /// <summary>Carries the test's name and the player's variant.</summary>
    public event Action<string, string>? OnABTestDataUpdated;

    public int PlatformCount => analyticsPlatforms.Count;

    /// <summary>
    /// An index outside the list, negative ones included, gives null rather than an exception.
    /// </summary>
    public string? GetPlatformID(int platformIndex) => analyticsPlatforms.ElementAtOrDefault(platformIndex)?.PlatformID;

    /// <summary>
    /// False means either that the platform is not ready or that there is none at this index.
    /// </summary>
    public bool GetPlatformInitializeStatus(int platformIndex) =>
        analyticsPlatforms.ElementAtOrDefault(platformIndex) is { IsInitialized: true };

    /// <summary>
    /// Returns the first platform whose id matches, or null if none does.
    /// </summary>
    public AnalyticsPlatformBase? GetAnalyticsPlatform(string platformID) =>
        analyticsPlatforms.Find(platform => platform.PlatformID == platformID);

    public (string PlatformID, string? UserId)[] GetUserIdsEachPlatform() =>
        [.. analyticsPlatforms.Select(platform => platform.GetUserId())];

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Analytics Manager.");
        foreach (var platform in analyticsPlatforms)
        {
            // Subscribed before Initialize is called, since a platform may finish within that call
            // and its event would otherwise be missed. Each run of this method adds another
            // handler, so it is meant to be called once.
            platform.OnInitializeFinished += () => CatchUp(platform, isFirstSession);
            platform.Initialize(dataSharable);
        }
    }

    public override void OnApplicationPause(bool pause) =>
        analyticsPlatforms.ForEach(platform => platform.OnApplicationPause(pause));

    /// <summary>
    /// Goes to platforms that are not initialised as well, and is not recorded, so each platform
    /// must itself cope with an early id.
    /// </summary>
    public void SetUserId(string userId) => analyticsPlatforms.ForEach(platform => platform.SetUserId(userId));

    /// <summary>Unlike an event, a property is not held back: a platform that is not ready misses it.</summary>
    public void SetUserProperty(string propertyName, string value)
    {
        SDKLog.Info($"Setting user property with name-value '{propertyName}' : '{value}' ");
        foreach (var platform in analyticsPlatforms.Where(platform => platform.IsInitialized))
        {
            platform.SetUserProperty(propertyName, value);
        }
    }

    /// <summary>
    /// Only raises the event; no platform is called from here, and without a subscriber nothing
    /// happens.
    /// </summary>
    public void UpdateLevel(int level) => OnLevelUpdated?.Invoke(level);

    public void UpdateABTestData(string testName, string variantName) =>
        OnABTestDataUpdated?.Invoke(testName, variantName);

    public void LogGenericEvent(string key) =>
        Route($"Sending generic log event with key '{key}'", platform => platform.LogGenericEvent(key));

    public void LogGenericEventWithValue(string key, float value, EventParameters? parameters = null) =>
        Route($"Sending generic valued log event with key '{key}'",
            platform => platform.LogGenericEventWithValue(key, value, parameters));

    /// <summary>
    /// Called with a key alone, this passes an empty collection; null arrives only if the caller
    /// passes it explicitly.
    /// </summary>
    public void LogGenericEventWithParams(string key, params EventParameters? parameters) =>
        Route($"Sending generic parametered log event with key '{key}'",
            platform => platform.LogGenericEventWithParams(key, parameters));

    /// <summary>
    /// The overloads with separate names and values pack them into tuples, which match only the
    /// params overload above, so they do not call themselves.
    /// </summary>
    public void LogGenericEventWithParams(string key, string name1, object? value1) =>
        LogGenericEventWithParams(key, (name1, value1));

    public void LogGenericEventWithParams(string key, string name1, object? value1, string name2, object? value2) =>
        LogGenericEventWithParams(key, (name1, value1), (name2, value2));

    public void LogGenericEventWithParams(
        string key, string name1, object? value1, string name2, object? value2, string name3, object? value3) =>
        LogGenericEventWithParams(key, (name1, value1), (name2, value2), (name3, value3));

    public void LogGenericEventWithParams(string key, string name1, object? value1, string name2, object? value2,
        string name3, object? value3, string name4, object? value4) =>
        LogGenericEventWithParams(key, (name1, value1), (name2, value2), (name3, value3), (name4, value4));

    /// <summary>
    /// A missing time is passed on as 0, so platforms cannot tell it from a measured time of zero.
    /// </summary>
    public void LogLevelEvent(int levelProgressIndex, string levelID, LevelStatus status, float? time = null,
        EventParameters? parameters = null) =>
        Route("Sending level event with",
            platform => platform.LogLevelEvent(levelProgressIndex, levelID, status, time ?? 0, parameters));

    /// <summary>
    /// Has no default for time, so a caller without one must pass null before the first name. The
    /// pairs are wrapped in a collection because the main overload takes its parameters as one
    /// argument, not as params.
    /// </summary>
    public void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float? time, string name1, object? value1) =>
        LogLevelEvent(levelProgressIndex, levelID, status, time, [(name1, value1)]);

    public void LogLevelEvent(int levelProgressIndex, string levelID, LevelStatus status, float? time,
        string name1, object? value1, string name2, object? value2) =>
        LogLevelEvent(levelProgressIndex, levelID, status, time, [(name1, value1), (name2, value2)]);

    public void LogPurchaseEvent(string productName, string productId, string productType, string receiptInfo,
        double price, string localCurrency, double localPrice, string gameScreen, bool? duplicateReceipt = null) =>
        Route("Sending purchase event.", platform => platform.LogPurchaseEvent(productName, productId, productType,
            receiptInfo, price, localCurrency, localPrice, gameScreen, duplicateReceipt));

    protected override void OnDataSharableChanged(bool dataSharable) =>
        analyticsPlatforms.ForEach(platform => platform.DataSharableChanged(dataSharable));

    /// <summary>
    /// The compiler fills in methodName with the calling member's name, which labels both the log
    /// line and the stored record. Readiness is checked separately for each platform, so one call
    /// may run at once on some and be stored for others.
    /// </summary>
    private void Route(string line, Action<AnalyticsPlatformBase> call, [CallerMemberName] string methodName = "")
    {
        SDKLog.Info(line, methodName);
        foreach (var platform in analyticsPlatforms)
        {
            if (platform.IsInitialized)
            {
                call(platform);
            }
            else
            {
                recorders[platform].AddMethodToCache(methodName, call);
            }
        }
    }

    private void CatchUp(AnalyticsPlatformBase platform, bool isFirstSession)
    {
        // Removing the recorder as it is fetched makes the replay happen at most once for each
        // platform.
        if (recorders.Remove(platform, out var recorder))
        {
            recorder.ApplyCachedDataToPlatform(platform);
        }

        // Comes after the replay, so the platform sees the held events before the first session
        // event. It is sent to this platform directly because each one gets here on its own; going
        // through Route would send it to the others too.
        if (isFirstSession)
        {
            platform.LogGenericEvent(FirstSessionEventName);
            platform.SetUserProperty(FirstSessionTimeUserPropertyKey, $"{TimeManager.GetNowUnixSeconds()}");
        }
    }
}

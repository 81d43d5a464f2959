using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Events;
using Zorvane.Analytics.Events.Records;
using Zorvane.LocalServices;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics;

// The road of an event from its record to the cache.
public sealed partial class Metricove
{
    private const int MaxHeldBackEvents = 64;

    private readonly Queue<IAnalyticData> heldBack = [];
    private UserData[] userData = [];

    public static void SetUserData(UserData full, UserDataLite lite)
    {
        instance?.userData = [full, lite];
        instance?.SendHeldBackEvents();
    }

    /// <summary>
    /// Makes the serialiser ready for the level event that a level sends at its first touch, which it takes a while to
    /// learn the first time, so that the level's frame need not wait for it.
    /// </summary>
    public static void WarmUp() =>
        new HyperCasualLevelData(0, 1, ProgressType.Start, "level", levelTime: null, "experience").ToJObject();

    /// <summary>Caches one event. One that comes before the start or before any user data waits for both.</summary>
    public static void SendEvent(IAnalyticData record) => instance?.Send(record);

    private void Send(IAnalyticData record)
    {
        if (globalData is null || userData.Length == 0)
        {
            HoldBack(record);
            return;
        }

        // Reading the length can begin a new session, whose own event must be out before this one takes its UUID.
        globalData.SessionTime = (long)sessionHelper.SessionLength;
        globalData.EventUUID = Utils.GenerateUUID();
        foreach (var data in userData.Where(data => data.NetworkReachability.HasValue))
        {
            data.NetworkReachability = Services.Phone.Reachability;
        }

        CacheEvent(record);
    }

    private void HoldBack(IAnalyticData record)
    {
        if (heldBack.Count < MaxHeldBackEvents)
        {
            heldBack.Enqueue(record);
        }
        else
        {
            MetricoveLogs.Error("Couldn't save event because there is no user data yet", nameof(SendEvent));
        }
    }

    private void SendHeldBackEvents()
    {
        for (var left = heldBack.Count; left > 0; left--)
        {
            Send(heldBack.Dequeue());
        }
    }

    private void CacheEvent(IAnalyticData record)
    {
        if (GenerateEvent(record) is not { } json)
        {
            MetricoveLogs.Error("Couldn't save event because generated event is null");
            return;
        }

        try
        {
            cache.CacheEvent(json);
        }
        catch (Exception error)
        {
            MetricoveLogs.Error(error);
        }
    }

    private JObject? GenerateEvent(IAnalyticData record)
    {
        try
        {
            var builder = new EventBuilder().AddEventData(record);
            builder.SetContainerData(globalData!);
            GetRequiredData(record, builder);
            return builder.ToJObject();
        }
        catch (Exception error)
        {
            MetricoveLogs.Error(error);
            return null;
        }
    }

    private void GetRequiredData(IAnalyticData data, EventBuilder builder)
    {
        foreach (var required in (data.DependencyTypes ?? []).Select(GetRequiredDataFromType).OfType<UserData>())
        {
            GetRequiredData(required, builder);
            builder.AddEventData(required);
        }
    }

    private UserData? GetRequiredDataFromType(Type type) =>
        Array.Find(userData, data => data.GetType() == type || data.GetType().BaseType == type);
}

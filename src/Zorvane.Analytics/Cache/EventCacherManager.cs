using Newtonsoft.Json.Linq;

namespace Zorvane.Analytics.Cache;

/// <summary>The facade through which the rest of the client reaches the cache.</summary>
public sealed class EventCacherManager(IEventCacher eventCacher)
{
    public void CacheEvent(JObject eventObj) => eventCacher.CacheEvent(eventObj);

    public IEnumerable<ICachedData> GetEvents() => eventCacher.GetEvents();

    public void OnTrackResult(bool success, ICachedData cachedData, IEnumerable<JObject>? failedEvents) =>
        eventCacher.OnTrackResult(success, cachedData, failedEvents);
}

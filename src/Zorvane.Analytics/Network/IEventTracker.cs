using Zorvane.Analytics.Cache;

namespace Zorvane.Analytics.Network;

/// <summary>Moves cached events on to wherever they are collected.</summary>
public interface IEventTracker
{
    void SetEventCacher(EventCacherManager eventCacherManager);

    void StopTracking();
}

/// <summary>A tracker that reads from a cache and reports back to it.</summary>
public abstract class EventTrackerBase(EventCacherManager cache) : IEventTracker
{
    protected EventCacherManager Cache { get; private set; } = cache;

    public void SetEventCacher(EventCacherManager eventCacherManager) => Cache = eventCacherManager;

    public abstract void StopTracking();
}

/// <summary>Leaves the events in the cache; it stands in until the configuration has arrived.</summary>
public sealed class DummyEventTracker : IEventTracker
{
    public void SetEventCacher(EventCacherManager eventCacherManager) { }

    public void StopTracking() { }
}

/// <summary>Holds the current tracker and stops it when another takes its place.</summary>
public sealed class EventTrackerManager(IEventTracker tracker)
{
    public void SetTracker(IEventTracker next)
    {
        tracker.StopTracking();
        tracker = next;
    }

    public void StopTracking() => tracker.StopTracking();
}

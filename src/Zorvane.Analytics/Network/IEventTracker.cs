namespace Zorvane.Analytics.Network;

/// <summary>Moves cached events on to wherever they are collected.</summary>
public interface IEventTracker
{
    void StopTracking();
}

/// <summary>Leaves the events in the cache; it stands in until the configuration has arrived.</summary>
public sealed class DummyEventTracker : IEventTracker
{
    public void StopTracking()
    {
    }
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

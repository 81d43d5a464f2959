/*
 * Refreshes the triggers, then each solid, and tests a pair only if one of the two has changed. A
 * trigger's Visitors remember who is inside, so a meeting is added on entry alone, and again only
 * after a test has found the solid outside. HasChanged is cleared once the tests that read it are
 * done.
 */
using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>Finds the solid colliders that have entered triggers, testing only the pairs that have changed.</summary>
internal static class TriggerWatch
{
    public static void Scan(List<Collider> triggers, List<Collider> solids, List<Meeting> meetings)
    {
        if (triggers.Count == 0)
        {
            return;
        }

        var hasAnyTriggerChanged = false;
        foreach (var trigger in triggers)
        {
            trigger.Refresh();
            hasAnyTriggerChanged |= trigger.HasChanged;
        }

        foreach (var solid in solids)
        {
            solid.Refresh();
            if ((solid.HasChanged || hasAnyTriggerChanged) && solid is ConvexCollider visitor)
            {
                Scan(triggers, visitor, meetings);
            }

            solid.HasChanged = false;
        }

        for (var i = 0; hasAnyTriggerChanged && i < triggers.Count; i++)
        {
            triggers[i].HasChanged = false;
        }
    }

    /// <summary>
    /// Empties the collider's own visitors and takes a solid out of each convex trigger's, so that
    /// it counts as entering anew if found inside later.
    /// </summary>
    public static void Forget(List<Collider> triggers, ConvexCollider collider)
    {
        collider.Visitors.Clear();
        for (var i = 0; !collider.IsTrigger && i < triggers.Count; i++)
        {
            (triggers[i] as ConvexCollider)?.Visitors.Remove(collider);
        }
    }

    private static void Scan(List<Collider> triggers, ConvexCollider visitor, List<Meeting> meetings)
    {
        // A fast body is tested along its whole way, or it could jump over a thin trigger.
        var body = visitor.Body;
        var swept = visitor.InWorld with { Trail = body?.Pose.Trail ?? Vector3.Zero };
        var reach = swept.Trail == Vector3.Zero ? visitor.Box : swept.Enclose();
        foreach (var candidate in triggers)
        {
            // If one of three triggers has moved and the visitor has not, only that one is tested.
            if (!(visitor.HasChanged || candidate.HasChanged) || candidate is not ConvexCollider trigger)
            {
                continue;
            }

            // The exact overlap comes last, so pairs ruled out by box, filter or shared owner
            // never reach it. Two colliders without a body do not count as sharing one.
            var isInside = !JBoundingBox.Disjoint(reach, trigger.Box)
                && PhysicsWorld.CanMeet(trigger, visitor)
                && trigger.Object != visitor.Object
                && (body is null || body != trigger.Body)
                && swept.Overlaps(trigger.InWorld);
            if (!isInside)
            {
                trigger.Visitors.Remove(visitor);
            }
            else if (!trigger.Visitors.Contains(visitor))
            {
                trigger.Visitors.Add(visitor);
                meetings.Add(new Meeting(MeetingKind.TriggerEnter, trigger, visitor));
            }
        }
    }
}

using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>All the colliders and bodies that are switched on: casts rays at them and steps them.</summary>
public static class PhysicsWorld
{
    private const int LayerCount = 32;

    private static readonly List<Collider> Solids = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<RigidBody> Moving = [];
    private static readonly List<Meeting> Meetings = [];
    private static readonly bool[,] Ignored = new bool[LayerCount, LayerCount];

    // Once a process, on another core; the first body set moving waits for it rather than compile the solver itself.
    private static readonly Lazy<Task> Rehearsal = new(() => Task.Run(() => Guard.Run(Simulation.Rehearse)));
    private static Simulation? simulation;

    static PhysicsWorld() => ProcessState.OnReset(Reset);

    /// <summary>Has the solver's code compiled ahead, while the game loads.</summary>
    internal static void Rehearse() => _ = Rehearsal.Value;

    /// <summary>Finds the nearest collider along a ray, on any layer by default, but not one it starts in.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool hitTriggers = true)
    {
        hit = default;
        FindNearest(Solids, ray, layers, ref maxDistance, ref hit);
        if (hitTriggers)
        {
            FindNearest(Triggers, ray, layers, ref maxDistance, ref hit);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a buffer with the colliders that reach into a ball, and returns how many it now holds.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask? layers = null)
    {
        var placement = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(center);
        var ball = new PlacedShape(SphereCollider.UnitSphere, placement);
        var count = FindOverlaps(Solids, ball, layers, found);
        return count + FindOverlaps(Triggers, ball, layers, found[count..]);
    }

    /// <summary>Lets the colliders of two layers, or of one, pass through each other unnoticed.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        Ignored[first, second] = Ignored[second, first] = ignore;

    internal static bool CanMeet(Collider first, Collider second) => !Ignored[first.Object.Layer, second.Object.Layer];

    internal static void Add(Collider collider)
    {
        var list = collider.IsTrigger ? Triggers : Solids;
        collider.Slot = list.Count;
        collider.HasChanged = true;
        list.Add(collider);

        // A trigger has room for its first visitors before any can come.
        if (collider is ConvexCollider { IsTrigger: true } trigger)
        {
            trigger.Visitors.EnsureCapacity(1);
        }
    }

    internal static void Remove(Collider collider)
    {
        TakeOut(collider.IsTrigger ? Triggers : Solids, collider.Slot).Slot = collider.Slot;
        if (collider is ConvexCollider convex)
        {
            TriggerWatch.Forget(Triggers, convex);
            simulation?.Remove(convex);
        }
    }

    internal static void Add(RigidBody body)
    {
        body.Slot = Bodies.Count;
        Bodies.Add(body);

        // Any of them may move, and bodies come with their level, before it is played.
        Moving.EnsureCapacity(Bodies.Count);
    }

    internal static void Remove(RigidBody body)
    {
        TakeOut(Bodies, body.Slot).Slot = body.Slot;
        simulation?.Remove(body);
    }

    internal static void Step()
    {
        Moving.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsInMotion)
            {
                body.Pose.Arrive(body.Object);
                Moving.Add(body);
            }
        }

        Meetings.Clear();
        if (Moving.Count > 0)
        {
            Simulate();
        }

        TriggerWatch.Scan(Triggers, Solids, Meetings);
        foreach (var meeting in Meetings)
        {
            meeting.Announce();
        }
    }

    /// <summary>Draws the moving bodies the given share of the way through their last step.</summary>
    internal static void Smooth(float progress)
    {
        foreach (var body in Moving)
        {
            body.Pose.Show(body.Object, progress);
        }
    }

    private static void Simulate()
    {
        if (simulation is null)
        {
            Rehearsal.Value.Wait();
            simulation = new Simulation();
        }

        foreach (var body in Moving)
        {
            simulation.Include(body);
        }

        foreach (var solid in Solids)
        {
            if (solid is ConvexCollider convex)
            {
                simulation.Include(convex);
            }
        }

        simulation.Step(Meetings);
    }

    private static void FindNearest(List<Collider> colliders, Ray ray, LayerMask? layers, ref float reach, ref RayHit hit)
    {
        foreach (var collider in colliders)
        {
            if (IsOn(layers, collider) && collider.Raycast(ray, out var nearer, reach))
            {
                hit = nearer;
                reach = nearer.Distance;
            }
        }
    }

    private static int FindOverlaps(
        List<Collider> colliders, in PlacedShape shape, LayerMask? layers, Span<Collider> found)
    {
        var box = shape.Enclose();
        var count = 0;
        foreach (var collider in colliders)
        {
            if (count < found.Length && IsOn(layers, collider) && collider is ConvexCollider convex)
            {
                convex.Refresh();
                if (!JBoundingBox.Disjoint(box, convex.Box) && shape.Overlaps(convex.InWorld))
                {
                    found[count++] = convex;
                }
            }
        }

        return count;
    }

    private static bool IsOn(LayerMask? layers, Collider collider) => layers?.Contains(collider.Object.Layer) ?? true;

    /// <summary>Removes an item by moving the last one into its place, and returns that last one.</summary>
    private static T TakeOut<T>(List<T> list, int slot)
    {
        var last = list[slot] = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    private static void Reset()
    {
        Solids.Clear();
        Triggers.Clear();
        Bodies.Clear();
        Moving.Clear();
        Array.Clear(Ignored);
        simulation?.Dispose();
        simulation = null;
    }
}

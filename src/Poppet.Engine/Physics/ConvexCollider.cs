using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>A collider without dents or holes: it can also block, be part of a body and meet triggers.</summary>
public abstract class ConvexCollider : Collider
{
    internal abstract ISupportMappable Geometry { get; }

    internal PlacedShape InWorld => new(Geometry, ShapeToWorld);

    /// <summary>The collider's twin in the simulation, made when something could first bump into it.</summary>
    internal SimulatedShape? Simulated { get; set; }

    /// <summary>While this is a trigger, the solid colliders that are in it.</summary>
    internal List<ConvexCollider> Visitors { get; } = [];

    private protected override JBoundingBox Enclose(in Matrix4x4 placement) =>
        new PlacedShape(Geometry, placement).Enclose();

    private protected override bool CastAtShape(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        JVector found;
        var isHit = Geometry is RigidBodyShape exact
            ? exact.LocalRayCast(origin, direction, out found, out distance)
            : NarrowPhase.RayCast(Geometry, origin, direction, out distance, out found);
        normal = found;
        return isHit;
    }
}

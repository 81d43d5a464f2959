/*
 * Gives the collision code one shared unit sphere, and a matrix built from the radius and centre
 * to fit it, so changing either of them needs no new shape.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Poppet.Engine.Physics;

/// <summary>A ball, measured in its object's own space.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : ConvexCollider
{
    internal static readonly SphereShape UnitSphere = new(1);

    public float Radius { get; set => Change(ref field, value); } = radius;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    internal override ISupportMappable Geometry => UnitSphere;

    private protected override Matrix4x4 ShapeToObject => Fit(new Vector3(Radius), Center);
}

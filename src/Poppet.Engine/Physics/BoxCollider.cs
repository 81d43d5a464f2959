/*
 * Represents every box by one shared unit shape, leaving size and centre to the matrix that
 * Collider combines with the object's placement.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Poppet.Engine.Physics;

/// <summary>A box, measured in its object's own space.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : ConvexCollider
{
    internal static readonly BoxShape UnitBox = new(1);

    public BoxCollider(float width, float height, float depth)
        : this(new Vector3(width, height, depth))
    {
    }

    /// <summary>
    /// Change marks the collider stale, so the next Refresh rebuilds its matrix and bounds.
    /// </summary>
    public Vector3 Size { get; set => Change(ref field, value); } = size;

    public Vector3 Center { get; set => Change(ref field, value); } = center;

    internal override ISupportMappable Geometry => UnitBox;

    private protected override Matrix4x4 ShapeToObject => Fit(Size, Center);
}

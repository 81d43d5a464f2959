using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>A convex shape under any transform, optionally smeared along the way by which it came.</summary>
internal readonly record struct PlacedShape(ISupportMappable Geometry, Matrix4x4 Placement, Vector3 Trail = default)
    : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Geometry.SupportMap(Vector3.TransformNormal(direction, Matrix4x4.Transpose(Placement)), out var furthest);
        var placed = Vector3.Transform(furthest, Placement);
        result = Vector3.Dot(direction, Trail) > 0 ? placed + Trail : placed;
    }

    public void GetCenter(out JVector point)
    {
        Geometry.GetCenter(out var center);
        point = Vector3.Transform(center, Placement);
    }

    /// <summary>False for a shape that is scaled to nothing, which has no furthest point in any direction.</summary>
    public bool HasVolume => MathF.Abs(Placement.GetDeterminant()) > 1e-12f;

    public JBoundingBox Enclose()
    {
        if (!HasVolume)
        {
            return new JBoundingBox(Placement.Translation, Placement.Translation);
        }

        ShapeHelper.CalculateBoundingBox(this, JQuaternion.Identity, JVector.Zero, out var box);
        return box;
    }

    public bool Overlaps(in PlacedShape other) =>
        HasVolume && other.HasVolume && NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public bool IsWithin(float gap, in PlacedShape other) =>
        !NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out _, out _, out _, out var distance)
        || distance <= gap;
}

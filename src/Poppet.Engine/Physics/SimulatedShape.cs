using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Poppet.Engine.Physics;

/// <summary>A solid collider as the solver sees it: placed relative to its body's centre of mass.</summary>
internal sealed class SimulatedShape(ConvexCollider collider) : RigidBodyShape
{
    // Well above the rounding noise of a transform, which must not pass for a change of shape.
    private const float Tolerance = 1e-6f;

    private PlacedShape aboutCenter = new(collider.Geometry, Matrix4x4.Identity);

    public ConvexCollider Collider => collider;

    public bool IsFree => RigidBody.MotionType == MotionType.Dynamic;

    /// <summary>The shape in the unscaled space of its body's object.</summary>
    public PlacedShape InBody { get; private set; } = new(collider.Geometry, default);

    /// <summary>Measures the collider again, and tells whether it has moved within its body or changed size.</summary>
    public bool Measure(in Matrix4x4 worldToBody)
    {
        var placement = collider.ShapeToWorld * worldToBody;
        var change = placement - InBody.Placement;
        if (change.X.LengthSquared() + change.Y.LengthSquared() + change.Z.LengthSquared() + change.W.LengthSquared()
            < Tolerance)
        {
            return false;
        }

        InBody = InBody with { Placement = placement };
        return true;
    }

    public void CenterOn(Vector3 centerOfMass) =>
        aboutCenter = InBody with { Placement = InBody.Placement * Matrix4x4.CreateTranslation(-centerOfMass) };

    public override void SupportMap(in JVector direction, out JVector result) =>
        aboutCenter.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => aboutCenter.GetCenter(out point);
}

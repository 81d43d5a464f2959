using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Poppet.Engine.Physics;

/// <summary>
/// Keeps a body of the solver in step with a <see cref="RigidBody"/>, or with a collider that has none.
/// </summary>
internal sealed class SimulatedBody
{
    // The solver's own limit would put a slowly toppling tower to sleep.
    private const float RestingSpeed = 0.1f;

    // As a share of the body's thickness, in one step.
    private const float SafeTravel = 0.1f;

    private const float Step = Clock.PhysicsStep;

    private static readonly JBoundingBox UnitBox = new(new JVector(-0.5f), new JVector(0.5f));

    private SceneObject anchor;
    private Pose pose;
    private Vector3 centerOfMass;
    private Vector3 size;
    private float mass;
    private bool isReshaped = true;
    private bool isPushed;

    public SimulatedBody(SolverBody solver, SceneObject anchor, RigidBody? owner) => Hold(solver, anchor, owner);

    public SolverBody Solver { get; private set; }

    public RigidBody? Owner { get; private set; }

    /// <summary>Starts afresh, as a new holder would, with a new body of the solver.</summary>
    [MemberNotNull(nameof(anchor), nameof(Solver))]
    public void Hold(SolverBody solver, SceneObject anchor, RigidBody? owner)
    {
        this.anchor = anchor;
        Solver = solver;
        Owner = owner;
        (pose, centerOfMass, size, mass, isReshaped, isPushed) = (default, default, default, 0, true, false);
        solver.Tag = this;
        solver.MotionType = MotionType.Kinematic;
        solver.Friction = 0;
        solver.DeactivationThreshold = (RestingSpeed, RestingSpeed);
    }

    public void Attach(SimulatedShape shape)
    {
        Solver.AddShape(shape, MassInertiaUpdateMode.Preserve);
        isReshaped = true;
    }

    public void Detach(SimulatedShape shape)
    {
        // Whatever sleeps on the shape would otherwise stay hanging in the air.
        foreach (var contact in Solver.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }

        Solver.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        isReshaped = true;
    }

    public void BeforeStep()
    {
        var wanted = Owner?.Pose.Read(anchor) ?? Pose.Of(anchor);
        if (MeasureShapes(wanted) || (Owner is not null && Owner.Mass != mass))
        {
            Balance();
            Place(wanted);
        }
        else if (wanted != pose)
        {
            Place(wanted);
        }

        if (Owner is not null)
        {
            CopySettings(Owner);
            Drive(Owner);
        }
    }

    public void AfterStep()
    {
        if (Owner?.Destination is { } destination)
        {
            Owner.Destination = null;
            pose = pose with { Position = destination };
            Owner.Pose.Advance(anchor, pose);
        }
        else if (isPushed && !Solver.IsActive)
        {
            // The solver had already decided to put the body to sleep, so the push waits for the next step.
            Solver.SetActivationState(true);
        }
        else if (Owner is { IsKinematic: false })
        {
            Owner.Velocity = Solver.IsActive ? Solver.Velocity : Vector3.Zero;
            Owner.AngularVelocity = Solver.IsActive ? Solver.AngularVelocity : Vector3.Zero;
            if (Solver.IsActive)
            {
                Quaternion rotation = Solver.Orientation;
                pose = new Pose((Vector3)Solver.Position - Vector3.Transform(centerOfMass, rotation), rotation);
                Owner.Pose.Advance(anchor, pose);
            }
        }
    }

    private bool MeasureShapes(Pose at)
    {
        var worldToBody = Matrix4x4.CreateTranslation(-at.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(at.Rotation));
        foreach (var shape in Solver.Shapes)
        {
            isReshaped |= ((SimulatedShape)shape).Measure(worldToBody);
        }

        return isReshaped;
    }

    // A body turns as the box around its colliders would: close enough for toys, and sound for any shape.
    private void Balance()
    {
        var box = Solver.Shapes.Count > 0 ? JBoundingBox.SmallBox : UnitBox;
        foreach (var shape in Solver.Shapes)
        {
            box = JBoundingBox.CreateMerged(box, ((SimulatedShape)shape).InBody.Enclose());
        }

        centerOfMass = box.Center;
        foreach (var shape in Solver.Shapes)
        {
            ((SimulatedShape)shape).CenterOn(centerOfMass);
            Solver.World.DynamicTree.Update(shape);
        }

        mass = Owner?.Mass ?? 1;
        size = box.Max - box.Min;
        var spread = size * size * (mass / 12);
        var inertia = JSymmetricMatrix.CreateScale(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        Solver.SetMassInertia(inertia, mass);
        Solver.ClearContactCache();
        isReshaped = false;
    }

    private void Place(Pose at)
    {
        pose = at;
        Solver.Orientation = Quaternion.Normalize(at.Rotation);
        Solver.Position = at.Position + Vector3.Transform(centerOfMass, at.Rotation);
        Solver.SetActivationState(true);
    }

    private void CopySettings(RigidBody owner)
    {
        var motion = owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Solver.MotionType != motion || Solver.AffectedByGravity != owner.UseGravity)
        {
            Solver.MotionType = motion;
            Solver.AffectedByGravity = owner.UseGravity;
            Solver.SetActivationState(true);
        }

        Solver.Friction = owner.Friction;
        Solver.Damping = (Math.Clamp(owner.Drag * Step, 0, 1), Math.Clamp(owner.AngularDrag * Step, 0, 1));
    }

    private void Drive(RigidBody owner)
    {
        var velocity = ((owner.Destination ?? pose.Position) - pose.Position) / Step;
        var spin = Vector3.Zero;
        if (!owner.IsKinematic)
        {
            velocity = owner.Velocity;
            spin =
                owner.AngularVelocity + (Vector3)JVector.Transform(owner.PendingTwist, Solver.Data.InverseInertiaWorld);
            (owner.AngularVelocity, owner.PendingTwist) = (spin, Vector3.Zero);
        }

        // Looking ahead keeps a fast body from passing through things, but it unsettles a stack of slow ones.
        var travel = (velocity.Length() + (spin.Length() * size.Length() / 2)) * Step;
        Solver.EnableCcd = travel > SafeTravel * MathF.Min(size.X, MathF.Min(size.Y, size.Z));

        // Writing a speed wakes the body, even the speed that it already has.
        var hasChanged = velocity != (Vector3)Solver.Velocity || spin != (Vector3)Solver.AngularVelocity;
        isPushed = hasChanged && (velocity != Vector3.Zero || spin != Vector3.Zero);
        if (hasChanged)
        {
            Solver.Velocity = velocity;
            Solver.AngularVelocity = spin;
        }
    }
}

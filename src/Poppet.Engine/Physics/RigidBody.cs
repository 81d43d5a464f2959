namespace Poppet.Engine.Physics;

/// <summary>Lets an object fall, tumble and push, as one piece with all the solid colliders on and below it.</summary>
/// <remarks>Setting the object's position or rotation puts the body there at once and keeps its speed.</remarks>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body goes only where it is put, and nothing stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Halt();
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Of two bodies that touch, the rougher decides.</summary>
    public float Friction { get; set; } = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the body is, or is about to be moved. Its object is drawn up to one step behind this.</summary>
    public Vector3 Position => Destination ?? Pose.Read(Object).Position;

    internal int Slot { get; set; }

    internal SmoothedPose Pose { get; } = new();

    internal SimulatedBody? Simulated { get; set; }

    internal Vector3? Destination { get; set; }

    internal Vector3 PendingTwist { get; set; }

    internal bool IsInMotion => !IsKinematic || Destination is not null || Pose.IsUnderWay;

    /// <summary>Sweeps a kinematic body to a point during the next step, pushing what is in its way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic && IsRunning)
        {
            Destination = position;
        }
        else
        {
            Object.Position = position;
        }
    }

    /// <summary>Pushes the body for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Twists the body about the world's axes for the length of one step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
        {
            PendingTwist += torque * Clock.PhysicsStep;
        }
    }

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        Halt();
    }

    private void Halt()
    {
        Velocity = AngularVelocity = PendingTwist = Vector3.Zero;
        Destination = null;
        Pose.Forget();
    }
}

using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverWorld = Jitter2.World;

namespace Poppet.Engine.Physics;

/// <summary>Moves the bodies. It learns of a collider only once there is a body in motion that might hit it.</summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    // With a single substep a tall stack falls over.
    private const int Substeps = 4;

    private readonly SolverWorld solver = new() { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };
    private readonly List<SimulatedBody> bodies = [];

    // The holders of bodies that have gone, kept for those that come, as the pieces of a wall fall one by one.
    private readonly Stack<SimulatedBody> spare = [];
    private readonly ContactWatch contacts = new();

    public Simulation() => solver.BroadPhaseFilter = this;

    /// <summary>
    /// Steps a solver of its own through a landing, a pile and a fast throw, so that the code they run is compiled before
    /// the first body of play moves. The solver numbers its bodies from one count, so no other may be made meanwhile.
    /// </summary>
    public static void Rehearse()
    {
        using var solver = new SolverWorld { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };
        var floor = solver.CreateRigidBody();
        floor.AddShape(new BoxShape(20, 1, 20), MassInertiaUpdateMode.Preserve);
        floor.MotionType = MotionType.Kinematic;
        for (var i = 0; i < 3; i++)
        {
            var box = solver.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            box.Position = new JVector(0.3f * i, 1 + 1.1f * i, 0);
        }

        var thrown = solver.CreateRigidBody();
        thrown.AddShape(new SphereShape(0.2f));
        thrown.Position = new JVector(4, 3, 0);
        thrown.Velocity = new JVector(0, -60, 0);
        thrown.EnableCcd = true;
        for (var i = 0; i < 50; i++)
        {
            solver.Step(Clock.PhysicsStep, multiThread: false);
        }
    }

    public void Include(RigidBody body) => body.Simulated ??= Create(body.Object, body);

    public void Include(ConvexCollider collider)
    {
        collider.Refresh();
        if (!collider.InWorld.HasVolume)
        {
            Remove(collider);
            return;
        }

        var owner = collider.Body is { IsRunning: true } body ? body : null;
        if (HolderOf(collider) is { } holder && holder.Owner == owner)
        {
            return;
        }

        Remove(collider);
        holder = owner is null ? Create(collider.Object, null) : owner.Simulated ??= Create(owner.Object, owner);
        holder.Attach(collider.Simulated = new SimulatedShape(collider));
    }

    public void Remove(ConvexCollider collider)
    {
        if (HolderOf(collider) is { } holder)
        {
            holder.Detach(collider.Simulated!);
            collider.Simulated = null;
            if (holder.Owner is null)
            {
                Destroy(holder);
            }
        }
    }

    public void Remove(RigidBody body)
    {
        if (body.Simulated is { } holder)
        {
            while (holder.Solver.Shapes.Count > 0)
            {
                Remove(((SimulatedShape)holder.Solver.Shapes[0]).Collider);
            }

            Destroy(holder);
            body.Simulated = null;
        }
    }

    public void Step(List<Meeting> meetings)
    {
        foreach (var body in bodies)
        {
            body.BeforeStep();
        }

        solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
        {
            body.AfterStep();
        }

        contacts.Scan(bodies, meetings);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        PhysicsWorld.CanMeet(((SimulatedShape)proxyA).Collider, ((SimulatedShape)proxyB).Collider);

    public void Dispose() => solver.Dispose();

    private static SimulatedBody? HolderOf(ConvexCollider collider) => (SimulatedBody?)collider.Simulated?.RigidBody.Tag;

    private SimulatedBody Create(SceneObject anchor, RigidBody? owner)
    {
        var solverBody = solver.CreateRigidBody();
        if (spare.TryPop(out var body))
        {
            body.Hold(solverBody, anchor, owner);
        }
        else
        {
            body = new SimulatedBody(solverBody, anchor, owner);
        }

        bodies.Add(body);
        return body;
    }

    private void Destroy(SimulatedBody body)
    {
        bodies.Remove(body);
        solver.Remove(body.Solver);
        spare.Push(body);
    }
}

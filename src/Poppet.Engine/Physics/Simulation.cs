using Jitter2;
using Jitter2.Collision;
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

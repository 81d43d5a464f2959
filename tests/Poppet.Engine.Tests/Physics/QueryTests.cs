/*
 * Checks what can be asked of PhysicsWorld, rays and overlapping spheres, and what triggers report
 * to a Witness on either side. The ray and sphere tests never step the world, so their answers
 * must reflect colliders as they were just added, moved or switched. The trigger tests do pass
 * time, because entries are noticed while the world runs.
 */
namespace Poppet.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    /// <summary>
    /// The first three corners form a flat face at z = -1, which meets the ray as squarely as a box
    /// would; the fourth is the tip behind it.
    /// </summary>
    private static readonly Vector3[] Corners = [new(-1, -1, -1), new(0, 2, -1), new(1, -1, -1), new(0, 0, 1)];

    private static readonly Mesh Pyramid = new(
        [.. Corners.Select(corner => default(Vertex) with { Position = corner })],
        [0, 1, 2, 0, 3, 1, 1, 3, 2, 2, 3, 0]);

    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("box", 7)]
    [InlineData("flat box", 10)]
    [InlineData("sphere", 7)]
    [InlineData("capsule", 7)]
    [InlineData("hull", 7)]
    [InlineData("mesh", 7)]
    public void A_ray_meets_a_scaled_shape_made_in_the_same_frame_but_not_from_inside(string shape, float distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(2, 2, 2),
            "flat box" => new BoxCollider(2, 2, 0),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(1, 4),
            "hull" => new HullCollider(Pyramid),
            _ => new MeshCollider(Pyramid),
        };
        // The two scales multiply. A half depth of 1 becomes 1 * 1.5 * 2 = 3, which puts the near
        // side at 10 - 3 = 7; the flat box has no depth and stays at 10.
        World.Add(new SceneObject { collider.Scaled(1, 2, 1.5f) }.At(0, 0, 10).Scaled(2));

        Assert.True(PhysicsWorld.Raycast(Ahead, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(distance, hit.Point.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        // The ray stops just short of the surface here. The next two start at the shape's centre
        // and beyond it.
        Assert.False(PhysicsWorld.Raycast(Ahead, out _, maxDistance: distance - 0.1f));
        Assert.False(PhysicsWorld.Raycast(new Ray(new Vector3(0, 0, 10), Vector3.Forward), out _));
        Assert.False(PhysicsWorld.Raycast(new Ray(new Vector3(0, 0, 20), Vector3.Forward), out _));
    }

    [Fact]
    public void A_hit_and_a_miss_both_print()
    {
        World.Add(new SceneObject("Crate") { new BoxCollider(2, 2, 2) }.At(0, 0, 10));

        Assert.True(PhysicsWorld.Raycast(Ahead, out var hit));
        // A miss still fills the out value, and printing it must work without an object to name.
        Assert.False(PhysicsWorld.Raycast(new Ray(Vector3.Zero, Vector3.Back), out var miss));
        Assert.StartsWith("RayHit { Object = Crate, Point = <0, 0, 9>", hit.ToString());
        Assert.Equal("RayHit { Nothing }", miss.ToString());
    }

    [Fact]
    public void A_ray_takes_the_nearest_of_what_it_may_hit_as_things_stand_now()
    {
        var far = World.Add(new BoxCollider(1, 1, 1).At(0, 0, 9).OnLayer(7));
        var trigger = World.Add(new BoxCollider(1, 1, 1) { IsTrigger = true }.At(0, 0, 3));
        var near = World.Add(new BoxCollider(1, 1, 1).At(0, 0, 6));

        // The near faces lie at 2.5, 5.5 and 8.5, so the trigger comes first until it is left out
        // or a mask picks the far box.
        Assert.Same(trigger, Nearest());
        Assert.Same(near, Nearest(hitTriggers: false));
        Assert.Same(far, Nearest(LayerMask.Of(7)));

        trigger.Enabled = false;
        Assert.False(trigger.Raycast(Ahead, out _));
        // Raised by 1, the box spans y from 0.5 to 1.5 and the ray passes beneath it. Lowering its
        // object by 1 brings it back into the way.
        near.Center = Vector3.Up;
        Assert.Same(far, Nearest());
        near.Object.LocalPosition += Vector3.Down;
        Assert.Same(near, Nearest());
        near.Object.LocalScale = Vector3.Zero;
        far.Object.DestroyNow();
        Assert.Null(Nearest());
    }

    [Fact]
    public void A_sphere_finds_the_shapes_it_reaches_until_the_buffer_is_full()
    {
        var solid = World.Add(new SphereCollider(1).At(1.9f, 0, 0));
        var trigger = World.Add(new BoxCollider(1, 1, 1) { IsTrigger = true }.OnLayer(3));
        // Its centre is about 2.26 away, more than the two radii together, yet its bounding box
        // overlaps that of the query. A test of bounds alone would wrongly find it.
        World.Add(new SphereCollider(1).At(1.6f, 1.6f, 0));
        var found = new Collider[4];

        // The call returns how many entries it wrote, and the slice is taken after it has filled
        // the buffer.
        Assert.Equal([solid, trigger], found[..PhysicsWorld.OverlapSphere(Vector3.Zero, 1, found)]);
        Assert.Equal([trigger], found[..PhysicsWorld.OverlapSphere(Vector3.Zero, 1, found, LayerMask.Of(3))]);
        Assert.Equal(1, PhysicsWorld.OverlapSphere(Vector3.Zero, 1, found.AsSpan(0, 1)));
    }

    [Fact]
    public void A_trigger_tells_both_sides_once_for_each_entry_whichever_of_them_moved()
    {
        Witness gate = new(), runner = new();
        var trigger = new BoxCollider(2, 2, 2) { IsTrigger = true };
        var solid = new SphereCollider(0.5f);
        World.Add(new SceneObject("Gate") { trigger, gate });
        World.Add(new SceneObject("Runner") { solid, runner }.At(5, 0, 0));
        Action[] moves =
        [
            () => solid.At(1, 0, 0),
            () => solid.At(0, 0, 0),
            () => trigger.At(9, 0, 0),
            () => trigger.At(1, 0, 0),
            () => solid.Enabled = false,
            () => solid.Enabled = true,
        ];

        // Select is lazy: the moves run one by one when ToList is called below. Enumerating counts
        // a second time would repeat the moves, and runner.Entered is complete only after that
        // ToList.
        var counts = moves.Select(move =>
        {
            move();
            world.Pass(0.1f);
            return gate.Entered.Count;
        });

        // Moving further inside adds nothing and leaving adds nothing. The entries are the solid's
        // arrival, the trigger's return and the solid being switched on again.
        Assert.Equal([1, 1, 1, 2, 2, 3], counts.ToList());
        Assert.Equal(["Gate", "Gate", "Gate"], runner.Entered);
    }

    [Fact]
    public void A_fast_body_cannot_jump_over_a_thin_trigger()
    {
        var line = new Witness();
        var rod = new RigidBody { IsKinematic = true };
        World.Add(new SceneObject { new BoxCollider(0.1f, 1, 1) { IsTrigger = true }, line });
        World.Add(new SceneObject("Rod") { rod, new CapsuleCollider(0.1f, 2) }.At(-5, 0, 0));

        // Ten units in one move, across a trigger 0.1 thick: looking only at the start and the end
        // would find no overlap.
        rod.MovePosition(new Vector3(5, 0, 0));
        world.Pass(0.1f);

        Assert.Equal(["Rod"], line.Entered);
        Assert.Equal(new Vector3(5, 0, 0), rod.Object.Position);
    }

    /// <summary>
    /// Turns a miss into null, so that a test can compare the collider directly.
    /// </summary>
    private static Collider? Nearest(LayerMask? layers = null, bool hitTriggers = true) =>
        PhysicsWorld.Raycast(Ahead, out var hit, layers: layers, hitTriggers: hitTriggers) ? hit.Collider : null;
}

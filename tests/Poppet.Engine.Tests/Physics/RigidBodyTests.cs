/*
 * Runs rigid bodies in a TestWorld and checks where they end up, how they sleep and wake, and what
 * contacts they report. Each test builds its own world, mostly from Floor and Crate, lets time
 * pass and compares positions with values worked out from sizes and speeds. The floor's top lies
 * at y = 0, so a resting box has its centre at half its height. Expected values rely on 50 physics
 * steps a second, which differ from the frames.
 */
namespace Poppet.Engine.Tests.Physics;

public sealed class RigidBodyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tower_of_fifteen_dropped_boxes_stands(int seed)
    {
        using var world = new TestWorld();
        var random = new Random(seed);
        Floor();
        var height = 0f;
        var top = default(RigidBody)!;
        for (var i = 0; i < 15; i++)
        {
            var size = 1.16f * (1 - 0.03f * i);
            // Each box is dropped from 0.3 above the ideal top, up to 0.1 off centre. Sizes shrink
            // from 1.16 to about 0.67, and height adds them up as if they were stacked perfectly.
            top = Crate().At((random.NextSingle() - 0.5f) * 0.2f, height + size / 2 + 0.3f, 0).Scaled(size);
            height += size;
            world.Pass(1);
        }

        world.Pass(10);

        Assert.InRange(top.Position.Y + top.Object.LocalScale.Y / 2, height - 0.25f, height + 0.05f);
        // Exactly zero, not merely slow: the tower has come fully to rest.
        Assert.Equal(Vector3.Zero, top.Velocity);
    }

    [Fact]
    public void Toys_hurled_into_a_thin_walled_pen_stay_in_it_come_to_rest_and_do_so_alike_every_time()
    {
        var first = HurlToys();

        Assert.All(first, position => Assert.True(new Bounds(new Vector3(0, 3, 0), new Vector3(6)).Contains(position)));
        // Compared without tolerance, which holds only if both runs draw the same numbers from Rng
        // and step through them in the same order.
        Assert.Equal(first, HurlToys());
    }

    [Fact]
    public void A_body_rests_on_the_colliders_of_its_children_and_hears_of_their_contacts()
    {
        using var world = new TestWorld();
        Floor();
        var witness = new Witness();
        var leg = new BoxCollider(1, 1, 1).At(0, -2, 0);
        var stool = new SceneObject { new RigidBody(), witness, new BoxCollider(1, 1, 1), leg };
        World.Add(stool.At(0, 7, 0).Scaled(2));

        world.Until("the landing", () => witness.Touched.Count > 0);
        // Scaled by 2, the leg's centre is 4 below the seat's and its foot 1 lower still, so the
        // stool stands at 5. Without the leg it rests on the seat at 1, and at scale one at 0.5.
        Assert.Equal(5, stool.Position.Y, 0.1f);
        world.Pass(3);
        var stays = witness.Stays;
        world.Pass(1);
        Assert.Equal(["Floor"], witness.Touched);
        // One report for each physics step, about 50 in a second, even while the stool lies still.
        Assert.InRange(witness.Stays - stays, 49, 51);

        leg.Enabled = false;
        world.Pass(4);
        Assert.Equal(1, stool.Position.Y, 0.05f);
        stool.LocalScale = Vector3.One;
        world.Pass(2);
        Assert.Equal(0.5f, stool.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("made a trigger")]
    [InlineData("moved away")]
    [InlineData("destroyed")]
    public void A_sleeping_body_falls_when_its_floor_is(string fate)
    {
        using var world = new TestWorld();
        var floor = Floor();
        var crate = Crate().At(0, 0.5f, 0);
        // Long enough for the crate to fall asleep, so that the change to the floor has to wake
        // it.
        world.Pass(3);

        floor.Enabled = fate != "switched off";
        floor.IsTrigger = fate == "made a trigger";
        if (fate == "moved away")
        {
            floor.At(100, 0, 0);
        }
        else if (fate == "destroyed")
        {
            floor.Object.Destroy();
        }

        world.Pass(1);
        // A free fall of one second covers about 4.9, from 0.5 down to about -4.4.
        Assert.InRange(crate.Position.Y, -5, -3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hand_pushes_a_sleeping_body_whether_it_is_swept_or_simply_placed(bool isSwept)
    {
        using var world = new TestWorld();
        Floor();
        var crate = Crate().At(0, 0.5f, 0);
        var hand = World.Add(new BoxCollider(1, 3, 3).At(-2, 1, 0));
        var body = isSwept ? hand.Object.Add(new RigidBody { IsKinematic = true }) : null;
        world.Pass(3);

        for (var frame = 0; frame < 120; frame++)
        {
            if (body is null)
            {
                // Without a body the hand's collider is simply set to its next place, so the push
                // has to come from the overlap this creates.
                hand.Object.Position += Vector3.Right / 30;
            }

            body?.MovePosition(body.Position + Vector3.Right / 30);
            world.Step();
        }

        // The hand travels 120 / 30 = 4, from -2 to 2. Its front face is then at 2.5 and the
        // crate's centre half a unit further, at 3.
        Assert.InRange(crate.Position.X, 2.7f, 3.5f);
    }

    [Fact]
    public void Pushes_follow_mass_and_drag_and_the_kinematic_switch_stops_a_body_dead()
    {
        using var world = new TestWorld();
        var crate = Crate();
        crate.UseGravity = false;
        crate.Mass = 2;
        crate.Drag = 0.5f;
        crate.AngularDrag = 0;

        crate.AddImpulse(new Vector3(8, 0, 0));
        crate.AddForce(new Vector3(0, 0, 100));
        crate.AddTorque(new Vector3(0, 10, 0));
        world.Pass(1);
        // The impulse gives 8 / 2 = 4, and a second of drag at 0.5 leaves 4 * e^-0.5.
        Assert.Equal(4 * MathF.Exp(-0.5f), crate.Velocity.X, 0.05f);
        // The force acts for a single step: 100 * 0.02 / 2 = 1 before drag.
        Assert.Equal(MathF.Exp(-0.5f), crate.Velocity.Z, 0.02f);
        // A unit cube of mass 2 has an inertia of 1/3, so 10 * 0.02 / (1/3) = 0.6. Without angular
        // drag, one second turns it by 0.6 radians, or about 34 degrees.
        Assert.Equal(0.6f, crate.AngularVelocity.Y, 0.01f);
        Assert.Equal(34, crate.Object.EulerAngles.Y, 1.5f);

        crate.IsKinematic = true;
        var frozenAt = crate.Object.Position;
        // Neither this impulse nor the earlier velocity may come back once the body is dynamic
        // again. Gravity is off, so any drift would be a leftover.
        crate.AddImpulse(Vector3.Up);
        world.Pass(0.5f);
        crate.IsKinematic = false;
        world.Pass(0.5f);
        Assert.Equal(0, Vector3.Distance(frozenAt, crate.Object.Position), 0.001f);
    }

    [Fact]
    public void A_body_on_an_ignored_layer_falls_through()
    {
        using var world = new TestWorld();
        Floor();
        var solid = Crate().At(3, 3, 0);
        var ghost = Crate().At(0, 3, 0).OnLayer(9);
        PhysicsWorld.IgnoreLayers(9, 0);

        world.Until("the ghost to pass", () => ghost.Position.Y < -2, withinSeconds: 2);
        // The second crate shows that the floor still holds bodies on other layers.
        Assert.Equal(0.5f, solid.Position.Y, 0.05f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_although_frames_and_steps_differ()
    {
        using var world = new TestWorld();
        var crate = Crate();
        crate.UseGravity = false;
        crate.Velocity = new Vector3(6, 0, 0);
        world.Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = crate.Object.Position.X;
            world.Step();
            // Speed 6 over a frame of 1/60 second is 0.1. Without smoothing, a frame would show
            // whole steps of 6 * 0.02 = 0.12, or no movement at all.
            Assert.Equal(0.1f, crate.Object.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        using var world = new TestWorld();
        Floor();
        World.Add(new SceneObject { new BoxCollider(90, 9, 9) { IsTrigger = true }, new Witness() });
        var crate = Crate().At(-15, 0.5f, 0);
        crate.Object.Add(new Witness());
        // Without friction the crate keeps sliding through the trigger, so contacts and trigger
        // checks are at work while allocations are measured.
        crate.Friction = 0;
        crate.Velocity = Vector3.Right;
        // Lets buffers grow to their size before the first count is taken.
        world.Pass(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Pass(2);
        PhysicsWorld.Raycast(new Ray(Vector3.Up, Vector3.Down), out _);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_push_lifts_a_resting_body_even_in_the_step_when_it_falls_asleep()
    {
        // The step in which the crate falls asleep is not known here, so the push is tried after
        // every frame count from 30 to 119, each in a fresh world.
        for (var frames = 30; frames < 120; frames++)
        {
            using var world = new TestWorld();
            Floor();
            var crate = Crate().At(0, 0.5f, 0);
            world.Step(frames);

            crate.AddImpulse(Vector3.Up * 5);
            world.Pass(0.3f);

            Assert.True(crate.Position.Y > 1.2f, $"The push after {frames} frames was lost.");
        }
    }

    private static BoxCollider Floor() => World.Add(new BoxCollider(40, 0.1f, 40).At(0, -0.05f, 0).Named("Floor"));

    private static RigidBody Crate() =>
        World.Add(new SceneObject { new RigidBody(), new BoxCollider(1, 1, 1) }).Require<RigidBody>();

    /// <summary>
    /// Throws 24 toys of three kinds into a walled pen and returns where their colliders' centres
    /// come to rest.
    /// </summary>
    private static List<Vector3> HurlToys()
    {
        using var world = new TestWorld();
        Floor();
        for (var side = 0; side < 4; side++)
        {
            // The box is built 3 units off its object's origin, so turning the object by 90
            // degrees a time sets up the four walls. At 7 wide they overlap at the corners of a
            // pen 6 across.
            World.Add(new BoxCollider(new Vector3(7, 40, 0.1f), new Vector3(0, 20, 3)).Turned(0, 90 * side, 0));
        }

        var toys = new List<RigidBody>();
        for (var i = 0; i < 24; i++)
        {
            Collider shape = (i % 3) switch
            {
                0 => new BoxCollider(1.6f, 0.25f, 1.6f),
                1 => new HullCollider([.. Enumerable.Range(0, 14).Select(_ => Rng.OnUnitSphere * 0.7f)]),
                _ => new CapsuleCollider(0.3f, 1.2f),
            };
            var toy = new RigidBody { Drag = 0.1f, AngularDrag = 1 };
            // The shape sits 0.3 off its body, so it does not turn about its own middle. This is
            // why the result takes the centre of the collider's bounds and not the body's
            // position.
            World.Add(new SceneObject { toy, shape.At(0, 0.3f, 0) }.At(0, 5, 0));
            toy.Turned(Rng.Range(0, 90), 0, Rng.Range(0, 90));
            toy.AddImpulse((Rng.InsideUnitSphere + Vector3.Down) * 20);
            toys.Add(toy);
            // Gives a toy time to get clear before the next one appears at the same spot.
            world.Pass(0.3f);
        }

        world.Until("the pile to rest", () => toys.All(toy => toy.Velocity == Vector3.Zero), withinSeconds: 20);
        return [.. toys.Select(toy => toy.Object.GetInChildren<Collider>()!.Bounds.Center)];
    }
}

/*
 * Builds a wall of 4,096 kinematic trigger bricks and measures it twice, at rest and then while a
 * tall rod sweeps through it. The still wall must come first, because the sweep uses it up: each
 * brick touched starts to fall and is destroyed two seconds later.
 */
using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>The heaviest things that levels ask of physics, with nothing drawn.</summary>
internal static class PhysicsBench
{
    private const int WallSide = 64;

    [Benchmark("physics")]
    public static void WallOfBodies(Meter meter)
    {
        using var world = new TestWorld();
        var rod = new RigidBody { IsKinematic = true };
        World.Add(new SceneObject { rod, new BoxCollider(1, WallSide, 1) }.At(-2, WallSide / 2, 0));
        for (var i = 0; i < WallSide * WallSide; i++)
        {
            var trigger = new BoxCollider(1, 1, 1) { IsTrigger = true };
            var cube = new SceneObject { new RigidBody { IsKinematic = true }, trigger, new Brick() };
            World.Add(cube.At(i % WallSide, i / WallSide, 0));
        }

        meter.Measure("physics-wall-still", world);
        meter.Measure("physics-wall-falling", world, () =>
        {
            // From -2 to 64 at a fifth of a unit a move is some 330 moves, meeting the wall column
            // by column.
            while (rod.Position.X < WallSide)
            {
                rod.MovePosition(rod.Position + Vector3.Right / 5);
                world.Step();
            }
        });
    }

    private sealed class Brick : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            Object.Require<RigidBody>().IsKinematic = false;
            Object.Destroy(delay: 2);
        }
    }
}

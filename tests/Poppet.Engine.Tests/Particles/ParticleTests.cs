/*
 * Checks particle emitters and trails by counting what is alive after a known time. Lifetimes are
 * chosen against the passes of the world's clock, so each count follows from rate, duration and
 * age.
 */
namespace Poppet.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_play_throws_its_burst_and_rate_and_reaches_the_emitters_below()
    {
        var stream = new ParticleEmitter { Rate = 10, Duration = float.PositiveInfinity, Lifetime = 3 };
        var burst = World.Add(new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 2 });
        burst.Object.Add(stream.Object);

        burst.Play();
        world.Pass(1.05f);
        burst.Stop();
        world.Pass(0.5f);
        // The burst gives 5 plus 21 * 0.5 = 10.5, cut to 10. The stream gives 10 in 1.05 seconds
        // and none after Stop, which reaches it through its parent.
        Assert.Equal((15, 10), (burst.Count, stream.Count));

        world.Pass(3);
        Assert.False(burst.IsPlaying || stream.IsPlaying);
    }

    [Fact]
    public void Plays_that_overlap_fit_in_the_room_made_as_the_emitter_is_put_on()
    {
        var sparkle = World.Add(new ParticleEmitter { Burst = 14, Lifetime = 0.8f, PlaysAtOnce = 3 });
        // A first play runs and dies out before measuring, so that one-time allocations are not
        // counted.
        sparkle.Play();
        world.Pass(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var play = 0; play < 3; play++)
        {
            sparkle.Play();
            world.Pass(0.16f);
        }

        // The last plays begin within 0.48 seconds, less than the lifetime of 0.8, so all 3 * 14
        // are still alive.
        Assert.Equal((0, 42), (GC.GetAllocatedBytesForCurrentThread() - before, sparkle.Count));
    }

    [Fact]
    public void World_particles_take_the_emitters_place_and_scale_at_birth()
    {
        var emitter = new ParticleEmitter { Shape = EmitterShape.Cone(0), Speed = 1, Lifetime = 2 };
        World.Add(emitter.At(5, 0, 0).Turned(0, 0, -90).Scaled(3)).Emit(1);

        // Moved and rescaled after the birth: the particle still goes from x = 5 at speed 1 * 3 to
        // x = 8.
        emitter.At(0, 9, 0).Scaled(1);
        world.Pass(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, 0), emitter.Living[0].Position), 0.001f);
    }

    [Fact]
    public void A_trail_follows_a_moving_object_and_is_gone_soon_after_it_stops()
    {
        var trail = World.Add(new TrailRenderer { Lifetime = 0.5f, Spacing = 0.95f });
        trail.Object.MoveXTo(20, 1).Eased(Ease.Linear);

        world.Pass(1);
        // At 20 units a second, half a second of trail is 10 units long, or about 10.5 spacings of
        // 0.95.
        Assert.InRange(trail.Count, 10, 12);

        world.Pass(0.6f);
        Assert.Equal(1, trail.Count);
    }
}

/*
 * Checks the tweening of scene objects: easing, delays, loops, sequences, callbacks and the ways a
 * tween can end. Tests start tweens on toy, let time pass in the world, and compare positions with
 * values worked out by hand. Where the order of callbacks matters, Note makes an action that adds
 * its name to calls, and the list is compared as a whole.
 */
namespace Poppet.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Comes before toy, because adding an object needs a world.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly SceneObject toy = World.Add(new SceneObject("Toy"));
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
            {
                // Over a thousandth of the way, a change below 0.02 allows slopes up to 20 but
                // catches a jump.
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
            }
        }
    }

    [Fact]
    public void A_tween_eases_out_from_the_value_found_after_its_delay()
    {
        var tween = toy.MoveXTo(20, 1).Delayed(0.5f).Then(Note("done")).Finally(Note("ended"));
        toy.Position = new Vector3(12, 7, 0);

        world.Pass(1);
        // Half a second of tweening remains after the delay. The start is the 12 set after the
        // tween was made, and easing out has covered three quarters by then: 12 + 0.75 * 8 = 18.
        Assert.Equal(18, toy.Position.X, 0.01f);

        world.Pass(1);
        // The tween has already ended, so killing it must not note "ended" again.
        tween.Kill();
        Assert.Equal(new Vector3(20, 7, 0), toy.Position);
        Assert.Equal(["done", "ended"], calls);
    }

    /// <summary>
    /// A quarter into the second loop, Restart is at 1 again, Yoyo is on its way back at 4 - 1 = 3,
    /// and Incremental goes on from 4 to 5.
    /// </summary>
    [Theory]
    [InlineData(Loop.Restart, 1, 4)]
    [InlineData(Loop.Yoyo, 3, 0)]
    [InlineData(Loop.Incremental, 5, 8)]
    public void Loops_go_on_in_their_own_way(Loop kind, float inSecondLoop, float atEnd)
    {
        toy.MoveXTo(4, 1).Eased(Ease.Linear).Looped(kind, 2);

        world.Pass(1.25f);
        Assert.Equal(inSecondLoop, toy.Position.X, 0.01f);

        world.Pass(1);
        Assert.Equal(atEnd, toy.Position.X);
    }

    [Fact]
    public void Rotating_takes_the_short_way_and_spinning_the_whole_way()
    {
        var wheel = World.Add(new SceneObject());
        toy.RotateTo(new Vector3(0, 700, 0), 1).Eased(Ease.Linear);
        wheel.SpinTo(new Vector3(0, 700, 0), 1).Eased(Ease.Linear);

        world.Pass(0.25f);

        // 700 degrees is 20 short of two turns, so the short way is -20 and a quarter of it gives
        // 355. The spin covers a quarter of the full 700, which is 175.
        Assert.Equal(355, toy.EulerAngles.Y, 0.1f);
        Assert.Equal(175, wheel.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_speed_based_move_takes_as_long_as_its_way_is()
    {
        toy.MoveTo(new Vector3(6, 8, 0), 5).SpeedBased().Eased(Ease.Linear);

        world.Pass(1);

        // The way is 10 long, so at a speed of 5 it takes 2 seconds and is half done after one.
        Assert.Equal(5, toy.Position.Length(), 0.01f);
    }

    [Fact]
    public void The_later_of_two_tweens_wins()
    {
        toy.MoveXTo(-5, 1);
        toy.MoveXTo(5, 1);

        world.Pass(1.1f);

        Assert.Equal(5, toy.Position.X);
    }

    [Fact]
    public void Tweens_are_killed_completed_or_dropped_with_their_target()
    {
        var doomed = World.Add(new SceneObject());
        toy.MoveXTo(5, 1).WithId("x").Then(Note("x done")).Finally(Note("x ended"));
        toy.MoveYTo(5, 1).Then(Note("y done"));
        doomed.MoveXTo(5, 1).Then(Note("doomed done")).Finally(Note("doomed ended"));

        // Killing runs Finally but not Then, and leaves X at 0. Completing moves Y to its end and
        // runs Then. The tween of the destroyed object runs neither.
        Tweens.Kill("x");
        Tweens.Complete(toy);
        doomed.Destroy();
        world.Pass(2);

        Assert.Equal(new Vector3(0, 5, 0), toy.Position);
        Assert.Equal(["x ended", "y done"], calls);
    }

    [Fact]
    public void Only_delayed_calls_go_on_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        // The delayed call goes by unscaled time, while the sequence goes by game time, which
        // stands still here.
        Tweens.After(0.5f, Note("delayed"));
        new Sequence().Wait(0.5f).Call(Note("sequence"));

        world.Pass(1);

        Assert.Equal(["delayed"], calls);
    }

    [Fact]
    public void Wobbles_and_jumps_leave_the_line_and_come_back_to_it()
    {
        var start = toy.Position = new Vector3(1, 2, 3);
        // Kept as functions so that each motion starts after the one before it has ended and
        // brought the toy back.
        Func<Tween>[] motions =
        [
            () => toy.ShakePosition(1, 1, vibrato: 20),
            () => toy.PunchPosition(Vector3.Up, 1),
            () => toy.JumpTo(start, 1, 1),
        ];
        foreach (var motion in motions)
        {
            var farthest = 0f;
            var tween = motion();

            world.Until("the end of the motion", () =>
            {
                farthest = Math.Max(farthest, Vector3.Distance(start, toy.Position));
                return !tween.IsActive;
            }, withinSeconds: 1.1f);

            // The peak is sampled once a frame and may fall between two frames, hence the room
            // below 1.
            Assert.InRange(farthest, 0.9f, 1.001f);
            Assert.Equal(start, toy.Position);
        }
    }

    /// <summary>
    /// In one loop "out" falls at 0.01, "inserted" at 0.02, "scale 2" at 0.05, when the joined
    /// scaling ends, and "inner" at 0.08. A frame of 0.3 seconds spans both loops at once and must
    /// still give this order.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.3f)]
    public void A_sequence_keeps_its_order_whatever_the_frame_time(float frameTime)
    {
        world.Host.FrameTime = frameTime;
        new Sequence()
            .Append(toy.MoveXTo(1, 0.01f).Then(Note("out")))
            .Join(toy.ScaleTo(2, 0.05f))
            .Call(() => calls.Add($"scale {toy.LocalScale.X}"))
            .Append(new Sequence().Append(toy.LocalMoveBy(Vector3.Right, 0.03f)).Call(Note("inner")))
            .CallAt(0.02f, Note("inserted"))
            .Looped(Loop.Restart, 2)
            .Then(Note("done"));

        world.Pass(1);

        string[] loop = ["out", "inserted", "scale 2", "inner"];
        Assert.Equal([.. loop, .. loop, "done"], calls);
        // Each loop moves to 1 and then by 1 more, so a second loop that restarts properly ends at
        // 2 again.
        Assert.Equal(2, toy.Position.X);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_its_steps()
    {
        new Sequence()
            .Append(toy.MoveXTo(4, 1).Eased(Ease.Linear))
            .Append(toy.MoveXTo(10, 1).Eased(Ease.Linear))
            .Looped(Loop.Yoyo);

        // The steps run from 0 to 4 and from 4 to 10 in a second each. The way back passes the
        // same values, and the last 2 shows a third loop going forward.
        foreach (var expected in new[] { 2, 4, 7, 10, 7, 4, 2, 0, 2 })
        {
            world.Pass(0.5f);
            Assert.Equal(expected, toy.Position.X, 0.01f);
        }
    }

    [Fact]
    public void A_sequence_stops_when_a_step_kills_it_or_its_subjects_are_gone()
    {
        var killed = new Sequence();
        // The sequence kills itself in its first call, so the second must not run.
        killed.Call(killed.Kill).Call(Note("after the kill"));
        var orphan = new Sequence().Append(toy.ScaleTo(2, 1)).Call(Note("after the toy")).Looped();

        toy.Destroy(0.5f);
        world.Pass(2);

        Assert.Empty(calls);
        // The toy is gone after half a second, before its scaling ends, so the call behind it
        // never comes and even endless looping stops.
        Assert.False(orphan.IsActive);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        toy.SpinBy(Vector3.Up, 0.2f).Looped(Loop.Incremental);
        new Sequence().Append(toy.MoveXTo(1, 0.1f)).Append(toy.ShakeScale(1, 0.1f)).Looped();
        // Lets one-time allocations happen before the measurement, so that the next 60 frames show
        // steady play.
        world.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Action Note(string call) => () => calls.Add(call);
}

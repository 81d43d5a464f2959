/*
 * Drives an Animator and a SplineFollower through a TestWorld, whose clock moves only when a test
 * calls Pass or Step. Clips write to captured locals, so a test can read the pose, the normalized
 * time and the event counts straight after the time has passed.
 */
namespace Poppet.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_triggered_clip_plays_at_the_animators_speed_and_holds_its_last_pose()
    {
        var (lid, seenTime) = (0f, 0f);
        var animator = World.Add(new Animator(
            new Clip("Shut", pose: _ => lid = 0),
            new Clip("Opening", 2, t => lid = t) { Trigger = "Open", Behaviour = a => seenTime = a.NormalizedTime })
        {
            Speed = 2,
            RewindsWhenHidden = true,
        });

        // At speed 2, half a second covers 1 of the clip's 2 seconds, so the pose gets 0.5. After
        // 1.5 seconds the normalized time is 3 / 2 = 1.5, while the pose stays at 1.
        animator.SetTrigger("Open");
        world.Pass(0.5f);
        Assert.Equal(0.5f, lid, 0.001f);

        world.Pass(1);
        Assert.Equal(1, lid);
        Assert.Equal(1.5f, seenTime, 0.001f);

        animator.Object.SetActive(false);
        Assert.Equal(0, lid);
    }

    [Fact]
    public void Events_run_once_a_pass_even_when_a_frame_is_longer_than_the_clip()
    {
        var (hits, taps) = (0, 0);
        world.Host.FrameTime = 0.1f;
        World.Add(new Animator(
            new Clip("Hit", 0.04f) { Next = "Tap", Events = [(0, () => hits++)] },
            new Clip("Tap", 0.04f) { Loops = true, Events = [(0.25f, () => taps++)] }));

        world.Step(5);

        // Ten taps equal four frames spent in Tap: 0.4 / 0.04 = 10 loops with one event in each.
        Assert.Equal((1, 10), (hits, taps));
    }

    [Fact]
    public void A_follower_keeps_its_speed_over_uneven_points_and_reports_the_end_once()
    {
        var ends = 0;
        var track = new Spline(Vector3.Zero, new Vector3(1, 0, 0), new Vector3(4, 0, 0), new Vector3(10, 0, 0));
        var follower = World.Add(new SplineFollower(track) { Speed = 5, Offset = new(2, 0), IsFollowing = true });
        follower.EndReached += () => ends++;

        world.Pass(1);
        // Speed 5 for one second reaches x = 5 on a track 10 long, and the sideways offset of 2
        // lands on -Z. Two more seconds would overrun the end by 5.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, -2), follower.Object.Position), 0.02f);

        world.Pass(2);
        Assert.Equal(1, ends);
    }
}

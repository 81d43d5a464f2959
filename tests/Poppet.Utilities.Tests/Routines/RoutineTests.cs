/*
 * Steps a simulated world to check when routines run, end and report completion. The tests count
 * completions in one field, so a callback that is missed or runs twice shows up. xUnit builds a
 * new instance for each case, so the count starts at zero.
 */
using Poppet.Utilities.Routines;

namespace Poppet.Utilities.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld world = new();
    private int completions;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_loop_ends_exactly_on_time_with_a_shortened_step(bool onPhysicsSteps)
    {
        const float Seconds = 0.255f;
        var calls = new List<(float Step, float Elapsed)>();
        var host = RoutineHandler.Instance;
        var loop = onPhysicsSteps
            ? host.FixedUpdateForSeconds(Seconds, (step, elapsed) => calls.Add((step, elapsed)))
            : host.UpdateForSeconds(Seconds, (step, elapsed) => calls.Add((step, elapsed)));
        loop.OnComplete(() => completions++);
        world.Pass(1);

        // The frame loop makes its first call at elapsed 0, the physics loop only after some time
        // has passed.
        Assert.Equal(onPhysicsSteps, calls[0].Elapsed > 0);
        Assert.Equal(Seconds, calls[^1].Elapsed);
        // The last step is just the remainder, which lands the total on 0.255.
        Assert.Equal(Seconds - calls[^2].Elapsed, calls[^1].Step, 0.0001f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void WaitUntil_waits_while_its_condition_holds_and_an_ended_routine_takes_no_completion()
    {
        var isBusy = true;
        // The condition is the reason to wait, so the routine ends when it turns false.
        RoutineHandler.WaitUntil(() => isBusy).OnComplete(() => completions++);
        world.Step(3);
        Assert.Equal(0, completions);
        isBusy = false;
        world.Step();
        Assert.Equal(1, completions);

        // It ends within the call that starts it, before there is an action to run.
        var ended = RoutineHandler.WaitUntil(() => isBusy).OnComplete(() => completions++);
        world.Step(2);
        Assert.Equal((1, false), (completions, ended.Running));
    }

    [Fact]
    public void A_paused_routine_stands_still_and_a_stopped_one_still_completes()
    {
        var steps = 0;
        var loop = RoutineHandler.UpdateForSeconds(9, (_, _) => steps++).OnComplete(() => completions++);
        loop.Pause();
        world.Step(5);
        loop.Resume();
        world.Step(2);
        loop.Stop();
        world.Step(2);
        // One call comes from the start and two from the steps after Resume, while the five paused
        // steps add none.
        Assert.Equal((3, 1), (steps, completions));
    }
}

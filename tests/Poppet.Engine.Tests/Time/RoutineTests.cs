/*
 * Checks when routines start, wait, resume and end, and how the clock treats pauses and stalls.
 * Most tests run Through, which raises steps once before its wait and once after it, so the count
 * tells how far a routine has come.
 */
namespace Poppet.Engine.Tests.Time;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Must be made before host, whose initializer needs a world to add to.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly Component host = World.Add(new Host());
    private int steps;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_even_when_nested()
    {
        // The outer routine counts 1 and the inner one, started in the same call, counts 2. One
        // frame later both finish, which gives 4.
        var routine = host.StartRoutine(Through(Wait.For(Through(Wait.NextFrame))));
        Assert.Equal(2, steps);

        world.Step();
        Assert.Equal(4, steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Time_scale_zero_holds_game_time_and_physics_but_not_unscaled_time()
    {
        Clock.TimeScale = 0;
        Wait[] waits = [Wait.Seconds(1), Wait.PhysicsStep, Wait.UnscaledSeconds(1), Wait.EndOfFrame];
        var routines = waits.Select(wait => host.StartRoutine(Through(wait))).ToList();
        world.Pass(1.1f);
        // The waits for game time and for physics are still running; those for unscaled time and
        // the end of the frame are over.
        Assert.Equal([true, true, false, false], routines.Select(routine => routine.IsRunning));

        Clock.TimeScale = 1;
        world.Pass(1.1f);
        Assert.DoesNotContain(routines, routine => routine.IsRunning);
    }

    [Fact]
    public void A_routine_dies_with_its_object_and_does_not_come_back()
    {
        host.StartRoutine(Through(Wait.NextFrame));
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        world.Step(2);
        // The count of 1 comes from the start; going on after the wait would have made it 2.
        Assert.Equal(1, steps);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        world.Host.FrameTime = 30;
        world.Step();
        Assert.Equal(0.1f, Clock.Time);
    }

    [Fact]
    public void An_await_resumes_on_the_main_thread()
    {
        var resumedOn = ThreadAfterAwait();
        world.UntilBackground("the await", () => resumedOn.IsCompleted);
        Assert.Equal(1, steps);

        async Task ThreadAfterAwait()
        {
            var mainThread = Environment.CurrentManagedThreadId;
            await Task.Delay(5);
            // Runs wherever the await resumes, so a wrong thread is noted as -1 for the test to
            // assert on.
            steps = Environment.CurrentManagedThreadId == mainThread ? 1 : -1;
        }
    }

    private IEnumerator<Wait> Through(Wait wait)
    {
        steps++;
        yield return wait;
        steps++;
    }

    private sealed class Host : Component;
}

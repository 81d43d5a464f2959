/*
 * Runs an enumerator of waits, with nested steps stacked on top of the steps that yielded them.
 * Begin plays it up to its first wait; from then on each ResumeIfDue checks that wait and lets
 * Advance go on to the next one. Stop, work that Guard.Run reports as failed, or the end of the
 * outermost steps finishes it.
 */
namespace Poppet.Engine.Time;

/// <summary>Steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private double dueTime;
    private int frameOfWait;

    internal Routine(IEnumerator<Wait> steps) => nesting.Push(steps);

    public bool IsRunning { get; private set; } = true;

    private double Now => wait.IsUnscaled ? Clock.ExactUnscaledTime : Clock.ExactTime;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (IsRunning && wait.Point == point)
        {
            Attempt(static routine => routine.AdvanceIfDue());
        }
    }

    internal void Begin() => Attempt(static routine => routine.Advance());

    private void Attempt(Action<Routine> work)
    {
        if (!Guard.Run(work, this))
        {
            Stop();
        }
    }

    private void AdvanceIfDue()
    {
        // Only Update waits have a frame, time and condition to check; the condition is asked
        // last, once the others hold.
        if (wait.Point != ResumePoint.Update
            || (Clock.FrameCount > frameOfWait && Now >= dueTime && (wait.Condition?.Invoke() ?? true)))
        {
            Advance();
        }
    }

    private void Advance()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                nesting.Push(inner);
            }
            else
            {
                wait = steps.Current;
                // Now depends on the wait just stored, which picks the clock: half a second from
                // 2.0 is due at 2.5.
                dueTime = Now + wait.Duration;
                frameOfWait = Clock.FrameCount;
                return;
            }
        }

        Stop();
    }
}

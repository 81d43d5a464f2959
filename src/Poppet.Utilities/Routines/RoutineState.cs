namespace Poppet.Utilities.Routines;

/// <summary>A routine that can be paused, resumed and stopped, and that can run an action at its end.</summary>
public sealed class RoutineState
{
    private readonly IEnumerator<Wait>? routine;
    private Action? onFinished;

    public RoutineState(Component host, IEnumerator<Wait>? routine)
    {
        this.routine = routine;
        Start(host);
    }

    public bool Running { get; private set; }

    public bool Paused { get; private set; }

    public bool Stopped { get; private set; }

    public void Start(Component host)
    {
        Running = true;
        host.StartRoutine(CallWrapper());
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    /// <summary>Ends the routine at its next step; the completion action still runs.</summary>
    public void Stop()
    {
        Stopped = true;
        Running = false;
    }

    /// <summary>
    /// Sets the completion action, replacing an earlier one. A routine that has already ended, as one that ends in the
    /// step run when it starts does, never runs it.
    /// </summary>
    public RoutineState OnComplete(Action action)
    {
        onFinished = action;
        return this;
    }

    private IEnumerator<Wait> CallWrapper()
    {
        while (Running)
        {
            if (Paused)
            {
                yield return Wait.NextFrame;
            }
            else if (routine?.MoveNext() == true)
            {
                yield return routine.Current;
            }
            else
            {
                Running = false;
            }
        }

        onFinished?.Invoke();
    }
}

namespace Poppet.Utilities.Routines;

/// <summary>One step of a loop; true keeps it going.</summary>
public delegate bool UpdateWhileDelegate(float deltaTime, float elapsedTime);

/// <summary>What a routine waits on: it goes on waiting while this is true.</summary>
public delegate bool WaitUntilDelegate();

/// <summary>Waits and timed loops that live as long as their host: <c>this.WaitSeconds(2).OnComplete(Go)</c>.</summary>
public static class RoutineHandlerExtension
{
    extension(Component host)
    {
        public RoutineState HandleRoutine(IEnumerator<Wait> routine) => new(host, routine);

        public RoutineState WaitSeconds(float seconds) => new(host, WaitingRoutine(Wait.Seconds(seconds)));

        public RoutineState WaitEndOfFrame() => new(host, WaitingRoutine(Wait.EndOfFrame));

        public RoutineState WaitFixedStep() => new(host, WaitingRoutine(Wait.PhysicsStep));

        /// <summary>Waits while the condition holds, asking it each frame from now on.</summary>
        public RoutineState WaitUntil(WaitUntilDelegate condition) => new(host, UpdateWhile((_, _) => condition()));

        /// <summary>Calls the action each frame with the time step and the time so far, ending exactly on time.</summary>
        public RoutineState UpdateForSeconds(float seconds, Action<float, float> action) =>
            new(host, UpdateWhile(For(seconds, action)));

        public RoutineState FixedUpdateForSeconds(float seconds, Action<float, float> action) =>
            new(host, FixedUpdateWhile(For(seconds, action)));
    }

    public static IEnumerator<Wait> UpdateWhile(UpdateWhileDelegate callback)
    {
        for (var elapsed = 0f; callback(Clock.DeltaTime, elapsed); elapsed += Clock.DeltaTime)
        {
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerator<Wait> FixedUpdateWhile(UpdateWhileDelegate callback)
    {
        var elapsed = 0f;
        do
        {
            yield return Wait.PhysicsStep;
            elapsed += Clock.PhysicsStep;
        }
        while (callback(Clock.PhysicsStep, elapsed));
    }

    public static IEnumerator<Wait> WaitingRoutine(Wait wait)
    {
        yield return wait;
    }

    private static UpdateWhileDelegate For(float seconds, Action<float, float> action) => (deltaTime, elapsed) =>
    {
        var clamped = Math.Min(elapsed, Math.Max(seconds, 0));
        action(deltaTime - (elapsed - clamped), clamped);
        return elapsed < seconds;
    };
}

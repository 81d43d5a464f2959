/*
 * Passes each call on to the Component extension methods, with one shared component as host.
 * Instance adds a new host to the world when there is none or the last is no longer alive.
 */
namespace Poppet.Utilities.Routines;

/// <summary>A host, made on demand, for the routines of code that has no component of its own.</summary>
public sealed class RoutineHandler : Component
{
    private static RoutineHandler? instance;

    static RoutineHandler() => ProcessState.OnReset(() => instance = null);

    public static RoutineHandler Instance =>
        instance is { IsAlive: true } ? instance : instance = World.Add(new RoutineHandler());

    /// <summary>
    /// Typed as Component so that the calls below reach the extension methods; on RoutineHandler,
    /// its own static methods would be found first.
    /// </summary>
    private static Component Host => Instance;

    public static RoutineState HandleRoutine(IEnumerator<Wait> routine) => Host.HandleRoutine(routine);

    public static RoutineState WaitSeconds(float seconds) => Host.WaitSeconds(seconds);

    public static RoutineState WaitEndOfFrame() => Host.WaitEndOfFrame();

    public static RoutineState WaitFixedStep() => Host.WaitFixedStep();

    public static RoutineState WaitUntil(WaitUntilDelegate condition) => Host.WaitUntil(condition);

    public static RoutineState UpdateForSeconds(float seconds, Action<float, float> action) =>
        Host.UpdateForSeconds(seconds, action);
}

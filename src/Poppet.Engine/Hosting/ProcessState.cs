namespace Poppet.Engine.Hosting;

/// <summary>
/// The one place that puts process-wide state back as it was, so that one process can run many games in turn.
/// A class with static state registers from its static constructor.
/// </summary>
public static class ProcessState
{
    private static readonly Lock Gate = new();
    private static Action? resets;

    public static void OnReset(Action reset)
    {
        lock (Gate)
        {
            resets += reset;
        }
    }

    internal static void Reset() => resets?.Invoke();
}

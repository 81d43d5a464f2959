/*
 * Carries work from any thread to the main thread through one static queue. The Enqueue overloads
 * and EnqueueAsync add routines under the gate, and Update empties the queue and starts them.
 * Because the queue belongs to the class, work queued before a dispatcher exists waits until one
 * is updated.
 */
namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Runs on the main thread, once a frame and in order, whatever any thread has queued.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Lock Gate = new();
    private static readonly Queue<IEnumerator<Wait>> Queue = [];

    static MainThreadDispatcher() => ProcessState.OnReset(() =>
    {
        Instance = null;
        lock (Gate)
        {
            Queue.Clear();
        }
    });

    public static MainThreadDispatcher? Instance { get; private set; }

    public static void Enqueue(IEnumerator<Wait> routine)
    {
        lock (Gate)
        {
            Queue.Enqueue(routine);
        }
    }

    public static void Enqueue(Action action) => Enqueue(RunOnce(action));

    /// <summary>The task ends when the action has run, with its exception if it threw.</summary>
    public static Task EnqueueAsync(Action action)
    {
        // The main thread must not block on this task, since the action runs only from Update on
        // that same thread.
        var completion = new TaskCompletionSource();
        Enqueue(() =>
        {
            try
            {
                action();
                completion.SetResult();
            }
            catch (Exception error)
            {
                // The exception goes to whoever awaits the task and does not escape into Update.
                completion.SetException(error);
            }
        });
        return completion.Task;
    }

    protected override void Awake() => Instance ??= this;

    protected override void Update()
    {
        lock (Gate)
        {
            while (Queue.TryDequeue(out var routine))
            {
                StartRoutine(routine);
            }
        }
    }

    /// <summary>
    /// Wraps a plain action as a routine, so the queue holds a single kind of entry; the action
    /// runs when the routine is first advanced.
    /// </summary>
    private static IEnumerator<Wait> RunOnce(Action action)
    {
        action();
        yield break;
    }
}

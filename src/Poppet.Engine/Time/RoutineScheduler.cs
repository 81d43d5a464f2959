/*
 * Starts each routine at once and keeps it listed until a Resume finds it stopped.
 */
namespace Poppet.Engine.Time;

/// <summary>Resumes the waiting routines in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    static RoutineScheduler() => ProcessState.OnReset(Routines.Clear);

    public static void Start(Routine routine)
    {
        Routines.Add(routine);
        routine.Begin();
    }

    public static void Resume(ResumePoint point)
    {
        // The count is fixed first, so routines started meanwhile wait for a later call; removal
        // follows the loop to keep indices valid.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            Routines[i].ResumeIfDue(point);
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

namespace Poppet.Engine.Hosting;

/// <summary>Hands spare memory back to the system, which takes a frame or two: do it between levels.</summary>
/// <remarks>
/// Left alone, the collector comes to keep three times the room that the game needs. Native memory is handed back at
/// every level, since what the driver and the painters free there does not show in the collector's count.
/// </remarks>
public static class Housekeeping
{
    private const long BytesBetweenTidyings = 32 << 20;

    private static long tidiedAt;

    /// <summary>Raised at each tidying, for whoever looks after native memory.</summary>
    public static event Action? Tidied;

    /// <summary>Tidies native memory, and collects the managed heap too once enough has been allocated since.</summary>
    public static void TidyIfDue()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - tidiedAt >= BytesBetweenTidyings)
        {
            tidiedAt = allocated;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        Tidied?.Invoke();
    }
}

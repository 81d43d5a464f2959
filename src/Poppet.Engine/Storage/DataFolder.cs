namespace Poppet.Engine.Storage;

/// <summary>The one folder that the game writes to.</summary>
public static class DataFolder
{
    private static bool hasReportedFailure;

    static DataFolder() => ProcessState.OnReset(() => hasReportedFailure = false);

    public static string Root => App.Host.DataFolder;

    /// <summary>True once the log has been told that the folder cannot be written.</summary>
    public static bool HasReportedFailure => hasReportedFailure;

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Starts a file afresh. It is unbuffered and shared, so that it can be followed as it grows.</summary>
    public static FileStream StartLog(string name) =>
        new(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>Runs a write. A full or read-only folder gives false, and one log line in the whole run.</summary>
    public static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileTrouble(exception))
        {
            if (!Interlocked.Exchange(ref hasReportedFailure, true))
            {
                Log.Error($"The data folder cannot be written, so progress may not be kept: {exception.Message}");
            }

            return false;
        }
    }
}

namespace Poppet.Engine.Diagnostics;

/// <summary>
/// Copies this run's log to a file in the data folder, or to the console where that cannot be written. Debug lines are
/// kept only in a debug run.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "game.log";

    private readonly Severity lowest = App.IsDebug ? Severity.Debug : Severity.Info;
    private StreamWriter? writer;

    public LogFile()
    {
        Log.Written += Append;
        DataFolder.TryWrite(() =>
        {
            Directory.CreateDirectory(DataFolder.Root);
            writer = new StreamWriter(DataFolder.StartLog(FileName)) { AutoFlush = true };
        });
    }

    public void Dispose()
    {
        Log.Written -= Append;
        DataFolder.TryWrite(() => writer?.Dispose());
    }

    private void Append(LogEntry entry)
    {
        if (entry.Severity >= lowest)
        {
            Write($"{Clock.Now:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}");
        }
    }

    // The report of a failed write is itself a log line; it ends there because such a failure is reported only once.
    private void Write(string line)
    {
        if (writer is null || !DataFolder.TryWrite(() => writer.WriteLine(line)))
        {
            Console.Error.WriteLine(line);
        }
    }
}

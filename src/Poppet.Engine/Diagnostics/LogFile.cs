namespace Poppet.Engine.Diagnostics;

/// <summary>Copies this run's log to a file in the data folder. Debug lines are kept only in a debug run.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "game.log";

    private readonly Severity lowest = App.IsDebug ? Severity.Debug : Severity.Info;
    private StreamWriter? writer;

    public LogFile()
    {
        DataFolder.TryWrite(() =>
        {
            var file = new FileStream(DataFolder.PathOf(FileName), FileMode.Create, FileAccess.Write, FileShare.Read, 0);
            writer = new StreamWriter(file) { AutoFlush = true };
        });
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        DataFolder.TryWrite(() => writer?.Dispose());
    }

    // The report of a failed write is itself a log line; it ends there because such a failure is reported only once.
    private void Append(LogEntry entry)
    {
        if (entry.Severity >= lowest)
        {
            Write($"{Clock.Now:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}");
        }
    }

    private void Write(string line) => DataFolder.TryWrite(() => writer?.WriteLine(line));
}

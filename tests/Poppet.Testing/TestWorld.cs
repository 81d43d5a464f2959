using System.Diagnostics;

namespace Poppet.Testing;

/// <summary>
/// The engine on a headless host, stepped by hand and played through the real input path. An exception in any
/// callback fails the step that met it. Use it from a test that is not <c>async</c>.
/// </summary>
public partial class TestWorld : IDisposable
{
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(60);

    private readonly TempFolder ownFolder = new();
    private readonly List<LogEntry> entries = new(capacity: 2048);
    private readonly GameLoop loop;
    private Exception? thrown;
    private bool isDisposed;

    /// <summary>Give a host to choose the seed, the locale or a data folder that outlives this world.</summary>
    public TestWorld(HeadlessHost? host = null)
        : this(folder => host ?? new HeadlessHost(folder))
    {
    }

    /// <summary>Makes the host from the path of a fresh folder that is removed afterwards.</summary>
    public TestWorld(Func<string, HeadlessHost> hostOnFolder)
    {
        Host = hostOnFolder(ownFolder.Path);
        Log.Written += Keep;
        loop = new GameLoop(Host);
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (entries)
            {
                return [.. entries];
            }
        }
    }

    public IReadOnlyList<string> Errors =>
        [.. Logged.Where(entry => entry.Severity == Severity.Error).Select(entry => entry.Message)];

    /// <summary>
    /// Runs in place of each plain frame, which it is given to run, so that a tool can watch or time it.
    /// </summary>
    public Action<Action>? AroundFrame { get; set; }

    private Action Frame => field ??= loop.Frame;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (AroundFrame is { } around)
            {
                around(Frame);
            }
            else
            {
                Frame();
            }

            FailIfThrown();
        }
    }

    /// <summary>Lets that much unscaled time pass.</summary>
    public void Pass(float seconds) => Step(FramesIn(seconds));

    public void Until(string what, Func<bool> condition, float withinSeconds = 30)
    {
        for (var left = FramesIn(withinSeconds); !condition(); left--)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Steps until another thread or process has done something, which takes real time.</summary>
    public void UntilBackground(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (waited.Elapsed > BackgroundPatience)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>
    /// Delivers a window event, such as <see cref="HostEventKind.Minimised"/> or <see cref="HostEventKind.Closed"/>.
    /// </summary>
    public void Send(HostEventKind kind) => Send(new HostEvent(kind));

    public void Send(HostEvent hostEvent)
    {
        Host.Post(hostEvent);
        Step();
    }

    /// <summary>Drops the log lines and sounds recorded so far, which the real game does not keep.</summary>
    public void ForgetRecords()
    {
        Host.Audio.Played.Clear();
        lock (entries)
        {
            entries.Clear();
        }
    }

    /// <summary>Takes the exception that a test meant to provoke, so that it does not fail the test.</summary>
    public Exception? TakeException() => Interlocked.Exchange(ref thrown, null);

    /// <summary>Ends the run as a kill would: whatever was not flushed is lost.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        loop.Dispose();
        Log.Written -= Keep;
        ownFolder.Dispose();
        GC.SuppressFinalize(this);
        FailIfThrown();
    }

    private int FramesIn(float seconds) =>
        (int)MathF.Ceiling(seconds / (Host.FrameTime ?? 1f / Clock.TargetFrameRate) - 1e-3f);

    private void FailIfThrown()
    {
        if (TakeException() is { } exception)
        {
            throw new InvalidOperationException($"A callback threw: {exception.Message}", exception);
        }
    }

    private void Keep(LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
            thrown ??= entry.Exception;
        }
    }
}

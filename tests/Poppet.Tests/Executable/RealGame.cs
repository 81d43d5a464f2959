using System.Collections.Concurrent;
using System.Diagnostics;

namespace Poppet.Tests.Executable;

/// <summary>The real executable in a process of its own, watched through its window and its files.</summary>
internal sealed class RealGame : IDisposable
{
    private const float WindowScale = 0.5f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly VirtualDisplay? display;
    private readonly string folder;
    private readonly Process process;
    private readonly ConcurrentQueue<string?> complaints = [];
    private long? window;

    /// <summary>The game as built beside the tests, run by the SDK's runtime.</summary>
    public RealGame(VirtualDisplay? display, string folder, params string[] arguments)
        : this(display, folder, new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Poppet.dll"), "--data-dir", folder, .. arguments]))
    {
    }

    private RealGame(VirtualDisplay? display, string folder, ProcessStartInfo start)
    {
        (this.display, this.folder) = (display, folder);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        if (display?.GlVersion is { } version)
        {
            start.Environment["MESA_GL_VERSION_OVERRIDE"] = version;
        }

        process = Process.Start(start)!;
        Printed = process.StandardOutput.ReadToEndAsync();
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    public Task<string> Printed { get; }

    /// <summary>A build for players, started by its own executable, with no SDK on the path.</summary>
    public static RealGame Published(VirtualDisplay display, string folder, string executable) =>
        new(display, folder, new ProcessStartInfo(executable, ["--data-dir", folder])
        {
            Environment = { ["PATH"] = null, ["DOTNET_ROOT"] = null },
        });

    /// <summary>What has been written to the error stream so far.</summary>
    public string Complaints => string.Join('\n', complaints).Trim();

    /// <summary>The window titled "Poppet", once it is on show.</summary>
    public long Window
    {
        get
        {
            Until("the window", () => (window ??= FindWindow()) is not null);
            return window!.Value;
        }
    }

    /// <summary>A file of the data folder, or an empty text while there is none.</summary>
    public string Read(string name)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
        {
            return "";
        }

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Clicks each point of the game's screen as fast as xdotool can.</summary>
    public void Click(params IEnumerable<Vector2> points) => display!.Do(string.Join(' ', points.Select(point =>
        $"mousemove --window {Window} {point.X * WindowScale:0} {(Screen.Height - point.Y) * WindowScale:0} click --delay 0 1")));

    /// <summary>Waits in real time, doing something again and again if it is given.</summary>
    public void Until(string what, Func<bool> condition, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (process.HasExited)
            {
                Assert.Fail($"The game ended before {what}: {AwaitExit().Complaints}");
            }

            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}. The log:\n{Read("game.log")}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Waits until the outside services have been told something that contains the text.</summary>
    public void UntilLogged(string text, Action? meanwhile = null) =>
        Until(text, () => Read("services.jsonl").Contains(text), meanwhile);

    public (int ExitCode, string Complaints) Close()
    {
        display!.AskToClose(Window);
        return AwaitExit();
    }

    public (int ExitCode, string Complaints) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");

        // Only the wait without a limit also waits for the last lines of the error stream.
        process.WaitForExit();
        return (process.ExitCode, Complaints);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private long? FindWindow() =>
        long.TryParse(display!.Do("search --onlyvisible --name ^Poppet$"), out var id) ? id : null;
}

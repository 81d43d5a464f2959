/*
 * Compares the first level's appearance on a new data folder and on the same folder used again.
 * Run calls Launch twice, and each call starts this tool as a child process with WatchCommand. The
 * child's side is Watch, which plays until the level's camera is shown and prints one line of
 * figures. Launch reads that line back from the child's output, so the format that Watch prints
 * and the pattern that Launch expects must change together.
 */
using System.Diagnostics;
using Poppet.Desktop;
using Poppet.Game.Flow;
using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>
/// How long the first level takes to appear once loading is over, and the longest frame meanwhile: on a new data
/// folder, whose driver's cache is empty, then on the same folder again. Each launch is a process of its own, in a real
/// window, so that it starts with nothing built.
/// </summary>
internal static class FirstLevelBench
{
    public const string WatchCommand = "watch-first-level";

    private const double MostLaterThanAgainMs = 300;
    private const double LongestFrameMs = 100;
    private const string Figures = "FIGURES";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Benchmark("first-level")]
    public static void Run(Meter _)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("settings.json"), """{"ConsentRequirement":"None"}""");
        using var server = XServer.WhereNoDisplay();
        var (first, firstLongest) = Launch("first-level-new", folder, server);
        var (again, againLongest) = Launch("first-level-again", folder, server);
        // Negative when the used folder was the slower one, which also counts as within the limit.
        var later = first - again;
        var longest = Math.Max(firstLongest, againLongest);
        Meter.Note("first-level", $"new folder {later:+0;-0} ms on a used one ({Verdict(later, MostLaterThanAgainMs)}), "
            + $"longest frame of both {longest:0} ms ({Verdict(longest, LongestFrameMs)})");
    }

    /// <summary>Plays a launch on the folder until its first level is drawn, and prints what that took.</summary>
    public static int Watch(string folder)
    {
        using var host = new DesktopHost(folder);
        var watched = new WatchedHost(host);
        using var loop = new GameLoop(watched);
        MainScene.Open();
        var waited = Stopwatch.StartNew();
        var lastFrame = Stopwatch.GetTimestamp();
        long? loaded = null;
        var longestMs = 0.0;
        while (!watched.ShowsSought && waited.Elapsed < Patience)
        {
            loop.Frame();
            var now = Stopwatch.GetTimestamp();
            // Frames count only from the one after loading ends: the frame that finishes loading
            // sets the start and is itself left out of the longest.
            if (loaded is not null)
            {
                longestMs = Math.Max(longestMs, Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
            }
            else if (GameManager.Instance.IsLoadingFinished)
            {
                loaded = now;
            }

            lastFrame = now;
            // The camera doesn't exist until the level does, so it is looked up after each frame
            // and stays null until then.
            watched.Sought = GameManager.Instance.miniGameController.ActiveMiniGame?.miniGameCamera;
        }

        // NaN stands for loading that never finished; the exit code is then 1, so Launch throws
        // before using it.
        var shownMs = loaded is { } end ? Stopwatch.GetElapsedTime(end, lastFrame).TotalMilliseconds : double.NaN;
        Console.WriteLine($"{Figures} {shownMs:0} {longestMs:0}");
        return watched.ShowsSought ? 0 : 1;
    }

    private static string Verdict(double ms, double limitMs) => $"{(ms <= limitMs ? "within" : "over")} {limitMs:0} ms";

    private static (double ShownMs, double LongestMs) Launch(string name, TempFolder folder, XServer? server)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Poppet.Dev.dll");
        var start = new ProcessStartInfo("dotnet", [tool, WatchCommand, folder.Path]) { RedirectStandardOutput = true };
        if (server is not null)
        {
            start.Environment["DISPLAY"] = server.Name;
        }

        using var watcher = Process.Start(start)!;
        // The output is read to its end before waiting, since a child blocked on a full pipe would
        // never exit.
        var line = watcher.StandardOutput.ReadToEnd().Split('\n').FirstOrDefault(line => line.StartsWith(Figures));
        watcher.WaitForExit();
        // A line such as "FIGURES 850 42" splits into exactly three words, giving 850 ms until
        // shown and 42 ms for the longest frame.
        if (watcher.ExitCode != 0 || line?.Split(' ') is not [_, var shown, var longest])
        {
            throw new InvalidOperationException("The first level was never drawn.");
        }

        var figures = (double.Parse(shown), double.Parse(longest));
        Meter.Note(name, $"shown {figures.Item1,5:0} ms after loading, longest frame {figures.Item2,4:0} ms");
        return figures;
    }
}

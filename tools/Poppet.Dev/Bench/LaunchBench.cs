using System.Diagnostics;
using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>
/// The real executable's time to its first frame: on a new data folder, then on one that it has used. The game opens its
/// real window, at its own size, on an X server of the bench's own where there is no display: without one it would
/// draw a smaller picture for a window that no player has.
/// </summary>
internal static class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Benchmark("launch")]
    public static void Run(Meter _)
    {
        using var folder = new TempFolder();
        using var server = XServer.WhereNoDisplay();
        Launch("launch-first", folder, server);
        Launch("launch-again", folder, server);
    }

    private static void Launch(string name, TempFolder folder, XServer? server)
    {
        var log = folder.PathOf("game.log");
        File.WriteAllText(log, "");
        var program = Path.Combine(AppContext.BaseDirectory, "Poppet.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.Path]);
        if (server is not null)
        {
            start.Environment["DISPLAY"] = server.Name;
        }

        using var lines = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!lines.ReadToEnd().Contains(MainScene.OpenedLine))
            {
                if (game.WaitForExit(milliseconds: 2) || watch.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The game showed no frame.");
                }
            }

            Meter.Note(name, $"first frame after {watch.ElapsedMilliseconds} ms  "
                + $"({game.TotalProcessorTime.TotalMilliseconds:0} ms of CPU)");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}

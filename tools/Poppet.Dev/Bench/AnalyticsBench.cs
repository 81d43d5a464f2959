/*
 * Times logging an event and the frames around it, first offline and then with a backlog being
 * sent. The offline game fills the folder with cached events; the second game opens the same
 * folder against a backend that refuses each upload, so its flush loop has the whole backlog to
 * work through. Play measures frames in both, and LogEvent times the single call.
 */
using System.Diagnostics;
using Poppet.Players;
using Poppet.Testing;
using Zorvane.Analytics;
using Zorvane.MarketingSDK.Core.Analytics;
using Sdk = Zorvane.MarketingSDK.Core.MarketingSDK;

namespace Poppet.Dev.Bench;

/// <summary>What the analytics client costs the main thread.</summary>
internal static class AnalyticsBench
{
    private const int Backlog = 10_000;
    private const int EventsInFile = 11;
    private const int FramesBetweenEvents = 10;

    [Benchmark("analytics")]
    public static void Run(Meter meter)
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { LevelOrder = "2", DataFolder = folder.Path };
        using (var offline = TestGame.Start(setup))
        {
            // ToList makes the events happen once, here; left lazy, each index below would log
            // them all again.
            var costs = Enumerable.Range(0, Backlog).Select(count =>
            {
                // Cache files are named after the second, so time must pass for them to stay as small as real ones.
                offline.Host.Now += TimeSpan.FromSeconds(1.0 / EventsInFile);
                return LogEvent();
            }).Order().ToList();
            Meter.Note(
                "analytics-event", $"median {costs[Backlog / 2]:0.000} ms  p99 {costs[Backlog * 99 / 100]:0.000} ms");
            Play(meter, "analytics-idle", offline, until: () => true);
        }

        using var backend = new AnalyticsBackend { OnPut = _ => Task.FromResult(AnalyticsBackend.Down) };
        using var game = TestGame.Start(setup with { Settings = new { MetricoveConfigUrl = backend.Server.Url } });
        game.UntilBackground("the flush loop", () => Metricove.Initialized);
        // At 11 events a file, 10,000 events make about 909 files, so this many further requests
        // is about one try at each.
        var wholeCycle = backend.Server.Requests.Count + Backlog / EventsInFile;
        Play(meter, "analytics-backlog", game, until: () => backend.Server.Requests.Count > wholeCycle);
    }

    /// <summary>Plays on, with an event now and then, which is when the flush loop could hold up a frame.</summary>
    private static void Play(Meter meter, string name, TestGame game, Func<bool> until)
    {
        var longest = 0.0;
        meter.Sample(game, () => game.Step(FramesBetweenEvents));
        meter.Measure(name, game, () =>
        {
            // At least 60 events are played, 600 frames, and more until the condition holds.
            for (var events = 0; events < 60 || !until(); events++)
            {
                longest = Math.Max(longest, LogEvent());
                game.Step(FramesBetweenEvents);
            }
        });
        Meter.Note(name, $"longest event {longest:0.00} ms");
    }

    private static double LogEvent()
    {
        var start = Stopwatch.GetTimestamp();
        Sdk.Analytics!.LogLevelEvent(1, "2", LevelStatus.Success, 12.5f);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

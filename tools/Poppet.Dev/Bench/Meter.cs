using System.Diagnostics;
using System.Text.Json;
using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>Marks a method that stages a scene and measures it with the <see cref="Meter"/> it is given.</summary>
internal sealed class BenchmarkAttribute(string name) : EntryAttribute(name);

/// <summary>What a run of frames cost. A frame is its logic and its drawing, to the last pixel.</summary>
/// <remarks>
/// Both counts of bytes are means. The steady one leaves out the frames until a second after the first touch, in which
/// a level starts and reports that it has, and those from the frame in which the play is over, in which a level
/// declares its result and begins its end. With no touch, or none that early, it starts with the first frame.
/// </remarks>
internal sealed record Figures(
    double FrameMsMedian,
    double FrameMsP99,
    double FrameMsLongest,
    double LogicMsMedian,
    double BytesPerFrame,
    double WholeBytesPerFrame);

/// <summary>Times frames and prints what it finds.</summary>
/// <remarks>
/// A machine's speed drifts over the minutes of a run, so each level is set against the reference drawn just before and
/// just after it, and the run's own figure for the reference is the median of all the reference's frames that it drew.
/// </remarks>
internal sealed class Meter(Easel easel)
{
    public const string Reference = "reference";

    private readonly List<object> levels = [];
    private readonly List<double> referenceFrames = [];

    public Easel Easel => easel;

    /// <summary>Measures a scene that plays by itself, once it has settled.</summary>
    public void Measure(string name, TestWorld world, int frames = 300) =>
        Report(name, SampleSettled(world, frames, name == Reference ? referenceFrames : null));

    /// <summary>Measures the reference again, quietly, and gives its frames' times for a level to be set against.</summary>
    public List<double> MeasureReferenceAgain(TestWorld world, int frames = 90)
    {
        List<double> frameMs = [];
        SampleSettled(world, frames, frameMs);
        referenceFrames.AddRange(frameMs);
        return frameMs;
    }

    /// <summary>Measures every frame that passes while a script plays.</summary>
    public void Measure(string name, TestWorld world, Action play) => Report(name, Sample(world, play));

    /// <summary>
    /// Times the engine's frames against the same frames' GL calls alone, as a program with no engine would make them,
    /// turn and turn about so that both meet the same load.
    /// </summary>
    public void MeasureAgainstBare(string name, TestWorld world, int frames = 300)
    {
        List<double> engineMs = [], bareMs = [];
        world.AroundFrame = frame =>
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            easel.Draw();
            engineMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
            easel.DrawAgain();
            bareMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        world.Step(frames);
        world.AroundFrame = null;
        var (engine, bare) = (Quantile(engineMs, 0.5), Quantile(bareMs, 0.5));
        Note(name, $"frame {bare,5:0.0} ms  p99 {Quantile(bareMs, 0.99),5:0.0} ms  "
            + $"against the engine's {engine:0.0} ms, which adds {engine / bare - 1:P0}");
    }

    /// <summary>Prints a figure that is not about frames.</summary>
    public static void Note(string name, string finding) => Console.WriteLine($"{name,-22} {finding}");

    /// <summary>Reports a level's figures, set against the median of the reference's frames drawn beside it.</summary>
    public void ReportLevel(int id, Figures figures, double buildMs, List<double> referenceMs)
    {
        double? reference = referenceMs.Count > 0 ? Quantile(referenceMs, 0.5) : null;
        var shares = reference is { } frameMs
            ? $"  {figures.FrameMsMedian / frameMs,4:0.00} / {figures.FrameMsP99 / frameMs,4:0.00} x {Reference}"
            : "";
        Report(
            $"level-{id}",
            figures,
            $" ({figures.WholeBytesPerFrame,5} with its start)  build {buildMs,4:0} ms{shares}");
        levels.Add(new
        {
            id,
            figures.FrameMsMedian,
            figures.FrameMsP99,
            figures.LogicMsMedian,
            figures.BytesPerFrame,
            buildMs,
            referenceFrameMs = reference,
        });
    }

    /// <summary>Measures the frames that a script plays; <paramref name="isOver"/> is asked after each of them.</summary>
    public Figures Sample(TestWorld world, Action play, Func<bool>? isOver = null) => Sample(world, play, isOver, null);

    public string ToJson() => JsonSerializer.Serialize(
        new { referenceFrameMs = referenceFrames.Count > 0 ? Quantile(referenceFrames, 0.5) : (double?)null, levels },
        JsonSerializerOptions.Web);

    private Figures SampleSettled(TestWorld world, int frames, List<double>? frameTimes)
    {
        Sample(world, () => world.Step(frames / 3));
        return Sample(world, () => world.Step(frames), null, frameTimes);
    }

    /// <summary>As its namesake; each frame's time is also added to <paramref name="frameTimes"/>.</summary>
    private Figures Sample(TestWorld world, Action play, Func<bool>? isOver, List<double>? frameTimes)
    {
        List<double> frameMs = [], logicMs = [];
        List<long> bytes = [];
        int? firstTouch = null, over = null;
        world.AroundFrame = frame =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            frame();
            var logic = Stopwatch.GetElapsedTime(start);
            easel.Draw();
            var whole = Stopwatch.GetElapsedTime(start);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            firstTouch ??= Pointer.IsDown ? bytes.Count : null;
            over ??= isOver?.Invoke() == true ? bytes.Count - 1 : null;
            logicMs.Add(logic.TotalMilliseconds);
            frameMs.Add(whole.TotalMilliseconds);
        };
        play();
        world.AroundFrame = null;
        var end = over ?? bytes.Count;
        var start = firstTouch + Clock.TargetFrameRate is { } settled && settled < end ? settled : 0;
        var steady = end > 0 ? bytes[start..end] : bytes;
        frameTimes?.AddRange(frameMs);
        return new Figures(
            Quantile(frameMs, 0.5),
            Quantile(frameMs, 0.99),
            Quantile(frameMs, 1),
            Quantile(logicMs, 0.5),
            Math.Round(steady.Average()),
            Math.Round(bytes.Average()));
    }

    private static double Quantile(List<double> samples, double share) =>
        Math.Round(samples.Order().ElementAt((int)((samples.Count - 1) * share)), 3);

    private void Report(string name, Figures figures, string more = "")
    {
        Note(name, $"frame {figures.FrameMsMedian,5:0.0} ms  p99 {figures.FrameMsP99,5:0.0} ms  "
            + $"logic {figures.LogicMsMedian,5:0.00} ms  {figures.BytesPerFrame,5} B/frame{more}");
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Poppet.Desktop.Graphics;

/// <summary>Shows each frame in a window, letterboxed and sharp at the window's real pixel size.</summary>
internal sealed class WindowRenderer(SdlWindow window) : IRenderer, IDisposable
{
    /// <summary>
    /// The share of a kind's building that taking it from the driver's cache may cost. It costs far less, but some of
    /// the driver's code is built again in each context. A driver that keeps no cache would hold frames up for all of
    /// its building, which is then left to the frames that draw the kind.
    /// </summary>
    private const double MostOfBuildingWhenCached = 0.75;

    /// <summary>What a taking may cost however little its building did, as when both found the kind in the cache.</summary>
    private static readonly TimeSpan CachedTaking = TimeSpan.FromMilliseconds(20);

    /// <summary>Slow takings in a row that show the cache to be missing, rather than a moment of a busy machine.</summary>
    private const int SlowTakingsOfNoCache = 3;

    /// <summary>Cores that build at once, of those that the machine has to spare beside the game's own threads.</summary>
    private const int MostBuilders = 2;
    private const int CoresForEachBuilder = 4;

    private readonly GlRenderer renderer = new(SdlWindow.FindGlFunction);
    private readonly ConcurrentQueue<RenderPass> unbuilt = [];
    private readonly ConcurrentQueue<(RenderPass Pass, TimeSpan Building)> built = [];
    private Task? warmUp;
    private volatile bool isStopped;
    private int slowTakings;
    private int framesShown;

    public float PixelScale => PictureIn(window.PixelSize).Y / Screen.Height;

    public void Render(ReadOnlySpan<RenderPass> passes)
    {
        Draw(passes, window.PixelSize);
        window.Present();
        TakeUpBuilt();
    }

    /// <summary>
    /// Draws a frame into a window of that size without showing it. A software driver builds its code for each kind of
    /// draw, and for the copy into the window, when first asked, which takes it tens of milliseconds for each.
    /// </summary>
    public void Rehearse(ReadOnlySpan<RenderPass> passes, (int Width, int Height) windowSize)
    {
        Draw(passes, windowSize);
        renderer.Finish();
    }

    /// <summary>
    /// Builds the code for the passes' draws on contexts of other threads, where the window's frames do not wait for
    /// it, from the end of the frame that hands them over, the second at the earliest, so that the first is not delayed
    /// by the contexts' making. The driver's code is each context's own, but it keeps what it built in its cache on
    /// disk, from which the window's context then takes it, a pass after each frame, in a few milliseconds instead of
    /// tens or hundreds.
    /// </summary>
    public void WarmUp(IReadOnlyList<RenderPass> passes)
    {
        foreach (var pass in passes)
        {
            unbuilt.Enqueue(pass);
        }
    }

    public bool Prepare(ReadOnlySpan<RenderPass> hidden, TimeSpan spare)
    {
        if (!hidden.IsEmpty)
        {
            FitInto(window.PixelSize);
        }

        return renderer.Prepare(hidden, spare);
    }

    public void Dispose()
    {
        isStopped = true;
        warmUp?.Wait();
        renderer.Dispose();
    }

    private void Build()
    {
        using var spare = new GlRenderer(SdlWindow.FindGlFunction);
        while (!isStopped && unbuilt.TryDequeue(out var pass))
        {
            var start = Stopwatch.GetTimestamp();
            spare.DrawUnseen([pass]);
            var building = Stopwatch.GetElapsedTime(start);
            spare.Finish();
            built.Enqueue((pass, building));
        }
    }

    /// <summary>Sizes the frame as the largest picture of the screen's shape that a window of that size holds.</summary>
    private void FitInto((int Width, int Height) windowSize)
    {
        var picture = PictureIn(windowSize);
        renderer.OutputSize = ((int)picture.X, (int)picture.Y);
    }

    private static Vector2 PictureIn((int Width, int Height) window) =>
        Vector2.Max(Vector2.Round(Screen.FitInto(new Vector2(window.Width, window.Height)).Size), Vector2.One);

    private void Draw(ReadOnlySpan<RenderPass> passes, (int Width, int Height) windowSize)
    {
        FitInto(windowSize);
        renderer.Render(passes);
        renderer.CopyToWindow(windowSize.Width, windowSize.Height);
    }

    private void StartBuilding()
    {
        var builders = Math.Clamp(Environment.ProcessorCount / CoresForEachBuilder, 1, MostBuilders);
        warmUp = Task.WhenAll(Enumerable.Range(0, builders).Select(_ => window.WithSpareContext(Build)))
            .ContinueWith(task =>
            {
                if (task.Exception is { } failure)
                {
                    Log.Warning($"The draws were not built ahead: {failure.InnerException?.Message}");
                }
            });
    }

    // After the frame is shown, in the time that the frame's pace leaves. Nothing follows the first frame, so that the
    // loading screen is up as soon as it can be; a level's first frame with samples or mipmaps comes seconds later.
    // The builders start after whichever later frame the draws to build arrive in.
    private void TakeUpBuilt()
    {
        if (++framesShown == 1)
        {
            return;
        }

        if (framesShown == 2)
        {
            renderer.RehearseCopies();
        }

        if (warmUp is null && !unbuilt.IsEmpty)
        {
            StartBuilding();
        }

        if (isStopped || !built.TryDequeue(out var next))
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        renderer.DrawUnseen([next.Pass]);
        var taking = Stopwatch.GetElapsedTime(start);
        var isSlow = taking > CachedTaking && taking > next.Building * MostOfBuildingWhenCached;
        slowTakings = isSlow ? slowTakings + 1 : 0;
        if (slowTakings == SlowTakingsOfNoCache)
        {
            isStopped = true;
            Log.Info("The driver keeps no cache of its code, so each kind of draw is built when it is first drawn.");
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Poppet.Desktop.Graphics;

/// <summary>Shows each frame in a window, letterboxed and sharp at the window's real pixel size.</summary>
internal sealed class WindowRenderer(SdlWindow window) : IRenderer, IDisposable
{
    /// <summary>
    /// Longer than code that the driver finds in its cache takes to draw, but shorter than code that it builds anew.
    /// A driver that keeps no cache would hold frames up for its building, so that it is left to the frames themselves.
    /// </summary>
    private static readonly TimeSpan CachedDrawing = TimeSpan.FromMilliseconds(25);

    /// <summary>Slow takings in a row that show the cache to be missing, rather than a moment of a busy machine.</summary>
    private const int SlowTakingsOfNoCache = 2;

    private readonly GlRenderer renderer = new(SdlWindow.FindGlFunction);
    private readonly ConcurrentQueue<RenderPass> built = [];
    private Task? warmUp;
    private volatile bool isStopped;
    private int slowTakings;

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
    /// Builds the code for the passes' draws on a context of another thread, where the window's frames do not wait for
    /// it. The driver's code is that context's own, but it keeps what it built in its cache on disk, from which this
    /// context then takes it, a pass after each frame, in a few milliseconds instead of tens or hundreds.
    /// </summary>
    public void WarmUp(IReadOnlyList<RenderPass> passes)
    {
        warmUp = window.WithSpareContext(() =>
        {
            using var spare = new GlRenderer(SdlWindow.FindGlFunction);
            foreach (var pass in passes)
            {
                if (isStopped)
                {
                    return;
                }

                spare.DrawUnseen([pass]);
                spare.Finish();
                built.Enqueue(pass);
            }
        }).ContinueWith(task =>
        {
            if (task.Exception is { } failure)
            {
                Log.Warning($"The draws were not built ahead: {failure.InnerException?.Message}");
            }
        });
    }

    public void Dispose()
    {
        isStopped = true;
        warmUp?.Wait();
        renderer.Dispose();
    }

    private static Vector2 PictureIn((int Width, int Height) window) =>
        Vector2.Max(Vector2.Round(Screen.FitInto(new Vector2(window.Width, window.Height)).Size), Vector2.One);

    private void Draw(ReadOnlySpan<RenderPass> passes, (int Width, int Height) windowSize)
    {
        var picture = PictureIn(windowSize);
        renderer.OutputSize = ((int)picture.X, (int)picture.Y);
        renderer.Render(passes);
        renderer.CopyToWindow(windowSize.Width, windowSize.Height);
    }

    // After the frame is shown, in the time that the frame's pace leaves.
    private void TakeUpBuilt()
    {
        if (!built.TryDequeue(out var pass))
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        renderer.DrawUnseen([pass]);
        slowTakings = Stopwatch.GetElapsedTime(start) > CachedDrawing ? slowTakings + 1 : 0;
        if (slowTakings == SlowTakingsOfNoCache)
        {
            isStopped = true;
            built.Clear();
            Log.Info("The driver keeps no cache of its code, so each kind of draw is built when it is first drawn.");
        }
    }
}

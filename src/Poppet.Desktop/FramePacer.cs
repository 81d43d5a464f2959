using System.Diagnostics;
using static SDL.SDL3;

namespace Poppet.Desktop;

/// <summary>Holds frames to the target rate even on a faster display, since some motion steps once a frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan last;

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last one.</summary>
    public float Wait(int frameRate)
    {
        due += TimeSpan.FromSeconds(1.0 / frameRate);
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }
        else
        {
            // A late frame is not made up for by hurrying the next ones.
            due -= early;
        }

        var now = watch.Elapsed;
        var seconds = (float)(now - last).TotalSeconds;
        last = now;
        return seconds;
    }
}

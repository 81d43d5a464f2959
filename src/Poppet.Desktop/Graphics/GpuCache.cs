using System.Runtime.InteropServices;

namespace Poppet.Desktop.Graphics;

/// <summary>GPU copies, made on first use and released once they have gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : notnull
    where TCopy : class, IDisposable
{
    private const int FramesBetweenSweeps = 150;

    private readonly Dictionary<TSource, (TCopy? Copy, bool IsUsed)> entries = [];
    private int sweptAt;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out _);
            entry.IsUsed = true;
            return entry.Copy ??= create(source);
        }
    }

    /// <summary>The copy, if one has been made, without counting this as a use.</summary>
    public TCopy? Find(TSource source) => entries.GetValueOrDefault(source).Copy;

    public void Release(Func<TSource, bool> isStale)
    {
        foreach (var source in entries.Keys.Where(isStale).ToList())
        {
            entries[source].Copy?.Dispose();
            entries.Remove(source);
        }
    }

    public void EndFrame()
    {
        // By the game's frames, of which a tool may draw only some; the count starts again with each game.
        if (Math.Abs(Clock.FrameCount - sweptAt) < FramesBetweenSweeps)
        {
            return;
        }

        sweptAt = Clock.FrameCount;
        foreach (var (source, (copy, isUsed)) in entries)
        {
            if (isUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, source).IsUsed = false;
            }
            else
            {
                copy?.Dispose();
                entries.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
        {
            copy?.Dispose();
        }

        entries.Clear();
    }
}

using System.Runtime.ExceptionServices;

namespace Poppet.Engine.Hosting;

/// <summary>Shares work, cut into parts, between the caller and a few pool threads, with no allocation.</summary>
/// <remarks>
/// The caller takes parts too, and goes on taking them until none is left, so that it never waits for a thread that the
/// pool has not yet woken: at worst it does the whole of the work itself.
/// </remarks>
internal sealed class WorkGang
{
    private readonly Member[] members;
    private readonly ManualResetEventSlim finished = new();
    private Action<int> work = _ => { };

    /// <summary>How many parts nobody has taken; a member woken late for an earlier run finds it below zero.</summary>
    private int untaken;
    private int unfinished;
    private ExceptionDispatchInfo? failure;

    /// <summary>The caller and up to so many of the pool's threads, fewer on a machine with fewer cores.</summary>
    public WorkGang(int threads)
    {
        var count = Math.Min(threads, Environment.ProcessorCount - 1);
        members = [.. Enumerable.Range(0, count).Select(_ => new Member(this))];
    }

    /// <summary>
    /// Does <paramref name="work"/> for each part below <paramref name="parts"/>, in any order, and returns once all
    /// are done. A failure in any part is thrown here.
    /// </summary>
    public void Run(int parts, Action<int> work)
    {
        if (parts <= 0)
        {
            return;
        }

        this.work = work;
        unfinished = parts;
        finished.Reset();
        Volatile.Write(ref untaken, parts);
        for (var i = 0; i < Math.Min(members.Length, parts - 1); i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(members[i], preferLocal: false);
        }

        TakeParts();
        finished.Wait();
        if (Interlocked.Exchange(ref failure, null) is { } caught)
        {
            caught.Throw();
        }
    }

    private void TakeParts()
    {
        int part;
        while ((part = Interlocked.Decrement(ref untaken)) >= 0)
        {
            try
            {
                work(part);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
            }

            if (Interlocked.Decrement(ref unfinished) == 0)
            {
                finished.Set();
            }
        }
    }

    /// <summary>One of the pool's threads; woken after all the parts are taken, it finds nothing left to do.</summary>
    private sealed class Member(WorkGang gang) : IThreadPoolWorkItem
    {
        public void Execute() => gang.TakeParts();
    }
}

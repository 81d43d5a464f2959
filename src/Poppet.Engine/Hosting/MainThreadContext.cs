using System.Collections.Concurrent;

namespace Poppet.Engine.Hosting;

/// <summary>Brings the rest of an <c>await</c> back to the main thread, in a later frame step.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            Guard.Run(static work => work.Callback(work.State), work);
        }
    }
}

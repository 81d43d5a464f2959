using Zorvane.Analytics.Cache;

namespace Zorvane.Analytics.Network;

/// <summary>
/// The flush loop: from its creation on, it sends the cache to the stream file by file, pauses, and repeats.
/// </summary>
public sealed class AmazonEventTracker : EventTrackerBase
{
    private const string Tag = nameof(AmazonEventTracker);

    private readonly CancellationTokenSource stopping = new();
    private readonly Client client;
    private readonly int senderWaitIntervalMS;

    public AmazonEventTracker(EventCacherManager cache, Client client, int senderWaitIntervalMS)
        : base(cache)
    {
        if (senderWaitIntervalMS <= 0)
        {
            MetricoveLogs.Warning($"A batch timeout of {senderWaitIntervalMS} ms is no pause; using the default", Tag);
            senderWaitIntervalMS = ClientConfig.DefaultBatchTimeoutMs;
        }

        this.client = client;
        this.senderWaitIntervalMS = senderWaitIntervalMS;
        Completion = Task.Run(StartFlushing);
    }

    /// <summary>Completes when the loop has ended.</summary>
    public Task Completion { get; }

    private bool Flushing => !stopping.IsCancellationRequested;

    /// <summary>Ends the loop after the batch that is on its way.</summary>
    public override void StopTracking() => stopping.Cancel();

    private async Task StartFlushing()
    {
        while (Flushing)
        {
            await RetrieveAndSendEvents();
            await Task.Delay(senderWaitIntervalMS, stopping.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task RetrieveAndSendEvents()
    {
        MetricoveLogs.Info("Retrieve events", Tag);
        try
        {
            // A batch is settled with the cache that it came from, even if another has been set since.
            var cache = Cache;
            foreach (var batch in cache.GetEvents().TakeWhile(_ => Flushing))
            {
                await SendAndDeleteFile(cache, batch);
            }
        }
        catch (Exception)
        {
            if (Flushing)
            {
                MetricoveLogs.Warning("Error when retrieving events", Tag);
            }
        }
    }

    private async Task SendAndDeleteFile(EventCacherManager cache, ICachedData batch)
    {
        if (batch.Events.Length == 0)
        {
            MetricoveLogs.Info("Sending events failed", Tag);
            cache.OnTrackResult(false, batch, null);
            return;
        }

        MetricoveLogs.Info("Sending events", Tag);
        await client.SendBatchedEvents(batch.Events, (success, failed) =>
            cache.OnTrackResult(success, batch, success ? null : failed?.Select(i => batch.Events[i]) ?? batch.Events));
    }
}

using Newtonsoft.Json.Linq;

namespace Zorvane.Analytics.Network;

/// <summary>The network face of the analytics client: it learns where events go, then sends them there.</summary>
public sealed class Client(ClientOptions options) : IDisposable
{
    private const string Tag = nameof(Client);

    private readonly CancellationTokenSource closing = new();
    private EventStream? stream;

    public bool Initialized => stream is not null;

    public AnalyticsConfig? AnalyticsConfig { get; private set; }

    public Region? Region { get; private set; }

    /// <summary>Fetches the configuration, chooses a region and opens its stream, all on the thread pool.</summary>
    public Task<bool> Initialize(ClientEnvironment environment)
    {
        var url = options.ConfigUrlFor(environment);
        if (string.IsNullOrEmpty(url))
        {
            MetricoveLogs.Info("No configuration address is set, so events stay in the cache", Tag);
            return Task.FromResult(false);
        }

        return Task.Run(() => ConnectAsync(url));
    }

    /// <summary>
    /// Reports success and the positions of the events not taken. Reports nothing before initialisation.
    /// </summary>
    public async Task SendBatchedEvents(IEnumerable<JObject> events, Action<bool, int[]?>? onComplete)
    {
        if (stream is not null)
        {
            var failed = await stream.PutRecords(events);
            onComplete?.Invoke(failed is null, failed);
        }
    }

    public async Task SendEvent(JObject eventData, Action<bool>? onComplete)
    {
        var taken = stream is not null && await stream.PutRecord(eventData);
        onComplete?.Invoke(taken);
    }

    /// <summary>Abandons the requests under way. Their events are still in the cache.</summary>
    public void Dispose() => closing.Cancel();

    private async Task<bool> ConnectAsync(string url)
    {
        AnalyticsConfig = await new ConfigFetcher(options.Delay, closing.Token).FetchAnalyticsConfigAsync(url);
        if (AnalyticsConfig is not null)
        {
            Region = await new RegionFinder(options.PingTimeout, closing.Token).FindBestRegionAsync(AnalyticsConfig);
        }

        if (Region is null)
        {
            MetricoveLogs.Warning("Couldn't fetch AnalyticsConfig", Tag);
            return Initialized;
        }

        MetricoveLogs.Info($"region : {Region.region}\ncloudPing : {Region.cloudPing}\npoolId : {Region.poolId}", Tag);
        try
        {
            stream = new EventStream(Region, options.ServiceUrl, closing.Token);
        }
        catch (Exception error) when (!closing.IsCancellationRequested)
        {
            MetricoveLogs.Error($"Couldn't open the event stream: {error.Message}", Tag);
        }

        return Initialized;
    }
}

/*
 * Sends events to a Kinesis stream with a client that the constructor builds from a region and
 * guest credentials. PutRecords turns a batch into entries, sends them in chunks through PutChunk
 * and joins the refused positions into one list, so that the caller can tell which events to keep;
 * PutRecord sends one event and answers with a bool. A failed request becomes a result rather than
 * an exception, except once closing is cancelled, when the exception passes through.
 */
using System.Text.RegularExpressions;
using Amazon;
using Amazon.Kinesis;
using Amazon.Kinesis.Model;
using Amazon.Runtime;
using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Network;

/// <summary>The Amazon Kinesis stream of one region: each event is one record, keyed by its UUID.</summary>
internal sealed partial class EventStream
{
    private const string Tag = "Events";
    private const int MaxRecordsInRequest = 500;
    private const int MaxErrorRetries = 3;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly AmazonKinesisClient kinesisClient;
    private readonly string streamName;
    private readonly CancellationToken closing;

    /// <exception cref="InvalidDataException">The region has no usable name or no pool id.</exception>
    public EventStream(Region region, string? serviceUrl, CancellationToken closing)
    {
        // The name becomes part of a host name.
        if (!RegionName.IsMatch(region.region) || region.poolId.Length == 0)
        {
            throw new InvalidDataException($"Region '{region.region}' needs a valid name and a pool id.");
        }

        var endpoint = RegionEndpoint.GetBySystemName(region.region);
        // Three retries allow up to four attempts for a request, and the adaptive mode also slows
        // the client's own sending when the service throttles it.
        var settings = new AmazonKinesisConfig
        {
            RegionEndpoint = endpoint,
            LogResponse = true,
            LogMetrics = true,
            Timeout = Timeout,
            MaxErrorRetry = MaxErrorRetries,
            RetryMode = RequestRetryMode.Adaptive,
        };
        // An empty address has to become null here, because IdentityPoolCredentials falls back to
        // the regional host for null alone.
        serviceUrl = string.IsNullOrEmpty(serviceUrl) ? null : serviceUrl;
        if (serviceUrl is not null)
        {
            settings.ServiceURL = serviceUrl;
            // ServiceURL takes the place of RegionEndpoint in the SDK's configuration, so the
            // region to sign requests for is named separately.
            settings.AuthenticationRegion = region.region;
        }

        var credentials = new IdentityPoolCredentials(region.poolId, endpoint, serviceUrl, Timeout, closing);
        kinesisClient = new AmazonKinesisClient(credentials, settings);
        // Ties the client's life to the token: cancelling closing disposes of it, and if closing
        // is already cancelled, Register does so at once.
        closing.Register(kinesisClient.Dispose);
        streamName = region.streamName;
        this.closing = closing;
    }

    /// <summary>
    /// Ends in \z because $ would also accept a trailing newline. A name such as eu-west-1 passes;
    /// capitals, dots and slashes do not.
    /// </summary>
    [GeneratedRegex(@"^[a-z0-9-]+\z")]
    private static partial Regex RegionName { get; }

    /// <summary>The positions of the events that the stream did not take, or null when it took them all.</summary>
    public async Task<int[]?> PutRecords(IEnumerable<JObject> events)
    {
        MetricoveLogs.Info("Put Records Called", Tag);
        // ToList converts the whole batch before the first request goes out, and keeps its order,
        // on which the returned positions rest.
        var entries = events.Select(ToEntry).ToList();
        MetricoveLogs.Info("Record Formatted");

        // The stream refuses a longer request outright, and would do so in every cycle.
        int[]? failed = null;
        foreach (var (index, chunk) in entries.Chunk(MaxRecordsInRequest).Index())
        {
            if (await PutChunk(chunk) is { } refused)
            {
                // PutChunk counts positions within its chunk, and the offset makes them count
                // within the batch: position 3 of the second chunk becomes 1 * 500 + 3 = 503. The
                // list stays null until a chunk reports a refusal, since null is the sign of full
                // success.
                failed = [.. failed ?? [], .. refused.Select(position => index * MaxRecordsInRequest + position)];
            }
        }

        return failed;
    }

    public async Task<bool> PutRecord(JObject eventObj)
    {
        MetricoveLogs.Info("Put Record Called", Tag);
        try
        {
            var request = new PutRecordRequest
            {
                StreamName = streamName,
                Data = Data(eventObj.ToCompactJson()),
                PartitionKey = PartitionKey(eventObj),
            };
            // The event counts as taken only if the answer names the shard that holds it.
            var taken = !string.IsNullOrEmpty((await kinesisClient.PutRecordAsync(request, closing)).ShardId);
            MetricoveLogs.Info(taken ? "Record Successfully Sent" : "Failed Record", Tag);
            return taken;
        }
        catch (Exception error) when (!closing.IsCancellationRequested)
        {
            MetricoveLogs.Warning($"Failed Record Sent : {error.Message}");
            return false;
        }
    }

    private static PutRecordsRequestEntry ToEntry(JObject eventObj)
    {
        var json = eventObj.ToCompactJson();
        MetricoveLogs.Info($"Putting event : {json}", Tag);
        return new PutRecordsRequestEntry { Data = Data(json), PartitionKey = PartitionKey(eventObj) };
    }

    private static MemoryStream Data(string json) => new(json.StringToBytes());

    private static string? PartitionKey(JObject eventObj) => eventObj["event_uuid"]?.ToString();

    private async Task<int[]?> PutChunk(PutRecordsRequestEntry[] entries)
    {
        try
        {
            var request = new PutRecordsRequest { StreamName = streamName, Records = [.. entries] };
            var answer = await kinesisClient.PutRecordsAsync(request, closing);
            // Refusals are found by their index in the answer, so it must hold one result for each
            // entry. A mismatch is thrown into the catch below, which reports the whole chunk.
            if (answer.Records?.Count != entries.Length)
            {
                throw new InvalidDataException("The stream's answer does not account for every record.");
            }

            // Anything but a count above zero means success; past this block failedCount is set
            // and at least 1.
            if (answer.FailedRecordCount is not (> 0 and var failedCount))
            {
                MetricoveLogs.Info($"All Records Successfully Sent : {entries.Length}", Tag);
                return null;
            }

            MetricoveLogs.Info(
                $"Failed Records: {failedCount} \nSuccessful Records Sent : {entries.Length - failedCount}", Tag);
            // A refused record has no shard id in its result. Of three results where only the
            // middle one lacks it, the answer is [1].
            return [.. answer.Records.Index().Where(r => string.IsNullOrEmpty(r.Item.ShardId)).Select(r => r.Index)];
        }
        catch (Exception error) when (!closing.IsCancellationRequested)
        {
            MetricoveLogs.Warning($"Failed Records Sent : {error.Message}", nameof(PutRecords));
            // An error such as a timeout does not tell which records arrived, so every position of
            // the chunk is reported.
            return [.. Enumerable.Range(0, entries.Length)];
        }
    }
}

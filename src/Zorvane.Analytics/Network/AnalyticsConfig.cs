using Newtonsoft.Json;

namespace Zorvane.Analytics.Network;

/// <summary>The document of the configuration endpoint: where events go, and in what batches.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AnalyticsConfig
{
    public string status = "";
    public string defaultRegion = "";
    public string bestRegion = "";
    public List<Region> regions = [];
    public string requestIp = "";
    public ClientConfig config = new();

    public Region GetRegion(string name) => regions.Find(candidate => candidate.region == name) ?? new Region();

    public Region GetDefaultRegion() => GetRegion(defaultRegion);
}

/// <summary>A cloud region that can receive events.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class Region
{
    public string cloudPing = "";
    public string region = "";
    public string poolId = "";
    public string streamName = "";
}

/// <summary>The batching and session values of the configuration.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class ClientConfig
{
    public const int DefaultBatchTimeoutMs = 2000;

    public int sessionIdleTimeout = 60;
    public int batchSize = 10;
    public int batchTimeoutMs = DefaultBatchTimeoutMs;
}

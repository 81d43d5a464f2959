namespace Poppet.Testing;

/// <summary>
/// All that the analytics client talks to, at one loopback address: the configuration, the ping, the identity pool and,
/// behind them, a real stream. While it exists, <c>AWS_ENDPOINT_URL</c> points at it.
/// </summary>
public sealed class AnalyticsBackend : IDisposable
{
    public const string RegionName = "eu-west-1";
    public const string RequestIp = "203.0.113.7";
    public const string SecretKey = "the-secret-key";
    public const string SessionToken = "the-session-token";

    private const string EndpointVariable = "AWS_ENDPOINT_URL";

    private const string Credentials = $$"""
        {"Credentials":{"AccessKeyId":"KEY","SecretKey":"{{SecretKey}}","SessionToken":"{{SessionToken}}",
         "Expiration":4.1E9},"IdentityId":"guest"}
        """;

    private readonly string? outerEndpoint = Environment.GetEnvironmentVariable(EndpointVariable);
    private readonly Lazy<Kinesalite> stream = new();

    public AnalyticsBackend()
    {
        Server = new LoopbackServer(request => Task.Run(() => Answer(request)));
        Config = $$$"""
            {"requestIp":"{{{RequestIp}}}","regions":[{"cloudPing":"{{{Server.Host}}}","region":"{{{RegionName}}}",
             "poolId":"pool","streamName":"{{{Kinesalite.StreamName}}}"}],"config":{"batchTimeoutMs":20}}
            """;
        Environment.SetEnvironmentVariable(EndpointVariable, Server.Url);
    }

    /// <summary>A refusal of a whole request, of a kind that is not tried again at once.</summary>
    public static LoopbackAnswer Down { get; } = new("""{"__type":"ResourceNotFoundException"}""", 400);

    public LoopbackServer Server { get; }

    public Kinesalite Stream => stream.Value;

    public string Config { get; set; }

    /// <summary>Answers the puts in place of the stream.</summary>
    public Func<LoopbackRequest, Task<LoopbackAnswer>>? OnPut { get; set; }

    public IReadOnlyList<LoopbackRequest> Puts =>
        [.. Server.Requests.Where(request => Operation(request) == "PutRecords")];

    public static string Operation(LoopbackRequest request) =>
        request.Headers.GetValueOrDefault("X-Amz-Target", "").Split('.')[^1];

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(EndpointVariable, outerEndpoint);
        Server.Dispose();
        if (stream.IsValueCreated)
        {
            Stream.Dispose();
        }
    }

    private async Task<LoopbackAnswer> Answer(LoopbackRequest request) => Operation(request) switch
    {
        "" => new(request.Target == "/" ? Config : ""),
        "GetId" => new("""{"IdentityId":"guest"}"""),
        "GetCredentialsForIdentity" => new(Credentials),
        _ when OnPut is { } onPut => await onPut(request),
        _ => Stream.Forward(request.Headers["X-Amz-Target"], request.Body),
    };
}

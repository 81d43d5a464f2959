using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Network;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics.Tests;

public sealed class ClientTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly AnalyticsBackend backend = new();
    private readonly ConcurrentQueue<int> delays = new();
    private Client client;

    public ClientTests()
    {
        MetricoveLogs.Init(LogLevel.Debug, 0);
        client = new Client(new ClientOptions(backend.Server.Url)
        {
            DevConfigUrl = $"http://{LoopbackServer.DeadHost}",
            PingTimeout = TimeSpan.FromMinutes(1),
            Delay = async (milliseconds, _) => delays.Enqueue(milliseconds),
        });
    }

    public void Dispose()
    {
        client.Dispose();
        backend.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void An_answer_without_a_configuration_is_tried_eight_times_with_doubling_waits(string answer)
    {
        backend.Config = answer;

        Assert.False(Initialize());
        Assert.Equal(8, backend.Server.Requests.Count);
        Assert.Equal(8, delays.Count);
        Assert.All(delays, (delay, i) => Assert.InRange(delay, 90 << i, (100 << i) - 1));
    }

    [Theory]
    [InlineData(ClientEnvironment.Development, "{}", "FetchAnalyticsConfigAsync failed")]
    [InlineData(ClientEnvironment.Production, "<html>", "FetchAnalyticsConfigAsync failed")]
    [InlineData(ClientEnvironment.Production, """{"regions":[null]}""", "PingRegionsAsync failed")]
    [InlineData(ClientEnvironment.Production, """{"regions":[{"region":"eu-west-1"}]}""", "Couldn't open")]
    [InlineData(ClientEnvironment.Production, """{"regions":[{"region":"x.test/","poolId":"p"}]}""", "Couldn't open")]
    public void A_configuration_that_cannot_be_had_or_used_fails_at_once(
        ClientEnvironment environment, string config, string complaint)
    {
        backend.Config = config;

        Assert.False(Initialize(environment));
        Assert.Empty(delays);
        Assert.Contains(world.Logged, entry => entry.Message.Contains(complaint));
        Assert.Null(Send(1));
    }

    [Theory]
    [InlineData("dead silent live", "region-2")]
    [InlineData("dead live live", "region-1")]
    [InlineData("dead dead", "region-0")]
    [InlineData("dead path", "region-0")]
    public void The_first_region_to_answer_is_chosen_or_else_the_first_listed(string hosts, string expected)
    {
        using var live = new LoopbackServer(status: 503);
        using var silent = LoopbackServer.Silent();
        var regions = hosts.Split(' ').Select((kind, i) => new Region
        {
            region = $"region-{i}",
            poolId = "pool",
            cloudPing = kind switch
            {
                "live" => live.Host,
                "silent" => silent.Host,
                "path" => $"{live.Host}/admin?",
                _ => LoopbackServer.DeadHost,
            },
        });
        backend.Config = JsonConvert.SerializeObject(new { regions });

        Assert.True(Initialize());
        Assert.Equal(expected, client.AnalyticsConfig!.bestRegion);
        Assert.All(live.Requests, ping => Assert.Matches(@"^/ping\?m=[A-Za-z0-9]{8}$", ping.Target));
    }

    [Fact]
    public void Events_arrive_in_order_signed_with_the_pools_credentials_which_stay_out_of_the_log()
    {
        Initialize();

        Assert.Equal((true, null), Send(501));
        Await(client.SendEvent(Event(501), Assert.True));

        Assert.Equal(
            Enumerable.Range(0, 502).Select(n => new StreamRecord($"id{n}", $$"""{"event_uuid":"id{{n}}","é":0.0}""")),
            backend.Stream.Read());
        Assert.Equal(
            ["GetId", "GetCredentialsForIdentity", "PutRecords", "PutRecords", "PutRecord"],
            backend.Server.Requests.Select(AnalyticsBackend.Operation).Where(operation => operation != ""));
        Assert.Matches("Credential=KEY/.*/eu-west-1/kinesis/", backend.Puts[0].Headers["Authorization"]);
        Assert.Equal(AnalyticsBackend.SessionToken, backend.Puts[0].Headers["X-Amz-Security-Token"]);
        Assert.DoesNotContain(world.Logged, entry =>
            entry.Message.Contains(AnalyticsBackend.SecretKey) || entry.Message.Contains(AnalyticsBackend.SessionToken));
    }

    [Theory]
    [InlineData(200, """{"FailedRecordCount":2,"Records":[{"ShardId":""},{"ShardId":"s"},{}]}""", new[] { 0, 2 })]
    [InlineData(200, "{}", new[] { 0, 1, 2 })]
    [InlineData(400, """{"__type":"AccessDeniedException"}""", new[] { 0, 1, 2 })]
    public void What_the_stream_did_not_confirm_is_reported_as_failed(int status, string answer, int[] expected)
    {
        backend.OnPut = async _ => new(answer, status);
        Initialize();

        var (success, failed) = Send(3)!.Value;

        Assert.False(success);
        Assert.Equal(expected, failed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"IdentityId":"guest","Credentials":{"SecretKey":"hush"}}""")]
    [InlineData("""{"IdentityId":"guest","Credentials":hush""")]
    public void Without_credentials_every_event_fails_and_the_pools_answer_is_not_logged(string? answer)
    {
        using var pool = new LoopbackServer(answer ?? "");
        var url = answer is null ? $"http://{LoopbackServer.DeadHost}" : pool.Url;
        client = new Client(new ClientOptions(backend.Server.Url) { ServiceUrl = url });
        Initialize();

        Assert.Equal([0, 1], Send(2)!.Value.Failed!);
        Assert.DoesNotContain(world.Logged, entry => entry.Message.Contains("hush"));
    }

    private static JObject Event(int number) => new() { ["event_uuid"] = $"id{number}", ["é"] = 0.0 };

    private T Await<T>(T task)
        where T : Task
    {
        world.UntilBackground("the client", () => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return task;
    }

    private bool Initialize(ClientEnvironment environment = ClientEnvironment.Production) =>
        Await(client.Initialize(environment)).Result;

    private (bool Success, int[]? Failed)? Send(int count)
    {
        (bool, int[]?)? report = null;
        Await(client.SendBatchedEvents(Enumerable.Range(0, count).Select(Event), (ok, failed) => report = (ok, failed)));
        return report;
    }
}

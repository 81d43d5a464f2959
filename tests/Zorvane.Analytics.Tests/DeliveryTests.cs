/*
 * Runs the analytics client against a loopback backend and checks what reaches its stream. Start
 * opens a world on one shared temp folder, so a second world in the same test finds the cache that
 * the first left. Click queues five button events, OnPut scripts how the stream answers, and Drain
 * waits until the cache is empty. Only then are the records in the stream compared, since delivery
 * runs in the background.
 */
using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Tests;

/// <summary>Whatever happens on the way, every event reaches the stream at least once.</summary>
public sealed class DeliveryTests : IDisposable
{
    /// <summary>
    /// Kept in alphabetical order, because the tests compare it with the arrived names after
    /// Order(); a repeated or missing name then fails the comparison.
    /// </summary>
    private static readonly string[] Buttons = ["a", "b", "c", "d", "e"];

    private readonly TempFolder folder = new();
    private readonly AnalyticsBackend backend = new();

    private IEnumerable<JObject> Arrived => backend.Stream.Read().Select(record => JObject.Parse(record.Data));

    /// <summary>
    /// Events such as the sign-up carry no button, so their null is dropped here.
    /// </summary>
    private IEnumerable<string?> ArrivedButtons =>
        Arrived.Select(e => (string?)e.SelectToken("event_data.button_name")).Where(button => button is not null);

    public void Dispose()
    {
        backend.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Events_of_an_offline_run_arrive_unchanged_in_the_next_and_leave_the_cache()
    {
        StreamRecord[] cached;
        using (var offline = Start(configUrl: ""))
        {
            Click();
            // Copied out before the offline world closes. The uuid is the record's first field and
            // the compact JSON its data, so the later comparison covers both.
            cached = [.. offline.Cached.Select(e => new StreamRecord((string)e["event_uuid"]!, e.ToCompactJson()))];
        }

        using var world = Start();
        Drain(world);

        // The second run may add events of its own, so only the first records are compared; that
        // also demands that the old events go out first and in order.
        Assert.Equal(cached, backend.Stream.Read().Take(cached.Length));
    }

    [Fact]
    public void Events_wait_out_a_stream_that_is_down()
    {
        backend.OnPut = async _ => AnalyticsBackend.Down;
        using var world = Start();
        Click();
        // Two refused requests that hold the last button prove that the client tried again, not
        // merely that it sent once.
        world.UntilBackground("several refusals", () => backend.Puts.Count(put => Names(put).Contains("e")) >= 2);

        backend.OnPut = null;
        Drain(world);

        Assert.Equal(Buttons, ArrivedButtons.Order());
    }

    [Fact]
    public void Only_the_entries_that_the_stream_refused_are_sent_again()
    {
        // The stream takes the first entry of each request and refuses the others.
        backend.OnPut = async put =>
        {
            // For five records, refused is 4: one record is forwarded, and the answer has
            // FailedRecordCount 4, one entry with a ShardId and four empty ones, in the order of
            // the request.
            var request = JObject.Parse(put.Body);
            var refused = request["Records"]!.Count() - 1;
            request["Records"] = new JArray(request["Records"]![0]!);
            backend.Stream.Forward(put.Headers["X-Amz-Target"], request.ToString());
            return new($$"""
                {"FailedRecordCount":{{refused}},"Records":[{"ShardId":"s"}{{string.Concat(Enumerable.Repeat(",{}", refused))}}]}
                """);
        };
        using var world = Start();
        Click();
        Drain(world);

        // If the accepted entry were sent again with the refused ones, its name would appear twice
        // here.
        Assert.Equal(Buttons, ArrivedButtons.Order());
    }

    [Fact]
    public void A_kill_during_a_send_loses_nothing()
    {
        // What is on the disk while the request hangs is all that a killed process would leave.
        using var leftBehind = new TempFolder();
        // Nothing completes this task, so the request stays open while the files are copied.
        backend.OnPut = _ => new TaskCompletionSource<LoopbackAnswer>().Task;
        using (var killed = Start())
        {
            Click();
            killed.UntilBackground("a send", () => backend.Puts.Count > 0);
            var copy = Directory.CreateDirectory(leftBehind.PathOf("MetricoveCache/Events")).FullName;
            Array.ForEach(killed.CacheFiles, file => File.Copy(file, Path.Combine(copy, Path.GetFileName(file))));
        }

        backend.OnPut = null;
        using var world = new AnalyticsWorld(new HeadlessHost(leftBehind.Path)).Start(backend.Server.Url);
        Drain(world);

        Assert.Equal(Buttons, ArrivedButtons.Order());
    }

    [Theory]
    [InlineData("", "", AnalyticsBackend.RequestIp)]
    [InlineData(AnalyticsBackend.RequestIp, "nowhere", "0.0.0.0")]
    [InlineData("""{"batchTimeoutMs":20}""", "null", AnalyticsBackend.RequestIp)]
    public void The_configuration_gives_events_their_region_and_address(string part, string replacement, string address)
    {
        // An empty part means the configuration as it stands; string.Replace would throw on an
        // empty search text.
        backend.Config = part == "" ? backend.Config : backend.Config.Replace(part, replacement);
        using var world = Start();
        Drain(world);

        var signUp = Arrived.Single(e => (string?)e["event_name"] == "sign_up");
        Assert.Equal(AnalyticsBackend.RegionName, signUp["server_region"]);
        Assert.Equal(address, signUp.SelectToken("event_data.client_ip"));
    }

    private static void Click() => Array.ForEach(Buttons, button => Metricove.SendClickEvent("shop", button));

    /// <summary>
    /// Data is base64 text in the request, which the byte array cast decodes. Events without a
    /// button yield null here, unlike in ArrivedButtons.
    /// </summary>
    private static IEnumerable<string?> Names(LoopbackRequest put) =>
        JObject.Parse(put.Body).SelectTokens("Records[*].Data")
            .Select(data => JObject.Parse(((byte[]?)data).ConvertByteToString()!))
            .Select(e => (string?)e.SelectToken("event_data.button_name"));

    /// <summary>
    /// An empty cache alone proves little, since it is also empty before anything has been cached;
    /// hence the check of Initialized too.
    /// </summary>
    private static void Drain(AnalyticsWorld world) =>
        world.UntilBackground("an empty cache", () => Metricove.Initialized && world.CacheFiles.Length == 0);

    /// <summary>
    /// Only null selects the backend's address. An empty string is passed on as it is, which gives
    /// the offline run.
    /// </summary>
    private AnalyticsWorld Start(string? configUrl = null) =>
        new AnalyticsWorld(new HeadlessHost(folder.Path)).Start(configUrl ?? backend.Server.Url);
}

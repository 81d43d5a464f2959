/*
 * Follows events from play to the places they are reported to: the analytics stream, the cache on
 * disk, the recorded calls to outside services and a local HTTP server. Start and Launch point the
 * game at the test's own backend. Delivered waits until the cache is empty and then reads the
 * stream, while Cached decrypts what is still on disk. The helpers that read the cache use static
 * state of the running game, so they must be called before it is disposed.
 */
using System.Text.Json.Nodes;
using Poppet.Players;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Notifications;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Poppet.Tests;

/// <summary>From what the player does to what the outside services and the data stream are told.</summary>
public sealed class ReportingTests : IDisposable
{
    /// <summary>
    /// Launch hands its address to the game and Delivered reads its stream, so both ends of a test
    /// meet here. It outlives the game, which is disposed at the end of the test method.
    /// </summary>
    private readonly AnalyticsBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_level_won_in_the_game_arrives_in_the_stream_and_leaves_the_cache()
    {
        using var game = Start([]);

        game.WinLevel();

        // Winning may send several "level" events, but only one of them may report a finish.
        var won = Assert.Single(Delivered(game, "level"), e => Text(e["event_data"]!["progress_type"]) == "finish");
        Assert.Equal("Poppet hyper_casual eu-west-1", Texts(won, "app_name", "game_type", "server_region"));
        // The level id 2 comes from the level order, while 0 and 1 are the level index before and
        // after the win.
        Assert.Equal(
            "2 0 1 experience", Texts(won["event_data"]!, "level_id", "old_level", "new_level", "progress_detail"));
        Assert.True((double)won["event_data"]!["level_time"]! > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_refusal_of_consent_marks_the_events_and_does_not_stop_them()
    {
        using var consentService = new LoopbackServer("""{"gdpr_applies":true,"country_code":"DE"}""");
        // Launch is used instead of Start, which would wait for a level while the consent question
        // is still unanswered.
        using var game = Launch(new() { ["ConsentRequirement"] = "GDPR", ["ConsentServiceUrl"] = consentService.Url });
        // The question depends on the consent service's reply over HTTP, so this waits for
        // background work as well as for frames.
        game.UntilBackground("the question", () => game.FindControl("Reject") is not null);
        game.Pass(1);

        game.Tap("Reject");

        // The refusal itself has to arrive in the stream: "gdpr" is false because the answer was
        // no, and the event is sent all the same.
        var answer = Assert.Single(Delivered(game, "consent"), e => Text(e["event_data"]!["type"]) == "gdpr");
        Assert.Equal(
            "true false reject sign_up", Texts(answer["event_data"]!, "is_gdpr_country", "gdpr", "action", "screen"));
    }

    [Fact]
    public void On_a_machine_with_no_network_the_events_say_so_and_nobody_signs_up()
    {
        // This game is not given the backend's address, and its events are looked for in the cache
        // instead of the stream.
        using var game = TestGame.Launch(new GameSetup { LevelOrder = "2", HasNetwork = false });
        game.UntilLevelIsReady();

        game.WinLevel();

        var cached = Cached();
        var levels = cached.Where(e => Text(e["event_name"]) == "level").ToList();
        Assert.All(levels, e => Assert.Equal("not_reachable", Text(e["event_data"]!["network_reachability"])));
        Assert.DoesNotContain(cached, e => Text(e["event_name"]) == "sign_up");
        // The check on all levels above would pass on an empty list, so this count shows that the
        // events were written at all.
        Assert.Equal(2, levels.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_return_by_a_notification_counts_as_one_login()
    {
        using var game = Start([]);
        var phone = (LocalNotificationCenter)Services.Notifications;
        // Set once, before both returns. The second return must not report the same notification
        // again.
        phone.OpenedFrom = new(7, "", new("", "", default) { IntentData = "offer" });

        for (var returns = 0; returns < 2; returns++)
        {
            game.Send(HostEventKind.FocusLost);
            game.Send(HostEventKind.Minimised);
            // The hour passes while the game is minimised, so each return comes after a real
            // absence.
            game.Host.Now += TimeSpan.FromHours(1);
            game.Send(HostEventKind.Restored);
            game.Send(HostEventKind.FocusGained);
        }

        // The data "offer" comes back as the notification id. Sessions without it are allowed, but
        // a second one with it fails.
        Assert.Single(
            Delivered(game, "session"),
            e => Texts(e["event_data"]!, "is_notification_login", "notification_id") == "true offer");
    }

    [Fact]
    public void With_the_example_mediation_settings_one_interstitial_reaches_every_service()
    {
        using var reports = new LoopbackServer();
        var settings = MediationSettings();
        // The impression report goes to a server of the test, which keeps the requests it
        // receives.
        settings["ImpressionReportUrl"] = reports.Url;
        using var game = Start(settings);
        game.Pass(31);
        game.WinLevel();

        game.UntilLevelIsReady();

        var impression = Assert.Single(Delivered(game, "ad_impression"))["event_data"]!;
        Assert.Equal(
            "level_finish interstitial DefaultPlacement 0.01 localnetwork after_finish_panel",
            Texts(impression, "ad_name", "ad_type", "placement_id", "cpm", "network", "screen_name"));
        Assert.Equal(
            """{"ad_platform":"IronSource","ad_source":"localnetwork","ad_unit_name":"interstitial","ad_format":"","value":0.01,"currency":"USD","precision":"BID"}""",
            Assert.Single(game.AnalyticsEvents, logged => logged.Name == "ad_impression").Parameters);
        // From here on each service is asked for exactly one report of the same advert, so a
        // doubled one fails as surely as a missing one.
        Assert.Single(game.CallsTo("Facebook"), made => made["name"] == "InterstitialAdShown");
        Assert.Single(game.CallsTo("GameAnalytics", "NewAdEvent"), made =>
            Texts(made.Args, "action", "type", "sdkName", "placement") == "Show Interstitial IronSource interstitial");
        var revenue = Assert.Single(game.CallsTo("AppsFlyer", "LogAdRevenue"));
        Assert.Equal("localnetwork IronSource 0.01", Texts(revenue.Args, "network", "mediation", "revenue"));
        // The report is sent in the background, so the test waits for it to arrive before reading
        // its address.
        game.UntilBackground("the report", () => reports.Requests.Count > 0);
        Assert.Contains("&ad_unit=interstitial&ad_network=localnetwork&", Assert.Single(reports.Requests).Target);
        Assert.Empty(game.CallsTo("IronSource", "DisplayBanner"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_mediated_rewarded_advert_pays_only_when_it_is_claimed()
    {
        using var game = Start(MediationSettings());
        var results = new List<bool>();

        // The first advert is abandoned and the second watched to its reward, which gives false
        // and then true.
        foreach (var leave in new[] { game.AbandonAdvert, game.WatchAdvert })
        {
            MarketingSDK.Ads!.ShowRewarded(results.Add);
            leave();
            // Another advert must be available before the next turn can show it.
            game.Until("the next advert", () => MarketingSDK.Ads.IsRewardedAvailable);
        }

        Assert.Equal([false, true], results);
    }

    /// <summary>
    /// Parsed anew on each call, so a test may change its settings without touching those of
    /// another.
    /// </summary>
    private static JsonObject MediationSettings() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.mediation.json")))!.AsObject();

    /// <summary>
    /// Each line that is not empty holds one encrypted event. The pass phrase comes from the
    /// settings of the running game, and the events are decrypted before the method returns.
    /// </summary>
    private static List<JsonNode> Cached()
    {
        var passPhrase = MarketingSDK.Settings!.MetricoveCachePassPhrase;
        var lines = Directory.GetFiles(DataFolder.PathOf("MetricoveCache/Events")).SelectMany(File.ReadLines);
        var texts = lines.Where(line => line != "").Select(line => SecurityUtils.Decrypt(line, passPhrase));
        return [.. texts.Select(text => JsonNode.Parse(text)!)];
    }

    /// <summary>
    /// A missing field becomes an empty text instead of an exception, and a JSON string comes
    /// without its quotes.
    /// </summary>
    private static string Text(JsonNode? value) => $"{value}";

    /// <summary>
    /// Joins the fields in the order asked for, so one comparison covers them all. A missing one
    /// leaves a gap between two spaces.
    /// </summary>
    private static string Texts(JsonNode record, params string[] names) =>
        string.Join(' ', names.Select(n => record[n]));

    /// <summary>
    /// Writes the backend's address into the object it is given, so the caller's settings change
    /// too.
    /// </summary>
    private TestGame Launch(JsonObject settings)
    {
        settings["MetricoveConfigUrl"] = backend.Server.Url;
        return TestGame.Launch(new GameSetup { LevelOrder = "2", Settings = settings });
    }

    /// <summary>
    /// Returns only when both the analytics client, which starts in the background, and the first
    /// level are ready. It is not for games that stop at a question first.
    /// </summary>
    private TestGame Start(JsonObject settings)
    {
        var game = Launch(settings);
        game.UntilBackground("the analytics client", () => Zorvane.Analytics.Metricove.Initialized);
        game.UntilLevelIsReady();
        return game;
    }

    /// <summary>Waits for the cache to empty, and gives the events of one name that the stream then holds.</summary>
    private List<JsonNode> Delivered(TestGame game, string name)
    {
        var cache = DataFolder.PathOf("MetricoveCache/Events");
        // A file leaves the cache once its events are delivered, so an empty folder means that
        // nothing is still on its way.
        game.UntilBackground("an empty cache", () => Directory.GetFiles(cache) is []);
        var records = backend.Stream.Read();
        // Every record is checked, whatever its event name: its partition key must be the id of
        // the event it carries.
        Assert.All(
            records, record => Assert.Equal(record.PartitionKey, Text(JsonNode.Parse(record.Data)!["event_uuid"])));
        // Equal records count once, so an event that was sent twice does not look like two.
        var events = records.Distinct().Select(record => JsonNode.Parse(record.Data)!);
        return [.. events.Where(e => Text(e["event_name"]) == name)];
    }
}

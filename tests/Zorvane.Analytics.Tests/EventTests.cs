/*
 * Drives the SDK's public calls in a headless world and checks the events that the Metricove
 * client caches, down to the exact JSON. A test sets up the phone, settings or handlers, starts
 * the world, moves the host's clock or sends host events, then reads the result through Cached,
 * Events, Bodies or Errors. Anything that startup reads must be set before Start. The phone is
 * reached through the static Services.Phone, so changes made to it later in a test are seen by the
 * running code.
 */
using Zorvane.Analytics.Json;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics.Tests;

public sealed class EventTests : IDisposable
{
    private readonly AnalyticsWorld world = new();
    private readonly LocalPhone phone = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so a phone altered by one test is replaced before
    /// the next.
    /// </summary>
    public EventTests() => Services.Phone = phone;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_won_level_is_cached_as_one_exact_line_of_JSON()
    {
        (phone.Installer, phone.LocaleLanguage) = ("com.sec.android.app.samsungapps", "");
        world.Start();
        // Changed after the start on purpose: the event must report the network at the time of the
        // call, here carrier.
        phone.Reachability = InternetReachability.CarrierDataNetwork;
        // These seven seconds appear twice in the expected text, as session_time 7 and in
        // event_ts, which is 12:00:07 UTC.
        world.Host.Now += TimeSpan.FromSeconds(7);

        Sdk.Analytics!.LogLevelEvent(3, "25", LevelStatus.Success, 12.3f);

        var level = Assert.Single(world.Events("level"));
        // The expected text is wrapped for reading and joined by ReplaceLineEndings. Three dollar
        // signs make triple braces the placeholders, so the double braces that close the JSON stay
        // literal. The uuid is copied from the event itself, as it can't be known beforehand. Note
        // the derived values: an empty language becomes zz, and reaching level 3 gives old_level
        // 2.
        Assert.Equal(
            $$$"""
            {"ab_test_obj":{},"user_id":"{{{UserUtils.UserId}}}","session_id":1,"event_uuid":"{{{level["event_uuid"]}}}",
            "app_name":"Poppet","app_id":"com.zorvane.poppet","market_name":"samsung_galaxy_app_store",
            "event_ts":"1748865607","global_schema_version":1,"is_admin":false,"os_name":"android",
            "device_language":"zz","idfa_gps_adid":"00000000-0000-0000-0000-000000000000","idfv":"","app_version":12,
            "game_type":"hyper_casual","server_region":"","session_time":7,"user_data_app_name":"hyper_casual_lite",
            "user_data_version":1,"event_name":"level","event_schema_version":1,"event_data":{"level_id":"25",
            "level_time":12.3,"old_level":2,"new_level":3,"progress_type":"finish","progress_detail":"experience",
            "level":{"property_name":"level","property_amount":3},"network_reachability":"carrier"}}
            """.ReplaceLineEndings(""),
            level.ToCompactJson());
        // The exact comparison can't judge the uuid, so this checks that no two cached events
        // share one.
        Assert.Distinct(world.Cached.Select(e => (string?)e["event_uuid"]));
    }

    [Fact]
    public void Advert_calls_become_impression_ready_and_error_events()
    {
        // The negative revenue must come out as a cpm of 0.0, while the banner's 0.25 is kept.
        var info = new AdInfo { NetworkName = "net", Placement = "spot", Revenue = -1 };
        var platform = world.Start().Platform;

        platform.LogBannerAdImpressionEvent("p", "u", "MainMenu", info with { Revenue = 0.25 });
        platform.LogRewardedAdImpressionEvent("p", "u", "", "", info);
        platform.LogInterstitialAdImpressionReadyEvent("level finish", "", info);
        platform.LogRewardedAdShowFailedEvent("p", "u", "FreeToy", "shop", AdFailReason.NotReady);

        // Names are turned into snake case, MainMenu to main_menu, and an empty one becomes
        // default. The placement is the one from AdInfo, spot, and not the p or u passed to the
        // call.
        Assert.Equal(
            [
                """{"ad_name":"main_menu","ad_type":"banner","placement_id":"spot","cpm":0.25,"cpm_currency":"usd","network":"net","screen_name":"main_menu"}""",
                """{"ad_name":"default","ad_type":"rewarded","placement_id":"spot","cpm":0.0,"cpm_currency":"usd","network":"net","screen_name":""}""",
            ],
            world.Bodies("ad_impression"));
        // Both calls share the log event and differ in log_type. The not-ready reason is written
        // as a name and as its number, 1.
        Assert.Equal(
            [
                """{"log_type":"ad_ready","message":{"ad_name":"level_finish","ad_type":"interstitial","cpm":0.0,"cpm_currency":"usd","network":"net","placement_id":"spot","screen_name":""}}""",
                """{"log_type":"ad_error","message":{"ad_error_name":"not_ready","ad_error_code":1,"ad_type":"rewarded","ad_name":"free_toy"}}""",
            ],
            world.Bodies("log"));
    }

    [Fact]
    public void Loading_and_a_long_pause_each_begin_a_session_with_the_full_user_data()
    {
        world.Start();
        Sdk.RemoteConfig!.SetLoadingCompleted();
        world.Send(HostEventKind.Minimised);
        // One second over the longest pause that a session survives, which is 60 seconds.
        world.Host.Now += TimeSpan.FromSeconds(61);
        (phone.NotificationsEnabled, Metricove.Username) = (false, "Pip");
        world.Send(HostEventKind.Restored);

        // The list is compared whole, so a third session event, for instance one from the start
        // itself, would fail too. Until a name is set, the username is the user id.
        Assert.Equal(
            [(1, "hyper_casual", UserUtils.UserId, true), (2, "hyper_casual", "Pip", false)],
            world.Events("session").Select(e => (
                (int)e["session_id"]!,
                (string?)e["user_data_app_name"],
                (string?)e.SelectToken("event_data.username"),
                (bool)e.SelectToken("event_data.notifications_enabled")!)));
        Assert.Equal(
            $$"""
            {"client_ip":"0.0.0.0","identifications":{"attribution_id":[{"network_name":"","campaign_name":"",
            "ad_set_name":"","ad_name":"","is_organic":true,"name":"appsflyer","id":"{{Sdk.AppTracking!.AppTrackingUserId}}"}],
            "facebook_id":"","firebase_installation_uuid":"","game_analyst_id":"","mediation_id":[{"name":"applovinmax",
            "id":"{{UserUtils.UserId}}"}]},"is_notification_login":false,"notification_id":"","country":"us",
            "os_version":"Android API 34","notifications_enabled":false,"is_gdpr_country":false,"gdpr":true,
            "att_status":"not_determined","username":"Pip","install_source":""}
            """.ReplaceLineEndings(""),
            world.Bodies("session")[1]);
    }

    [Fact]
    public void A_player_who_could_not_be_asked_is_not_reported_as_consenting()
    {
        world.Settings.ConsentRequirement = ConsentRequirement.GDPR;
        // Null means that no change was reported yet, which keeps it apart from a reported None.
        ConsentStatus? status = null;
        // The collection manager exists only once the managers are created during Start, so the
        // handler is attached from this event, which must itself be subscribed before Start.
        Sdk.OnManagersCreated += () => Sdk.DataCollectionManager!.OnConsentStatusChanged += changed => status = changed;

        world.Start().Until("the consent check", () => status == ConsentStatus.None);

        Assert.Empty(world.Events("consent"));
    }

    [Fact]
    public void Remote_tests_ride_on_later_events_and_a_bad_slot_costs_only_itself()
    {
        world.Start();
        // Slots 1 and 10 share test_id 5, so the later one replaces the earlier and ab_test_1
        // holds b. Slot 2 lacks members, so it is reported as an error and skipped. The test added
        // by UpdateABTestData has no id of its own and gets 0 as ab_test_2.
        ABRemoteConfigs.ABTestConfig1 = """{"is_for_new_user":true,"test_id":5,"test_name":"a","test_variant":"x"}""";
        ABRemoteConfigs.ABTestConfig2 = """{"test_id":6}""";
        ABRemoteConfigs.ABTestConfig10 = """{"is_for_new_user":false,"test_id":5,"test_name":"b","test_variant":"y"}""";

        Sdk.RemoteConfig!.SetLoadingCompleted();
        Sdk.Analytics!.UpdateABTestData("sdk", "z");
        Metricove.SendClickEvent("shop", "buy");

        Assert.EndsWith("""ABTestConfig2-{"test_id":6}""", Assert.Single(world.Errors));
        Assert.Equal(
            """
            {"ab_test_1":{"is_for_new_user":false,"test_id":5,"test_name":"b","test_variant":"y"},
            "ab_test_2":{"is_for_new_user":false,"test_id":0,"test_name":"sdk","test_variant":"z"}}
            """.ReplaceLineEndings(""),
            world.Events("click")[0]["ab_test_obj"]!.ToCompactJson());
    }

    [Fact]
    public void An_event_waits_for_the_user_data_and_a_broken_one_is_dropped_alone()
    {
        // Without a level the user data is incomplete, so clicks are held back and nothing is
        // cached until UpdateLevel supplies it.
        world.Start(level: null);
        // An empty screen name breaks the schema, but this shows only when the event is generated,
        // after UpdateLevel.
        Metricove.SendClickEvent("", "broken");
        Metricove.SendClickEvent("shop", "early");
        Assert.Empty(world.Cached);

        Sdk.Analytics!.UpdateLevel(1);

        Assert.Equal(["""{"screen_name":"shop","button_name":"early"}"""], world.Bodies("click"));
        // The broken click leaves two lines: GenerateEvent logs the marshalling error and yields
        // null, then CacheEvent reports that null. The (?s) lets the dot cross line breaks within
        // the logged text.
        Assert.Collection(
            world.Errors,
            line => Assert.Matches(@"(?s)^\[Metricove-ERROR\] \[Fr:[\d.]+\] .*Cannot marshal.* \| GenerateEvent$", line),
            line => Assert.EndsWith("Couldn't save event because generated event is null | CacheEvent", line));
    }

    [Fact]
    public void The_sign_up_waits_for_a_connection_and_is_sent_once_an_install()
    {
        phone.Reachability = InternetReachability.NotReachable;
        world.Start().Pass(5);
        Assert.Empty(world.Events("sign_up"));

        phone.Reachability = InternetReachability.LocalAreaNetwork;
        world.Pass(2.1f);
        // A second initialisation stands for a later start. The stored flag must keep it from
        // sending another sign-up, so one body remains.
        new MetricoveAdapter().Initialize();

        Assert.Equal(["""{"client_ip":"0.0.0.0","is_referred":false,"reference_token":""}"""], world.Bodies("sign_up"));
        Assert.Equal(1, Prefs.GetInt("Metricove_IsSignedUpKey"));
    }

    [Fact]
    public void Switched_off_the_client_does_not_exist()
    {
        // Must be set before Start, which decides whether the client is created.
        world.Settings.isActiveMetricove = false;
        world.Start();
        // The SDK's own analytics object still exists, so this call has to pass quietly without a
        // client behind it.
        Sdk.Analytics!.LogLevelEvent(1, "2", LevelStatus.Start);

        Assert.Null(World.Find<Metricove>());
        Assert.False(Directory.Exists(DataFolder.PathOf("MetricoveCache")));
    }
}

/*
 * Follows events from AnalyticsManager to the platforms, and install attribution through
 * AppsFlyer. Events raised before a platform is ready are recorded and replayed to it once it
 * starts, which the first two tests check for consent and for a platform that is slow to
 * initialise. The others cover dummy adverts and attribution with and without a key. Each test
 * owns its SdkWorld and sets settings and services before Launch.
 */
using Zorvane.LocalServices.AppsFlyer;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Reads the static SDK anew at each use, so it is valid only after the test has launched its
    /// world.
    /// </summary>
    private static AnalyticsManager Analytics => Sdk.Analytics!;

    [Fact]
    public void Events_from_before_consent_are_replayed_in_order_but_properties_are_not()
    {
        // Requiring the privacy policy keeps analytics from starting until Accept is tapped, so
        // the next four calls come too early.
        using var sdk = new SdkWorld { Settings = { ConsentRequirement = ConsentRequirement.PrivacyPolicy } }.Launch();
        Analytics.LogLevelEvent(12, "7", LevelStatus.Success, 31.5f, "Stars", 3);
        Analytics.SetUserProperty("Early", "lost");
        Analytics.LogGenericEventWithParams("Trade", "Won", true, "With", null);
        Analytics.LogLevelEvent(13, "2", LevelStatus.Start);
        Assert.Empty(sdk.AnalyticsEvents);

        sdk.Tap("Accept");
        Analytics.LogGenericEventWithValue("Score", 2.5f);

        (string, string)[] expected =
        [
            ("LevelEvent",
                """{"LevelProgressIndex":12,"LevelID":"7","LevelStatus":"Success","LevelTime":31.5,"Stars":3}"""),
            ("Trade", """{"Won":"True","With":""}"""),
            ("LevelEvent", """{"LevelProgressIndex":13,"LevelID":"2","LevelStatus":"Start","LevelTime":0}"""),
            ("UserAcceptedConsent", "{}"),
            ("FirstSession", "{}"),
            ("Score", """{"value":2.5}"""),
        ];
        // The first recorded event is left out of the comparison. Replayed events come before
        // those that the consent itself causes, and "Score" goes straight through. In "Trade",
        // true arrives as the text "True" and null as an empty text.
        Assert.Equal(expected, sdk.AnalyticsEvents.Skip(1));
        Assert.Equal(["ABTestCohort", "FirstSessionTime"],
            sdk.CallsTo(call: "SetUserProperty").Select(call => call["name"]));
    }

    [Fact]
    public void A_slow_platform_holds_no_other_back_and_gets_what_fits_its_recorder()
    {
        using var sdk = new SdkWorld { Settings = { LogLevel = LogLevel.Error, RemoteConfigPlatformTypeName = "" } };
        // The slow platform is listed first, so the others would wait behind it if starting were
        // done strictly in turn.
        sdk.Settings.AnalyticsPlatformTypeName =
            [SdkWorld.Registered<SlowPlatform>(), .. sdk.Settings.AnalyticsPlatformTypeName];
        sdk.Launch();
        var slow = (SlowPlatform)Analytics.GetAnalyticsPlatform("Slow")!;

        // The fetch's event has taken the recorder's first place.
        string[] keys = [SlowPlatform.Poison, .. Enumerable.Range(0, 8191).Select(number => $"{number}")];
        // There are 8192 keys: the poison and "0" to "8190". With the fetch's event that makes
        // 8193, one more than the 8192 the recorder holds, so "8190" is lost to the slow platform.
        Array.ForEach(keys, Analytics.LogGenericEvent);
        Assert.Equal("8190", sdk.EventNames.Last());
        slow.Finish();

        // The range leaves out the poison, which throws, and the last key, which found no room.
        // "FirstSession" follows the replay.
        Assert.Equal([.. keys[1..^1], "FirstSession"], slow.Keys);
        Assert.Contains("platform:Slow - method:LogGenericEvent -> refused", Assert.Single(sdk.Errors));
    }

    [Fact]
    public void Dummy_adverts_pay_at_once_and_are_not_reported()
    {
        using var sdk = new SdkWorld().Launch();
        var earned = false;

        // No step is run before the assertion, so the callback must fire inside ShowRewarded.
        Sdk.Ads!.ShowRewarded(result => earned = result);

        Assert.True(earned);
        Assert.DoesNotContain(sdk.EventNames, name => name.Contains("Ad"));
        Assert.Empty(sdk.CallsTo("AppsFlyer", "SendEvent"));
    }

    /// <summary>
    /// Absent fields print as nothing, hence "||||True", and the numeric adgroup_id 7 is read as
    /// text. An answer that can't be parsed leaves the conversion data null.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Organic"}""", "||||True")]
    [InlineData("""{"media_source":"net","campaign":"c","adset":"s","adgroup_id":7,"af_status":"Non-organic"}""",
        "net|c|s|7|False")]
    [InlineData("not json", null)]
    public void Attribution_keeps_where_the_player_came_from(string answer, string? expected)
    {
        using var sdk = new SdkWorld();
        Services.AppsFlyer = new LocalAppsFlyer { ConversionData = answer };
        sdk.Launch();

        Assert.Equal(expected, Sdk.AppTracking!.AppTrackingConversionData is { } data
            ? $"{data.NetworkName}|{data.CampaignName}|{data.AdSetName}|{data.AdName}|{data.IsOrganic}"
            : null);
    }

    [Fact]
    public void Attribution_without_its_key_sends_nothing()
    {
        using var sdk = new SdkWorld { Settings = { SDKConfigs = { AppsflyerDevKey = "" } } }.Launch();

        Sdk.AppTracking!.TrackInterstitialClickEvent();
        Sdk.AppTracking.TrackAdRevenueEvent("IronSource", 1, "net", "unit", "place", "Banner");

        Assert.Equal(["SetCustomerUserId"], sdk.CallsTo("AppsFlyer").Select(call => call.Call));
    }

    /// <summary>
    /// Its Initialize does nothing, so the platform counts as not started until the test calls
    /// Finish.
    /// </summary>
    public sealed class SlowPlatform(Component monoHandler, Settings settings)
        : AnalyticsPlatformBase(monoHandler, settings)
    {
        public const string Poison = "poison";

        public override string PlatformID { get; protected set; } = "Slow";

        public override string? UserId { get; protected set; }

        public List<string> Keys { get; } = [];

        public override void Initialize(bool dataSharable) { }

        public void Finish() => InitializeFinished();

        /// <summary>
        /// The throw happens while the argument is evaluated, so the poison never enters Keys.
        /// </summary>
        public override void LogGenericEvent(string key) =>
            Keys.Add(key == Poison ? throw new InvalidOperationException("refused") : key);
    }
}

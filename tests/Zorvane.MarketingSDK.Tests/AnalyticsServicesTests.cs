/*
 * Runs the SDK with the GameAnalytics and Facebook platforms switched on and compares what reaches
 * each local service. The constructor only fills in settings; a test calls Launch itself, so it
 * can still spoil a key or swap a service first. Calls then go through the static Sdk and are read
 * back from the shared SdkWorld, which records them in order.
 */
using System.Text.RegularExpressions;
using Zorvane.LocalServices.Facebook;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.IntegrationCheck;
using Zorvane.MarketingSDK.Production.Analytics;

namespace Zorvane.MarketingSDK.Tests;

/// <summary>What GameAnalytics and Facebook make of the SDK's calls.</summary>
public sealed class AnalyticsServicesTests : IDisposable
{
    /// <summary>
    /// The theory gets only the key and looks the case up here. Two JSON objects parted by a space
    /// mean two calls in that order, and an empty string means the service must get no call. The
    /// repeated "On" shows that the first value wins, and that true reaches GameAnalytics as 1.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a level"] = new(
            analytics => analytics.LogLevelEvent(12, "25", LevelStatus.Success, 1.5f),
            """{"status":"Complete","progression":"12"}""",
            """{"name":"LevelEvent","parameters":{"LevelProgressIndex":12,"LevelID":"25","LevelStatus":"Success","LevelTime":1.5}}"""),
        ["a level with more to say"] = new(
            analytics => analytics.LogLevelEvent(3, "2", LevelStatus.Skip, 0.5f, "Why", "bored"),
            """{"status":"Undefined","progression":"3"} {"name":"LevelEvent:3:2:Undefined:0.5"}""",
            """{"name":"LevelEvent","parameters":{"LevelProgressIndex":3,"LevelID":"2","LevelStatus":"Skip","LevelTime":0.5,"Why":"bored"}}"""),
        ["a value with a flag and a repeated name"] = new(
            analytics => analytics.LogGenericEventWithValue("Fetched", 2, [("On", true), ("On", false)]),
            """{"name":"Fetched","value":2,"customFields":{"On":1}}""",
            """{"name":"Fetched","value":2,"parameters":{"On":true}}"""),
        ["a value alone"] = new(
            analytics => analytics.LogGenericEventWithValue("Fps", 2), """{"name":"Fps","value":2}""", ""),
        ["no parameters"] = new(analytics => analytics.LogGenericEventWithParams("Empty", []), "", ""),
        ["a failed rewarded advert"] = new(
            analytics => analytics.LogRewardedAdShowFailedEvent("Net", "unit", "Gift", "", AdFailReason.NotReady),
            """{"action":"FailedShow","type":"RewardedVideo","sdkName":"Gift","placement":"unit","error":"NoFill"}""",
            """{"name":"RewardedAdShowFailed","parameters":{"AdOrigin":"Gift","AdFailReason":"NotReady"}}"""),
        ["a missed interstitial"] = new(
            analytics => analytics.LogInterstitialMissedOpportunityEvent("Net", "unit"),
            """{"action":"Undefined","type":"Interstitial","sdkName":"Net","placement":"unit"} {"name":"InterstitialMissedOpportunity"}""",
            """{"name":"InterstitialMissedOpportunity"}"""),
    };

    private readonly SdkWorld world = new();

    public AnalyticsServicesTests()
    {
        // The assignment replaces the configured list, so just these two platforms take part.
        world.Settings.AnalyticsPlatformTypeName =
            [typeof(GameAnalyticsPlatform).FullName!, typeof(FacebookAnalyticsPlatform).FullName!];
        var configs = world.Settings.SDKConfigs;
        configs.FacebookAppId = configs.GameAnalyticsAndroidGameKey = configs.GameAnalyticsAndroidSecretKey = "key";
    }

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Each_service_gets_an_event_in_its_own_form(string name)
    {
        // Launching makes service calls of its own. They are counted here so that Told can skip
        // them and see only what the case caused.
        var before = world.Launch().CallsTo().Count;

        Cases[name].Log(Sdk.Analytics!);

        Assert.Equal(Cases[name].GameAnalytics, Told("GameAnalytics"));
        Assert.Equal(Cases[name].Facebook, Told("Facebook"));

        // Drops null properties before comparing, so {"name":"Fps","value":2,"error":null} reads
        // {"name":"Fps","value":2}. The pattern needs a leading comma, so a null in first place
        // would stay.
        string Told(string service) => string.Join(' ', world.CallsTo().Skip(before)
            .Where(made => made.Service == service)
            .Select(made => Regex.Replace(made.Args.ToJsonString(), ",\"\\w+\":null", "")));
    }

    [Fact]
    public void Both_follow_the_consent_and_Facebook_is_activated_at_the_start_and_at_each_return()
    {
        world.Launch().Send(HostEventKind.Minimised);
        // Minimising must not activate the app: the one call so far comes from the launch, and the
        // return adds the second.
        Assert.Single(world.CallsTo("Facebook", "ActivateApp"));
        world.Send(HostEventKind.Restored);
        Assert.Equal(2, world.CallsTo("Facebook", "ActivateApp").Count);

        Sdk.Analytics!.DataSharableChanged(false);

        // Distinct keeps the first appearance of each value, so this demands true at the start and
        // false after the change, however often either is repeated.
        Assert.All(
            ["SetEnabledEventSubmission", "SetAutoLogAppEventsEnabled", "SetAdvertiserIdCollectionEnabled"],
            call => Assert.Equal(
                ["true", "false"], world.CallsTo(call: call).Select(made => made["enabled"]).Distinct()));
    }

    [Fact]
    public void A_service_without_its_key_or_that_fails_to_start_gets_no_event()
    {
        // Two ways to stay out, both arranged before Launch: GameAnalytics lacks a key, while
        // Facebook has its own but fails on starting.
        world.Settings.SDKConfigs.GameAnalyticsAndroidSecretKey = "";
        Services.Facebook = new LocalFacebook { FailsToStart = true };
        world.Launch();

        Sdk.Analytics!.LogGenericEvent("Hello");

        // Searches by event name, since the launch may have left other calls in the record.
        Assert.DoesNotContain(world.CallsTo(), made => made["name"] == "Hello");
        Assert.Contains("Facebook, failed to initialize SDK.", world.Lines);
        // The integration check speaks of the empty key alone; the failed start shows up only in
        // the log.
        Assert.Equal(
            "GameAnalytics Android Secret Key can not be empty.",
            Assert.Single(IntegrationChecker.GetIntegrationMessages()).description);
    }

    private sealed record Case(Action<AnalyticsManager> Log, string GameAnalytics, string Facebook);
}

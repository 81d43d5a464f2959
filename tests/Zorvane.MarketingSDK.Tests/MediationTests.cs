/*
 * Drives the IronSource platform against a local mediation whose errors the tests switch on and
 * off, and checks loading, retries, rewards, impressions and impression reports. The constructor
 * puts the mediation and its key in place, and each test finishes the settings before it launches.
 * Time is the world's own, so waits of a minute are stepped through and not slept. Impressions are
 * raised by calling the mediation's Listener directly, as the service would.
 */
using System.Security.Cryptography;
using System.Text;
using Zorvane.LocalServices.IronSource;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Production.Ads.Ironsource;

namespace Zorvane.MarketingSDK.Tests;

public sealed class MediationTests : IDisposable
{
    private readonly SdkWorld world = new();
    private readonly LocalIronSource mediation = new();

    public MediationTests()
    {
        Services.IronSource = mediation;
        world.Settings.AdPlatformTypeName = typeof(IronSourceAdPlatform).FullName!;
        world.Settings.SDKConfigs.IronSourceAndroidAppId = "key";
        world.Settings.IsAutoShowBanner = false;
        world.Settings.DiscardInterstitialCooldown = true;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Nine positions are narrowed to two: TopRight becomes TOP and CenterLeft becomes BOTTOM. The
    /// debug call is made at Info but not at Warning.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Warning, AdPlatformBase.BannerPosition.TopRight, "", "TOP")]
    [InlineData(LogLevel.Info, AdPlatformBase.BannerPosition.CenterLeft, " SetAdaptersDebug", "BOTTOM")]
    public void The_mediation_is_set_up_and_then_asked_for_all_three_formats(
        LogLevel level, AdPlatformBase.BannerPosition wanted, string debugCall, string position)
    {
        (world.Settings.LogLevel, world.Settings.BannerPosition) = (level, wanted);
        world.Launch();

        // Searching the joined names checks both the order and that nothing comes between. The
        // text stops at "Load", which leaves open the format that is asked for first.
        Assert.Contains(
            $"SetConsent SetPauseGame SetManualLoadRewardedVideo ShouldTrackNetworkState ValidateIntegration Init{debugCall} Load",
            string.Join(' ', world.CallsTo("IronSource").Select(made => made.Call)));
        Assert.Equal(position, Assert.Single(world.CallsTo("IronSource", "LoadBanner"))["position"]);
        Assert.True(Sdk.Ads!.IsInterstitialAvailable && Sdk.Ads.IsRewardedAvailable);
    }

    [Fact]
    public void Without_an_app_key_every_request_is_a_missed_opportunity()
    {
        world.Settings.SDKConfigs.IronSourceAndroidAppId = "";
        world.Launch();

        // The caller still gets an answer, false, although the mediation was never started.
        Assert.False(Reward());
        Assert.Empty(world.CallsTo("IronSource", "Init"));
        Assert.Contains("RewardedMissedOpportunity", world.EventNames);
    }

    [Theory]
    [InlineData("LoadInterstitial")]
    [InlineData("LoadManualRewardedVideo")]
    public void No_fill_is_tried_again_ever_more_slowly_until_there_is_an_advert(string load)
    {
        // Set before Launch, so the very first load fails and starts the series of retries.
        mediation.LoadError = new IronSourceError(509, "No fill");
        world.Launch();

        // The launch made call number one, so round n waits for call n + 1 and measures the gap
        // before it.
        var gaps = Enumerable.Range(1, 7).Select(tries =>
        {
            var since = Clock.Time;
            // The limit of 100, above the longest gap, ends the loop if no retry ever comes.
            while (world.CallsTo("IronSource", load).Count <= tries && Clock.Time < since + 100)
            {
                world.Pass(0.5f);
            }

            return Clock.Time - since;
        }).ToList();
        // The gap doubles from 2 up to 64 and then stays there. Time moves in steps of 0.5, hence
        // the tolerance of 0.6.
        Assert.Equal<float>([2, 4, 8, 16, 32, 64, 64], gaps, (expected, actual) => Math.Abs(expected - actual) < 0.6f);

        mediation.LoadError = null;
        // The next retry may be up to 64 away, so the wait allows 70.
        world.Until("both adverts", () => Sdk.Ads!.IsInterstitialAvailable && Sdk.Ads.IsRewardedAvailable, 70);
    }

    [Fact]
    public void A_rewarded_advert_pays_unless_it_fails_and_another_is_loaded_either_way()
    {
        world.Launch();
        Assert.True(Reward());

        mediation.ShowError = new IronSourceError(1, "Broken");
        // An advert must have been loaded after the first one was shown for this to fail on
        // display. The last call likewise needs one loaded after the failure.
        Assert.False(Reward());
        Assert.Contains(
            ("RewardedAdShowFailed", """{"AdOrigin":"Gift","AdFailReason":"DisplayFailed"}"""), world.AnalyticsEvents);

        mediation.ShowError = null;
        Assert.True(Reward());
    }

    /// <summary>
    /// Letter case is ignored, and a unit naming both kinds, such as "Banner_Inter", counts as a
    /// banner.
    /// </summary>
    [Theory]
    [InlineData("Banner_Inter", "impression Banner")]
    [InlineData("INTERSTITIAL", "ready Interstitial impression Interstitial")]
    [InlineData("rewarded_video", "ready Rewarded impression Rewarded")]
    [InlineData("offerwall", "")]
    [InlineData(null, "")]
    public void An_impression_is_classified_by_its_unit(string? unit, string expected)
    {
        world.Launch();
        var raised = new List<string>();
        Sdk.Ads!.OnInterstitialImpressionReady += (_, _, info) => raised.Add($"ready {info.AdType}");
        Sdk.Ads.OnRewardedImpressionReady += (_, _, info) => raised.Add($"ready {info.AdType}");
        Sdk.Ads.OnBannerImpression += (_, _, _, _) => raised.Add("impression Banner");
        Sdk.Ads.OnInterstitialImpression += (_, _, _, _, _) => raised.Add("impression Interstitial");
        Sdk.Ads.OnRewardedImpression += (_, _, _, _, _) => raised.Add("impression Rewarded");

        mediation.Listener!.OnImpressionDataReady(new ImpressionData { AdUnit = unit });
        mediation.Listener.OnImpressionSuccess(new ImpressionData { AdUnit = unit });

        Assert.Equal(expected, string.Join(' ', raised));
        // Each of the two listener calls logs its own error when the unit is unknown or null.
        Assert.Equal(expected == "" ? 2 : 0, world.Errors.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 3)]
    public void A_report_is_tried_three_times_at_most_a_minute_apart_and_its_query_stays_out_of_the_log(
        int refusals, int attempts)
    {
        // Each request uses up one refusal: with 1 the second attempt succeeds, while 9 outlasts
        // all three attempts.
        using var server = new LoopbackServer(_ => new LoopbackAnswer(Status: refusals-- > 0 ? 500 : 200));
        (world.Settings.ImpressionReportUrl, world.Settings.TokenKey) = (server.Url, "shared");
        world.Launch();
        // Taken just before the report is raised; the ts in its first request must be this same
        // second.
        var began = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

        mediation.Listener!.OnImpressionSuccess(new() { AuctionId = "a1", AdUnit = "banner", Placement = "a&b c" });
        for (var attempt = 1; attempt <= attempts; attempt++)
        {
            world.UntilBackground("an answer", () => Answers() == attempt);
            // 59 seconds are not enough for the next attempt, so the count must not move. The wait
            // in the next round covers the rest of the minute.
            world.Pass(59);
            Assert.Equal(attempt, server.Requests.Count);
        }

        // A report that went on would make its request now, and be logged before this later one is.
        world.Pass(200);
        // Lets the later report succeed at once. It has no auction id, so "auction_id=&" picks it
        // out.
        refusals = 0;
        mediation.Listener.OnImpressionSuccess(new() { AdUnit = "banner" });
        world.UntilBackground("the next report", () => server.Requests.Any(r => r.Target.Contains("auction_id=&")));

        // The token is the lower-case SHA-1 of the auction id followed by TokenKey, here
        // "a1shared". The later report has another token, so this counts the attempts of the first
        // alone.
        var token = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes("a1shared")));
        Assert.Equal(attempts, server.Requests.Count(request => request.Target.Contains(token)));
        // Missing values are sent as empty parameters, and "a&b c" is escaped to a%26b%20c so that
        // it can't split the query.
        Assert.Equal(
            $"/?token={token}&auction_id=a1&ad_unit=banner&ad_network=&instance_name=&instance_id=&country="
            + "&placement=a%26b%20c&revenue=0&precision=&ab=&segment_name=&lifetime_revenue=0&encrypted_cpm="
            + $"&package_name=com.zorvane.poppet&platform=android&ts={began}&user_id={UserUtils.UserId}"
            + $"&idfa={Guid.Empty}&idfv=",
            server.Requests[0].Target);
        Assert.DoesNotContain(world.Logged, entry => entry.Message.Contains(token) || entry.Message.Contains("user_id"));

        // Each finished attempt, refused or not, is counted by the one log entry with this ending.
        int Answers() => world.Logged.Count(entry => entry.Message.EndsWith("| CallService"));
    }

    /// <summary>
    /// Shows a rewarded advert and returns whether it paid. If no answer comes within five steps,
    /// reading Value throws and the test fails, so silence is not mistaken for false.
    /// </summary>
    private bool Reward()
    {
        bool? earned = null;
        Sdk.Ads!.ShowRewarded(result => earned = result, "Gift");
        world.Step(5);
        return earned!.Value;
    }
}

/*
 * Plays adverts through the SDK's ad manager with ScriptedAds as the mediation, and checks
 * callbacks, cooldowns and reported events. The constructor launches the SDK with that platform.
 * Tests then request adverts through Ads, and play the network's part through Mediation by
 * closing, filling or loading them. Results are read from NewEvents, which returns only what was
 * logged since its last call, or from the recorded calls to outside services.
 */
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Tests;

public sealed class AdTests : IDisposable
{
    private readonly SdkWorld sdk = new();
    private int eventsSeen;

    public AdTests()
    {
        // Has to be set before Launch, which creates the platform by this name.
        sdk.Settings.AdPlatformTypeName = SdkWorld.Registered<ScriptedAds>();
        sdk.Launch();
        // Discards the events of the launch, so that tests see only their own.
        NewEvents();
    }

    private static AdManager Ads => Sdk.Ads!;

    private static ScriptedAds Mediation => ScriptedAds.Current;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Interstitials_keep_their_cooldown_and_every_request_completes()
    {
        sdk.Pass(29);
        Assert.False(ShowsInterstitial());
        // With time stopped, the 30th second still ends the cooldown, so it must run on unscaled
        // time.
        Clock.TimeScale = 0;
        sdk.Pass(1);
        Assert.True(ShowsInterstitial());
        sdk.Pass(10);
        Assert.False(ShowsInterstitial());

        // A negative cooldown doesn't open the way; the discard setting does, and
        // DisableInterstitial overrules even that.
        Ads.SetInterstitialCooldown(-1);
        Assert.False(ShowsInterstitial());
        sdk.Settings.DiscardInterstitialCooldown = true;
        Assert.True(ShowsInterstitial());
        Ads.DisableInterstitial();
        Assert.False(ShowsInterstitial());

        static bool ShowsInterstitial()
        {
            // Availability is read before the call, because showing an advert starts the cooldown
            // and changes it.
            var (wasAvailable, completions) = (Ads.IsInterstitialAvailable, 0);
            Ads.ShowInterstitial(() => completions++);
            // A refused request completes at once, a shown one only when it is closed. Either way
            // exactly one completion must be counted, and availability must have predicted the
            // outcome.
            var isShown = completions == 0;
            if (isShown)
            {
                Mediation.CloseInterstitial();
            }

            Assert.Equal((isShown, 1), (wasAvailable, completions));
            return isShown;
        }
    }

    [Theory]
    [InlineData(true, true, """RewardedAdRewardEarned {"AdOrigin":"chest"}""")]
    [InlineData(true, false, null)]
    [InlineData(false, false, """RewardedAdShowFailed {"AdOrigin":"chest","AdFailReason":"DisplayFailed"}""")]
    public void Only_an_earned_reward_pays_and_restarts_the_cooldown(bool success, bool earned, string? outcome)
    {
        // Takes the interstitial past its 30 seconds, so that it is unavailable at the end only if
        // the reward restarted the cooldown.
        sdk.Pass(31);
        List<bool> results = [];

        Ads.ShowRewarded(results.Add, "chest", "room");
        Mediation.CloseRewarded(success, earned);

        Assert.Equal([earned], results);
        Assert.Equal(!earned, Ads.IsInterstitialAvailable);
        // An advert closed without a reward logs no outcome; OfType drops that null. The last
        // event is the next advert being loaded.
        string?[] expected = ["""RewardedAdShown {"AdOrigin":"chest"}""", outcome, "RewardedAdLoaded {}"];
        Assert.Equal(expected.OfType<string>(), NewEvents());
    }

    [Fact]
    public void A_missing_rewarded_advert_fails_at_once_and_counts_as_missed_once_in_five_seconds()
    {
        Mediation.Fills = false;
        List<string> messages = [];
        Ads.OnShowUserMessage += messages.Add;
        List<bool> results = [];

        // The requests come at 0, 3 and 6 seconds. The one at 3 falls within five seconds of the
        // first and isn't counted as missed, but it still fails, calls back and shows its message.
        for (var i = 0; i < 3; i++)
        {
            Ads.ShowRewarded(results.Add);
            sdk.Pass(3);
        }

        const string Missed = """RewardedMissedOpportunity {"AdOrigin":""}""";
        const string Failed = """RewardedAdShowFailed {"AdOrigin":"","AdFailReason":"NotReady"}""";
        Assert.Equal([Missed, Failed, Failed, Missed, Failed], NewEvents());
        Assert.Equal([false, false, false], results);
        Assert.Equal(Enumerable.Repeat("No ads available yet", 3), messages);
    }

    [Theory]
    [InlineData(AdType.Interstitial)]
    [InlineData(AdType.Rewarded)]
    public void Failed_loads_back_off_until_one_succeeds(AdType type)
    {
        sdk.Host.FrameTime = 0.1f;
        // The wait doubles from 2 seconds and stops growing at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], WaitsWithoutFill(7));

        Mediation.Fills = true;
        // Long enough for the pending retry, at most 64 seconds away, to succeed and set the wait
        // back to 2.
        sdk.Pass(65);
        Assert.Equal([2], WaitsWithoutFill(1));

        IEnumerable<float> WaitsWithoutFill(int count)
        {
            Mediation.Fills = false;
            Mediation.Loads.Clear();
            Mediation.LoadInterstitial();
            Mediation.LoadRewarded();
            // Lazy, so the condition below sees new loads as they are recorded. Seven waits need
            // eight load times.
            var times = Mediation.Loads.Where(load => load.Type == type).Select(load => load.Time);
            sdk.Until("the retries", () => times.Count() > count, withinSeconds: 200);
            // Rounded because a retry can only happen on a frame, 0.1 seconds apart. The result is
            // copied before the next call clears the list.
            return [.. times.Zip(times.Skip(1), (earlier, later) => MathF.Round(later - earlier))];
        }
    }

    [Fact]
    public void An_impression_reaches_analytics_and_attribution()
    {
        Mediation.ShowInterstitial();
        // The negative revenue and mixed-case names show how the receivers differ: analytics keeps
        // -0.5 and Big Net, the attribution event gets 0.00000 and big_net, and the revenue call
        // gets big net.
        Mediation.Earn(new AdInfo("auction", "unit", "DE", null, null, "Level End", "Big Net", null, null, -0.5, "BID",
            0, null, 0, null, AdType.Interstitial));

        const string Impression = """{"ad_platform":"IronSource","ad_source":"Big Net","ad_unit_name":"unit","ad_""" +
                                  """format":"","value":-0.5,"currency":"USD","precision":"BID"}""";
        string[] suffixes = ["", "_custom", "_custom_1", "_custom_2", "_custom_3", "_custom_4"];
        Assert.Equal(
            ["InterstitialAdShown {}", .. suffixes.Select(suffix => $"ad_impression{suffix} {Impression}")],
            NewEvents());

        var sent = sdk.CallsTo("AppsFlyer", "SendEvent");
        Assert.Equal(["zv_inter_imp", "ad_revenue"], sent.Select(call => call["name"]));
        Assert.Equal(
            "af_currency=USD af_revenue=0.00000 af_adrev_placement_id=Level End ad_unit_id=unit " +
            "af_adrev_network_name=big_net af_adrev_mediated_network_name=ironsource_sdk af_adrev_ad_type=interstitial",
            string.Join(' ', sent[1].Args["values"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")));
        var revenue = Assert.Single(sdk.CallsTo("AppsFlyer", "LogAdRevenue"));
        Assert.Equal(("big net", "IronSource"), (revenue["network"], revenue["mediation"]));
        Assert.Equal("""{"ad_type":"Interstitial","ad_unit":"unit","placement":"level end"}""", revenue["values"]);
        Assert.Equal(0, Sdk.AppTracking!.ShownInterstitialCount);
    }

    [Fact]
    public void On_ios_the_conversion_value_grows_for_one_day_up_to_its_limit()
    {
        Services.Phone = new LocalPhone { System = PhoneSystem.IOS };
        var tracking = Sdk.AppTracking!;

        Show(3);
        // Each advert adds less than the one before: 3.5, 3.33 and 3.16 make 9.99.
        Assert.Equal(3.5f + 3.33f + 3.16f, tracking.ConversionValue, 0.001f);
        Show(37);
        // After 40 adverts the value has reached its limit of 63, which is sent as text.
        Assert.Equal("63", sdk.CallsTo(call: "SetUserProperty").Last(call => call["name"] == "ConversionValue")["value"]);
        sdk.Host.Now += TimeSpan.FromDays(1);
        Show(1);
        // The advert shown a day later isn't counted, so the total stays at 40.
        Assert.Equal(40, tracking.ShownRewardedCount);

        static void Show(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => Ads.ShowRewarded(null));
    }

    [Fact]
    public void A_loaded_banner_shows_itself_unless_told_not_to()
    {
        Mediation.LoadBanner();
        // From here a loaded banner stays hidden, so the second load logs no show. After
        // DisableBanner even an explicit ShowBanner logs nothing.
        sdk.Settings.IsAutoShowBanner = false;
        Mediation.LoadBanner();
        Ads.DisableBanner();
        Ads.ShowBanner("menu");

        Assert.Equal(["BannerAdLoaded {}", "BannerAdShown {}", "BannerAdLoaded {}"], NewEvents());
        Assert.Equal(125, Ads.GetBannerHeight());
    }

    /// <summary>
    /// Moves eventsSeen past what it returns, so a second call in the same test yields only later
    /// events.
    /// </summary>
    private string[] NewEvents()
    {
        string[] events = [.. sdk.AnalyticsEvents.Skip(eventsSeen).Select(e => $"{e.Name} {e.Parameters}")];
        eventsSeen += events.Length;
        return events;
    }
}

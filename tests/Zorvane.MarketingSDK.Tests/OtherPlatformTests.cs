/*
 * These tests run the features that have stand-alone platform classes: native adverts, audio
 * adverts, app tracking, and the backend with its social groups. A platform test registers one of
 * the nested classes at the bottom, puts its name in the settings, launches the SdkWorld, then
 * drives the feature through the static Sdk managers. The nested platforms answer at once from
 * inside the called method, so results can be asserted without stepping further frames. Settings
 * and services have to be replaced before Launch.
 */
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.AudioAds;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.NativeAds;

namespace Zorvane.MarketingSDK.Tests;

/// <summary>The features that ship on dummies, and that a game may give platforms of its own.</summary>
public sealed class OtherPlatformTests : IDisposable
{
    private readonly SdkWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Native_adverts_start_with_the_sdk_and_reach_analytics()
    {
        // Registered both adds the type to the registry and returns its full name, so the name in
        // the settings can be resolved at launch.
        world.Settings.NativeAdPlatformTypeName = SdkWorld.Registered<Billboards>();
        world.Launch();
        Assert.True(Sdk.NativeAds!.IsInitialized);

        Sdk.NativeAds.Resync("wall");
        Sdk.NativeAds.PlayDefaultClip();

        // PlayDefaultClip in Billboards ends in Fail, and after that failure the manager no longer
        // counts as initialized, although it did after launch.
        Assert.False(Sdk.NativeAds.IsInitialized);
        // The events follow the order of the calls: Ready at launch, the two channel reports from
        // Resync, then the failure. Only the channel reports carry a channel name. The prefix
        // filter leaves out events from other features.
        Assert.Equal(
            [
                ("NativeAdReady", """{"NativeAdPlatformId":"Boards"}"""),
                ("NativeAdPlaybackStarted", """{"NativeAdChannel":"wall","NativeAdPlatformId":"Boards"}"""),
                ("NativeAdImpressionEarned", """{"NativeAdChannel":"wall","NativeAdPlatformId":"Boards"}"""),
                ("NativeAdFail", """{"NativeAdFailReason":"no clip","NativeAdPlatformId":"Boards"}"""),
            ],
            world.AnalyticsEvents.Where(logged => logged.Name.StartsWith("Native")));
    }

    [Fact]
    public void Audio_adverts_are_never_started_but_answer_requests()
    {
        world.Settings.AudioAdPlatformTypeName = SdkWorld.Registered<Radio>();
        world.Launch();
        List<string> heard = [];
        // The handler has to be attached before the request, because Radio raises its error inside
        // RequestAndPlayAd.
        Sdk.AudioAds!.OnError += heard.Add;

        Sdk.AudioAds.RequestAndPlayAd("jingle");

        // The wording comes from IsInitialized in Radio. Had the launch called Initialize,
        // InitializeFinished would have run and the text would read "jingle is ready".
        Assert.Equal(["jingle is not ready"], heard);
    }

    [Fact]
    public void An_app_tracking_answer_reaches_analytics()
    {
        world.Settings.ATTPlatformTypeName = SdkWorld.Registered<RefusedTracking>();
        world.Launch();

        // RefusedTracking sends its status from within Initialize, so the path to analytics must
        // already be connected when the platform is started.
        Assert.Contains(("ATTDialogResult", """{"Status":"Denied"}"""), world.AnalyticsEvents);
    }

    [Fact]
    public void Offline_a_forced_backend_starts_once_and_group_requests_go_unanswered()
    {
        // The phone is offline before Launch, so the backend is not started by the network check
        // and ForceInitialize is what starts it.
        var phone = new LocalPhone { Reachability = InternetReachability.NotReachable };
        Services.Phone = phone;
        world.Launch();
        List<string> answers = [];
        Sdk.BackendServiceManager!.OnInitialized += () => answers.Add("started");

        // This callback is never invoked: no "early group" entry appears in the answers, not even
        // after the network returns.
        Sdk.SocialGroupManager!.CreateGroup((success, _) => answers.Add($"early group {success}"));
        Sdk.BackendServiceManager.ForceInitialize(success => answers.Add($"forced {success}"));
        phone.Reachability = InternetReachability.CarrierDataNetwork;
        // With the network back for two seconds, a second start would add another "started" to the
        // list.
        world.Pass(2);
        Sdk.SocialGroupManager.CreateGroup((success, _) => answers.Add($"group {success}"));

        Assert.Equal(["forced False", "started", "group False"], answers);
    }

    public sealed class Billboards(Component monoHandler, Settings settings)
        : NativeAdPlatformBase(monoHandler, settings)
    {
        public override string PlatformID { get; protected set; } = "Boards";

        public override void Initialize(bool dataSharable) => Ready();

        public override void PlayDefaultClip() => Fail("no clip");

        public override void Resync(string channelName)
        {
            ChannelPlaybackStarted(channelName);
            EarnedChannelImpression(channelName);
        }
    }

    public sealed class Radio(Component monoHandler, Settings settings) : AudioAdPlatformBase(monoHandler, settings)
    {
        public override string PlatformID { get; protected set; } = "Radio";

        public override void Initialize(bool dataSharable) => InitializeFinished();

        public override void RequestAndPlayAd(string bundleId) =>
            Error($"{bundleId} is {(IsInitialized ? "ready" : "not ready")}");
    }

    public sealed class RefusedTracking(Component monoHandler, Settings settings)
        : ATTPlatformBase(monoHandler, settings)
    {
        public override void Initialize() => SendATTStatus(ATTStatus.Denied);
    }
}

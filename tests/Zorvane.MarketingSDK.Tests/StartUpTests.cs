/*
 * These tests look at the SDK's start-up as a whole: the order of its managers, missing settings,
 * a late network, repeated sessions, unusable platform names and time spent away. Most launch an
 * SdkWorld and judge it by log lines, analytics events or the static Sdk members. Those static
 * members and Services are shared, so each world is disposed before the next one is made. Tests
 * that span sessions keep their state in a common TempFolder.
 */
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Tests;

public class StartUpTests
{
    [Fact]
    public void The_managers_are_created_and_started_in_their_order()
    {
        using var sdk = new SdkWorld().Launch();

        // All managers are created before the first one is initialized, and the two orders differ:
        // the Ad Manager is created second but initialized after Remote Config, the backend and
        // the social groups.
        string[] expected =
        [
            "GDPRManager, created with saved GDPR consent status Accepted.",
            "Ad Manager created.",
            "AudioAd Manager created.",
            "App Tracking Manager created.",
            "Analytics Manager created.",
            "Remote Config Manager created.",
            "Notification Manager created.",
            "Backend Service Manager created.",
            "Social Group Manager created.",
            "Marketing SDK created with Version 1.0.0.",
            "Started Marketing SDK initialization.",
            "Initializing Remote Config Manager.",
            "Started checking internet connection.",
            "Initializing Backend Service Manager.",
            "Initializing Social Group Manager.",
            "Initializing Ad Manager.",
            "Initializing Native Ad Manager.",
            "GDPRManager, starting consent check",
            "Initializing Analytics Manager.",
            "Initializing Notification Manager.",
            "Initializing App Tracking Manager.",
        ];
        // Unlisted lines are ignored unless they begin with "Initializing", so an extra or
        // repeated initialization breaks the comparison as well.
        Assert.Equal(expected, sdk.Lines.Where(line => expected.Contains(line) || line.StartsWith("Initializing")));
        Assert.Empty(sdk.Errors);
    }

    [Fact]
    public void Without_settings_nothing_starts_and_a_second_sdk_removes_itself()
    {
        // A plain TestWorld registers no settings resource, which is what makes the launch fail
        // here.
        using (var bare = new TestWorld())
        {
            World.Add(new Sdk());
            bare.Step(2);
            Assert.Null(Sdk.Instance);
            Assert.StartsWith("Could not find Marketing Settings", Assert.Single(bare.Errors));
        }

        using var sdk = new SdkWorld().Launch();
        var ads = Sdk.Ads;
        var second = World.Add(new Sdk());
        // The second Sdk needs a frame to find the first one and remove itself; the first keeps
        // its managers.
        sdk.Step();
        Assert.False(second.IsAlive);
        Assert.Same(ads, Sdk.Ads);
        Assert.Contains("Can only have one", Assert.Single(sdk.Errors));
    }

    [Fact]
    public void Managers_that_need_the_network_start_once_when_it_first_appears()
    {
        using var sdk = new SdkWorld();
        var phone = new LocalPhone { Reachability = InternetReachability.NotReachable };
        Services.Phone = phone;
        // Three seconds offline give the network check time to run without success.
        sdk.Launch().Pass(3);
        var answers = 0;
        // This request is made before the backend has started, so its callback is never called.
        Sdk.SocialGroupManager!.CreateGroup((_, _) => answers++);
        Assert.False(Sdk.BackendServiceManager!.IsInitialized);

        // The loop passes through every network state, offline included, so the connection appears
        // and then changes. Each state lasts 1.1 seconds to let the check see it.
        foreach (var reachability in Enum.GetValues<InternetReachability>())
        {
            phone.Reachability = reachability;
            sdk.Pass(1.1f);
        }

        Sdk.SocialGroupManager.CreateGroup((_, _) => answers++);
        // The one answer belongs to the second request, made after the backend started.
        Assert.Equal(1, answers);
        Assert.Single(sdk.Lines, "Initializing Backend Service Manager.");
    }

    [Fact]
    public void The_first_session_and_a_changed_experiment_are_each_reported_once()
    {
        using var folder = new TempFolder();

        // An empty remote file still reports an experiment, with nothing after the underscore.
        // Later sessions stay silent until the ID becomes B, and B is then reported once.
        Assert.Equal(["FirstSession", "Experiment_"], Session("{}"));
        Assert.Empty(Session("{}"));
        Assert.Equal(["Experiment_B"], Session("""{"ExperimentID":"B"}"""));
        Assert.Empty(Session("""{"ExperimentID":"B"}"""));

        string[] Session(string remote)
        {
            using var sdk = new SdkWorld(folder);
            // The clock is set before Launch because the first session time is taken from it:
            // 2031-02-03 04:05 is stored as the digits 31 02 03 04 05. That number is too large
            // for an int.
            sdk.Host.Now = new DateTimeOffset(2031, 2, 3, 4, 5, 6, TimeSpan.Zero);
            sdk.Write("remote-config.json", remote);
            sdk.Launch();
            Sdk.RemoteConfig!.SetLoadingCompleted();
            Assert.Equal(3102030405, Sdk.FirstSessionTime);
            sdk.Quit();
            return [.. sdk.EventNames.Except(["RemoteConfig_Fetched"])];
        }
    }

    /// <summary>
    /// Empty, unknown and unregistered names fall back silently; ScriptedAds is a real platform but
    /// is not registered here. The last two name SDK types that cannot serve as a platform, a
    /// manager and the platform base class, and cost one error each.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("No.Such.Platform", 0)]
    [InlineData("System.IO.FileStream", 0)]
    [InlineData("Zorvane.MarketingSDK.Tests.ScriptedAds", 0)]
    [InlineData("Zorvane.MarketingSDK.Core.Ads.AdManager", 1)]
    [InlineData("Zorvane.MarketingSDK.Core.Ads.AdPlatformBase", 1)]
    public void A_name_that_is_no_registered_platform_gives_the_dummy(string typeName, int errors)
    {
        // The nested initializer changes one property of the world's existing settings and leaves
        // the others as they were.
        using var sdk = new SdkWorld { Settings = { AdPlatformTypeName = typeName } }.Launch();

        Assert.True(Sdk.Ads is { IsDummy: true, IsInitialized: true });
        Assert.Equal(errors, sdk.Errors.Count);
    }

    [Fact]
    public void Leaving_is_remembered_only_once_loading_is_over()
    {
        using var sdk = new SdkWorld().Launch();

        // Loading is still open at this point, so the hour away counts as 0 seconds.
        Assert.Equal(0, SecondsAwayAfterAnHour());
        Sdk.RemoteConfig!.SetLoadingCompleted();
        Assert.Equal(3600, SecondsAwayAfterAnHour());

        // The clock moves between minimising and restoring, so the full hour, 3600 seconds, falls
        // within the absence.
        int SecondsAwayAfterAnHour()
        {
            sdk.Send(HostEventKind.Minimised);
            sdk.Host.Now += TimeSpan.FromHours(1);
            sdk.Send(HostEventKind.Restored);
            return TimeManager.GetOfflinePassedSeconds();
        }
    }
}

/*
 * These tests follow remote values from a JSON file in the data folder, through the fetch, into
 * static fields and the SDK's own settings. Prepare builds a world, registers Tuning and writes
 * the file; Launch then fetches and, while loading is still open, applies the values to Tuning. A
 * fetch that ends after SetLoadingCompleted is kept for the next launch. Values prints the present
 * state of Tuning, so a whole outcome can be compared with one string.
 */
using Zorvane.LocalServices.Firebase;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Tests;

/// <summary>
/// The fields cover the kinds of value that are converted: numbers, bool, enum, arrays and text.
/// Being static they outlast a single world, yet a launch without remote values is expected to show
/// these initial values again.
/// </summary>
[RemoteConfigDefinitionClass]
public static class Tuning
{
    public static int Lives = 3;
    public static float Speed = 0.5f;
    public static bool IsHard = true;
    public static DayOfWeek Day = DayOfWeek.Monday;
    public static int[] Prices = [1, 2];
    public static bool[] Flags = [true, false];
    public static string[] Names = ["a", "b"];
    public static string Title = "plain";
}

public class RemoteConfigTests
{
    /// <summary>
    /// This must match the initial values of Tuning in the format of Values. The word "plain"
    /// occurs once, which lets a test swap in a new title with Replace.
    /// </summary>
    private const string Compiled = "3 0.5 True Monday 1,2 True,False a,b plain";

    /// <summary>
    /// An empty array prints as nothing, which is why one expected text has two spaces before
    /// "plain".
    /// </summary>
    private static string Values =>
        $"{Tuning.Lives} {Tuning.Speed} {Tuning.IsHard} {Tuning.Day} {string.Join(',', Tuning.Prices)} " +
        $"{string.Join(',', Tuning.Flags)} {string.Join(',', Tuning.Names)} {Tuning.Title}";

    /// <summary>
    /// Numbers may arrive as JSON numbers or as text: "1e1" gives 10, and Day 5 gives Friday
    /// because Sunday is 0. Arrays may also be text split at underscores, so "700_-1_ 1300" gives
    /// 700, -1 and 1300. In "1_0_2" only the 1 becomes True. Keys that are absent keep their
    /// compiled value.
    /// </summary>
    [Theory]
    [InlineData(null, Compiled)]
    [InlineData("""{"Lives":9,"Speed":1.5,"IsHard":false,"Day":5,"Prices":[7,-1],"Flags":[false,true],"Names":["x"],"Title":7}""",
        "9 1.5 False Friday 7,-1 False,True x 7")]
    [InlineData("""{"Lives":"9","Speed":"1e1","IsHard":"false","Prices":"700_-1_ 1300","Flags":"1_0_2","Names":""}""",
        "9 10 False Monday 700,-1,1300 True,False,False  plain")]
    public void The_file_applies_in_the_same_launch(string? file, string expected)
    {
        using var sdk = Prepare(file).Launch();

        Assert.Equal(expected, Values);
        // True here shows that the fetch finished before loading was declared over, which is the
        // condition for applying values in the same launch.
        Assert.Contains("\"IsInLoading\":\"True\"",
            sdk.AnalyticsEvents.Single(e => e.Name == "RemoteConfig_Fetched").Parameters);
        Assert.Empty(sdk.Errors);
    }

    /// <summary>
    /// 4000000000 is above the int maximum of 2147483647, and "0,5" uses a decimal comma. In the
    /// Prices case one unreadable element rejects the whole array, so 1,2 stays.
    /// </summary>
    [Theory]
    [InlineData("Lives", "\"many\"")]
    [InlineData("Lives", "1.5")]
    [InlineData("Lives", "4000000000")]
    [InlineData("Speed", "\"0,5\"")]
    [InlineData("Speed", "\"NaN\"")]
    [InlineData("IsHard", "\"maybe\"")]
    [InlineData("Prices", "[5,\"x\"]")]
    public void A_bad_value_costs_one_line_and_only_itself(string key, string value)
    {
        // With two dollar signs, double braces insert a value and single braces are plain JSON.
        // Title comes after the bad key to show that later keys still apply.
        using var sdk = Prepare($$"""{"{{key}}":{{value}},"Title":"new"}""").Launch();

        Assert.Equal(Compiled.Replace("plain", "new"), Values);
        Assert.Contains(key, Assert.Single(sdk.Errors));
    }

    [Fact]
    public void A_late_fetch_waits_for_the_next_launch_and_outlives_a_broken_file()
    {
        using var folder = new TempFolder();
        // With no frames run yet, the test can step up to the moment between the start and the end
        // of the fetch.
        using (var sdk = Prepare("""{"Lives":9}""", folder).Launch(frames: 0))
        {
            sdk.Until("the fetch to begin", () => Sdk.RemoteConfig!.IsInitialized);
            // This has to come after the fetch has begun and before it ends; otherwise the values
            // would be applied in this launch.
            Sdk.RemoteConfig!.SetLoadingCompleted();
            sdk.Until("the fetch", () => Sdk.RemoteConfig.IsRemoteFetched);
            // The 9 has been fetched but is held back, so the compiled 3 is still in place.
            Assert.Equal(3, Tuning.Lives);
            Assert.Contains("\"IsInLoading\":\"False\"", sdk.AnalyticsEvents[^1].Parameters);
            sdk.Quit();
        }

        // The same folder supplies the 9 kept from the first session. The unreadable file costs
        // one error and does not displace it.
        using (var sdk = Prepare("{broken", folder).Launch())
        {
            Assert.Equal((9, true), (Tuning.Lives, Sdk.RemoteConfig!.IsRemoteFetched));
            Assert.Single(sdk.Errors);
            sdk.Quit();
        }

        // With the file gone, the next launch falls back to the compiled 3 instead of the kept 9.
        File.Delete(folder.PathOf(LocalFirebaseRemoteConfig.FileName));
        using var withoutFile = Prepare(null, folder).Launch();
        Assert.Equal(3, Tuning.Lives);
    }

    [Fact]
    public void The_end_of_loading_applies_the_sdks_own_values()
    {
        using var sdk = Prepare("""{"InterstitialCooldown":5,"NotificationEndTime":"2200"}""");
        // No remote value exists for StartHour, so this local change must survive when EndHour is
        // overwritten.
        sdk.Settings.notificationPeriodTime.StartHour = "0630";
        sdk.Launch();
        // Unlike the fields of Tuning, the SDK's own values wait for the end of loading, so the
        // cooldown is still 30 although 5 was sent.
        Assert.Equal(30, Sdk.Ads!.InterstitialCooldown);

        Sdk.RemoteConfig!.SetLoadingCompleted();
        sdk.Pass(11);

        Assert.Equal(5, Sdk.Ads.InterstitialCooldown);
        Assert.True(sdk.Settings.notificationPeriodTime is { EndHour: "2200", StartHour: "0630", MaxQueueCount: 3 });
        Assert.DoesNotContain(sdk.Lines, line => line.StartsWith("Loading completed flag not set"));
    }

    [Fact]
    public void A_firebase_that_cannot_start_leaves_the_defaults()
    {
        using var sdk = Prepare("""{"Lives":9}""");
        // The app fake is swapped after the world is made and before Launch, so the launch meets
        // the missing dependency.
        Services.FirebaseApp = new LocalFirebaseApp { Dependencies = DependencyStatus.Missing };

        // The wait is long enough for the warning about the loading flag, which this test never
        // sets.
        sdk.Launch().Pass(25);

        Assert.Equal((Compiled, false), (Values, Sdk.RemoteConfig!.IsRemoteFetched));
        Assert.Contains("Could not resolve all Firebase dependencies: Missing", Assert.Single(sdk.Errors));
        Assert.Single(sdk.Lines, "Loading completed flag not set for Remote Config Manager!");
    }

    /// <summary>
    /// The status and reason together select the line. The throttled text is compared by its start
    /// because more follows it.
    /// </summary>
    [Theory]
    [InlineData(LastFetchStatus.Pending, FetchFailureReason.Invalid, "Firebase, latest fetch call still pending.")]
    [InlineData(LastFetchStatus.Failure, FetchFailureReason.Throttled, "Firebase, fetch throttled until")]
    [InlineData(LastFetchStatus.Failure, FetchFailureReason.Error, "Firebase, fetch failed for unknown reason!")]
    public void A_fetch_that_throws_still_ends_the_wait(LastFetchStatus status, FetchFailureReason reason, string line)
    {
        using var sdk = new SdkWorld();
        Services.FirebaseRemoteConfig = new FailingFetch(new FetchInfo(status, reason));

        sdk.Launch();

        // The flag means that the wait is over, not that values arrived: it is true although the
        // fetch failed.
        Assert.True(Sdk.RemoteConfig!.IsRemoteFetched);
        Assert.Contains("no route", sdk.Lines);
        Assert.Contains(sdk.Lines, logged => logged.StartsWith(line));
    }

    /// <summary>
    /// The caller disposes the returned world. Passing a folder lets several worlds share stored
    /// data, and a null file means that none is written.
    /// </summary>
    private static SdkWorld Prepare(string? file, TempFolder? folder = null)
    {
        var sdk = new SdkWorld(folder);
        TypeRegistry.Register(typeof(Tuning));
        if (file is not null)
        {
            sdk.Write(LocalFirebaseRemoteConfig.FileName, file);
        }

        return sdk;
    }

    /// <summary>
    /// FetchAsync returns a failed task instead of throwing directly, so the error surfaces when
    /// the task is awaited.
    /// </summary>
    private sealed record FailingFetch(FetchInfo Info) : IFirebaseRemoteConfig
    {
        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults) => Task.CompletedTask;

        public Task FetchAsync(TimeSpan cacheExpiration) => Task.FromException(new IOException("no route"));

        public Task<bool> ActivateAsync() => throw new InvalidOperationException("Nothing was fetched.");

        public string GetString(string key) => "1";

        public long GetLong(string key) => 1;

        public bool GetBool(string key) => true;
    }
}

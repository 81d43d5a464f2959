/*
 * Checks the SDK's small helpers through their public results: ciphers and encodings, log lines,
 * ids kept between launches, store queries, the review flow, the quiet window and the dummy app
 * group. Most helpers are static, so a test first opens a TestWorld or SdkWorld, swaps in a fake
 * service where it needs one, calls the helper, then reads results, recorded calls or logged
 * lines. Tests about stored values write prefs.json into a temporary folder before launch, because
 * the SDK reads it while starting.
 */
using System.Text.Json.Nodes;
using Zorvane.LocalServices.Device;
using Zorvane.LocalServices.Store;
using Zorvane.MarketingSDK.Core.AppGroup;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Tests;

public class UtilityTests
{
    [Fact]
    public void The_cipher_and_the_token_match_another_implementation()
    {
        // GenerateToken is passed only the text, so the key has to reach it through these
        // settings.
        using var sdk = new SdkWorld { Settings = { TokenKey = "key" } };

        // Both were made with openssl.
        Assert.Equal("Z7YIicoAM8qsCDXeYqWiTg==", SecurityUtils.Encrypt("Grüße, player", "pass phrase"));
        // Decrypting the fixed text, not Encrypt's own output, means that a matching mistake in
        // both directions can't pass.
        Assert.Equal("Grüße, player", SecurityUtils.Decrypt("Z7YIicoAM8qsCDXeYqWiTg==", "pass phrase"));
        Assert.Equal("374d5be5a56bfce79790e793f1cbf354d8ba559a", SecurityUtils.GenerateToken("auction"));
    }

    /// <summary>
    /// A capital starts a new word, a run of white space gives one underscore, and white space at
    /// the ends gives none. Empty text gives null, not an empty name.
    /// </summary>
    [Theory]
    [InlineData("level start", "level_start")]
    [InlineData("LevelStart", "level_start")]
    [InlineData("rewarded_video", "rewarded_video")]
    [InlineData(" level  start\t", "level_start")]
    [InlineData("", null)]
    public void Snake_case(string text, string? expected) => Assert.Equal(expected, Utils.ToSnakeCase(text));

    /// <summary>
    /// The first text is plain base64 "w6k/Pz4+", so it covers both replaced characters: / becomes
    /// _ and + becomes -. The second is four bytes in UTF-8, whose usual "==" ending is dropped and
    /// must be made good when decoding.
    /// </summary>
    [Theory]
    [InlineData("é??>>", "w6k_Pz4-")]
    [InlineData("游a", "5ri4YQ")]
    public void Base64_for_addresses_goes_both_ways(string text, string encoded) =>
        Assert.Equal((encoded, text), (Utils.EncodeBase64Url(text), Utils.DecodeBase64Url(encoded)));

    /// <summary>
    /// The words are the prefixes expected, in the order of the writers below. Editor lines pass at
    /// each level tried here, even None, while Warning lets errors and warnings through and stops
    /// the two below it.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.None, "EDITOR")]
    [InlineData(LogLevel.Warning, "ERROR WARNING EDITOR")]
    [InlineData(LogLevel.Debug, "ERROR WARNING INFO DEBUG EDITOR")]
    public void The_log_keeps_to_its_level(LogLevel level, string written)
    {
        using var world = new TestWorld();
        world.Host.Now = new DateTime(2031, 2, 3, 21, 41, 7, DateTimeKind.Local);
        SDKLog.SetLogLevel(level);

        Action<object, string>[] writers = [SDKLog.Error, SDKLog.Warning, SDKLog.Info, SDKLog.Debug, SDKLog.Editor];
        Array.ForEach(writers, write => write("Hello", "Tag"));

        Assert.Equal(
            written.Split(' ').Select(word => $"[Zorvane-{word}] [Fr:21:41:07] Hello | Tag"),
            world.Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// The cases fix the order of the search: MarketingSDK_UserID wins over METRICOVE_USERID, and a
    /// new GUID is made only when nothing usable is found. An encrypted id that can't be read costs
    /// one logged error, and the search goes on to the plain keys. The last case holds well-formed
    /// base64 from the cipher test, made with a different pass phrase, so there it is the
    /// decryption that fails and not the decoding.
    /// </summary>
    [Theory]
    [InlineData("{}", null, 0)]
    [InlineData("""{"MarketingSDK_UserID":"old","METRICOVE_USERID":"older"}""", "old", 0)]
    [InlineData("""{"METRICOVE_USERID":"older"}""", "older", 0)]
    [InlineData("""{"MarketingSDK_EncryptedUserID":"not base64!"}""", null, 1)]
    [InlineData("""{"MarketingSDK_EncryptedUserID":"Z7YIicoAM8qsCDXeYqWiTg==","MarketingSDK_UserID":"old"}""", "old", 1)]
    public void The_user_id_is_found_or_made_and_then_survives_a_kill(string prefs, string? expected, int errors)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("prefs.json"), prefs);
        string id;
        using (var sdk = new SdkWorld(folder).Launch())
        {
            id = UserUtils.UserId;
            // With no id expected, Parse throws unless the id is a GUID, and the comparison also
            // demands its usual lower-case, hyphenated form.
            Assert.Equal(expected ?? Guid.Parse(id).ToString(), id);
            Assert.Equal(errors, sdk.Errors.Count);
        }

        // The second launch has only the folder to go by. Finding no errors here shows that an
        // unreadable encrypted id was replaced by the first launch, not just passed over.
        using var later = new SdkWorld(folder).Launch();
        Assert.Equal(id, UserUtils.UserId);
        Assert.Equal(id, SecurityUtils.Decrypt(Prefs.GetString("MarketingSDK_EncryptedUserID"),
            "Pw7%Kd2#Vn9&Lx4!Qb6@Hs3^R"));
        Assert.Empty(later.Errors);
    }

    /// <summary>
    /// Text that isn't a whole number, empty text included, is replaced by the present time with
    /// one warning. A missing key is a normal first launch and gives no warning.
    /// </summary>
    [Theory]
    [InlineData("{}", null, 0)]
    [InlineData("""{"TimeManager_FirstOpenUnixSeconds":"abc"}""", null, 1)]
    [InlineData("""{"TimeManager_FirstOpenUnixSeconds":""}""", null, 1)]
    [InlineData("""{"TimeManager_FirstOpenUnixSeconds":"1.5"}""", null, 1)]
    [InlineData("""{"TimeManager_FirstOpenUnixSeconds":"1600000000"}""", "1600000000", 0)]
    public void The_first_opening_is_recorded_at_wake_up_unless_a_whole_number_holds_it(
        string prefs, string? kept, int warnings)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("prefs.json"), prefs);
        using var sdk = new SdkWorld(folder).Launch();

        // The file is read while the SDK still runs, so the time must be on disk by the end of the
        // launch, not only after a tidy shutdown.
        var stored = JsonNode.Parse(File.ReadAllText(folder.PathOf("prefs.json")))!;
        var recorded = (string)stored[TimeManager.FirstOpenUnixSecondsPrefsKey]!;
        Assert.Equal(kept ?? $"{TimeManager.GetNowUnixSeconds()}", recorded);
        Assert.Equal(warnings, sdk.Lines.Count(line => line.StartsWith("The first-open time")));
    }

    /// <summary>
    /// The limited case expects the fixed id in place of "real", and the flag is passed on beside
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, "real")]
    [InlineData(true, IdfaHelper.LimitedAdTrackingId)]
    public void The_advertising_id_is_withheld_when_tracking_is_limited(bool isLimited, string expected)
    {
        using var world = new TestWorld();
        Services.Phone = new LocalPhone { Advertising = new AdvertisingIdInfo("real", isLimited) };

        UserUtils.GetAdvertisingId();

        Assert.Equal((expected, isLimited), (UserUtils.AdvertisingId, UserUtils.LimitAdTracking));
    }

    /// <summary>
    /// The query changes at API level 30, so 29 and 30 test both sides of the boundary. A missing
    /// installer gives "Unknown".
    /// </summary>
    [Theory]
    [InlineData(29, "com.android.vending", "GooglePlay", "GetInstallerPackageName")]
    [InlineData(30, "com.amazon.venezia", "AmazonAppStore", "GetInstallSourceInfo")]
    [InlineData(30, null, "Unknown", "GetInstallSourceInfo")]
    public void The_store_is_asked_for_once(int apiLevel, string? installer, string store, string query)
    {
        using var world = new TestWorld();
        Services.Phone = new LocalPhone { ApiLevel = apiLevel, Installer = installer };

        // The name is read twice on purpose: the single recorded call below proves that the second
        // read was answered from memory, for "Unknown" too. The cases expect different stores, so
        // a remembered name must not outlive its world.
        Assert.Equal((store, store), (DeviceUtils.StoreName, DeviceUtils.StoreName));
        Assert.Equal(query, Assert.Single(world.CallsTo("Phone")).Call);
    }

    /// <summary>
    /// A full flow makes two calls, the request and then the launch. A failed request stops it
    /// after one; a failed launch comes after both. Either failure logs one error.
    /// </summary>
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, 2, 0)]
    [InlineData(ReviewErrorCode.RequestFailed, ReviewErrorCode.NoError, 1, 1)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.LaunchFailed, 2, 1)]
    public void The_review_flow_ends_at_its_first_failure(
        ReviewErrorCode request, ReviewErrorCode launch, int calls, int errors)
    {
        using var sdk = new SdkWorld().Launch();
        Services.StoreReview = new LocalStoreReview { RequestResult = request, LaunchResult = launch };

        Sdk.Native!.ShowRateUsPopup();
        // The flow doesn't have to end within the call that starts it, so time passes before the
        // calls are counted.
        sdk.Pass(1);

        Assert.Equal((calls, errors), (sdk.CallsTo("StoreReview").Count, sdk.Errors.Count));
    }

    /// <summary>
    /// Both ends count as quiet: 01:00 has seven hours left, 08:00 has zero, and 08:01 is outside.
    /// A window begun at 22:00 runs over midnight, so 23:00 has nine hours left and 03:00 has five.
    /// A beginning that isn't four digits, as "8", gives no window at all.
    /// </summary>
    [Theory]
    [InlineData("0100", "00:59", null)]
    [InlineData("0100", "01:00", 7)]
    [InlineData("0100", "08:00", 0)]
    [InlineData("0100", "08:01", null)]
    [InlineData("2200", "21:59", null)]
    [InlineData("2200", "23:00", 9)]
    [InlineData("2200", "03:00", 5)]
    [InlineData("2200", "08:01", null)]
    [InlineData("8", "03:00", null)]
    public void The_quiet_window_lasts_until_eight(string begins, string delivery, int? hoursLeft)
    {
        // Despite its name, EndHour holds the time at which the quiet window begins; the end is
        // eight o'clock.
        var period = new NotificationPeriodTime { EndHour = begins };

        var isQuiet = period.IsInsideRestrictTime(new DateTime(2031, 2, 3) + TimeSpan.Parse(delivery), out var left);

        // The time left is compared only when the delivery is quiet, so what the out value holds
        // otherwise is not tested.
        Assert.Equal(hoursLeft, isQuiet ? left.TotalHours : (double?)null);
    }

    [Fact]
    public void The_dummy_app_group_lists_each_key_once()
    {
        using var sdk = new SdkWorld().Launch(frames: 0);
        var group = new AppGroupManager(Sdk.Instance!, sdk.Settings);

        group.SetValue("a", "1");
        group.SetValue("a", "2");
        // The list carries an empty entry besides the real keys, and it stays after the last key
        // is removed. Callers that walk the keys will meet it.
        Assert.Equal(["", "a"], group.GetKeys());
        Assert.Equal("2", group.GetValue("a"));

        group.Remove("a");
        Assert.Equal([""], group.GetKeys());
        Assert.Null(group.GetValue("a"));
    }
}

/*
 * Checks the JSON form of the event records in both directions. Wire pairs valid records with
 * their exact text, and Broken pairs records that can be constructed but not written with a part
 * of the expected error. The theories receive only the keys of these tables and look the record up
 * themselves. Further tests read text back, with unknown members, altered values, or as a union
 * whose type depends on the JSON.
 */
using Newtonsoft.Json;
using Zorvane.Analytics.Events;
using Zorvane.Analytics.Events.Records;
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Tests;

public sealed class SchemaTests
{
    /// <summary>
    /// The key is also the expected event_name. The text lists properties in wire order, which
    /// isn't always the constructor's: EventData takes join_count third but writes it last.
    /// Optional members given as null are left out, as the two at the end of DiffData show.
    /// One-line texts are padded with spaces because a raw string can't start or end its content
    /// with a quote there; the test trims them.
    /// </summary>
    private static readonly Dictionary<string, (JsonRecord Record, string Properties)> Wire = new()
    {
        ["click"] = (new ClickData("shop", "buy"), """ "screen_name":"shop","button_name":"buy" """),
        ["diff"] = (
            new DiffData("gem", "coin", -5, "toy", "buy", 495, DiffType.Sink, "r", 2, null, null),
            """
            "diff_type":"sink","item_id":"gem","item_type":"coin","item_amount":-5,"reason":"toy","reason_action":"buy",
            "reason_id":"r","reason_step":2,"last_value":495
            """),
        ["event"] = (
            new EventData(1, "race", 2, "auto", 3, "open", "pop", 5, 4),
            """
            "event_id":1,"event_type":"race","join_type":"auto","mission_id":3,"mission_type":"pop",
            "claimed_missions":4,"total_missions":5,"mission_status":"open","join_count":2
            """),
        ["event_join"] = (
            new EventJoinData(1, "auto", "race"), """ "event_id":1,"event_type":"race","join_type":"auto" """),
        ["bundle_join"] = (
            new BundleJoinData("b", "starter", "Box", "shop", [new IAPItemData(9, 7, "gem")]),
            """
            "bundle_id":"b","bundle_type":"starter","bundle_name":"Box","screen_name":"shop",
            "items":[{"item_amount":9,"item_id":7,"item_type":"gem"}]
            """),
        ["iap"] = (
            new IAPData("Box", "box", "once", 0, "", "eur", 1.5, false, null),
            """
            "product_name":"Box","product_id":"box","product_type":"once","price":0.0,"local_price":1.5,
            "local_currency":"eur","receipt_info":"","duplicate_receipt":false
            """),
        ["log"] = (
            new LogData("error", new ErrorMessageData("io", 5, "shop", null, "full")),
            """
            "log_type":"error","message":{"error_type":"io","error_code":5,"error_detail":"full","screen_name":"shop"}
            """),
        ["session"] = (
            Session("::1", "DEU"),
            """
            "client_ip":"::1","identifications":{},"is_notification_login":false,"notification_id":"","country":"de",
            "os_version":"OS","notifications_enabled":true,"is_gdpr_country":false,"gdpr":true,"att_status":"denied"
            """),
        ["social"] = (new SocialData("team", "join", "fun", null), """ "type":"team","action":"join","reason":"fun" """),
        ["tutorial"] = (new TutorialData(2, "tap", "intro"), """ "step":2,"step_name":"tap","tutorial_name":"intro" """),
        ["upgrade"] = (
            new UpgradeData("toy", 3, 0, UpgradeType.DetectedFromData),
            """ "progression_type":"toy","progression_id":3,"progression_level":0,"upgrade_type":"detected_from_data" """),
    };

    /// <summary>
    /// Constructors accept these values; the fault appears on writing. Most cases differ from a
    /// valid record in one value, so the error can be tied to it: a level of 0 fails where 1
    /// passes, and an empty optional string fails where null is simply left out. A missing required
    /// value is reported by its property name, not by a type.
    /// </summary>
    private static readonly Dictionary<string, (JsonRecord Record, string Error)> Broken = new()
    {
        ["too short"] = (new ClickData("", "buy"), "Cannot marshal type string"),
        ["too long"] = (new SignUpData("", false, new string('x', 513)), "Cannot marshal type string"),
        ["optional, but given"] = (new LevelData(0, 1, ProgressType.Start, ""), "Cannot marshal type string"),
        ["below the minimum"] = (new LevelData(0, 0, ProgressType.Start, null), "Cannot marshal type long"),
        ["not a number"] = (
            new AdImpressionData("ad", AdType.Banner, double.NaN, "usd", "net", "", ""), "Cannot marshal type double"),
        ["no member"] = (new LevelData(0, 1, (ProgressType)7, null), "Cannot marshal type ProgressType"),
        ["no address"] = (Session("", "de"), "Cannot marshal type ipv4 or ipv6"),
        ["above the maximum"] = (new Share { Percent = 101 }, "Cannot marshal type long"),
        ["beyond one"] = (new Share { Percent = 100, Fraction = 1.01 }, "Cannot marshal type double"),
        ["null"] = (new TutorialData(1, null!, "intro"), "step_name"),
    };

    public static TheoryData<string> EventNames => [.. Wire.Keys];

    public static TheoryData<string> Faults => [.. Broken.Keys];

    [Theory]
    [MemberData(nameof(EventNames))]
    public void A_record_is_written_with_its_exact_names_and_order(string name)
    {
        var (record, properties) = Wire[name];
        // Two dollar signs make double braces the placeholders; the third closing brace is the
        // JSON's own.
        var expected =
            $$"""{"event_name":"{{name}}","event_schema_version":1,{{properties.Trim().ReplaceLineEndings("")}}}""";

        // ToJson and ToJObject are checked against the same text, so the two ways of writing can't
        // drift apart.
        Assert.Equal(expected, record.ToJson());
        Assert.Equal(expected, record.ToJObject().ToCompactJson());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_record_that_breaks_the_schema_is_not_written(string fault)
    {
        var (record, error) = Broken[fault];

        // The record is built already, so only the conversion can raise this exception.
        Assert.Contains(error, Assert.Throws<JsonSerializationException>(record.ToJObject).Message);
    }

    [Fact]
    public void A_record_at_its_limits_is_read_back_as_it_was_written()
    {
        // The level id looks like a date, which Json.NET by default parses and may rewrite; it
        // must stay the same text. The float 0.1f must be written as 0.1, without the digits that
        // widening to double would show.
        var json =
            new HyperCasualLevelData(0, 1, ProgressType.Skip, "2025-06-02T12:00:00Z", 0.1f, new('x', 50)).ToJson();

        Assert.StartsWith("""{"level_id":"2025-06-02T12:00:00Z","level_time":0.1,"event_name":"level",""", json);
        // The prefix brings its own opening brace, so json[1..] drops the first one. The unknown
        // $type and other members must be ignored, or the text written back would differ.
        Assert.Equal(json, HyperCasualLevelData.FromJson("""{"$type":"Nothing","other":[],""" + json[1..])!.ToJson());
    }

    [Theory]
    [InlineData("\"start\"", "\"Start\"", "Cannot unmarshal type ProgressType")]
    [InlineData("\"start\"", "0", "Cannot unmarshal type ProgressType")]
    [InlineData("\"old_level\":0", "\"old_level\":-1", "Cannot unmarshal type long")]
    [InlineData("\"old_level\":0,", "", "old_level")]
    [InlineData("\"detail\"", "null", "progress_detail")]
    public void Text_that_breaks_the_schema_is_not_read(string good, string bad, string error)
    {
        // Each case spoils one spot of valid text. The quotes in the search text matter: "detail"
        // with both quotes matches the value but not the key progress_detail, and removing
        // old_level takes its comma along so that the JSON stays well formed.
        var json = new LevelData(0, 1, ProgressType.Start, "detail").ToJson().Replace(good, bad);

        Assert.Contains(error, Assert.Throws<JsonSerializationException>(() => LevelData.FromJson(json)).Message);
    }

    [Theory]
    [InlineData("null", null)]
    [InlineData("5", typeof(long))]
    [InlineData("5.0", typeof(double))]
    [InlineData("false", typeof(bool))]
    [InlineData("\"2025-06-02T12:00:00Z\"", typeof(string))]
    [InlineData("""[1,"two",{"three":3}]""", typeof(List<object>))]
    [InlineData(
        """{"event_name":"click","event_schema_version":1,"screen_name":"shop","button_name":"buy"}""",
        typeof(ClickData))]
    public void A_union_holds_whatever_it_read_and_writes_it_back(string json, Type? member)
    {
        var union = DataUnion<ClickData>.FromJson(json);

        // Comparing the type as well as the text tells 5 as long from 5.0 as double, and shows
        // that date-like text stays a string. For null there is no value, hence no type.
        Assert.Equal((member, json), (union.Value?.GetType(), union.ToJson()));
    }

    /// <summary>
    /// Json.NET reads undefined as a token of its own, which matches no member of the union. The
    /// name in the message is spelled IapDataUnion although the type argument is IAPData.
    /// </summary>
    [Fact]
    public void A_union_names_itself_when_it_cannot_be_read() => Assert.Equal(
        "Cannot unmarshal type IapDataUnion",
        Assert.Throws<JsonSerializationException>(() => DataUnion<IAPData>.FromJson("undefined")).Message);

    /// <summary>
    /// Only address and country vary, so a failure can be traced to them. The six nulls leave
    /// identifications as an empty object.
    /// </summary>
    private static SessionData Session(string ip, string country) => new(
        ip, new(null, null, null, null, null, null), false, "", country, "OS",
        true, false, true, ATTStatus.Denied, null, null);

    /// <summary>
    /// Gives the range checks an upper bound to cross. Both ends are allowed: the case with Percent
    /// 100 fails on Fraction alone, and the one with Percent 101 leaves Fraction at a valid 0.
    /// </summary>
    private sealed class Share : JsonRecord
    {
        [Required("percent"), Between(0L, 100L)]
        public long Percent { get; init; }

        [Required("fraction"), Between(0.0, 1.0)]
        public double Fraction { get; init; }
    }
}

/*
 * Defines the fields shared by the event containers, with the JSON name and limits of each
 * declared in attributes. Members marked "required" must be set when an object is created, unless
 * the constructor carries SetsRequiredMembers, as the copying one of GlobalLiteData does. The
 * others start at their type's default or an empty string. EventTs and GlobalSchemaVersion have no
 * setter: the first is worked out from the clock, the second is constant.
 */
using System.Globalization;
using Zorvane.Analytics.Json;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics.Events;

/// <summary>The top level of every event: the app, the user and the moment.</summary>
public abstract class GlobalDataBase : JsonRecord, IAnalyticData
{
    /// <summary>
    /// Accepts 32 hex digits in groups of 8, 4, 4, 4 and 12; with four hyphens that makes the 36
    /// characters the length rules ask for.
    /// </summary>
    private const string AnyUuid = "^[0-9A-Fa-f]{8}-[0-9A-Fa-f]{4}-[0-9A-Fa-f]{4}-[0-9A-Fa-f]{4}-[0-9A-Fa-f]{12}$";

    /// <summary>
    /// Narrower than AnyUuid: the third group must start with 4, the mark of a random UUID, and the
    /// fourth with 8, 9, A or B in either case.
    /// </summary>
    private const string RandomUuid =
        "^[0-9A-Fa-f]{8}-[0-9A-Fa-f]{4}-4[0-9A-Fa-f]{3}-[89ABab][0-9A-Fa-f]{3}-[0-9A-Fa-f]{12}$";

    /// <summary>
    /// Keeps the tests in the order they were inserted. GlobalLiteData copies the reference, so
    /// both objects share one dictionary and a change through either shows in both.
    /// </summary>
    [Required("ab_test_obj")]
    public required OrderedDictionary<string, ABTestData> AbTestObj { get; set; }

    [Required("user_id"), Length(36, 36, Pattern = RandomUuid)]
    public required string UserId { get; set; }

    [Required("session_id")]
    public long SessionId { get; set; }

    [Required("event_uuid"), Length(36, 36, Pattern = RandomUuid)]
    public required string EventUUID { get; set; }

    [Required("app_name"), Length(1)]
    public required string AppName { get; set; }

    [Required("app_id"), Length(1)]
    public required string AppId { get; set; }

    /// <summary>
    /// Left unset, this is AppStore, the enum's first value, and not Unknown.
    /// </summary>
    [Required("market_name")]
    public MarketName MarketName { get; set; }

    /// <summary>
    /// Read from the clock on every access, so two reads can differ. Ten digits cover Unix seconds
    /// from 1000000000 to 9999999999.
    /// </summary>
    [Required("event_ts"), Length(10, 10, Pattern = @"^\d{10}$")]
    public string EventTs => TimeManager.GetNowUnixSeconds().ToString(CultureInfo.InvariantCulture);

    [Required("global_schema_version")]
    public long GlobalSchemaVersion => 1;

    [Required("is_admin")]
    public bool IsAdmin { get; set; }

    /// <summary>
    /// The initial empty string is below the minimum length of 1, so a derived class or its creator
    /// has to supply a value; GlobalData does so in lower case.
    /// </summary>
    [Required("os_name"), Length(1, 10)]
    public string OSName { get; set; } = "";

    [Required("device_language"), Length(2, 2)]
    public string DeviceLanguage { get; set; } = "";

    [Required("idfa_gps_adid"), Length(36, 36, Pattern = AnyUuid)]
    public required string IdfaGpsAdid { get; set; }

    [Required("idfv")]
    public required string IDFV { get; set; }

    [Required("app_version")]
    public long AppVersion { get; set; }

    [Required("game_type")]
    public GameType GameType { get; set; }

    [Required("server_region")]
    public required string ServerRegion { get; set; }

    [Required("session_time"), AtLeast(0L)]
    public long SessionTime { get; set; }
}

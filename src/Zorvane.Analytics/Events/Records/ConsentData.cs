/*
 * Describes an answer about consent as a "consent" event, together with the state of the GDPR,
 * notification and tracking permissions. The constructor starts with three bools and ends with
 * three strings, so arguments in the wrong order would still compile.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player answered a question about consent or a permission.</summary>
public sealed class ConsentData(
    bool isGdprCountry,
    bool gdpr,
    bool notificationsEnabled,
    ATTStatus attStatus,
    string action,
    string type,
    string screen) : EventRecord<UserDataLite>
{
    public override string EventName => "consent";

    [Required("is_gdpr_country")]
    public bool IsGdprCountry { get; set; } = isGdprCountry;

    [Required("gdpr")]
    public bool Gdpr { get; set; } = gdpr;

    [Required("notifications_enabled")]
    public bool NotificationsEnabled { get; set; } = notificationsEnabled;

    [Required("att_status")]
    public ATTStatus AttStatus { get; set; } = attStatus;

    /// <summary>
    /// This and the next two texts may be empty but not longer than 256 characters.
    /// </summary>
    [Required("action"), Length(0, 256)]
    public string Action { get; set; } = action;

    [Required("type"), Length(0, 256)]
    public string Type { get; set; } = type;

    /// <summary>
    /// The JSON name is "screen", whereas clicks, impressions and bundles use "screen_name".
    /// </summary>
    [Required("screen"), Length(0, 256)]
    public string Screen { get; set; } = screen;
}

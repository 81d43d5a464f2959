/*
 * Builds the "social" record from three required texts, which may be empty but not null, and an
 * optional detail.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player did something with other players.</summary>
public sealed class SocialData(string type, string action, string reason, string? detail) : EventRecord<UserData>
{
    public override string EventName => "social";

    [Required("type"), Length(0, 50)]
    public string Type { get; set; } = type;

    [Required("action"), Length(0, 50)]
    public string Action { get; set; } = action;

    [Required("reason"), Length(0, 50)]
    public string Reason { get; set; } = reason;

    /// <summary>
    /// Takes up to 200 units, against 50 for the others; null leaves the key out.
    /// </summary>
    [Optional("detail"), Length(0, 200)]
    public string? Detail { get; set; } = detail;
}

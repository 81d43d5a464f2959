/*
 * Builds the "event" record, whose JSON follows the order of the properties below and not that of
 * the constructor's parameters.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player made progress in an in-game event.</summary>
public sealed class EventData(
    long eventId,
    string eventType,
    long joinCount,
    string joinType,
    long missionId,
    string missionStatus,
    string missionType,
    long totalMissions,
    long claimedMissions) : EventRecord<UserData>
{
    public override string EventName => "event";

    [Required("event_id")]
    public long EventId { get; set; } = eventId;

    [Required("event_type")]
    public string EventType { get; set; } = eventType;

    /// <summary>
    /// May be empty but not null: the length check accepts 0 to 50 units, while null in a required
    /// property makes writing throw.
    /// </summary>
    [Required("join_type"), Length(0, 50)]
    public string JoinType { get; set; } = joinType;

    [Required("mission_id")]
    public long MissionId { get; set; } = missionId;

    [Required("mission_type"), Length(0, 50)]
    public string MissionType { get; set; } = missionType;

    [Required("claimed_missions")]
    public long ClaimedMissions { get; set; } = claimedMissions;

    [Required("total_missions")]
    public long TotalMissions { get; set; } = totalMissions;

    [Required("mission_status"), Length(0, 50)]
    public string MissionStatus { get; set; } = missionStatus;

    /// <summary>
    /// Zero passes and -1 makes writing throw; the other numbers declared here have no lower limit.
    /// </summary>
    [Required("join_count"), AtLeast(0L)]
    public long JoinCount { get; set; } = joinCount;
}

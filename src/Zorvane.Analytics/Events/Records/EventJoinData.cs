/*
 * Builds the "event_join" record, which names UserDataLite as its dependency where EventData names
 * UserData.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player joined an in-game event.</summary>
public sealed class EventJoinData(long eventId, string joinType, string eventType) : EventRecord<UserDataLite>
{
    public override string EventName => "event_join";

    [Required("event_id")]
    public long EventId { get; set; } = eventId;

    /// <summary>
    /// The constructor takes joinType before eventType, so swapped arguments still compile.
    /// </summary>
    [Required("event_type")]
    public string EventType { get; set; } = eventType;

    [Required("join_type"), Length(0, 50)]
    public string JoinType { get; set; } = joinType;
}

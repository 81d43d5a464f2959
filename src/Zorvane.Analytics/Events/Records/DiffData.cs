/*
 * Carries a stock change into the JSON of a "diff" event: the constructor copies its arguments
 * unchecked, and the attributes set the names and limits that apply when ToJson or ToJObject runs.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player's stock of an item changed.</summary>
public sealed class DiffData(
    string itemId,
    string itemType,
    long itemAmount,
    string reason,
    string reasonAction,
    long lastValue,
    DiffType diffType,
    string? reasonId,
    long? reasonStep,
    string? reasonEventUuid,
    string? transactionId) : EventRecord<UserData>
{
    public override string EventName => "diff";

    [Required("diff_type")]
    public DiffType DiffType { get; set; } = diffType;

    [Required("item_id"), Length(1, 50)]
    public string ItemId { get; set; } = itemId;

    [Required("item_type"), Length(2, 50)]
    public string ItemType { get; set; } = itemType;

    /// <summary>
    /// No check limits the amount, so zero and negative numbers are written as they are.
    /// </summary>
    [Required("item_amount")]
    public long ItemAmount { get; set; } = itemAmount;

    [Required("reason"), Length(1, 50)]
    public string Reason { get; set; } = reason;

    [Required("reason_action"), Length(2, 50)]
    public string ReasonAction { get; set; } = reasonAction;

    /// <summary>
    /// Pass null when there is no id, which leaves the key out; an empty text fails the minimum of
    /// 1.
    /// </summary>
    [Optional("reason_id"), Length(1, 50)]
    public string? ReasonId { get; set; } = reasonId;

    [Optional("reason_step")]
    public long? ReasonStep { get; set; } = reasonStep;

    [Optional("reason_event_uuid"), Length(1, 50)]
    public string? ReasonEventUuid { get; set; } = reasonEventUuid;

    /// <summary>
    /// A text of 35 units makes writing throw and one of 36 passes.
    /// </summary>
    [Optional("transaction_id"), Length(36, 256)]
    public string? TransactionId { get; set; } = transactionId;

    [Required("last_value")]
    public long LastValue { get; set; } = lastValue;
}

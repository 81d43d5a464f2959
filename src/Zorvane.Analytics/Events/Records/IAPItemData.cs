/*
 * Forms an element of IAPData.Items, a nested object without the event name and schema version
 * that an EventRecord adds.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>One item of a purchase or a bundle.</summary>
public sealed class IAPItemData(long itemAmount, long itemId, string itemType) : JsonRecord
{
    [Required("item_amount")]
    public long ItemAmount { get; set; } = itemAmount;

    /// <summary>
    /// A number here, whereas DiffData carries its item_id as text.
    /// </summary>
    [Required("item_id")]
    public long ItemId { get; set; } = itemId;

    [Required("item_type"), Length(1, 50)]
    public string ItemType { get; set; } = itemType;
}

/*
 * Builds the "iap" record from the constructor's arguments, except for the items, which the caller
 * assigns before writing.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player bought a product.</summary>
public sealed class IAPData(
    string productName,
    string productId,
    string productType,
    double price,
    string receiptInfo,
    string? localCurrency,
    double? localPrice,
    bool? duplicateReceipt,
    string? screenName) : EventRecord<UserData>
{
    public override string EventName => "iap";

    [Required("product_name"), Length(1, 128)]
    public string ProductName { get; set; } = productName;

    [Required("product_id"), Length(1, 128)]
    public string ProductId { get; set; } = productId;

    [Required("product_type"), Length(1, 50)]
    public string ProductType { get; set; } = productType;

    /// <summary>
    /// The literal 0.0 selects the double check; a plain 0 would select the long one, which does
    /// not fit this property.
    /// </summary>
    [Required("price"), AtLeast(0.0)]
    public double Price { get; set; } = price;

    [Optional("local_price"), AtLeast(0.0)]
    public double? LocalPrice { get; set; } = localPrice;

    /// <summary>
    /// Exactly three units when present: "EUR" passes and an empty text throws, so use null when it
    /// is unknown.
    /// </summary>
    [Optional("local_currency"), Length(3, 3)]
    public string? LocalCurrency { get; set; } = localCurrency;

    [Required("receipt_info"), Length(0, 8192)]
    public string ReceiptInfo { get; set; } = receiptInfo;

    /// <summary>
    /// Left null, the key is absent from the JSON; an empty array is written as [].
    /// </summary>
    [Optional("items")]
    public IAPItemData[]? Items { get; set; }

    [Optional("duplicate_receipt")]
    public bool? DuplicateReceipt { get; set; } = duplicateReceipt;

    [Optional("screen_name"), Length(0, 128)]
    public string? ScreenName { get; set; } = screenName;
}

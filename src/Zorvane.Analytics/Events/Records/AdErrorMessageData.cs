/*
 * Carries the details of an advert failure as a message, copying each constructor argument into a
 * settable property. Network and placement may be null, for a failure where they are not known.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>Why an advert could not be shown.</summary>
public sealed class AdErrorMessageData(
    string adErrorName, long adErrorCode, AdType adType, string adName, string? network, string? placementId)
    : MessageData
{
    /// <summary>
    /// The constructor takes adName, network and placementId side by side as strings, so swapped
    /// arguments would still compile.
    /// </summary>
    [Required("ad_error_name")]
    public string AdErrorName { get; set; } = adErrorName;

    [Required("ad_error_code")]
    public long AdErrorCode { get; set; } = adErrorCode;

    [Optional("network")]
    public string? Network { get; set; } = network;

    [Required("ad_type")]
    public AdType AdType { get; set; } = adType;

    [Required("ad_name")]
    public string AdName { get; set; } = adName;

    [Optional("placement_id")]
    public string? PlacementId { get; set; } = placementId;
}

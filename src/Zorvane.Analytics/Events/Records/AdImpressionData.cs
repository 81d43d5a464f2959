/*
 * Describes one shown advert as an "ad_impression" event that asks for the lighter user data
 * through its base type. The constructor's order differs from that of the properties, and several
 * neighbouring parameters are strings, so named arguments are the safer way to call it.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>An advert was shown.</summary>
public sealed class AdImpressionData(
    string adName, AdType adType, double cpm, string cpmCurrency, string network, string placementId, string screenName)
    : EventRecord<UserDataLite>
{
    public override string EventName => "ad_impression";

    [Required("ad_name"), Length(1, 100)]
    public string AdName { get; set; } = adName;

    [Required("ad_type")]
    public AdType AdType { get; set; } = adType;

    /// <summary>
    /// Has no length rule, unlike the advert's name and network, so an empty string is within the
    /// declared limits.
    /// </summary>
    [Required("placement_id")]
    public string PlacementId { get; set; } = placementId;

    [Required("cpm"), AtLeast(0.0)]
    public double Cpm { get; set; } = cpm;

    /// <summary>
    /// Exactly three characters, the length of a currency code such as USD.
    /// </summary>
    [Required("cpm_currency"), Length(3, 3)]
    public string CpmCurrency { get; set; } = cpmCurrency;

    [Required("network"), Length(1, 256)]
    public string Network { get; set; } = network;

    [Required("screen_name")]
    public string ScreenName { get; set; } = screenName;
}

/*
 * Carries the same seven values as AdImpressionData, in the same constructor order and under the
 * same JSON names, but as a message with looser rules. Its strings may be null, and its fields are
 * marked Plain with no limits on length or range.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>An advert that is ready to be shown.</summary>
public sealed class AdImpressionReadyMessageData(
    string? adName,
    AdType adType,
    double cpm,
    string? cpmCurrency,
    string? network,
    string? placementId,
    string? screenName) : MessageData
{
    [Plain("ad_name")]
    public string? AdName { get; set; } = adName;

    [Plain("ad_type")]
    public AdType AdType { get; set; } = adType;

    [Plain("cpm")]
    public double Cpm { get; set; } = cpm;

    /// <summary>
    /// Not held to three characters here, so a value that fits this message may still break the
    /// rule in AdImpressionData.
    /// </summary>
    [Plain("cpm_currency")]
    public string? CpmCurrency { get; set; } = cpmCurrency;

    [Plain("network")]
    public string? Network { get; set; } = network;

    [Plain("placement_id")]
    public string? PlacementId { get; set; } = placementId;

    [Plain("screen_name")]
    public string? ScreenName { get; set; } = screenName;
}

/*
 * Describes a bundle offer as a "bundle_join" event, tied through its base type to the full
 * UserData where clicks and consent use UserDataLite.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player opened a bundle offer.</summary>
public sealed class BundleJoinData(
    string bundleId, string bundleType, string bundleName, string screen, IAPItemData[]? items)
    : EventRecord<UserData>
{
    public override string EventName => "bundle_join";

    /// <summary>
    /// May be empty, while the type and the name below need at least one character.
    /// </summary>
    [Required("bundle_id"), Length(0, 128)]
    public string BundleId { get; set; } = bundleId;

    [Required("bundle_type"), Length(1, 50)]
    public string BundleType { get; set; } = bundleType;

    [Required("bundle_name"), Length(1, 200)]
    public string BundleName { get; set; } = bundleName;

    [Required("screen_name")]
    public string Screen { get; set; } = screen;

    /// <summary>
    /// Null when no items are given. The array is not copied, so later changes to it show up here.
    /// </summary>
    [Optional("items")]
    public IAPItemData[]? Items { get; set; } = items;
}

/*
 * Replaces null constructor arguments with empty texts, because null in a required property would
 * make writing throw; the subclass adds campaign data and hands name and id to its base.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player's id at one service.</summary>
public class Identification(string? name, string? id)
{
    [Required("name")]
    public string Name { get; set; } = name ?? "";

    [Required("id")]
    public string Id { get; set; } = id ?? "";
}

/// <summary>The player's id at the attribution service, with the campaign that brought the install.</summary>
public sealed class TrackingIdentification(
    string? name,
    string? id,
    string? networkName,
    string? campaignName,
    string? adSetName,
    string? adName,
    bool isOrganic) : Identification(name, id)
{
    /// <summary>
    /// In the JSON this class's properties come before the inherited name and id, since the
    /// resolver puts a type's own properties first.
    /// </summary>
    [Required("network_name")]
    public string NetworkName { get; set; } = networkName ?? "";

    [Required("campaign_name")]
    public string CampaignName { get; set; } = campaignName ?? "";

    [Required("ad_set_name")]
    public string AdSetName { get; set; } = adSetName ?? "";

    [Required("ad_name")]
    public string AdName { get; set; } = adName ?? "";

    [Required("is_organic")]
    public bool IsOrganic { get; set; } = isOrganic;
}

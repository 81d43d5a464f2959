/*
 * Gathers the ids that SessionData writes as a nested object. The attribution and mediation infos
 * are only inputs: the constructor turns each into an identification through ToIdentification and
 * keeps that result. An id that is null stays out of the JSON.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The ids under which other services know the player.</summary>
public sealed class Identifications(
    AttributionInfo? attribution,
    string? facebookId,
    string? gameAnalyticsId,
    MediationInfo? mediation,
    string? firebaseInstallationUuid,
    string? storeLoginId)
{
    /// <summary>
    /// No info gives null rather than an empty array, so the key is left out. The one element is a
    /// TrackingIdentification and is written with its campaign properties.
    /// </summary>
    [Optional("attribution_id")]
    public Identification[]? AttributionId { get; set; } = attribution is null ? null : [attribution.ToIdentification()];

    [Optional("facebook_id"), Length(0, 256)]
    public string? FacebookId { get; set; } = facebookId;

    [Optional("firebase_installation_uuid"), Length(0, 256)]
    public string? FirebaseInstallationUuid { get; set; } = firebaseInstallationUuid;

    [Optional("game_analyst_id"), Length(0, 256)]
    public string? GameAnalyticsId { get; set; } = gameAnalyticsId;

    [Optional("mediation_id")]
    public Identification[]? MediationId { get; set; } = mediation is null ? null : [mediation.ToIdentification()];

    [Optional("store_login_id"), Length(0, 256)]
    public string? StoreLoginId { get; set; } = storeLoginId;
}

/// <summary>What the attribution service knows of this install.</summary>
public sealed record AttributionInfo(
    AppTrackingPlatform Platform,
    string? Id,
    string? NetworkName = "",
    string? CampaignName = "",
    string? AdSetName = "",
    string? AdName = "",
    bool IsOrganic = true)
{
    /// <summary>
    /// The name sent is the enum member's name in lower case, so renaming a member changes the
    /// JSON. If only platform and id were given, the campaign texts are empty and is_organic is
    /// true.
    /// </summary>
    public TrackingIdentification ToIdentification() =>
        new(Platform.ToString().ToLowerInvariant(), Id, NetworkName, CampaignName, AdSetName, AdName, IsOrganic);
}

/// <summary>The player's id at the mediation service.</summary>
public sealed record MediationInfo(AdMediationPlatform Platform, string? Id)
{
    /// <summary>
    /// Lower-casing by the invariant culture keeps the spelling independent of the device's
    /// language.
    /// </summary>
    public Identification ToIdentification() => new(Platform.ToString().ToLowerInvariant(), Id);
}

/*
 * Builds the "session" record, copying the arguments as given except for the country, which
 * TwoLetterCode brings into its two-letter form.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>A session began.</summary>
public sealed class SessionData(
    string clientIp,
    Identifications identifications,
    bool isNotificationLogin,
    string notificationId,
    string? country,
    string osVersion,
    bool notificationsEnabled,
    bool isGDPRCountry,
    bool gdpr,
    ATTStatus attStatus,
    string? username,
    string? installSource) : EventRecord<UserData>
{
    public override string EventName => "session";

    /// <summary>
    /// Must be a valid address when the record is written; an empty text throws.
    /// </summary>
    [Required("client_ip"), IPFormat]
    public string ClientIp { get; set; } = clientIp;

    [Required("identifications")]
    public Identifications Identifications { get; set; } = identifications;

    [Required("is_notification_login")]
    public bool IsNotificationLogin { get; set; } = isNotificationLogin;

    /// <summary>
    /// Required, so null throws, but an empty text passes.
    /// </summary>
    [Required("notification_id"), Length(0, 512)]
    public string NotificationId { get; set; } = notificationId;

    /// <summary>
    /// "USA" becomes "us", and null or a single letter becomes "zz", so the constructor's value has
    /// the two units that the check demands. A later assignment skips this step.
    /// </summary>
    [Required("country"), Length(2, 2)]
    public string Country { get; set; } = TwoLetterCode.From(country);

    [Required("os_version"), Length(2, 100)]
    public string OSVersion { get; set; } = osVersion;

    /// <summary>
    /// The constructor takes this and the next two flags side by side, so swapped arguments still
    /// compile.
    /// </summary>
    [Required("notifications_enabled")]
    public bool NotificationsEnabled { get; set; } = notificationsEnabled;

    [Required("is_gdpr_country")]
    public bool IsGDPRCountry { get; set; } = isGDPRCountry;

    [Required("gdpr")]
    public bool GDPR { get; set; } = gdpr;

    [Required("att_status")]
    public ATTStatus ATTStatus { get; set; } = attStatus;

    /// <summary>
    /// An empty name throws; pass null when there is none.
    /// </summary>
    [Optional("username"), Length(1, 256)]
    public string? Username { get; set; } = username;

    [Optional("install_source"), Length(0, 50)]
    public string? InstallSource { get; set; } = installSource;
}

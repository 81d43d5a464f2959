namespace Zorvane.MarketingSDK.Core.DataCollection;

/// <summary>The player's answer, if one was needed and given.</summary>
public enum ConsentStatus
{
    None,
    Rejected,
    Accepted,
    NotRequired,
}

/// <summary>Which page a game shows before it collects data.</summary>
public enum ConsentRequirement
{
    None,
    GDPR,
    PrivacyPolicy,
}

/// <summary>Whether the GDPR applies where the player is.</summary>
public enum GDPRComplianceResult
{
    Unknown,
    Applies,
    DoesNotApply,
}

/// <summary>Why the GDPR page was shown.</summary>
public enum GDPRConsentRequirmentReason
{
    NetworkError,
    GeoDataJsonError,
    UserCountryObligation,
    UserInGameRequest,
}

/// <summary>The system's app-tracking permission.</summary>
public enum ATTStatus
{
    NotAvailable = -1,
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

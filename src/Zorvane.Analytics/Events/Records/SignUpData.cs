/*
 * Builds the "sign_up" record, which depends on the lite user data and not on the full data that
 * SessionData names.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The app ran for the first time.</summary>
public sealed class SignUpData(string clientIp, bool isReferred, string referenceToken) : EventRecord<UserDataLite>
{
    public override string EventName => "sign_up";

    [Required("client_ip")]
    public string ClientIp { get; set; } = clientIp;

    [Required("is_referred")]
    public bool IsReferred { get; set; } = isReferred;

    /// <summary>
    /// May be empty whatever is_referred says, but null throws.
    /// </summary>
    [Required("reference_token"), Length(0, 512)]
    public string ReferenceToken { get; set; } = referenceToken;
}

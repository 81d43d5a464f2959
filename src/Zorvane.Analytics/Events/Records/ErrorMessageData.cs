/*
 * Serves as the message of a LogData event, so it is written as a nested object and has no event
 * name or ToJson of its own.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>An error in the game.</summary>
public sealed class ErrorMessageData(
    string errorType, long errorCode, string screenName, string? errorSubtype, string? errorDetail)
    : MessageData
{
    [Required("error_type")]
    public string ErrorType { get; set; } = errorType;

    /// <summary>
    /// Null leaves the key out, while an empty text is written as "".
    /// </summary>
    [Optional("error_subtype")]
    public string? ErrorSubtype { get; set; } = errorSubtype;

    [Required("error_code")]
    public long ErrorCode { get; set; } = errorCode;

    [Optional("error_detail")]
    public string? ErrorDetail { get; set; } = errorDetail;

    [Required("screen_name")]
    public string ScreenName { get; set; } = screenName;
}

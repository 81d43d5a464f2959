using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>Something that is worth a line in the server's log, such as an advert that failed.</summary>
public sealed class LogData(string logType, MessageData? message = null) : EventRecord<UserDataLite>
{
    public override string EventName => "log";

    [Required("log_type")]
    public string LogType { get; set; } = logType;

    [Optional("message")]
    public MessageData? Message { get; set; } = message;
}

/// <summary>The message of a log event, written with the properties of its actual kind.</summary>
public class MessageData;

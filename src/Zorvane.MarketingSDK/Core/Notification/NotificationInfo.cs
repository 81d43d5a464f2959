namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>Whether the player lets the game show notifications.</summary>
public enum PermissionStatus
{
    NotDetermined,
    Denied,
    Authorized,
    Provisional,
    Ephemeral,
    RequestPending,
}

/// <summary>When local notifications are handed to the device, and what a return to the game does to them.</summary>
[Flags]
public enum OperatingMode
{
    NoQueue = 0,
    Queue = 1,
    ClearOnForegrounding = 2,
    RescheduleAfterClearing = 4,
    QueueAndClear = Queue | ClearOnForegrounding,
    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}

/// <summary>One notification, whatever the platform. The names are also the keys of its stored JSON.</summary>
public sealed record NotificationInfo(
    bool Reschedule,
    int? Id,
    string? Title,
    string? Body,
    string? Subtitle,
    string? Data,
    string? Group,
    int? BadgeNumber,
    bool ShouldAutoCancel,
    DateTime? DeliveryTime,
    bool Scheduled,
    string? SmallIcon,
    string? LargeIcon);

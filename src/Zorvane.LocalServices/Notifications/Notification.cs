namespace Zorvane.LocalServices.Notifications;

/// <summary>What a notification shows, and when by the device's local time.</summary>
public sealed record Notification(string? Title, string? Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public int Number { get; init; }

    public bool ShouldAutoCancel { get; init; }

    /// <summary>Handed back to the application when the player opens it by this notification.</summary>
    public string? IntentData { get; init; }
}

/// <summary>A notification that the phone has taken on.</summary>
public sealed record PostedNotification(int Id, string ChannelId, Notification Notification);

/// <summary>Whether the player lets the application post notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
    DeniedDontAskAgain,
}

using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>A notification, whatever the device.</summary>
public interface IGameNotification
{
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    string? Data { get; set; }

    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    bool ShouldAutoCancel { get; set; }

    DateTime? DeliveryTime { get; set; }

    /// <summary>Whether it has been handed to the device.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }

    /// <summary>Decides which notifications wait out the quiet window. One below zero never does.</summary>
    int Priority { get; set; }

    /// <summary>Whether its delivery has been moved out of the quiet window.</summary>
    bool Delayed { get; set; }

    NotificationInfo ToInfo(bool reschedule) => new(
        reschedule, Id, Title, Body, Subtitle, Data, Group, BadgeNumber, ShouldAutoCancel, DeliveryTime, Scheduled,
        SmallIcon, LargeIcon);
}

/// <summary>An entry of the notification queue.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>Whether it is stored, and scheduled again after the player has come back.</summary>
    public bool Reschedule { get; set; }

    public NotificationInfo ToInfo() => Notification.ToInfo(Reschedule);
}

namespace Zorvane.LocalServices.Notifications;

/// <summary>The phone's local notifications. They belong to the application as a whole, whoever sent them.</summary>
public interface INotificationCenter
{
    /// <summary>Raised on the main thread when a notification's time comes while the application runs.</summary>
    event Action<PostedNotification>? Received;

    NotificationPermission Permission { get; }

    /// <summary>The notification by which the player opened the application, if there was one.</summary>
    PostedNotification? OpenedFrom { get; }

    void RequestPermission();

    /// <summary>Whether the application may post at all, or, given a channel's id, on that channel.</summary>
    bool AreEnabled(string? channelId = null);

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string channelId);

    /// <summary>Schedules a notification, in place of any with the same id, and gives its id.</summary>
    int Send(Notification notification, string channelId, int? id = null);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();

    void OpenSettings();
}

/*
 * Defines what NotificationManager needs from a device's own notification system: scheduling,
 * cancelling, dismissing, permission and the notification that opened the game. The manager
 * forwards its public calls here and re-raises both events. The focus and pause hooks have empty
 * bodies, so a platform overrides them only if it reacts to them.
 */
namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>Schedules notifications on the phone itself.</summary>
public abstract class LocalNotificationPlatformBase(Component monoHandler, Settings settings, bool isEnabled)
    : NotificationPlatformBase(monoHandler, settings, isEnabled)
{
    public abstract event Action<NotificationInfo>? OnLocalNotificationDelivered;

    public abstract event Action<NotificationInfo>? OnLocalNotificationExpired;

    public virtual void OnApplicationFocus(bool hasFocus) { }

    public virtual void OnApplicationPause(bool pause) { }

    /// <summary>
    /// The manager waits for this routine and then reads GetPermissionStatus at once, so the
    /// player's answer must be readable there by the time the routine ends.
    /// </summary>
    public abstract IEnumerator<Wait> RequestPermission();

    public abstract PermissionStatus GetPermissionStatus();

    /// <summary>Gives the notification's id, or -1 when nothing was scheduled.</summary>
    public abstract int SendNotification(string title, string body, DateTime deliveryTime, int priority,
        int? badgeNumber, bool reschedule, string? data, string? channelId, string? smallIcon, string? largeIcon);

    public abstract void CancelNotification(int notificationId);

    public abstract void CancelAllNotifications();

    public abstract void DismissNotification(int notificationId);

    public abstract void DismissAllNotifications();

    public abstract void OpenNotificationSettings();

    public abstract void RequestSaveLastNotification();

    public abstract NotificationInfo? GetLastNotificationInfo();

    public abstract string? GetOpenedNotificationData();
}

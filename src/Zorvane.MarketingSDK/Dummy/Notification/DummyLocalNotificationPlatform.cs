/*
 * Lets a game run its notification code where nothing is scheduled: calls are logged and then
 * forgotten. Initialization ends within Initialize, and permission counts as granted whether or
 * not it was asked for. No notification is kept between calls, so one that was sent cannot be
 * found again, and the queries answer null.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Dummy.Notification;

/// <summary>Is always permitted, and logs what a phone would have been asked to do.</summary>
public sealed class DummyLocalNotificationPlatform(Component monoHandler, Settings settings, bool isEnabled)
    : LocalNotificationPlatformBase(monoHandler, settings, isEnabled)
{
    /// <summary>
    /// The empty accessors satisfy the base's event but store no handler, so subscribing has no
    /// effect and nothing is ever raised.
    /// </summary>
    public override event Action<NotificationInfo>? OnLocalNotificationDelivered { add { } remove { } }

    public override event Action<NotificationInfo>? OnLocalNotificationExpired { add { } remove { } }

    public override string PlatformID { get; protected set; } = DummySDKPlatformSet.PlatformID;

    public override void Initialize(bool dataSharable) => InitializeFinished();

    /// <summary>
    /// Asks nothing and takes one frame; a caller that runs it as a routine goes on after that, and
    /// GetPermissionStatus does not depend on it.
    /// </summary>
    public override IEnumerator<Wait> RequestPermission()
    {
        yield return Wait.NextFrame;
    }

    public override PermissionStatus GetPermissionStatus() => PermissionStatus.Authorized;

    public override void SubscribeNotificationChannels(GameNotificationChannel[] channels) =>
        Array.ForEach(channels, channel =>
            SDKLog.Info($"Dummy - Subscribed notification channel with \"{channel.Id}\" id."));

    public override void UnsubscribeNotificationChannels(string[] channelIds) =>
        Array.ForEach(channelIds, id => SDKLog.Info($"Dummy - Unsubscribed notification channel with \"{id}\" id."));

    public override int SendNotification(string title, string body, DateTime deliveryTime, int priority,
        int? badgeNumber, bool reschedule, string? data, string? channelId, string? smallIcon, string? largeIcon)
    {
        SDKLog.Info($"Dummy - Send notification. Delivery time: {deliveryTime}");
        // Every notification gets this same id, so it cannot tell one from another;
        // CancelNotification just logs whatever id it is given.
        return -1;
    }

    public override void CancelNotification(int notificationId) =>
        SDKLog.Info($"Dummy - Canceled notification with \"{notificationId}\" id.");

    public override void CancelAllNotifications() => SDKLog.Info("Dummy - Canceled all notifications.");

    public override void DismissNotification(int notificationId) =>
        SDKLog.Info($"Dummy - Dismissed notification with \"{notificationId}\" id.");

    public override void DismissAllNotifications() => SDKLog.Info("Dummy - Dismissed all notifications.");

    public override void OpenNotificationSettings() => SDKLog.Info("Dummy - Opened Notification Settings.");

    public override void RequestSaveLastNotification() => SDKLog.Info("Dummy - Request Save Last Notification.");

    /// <summary>
    /// Null means that there is no last notification, and a caller must allow for it even after
    /// SendNotification.
    /// </summary>
    public override NotificationInfo? GetLastNotificationInfo()
    {
        SDKLog.Info("Dummy - Get Last Notification Info.");
        return null;
    }

    public override string? GetOpenedNotificationData()
    {
        SDKLog.Info("Dummy - Get Opened Notification Data.");
        return null;
    }
}

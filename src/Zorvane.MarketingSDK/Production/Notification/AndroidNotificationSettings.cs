using Zorvane.LocalServices;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>What the player has allowed in the phone's notification settings.</summary>
public static class AndroidNotificationSettings
{
    public static bool AreNotificationsEnabled() => Services.Notifications.AreEnabled();

    public static bool IsChannelEnabled(string channelId) => Services.Notifications.AreEnabled(channelId);
}

/*
 * Holds the quiet window as static fields that remote config can find by their class's attribute,
 * until NotificationManager.SetRemoteValues copies them into the settings.
 */
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>The quiet window's remote values, whose defaults are those of the settings.</summary>
[RemoteConfigDefinitionClass]
public static class NotificationRemoteConfigs
{
    public static string NotificationEndTime = "";
    public static string NotificationStartTime = "";
    public static float NotificationAddTime;
    public static int MaxDelayedNotificationCount;

    /// <summary>
    /// Overwrites the fields unconditionally, so it must run before fetched values are written to
    /// them.
    /// </summary>
    internal static void TakeDefaults(NotificationPeriodTime period)
    {
        NotificationEndTime = period.EndHour;
        NotificationStartTime = period.StartHour;
        NotificationAddTime = period.AddMaxHours;
        MaxDelayedNotificationCount = period.MaxQueueCount;
    }
}

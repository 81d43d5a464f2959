/*
 * Passes each debug entry straight through to the NotificationPeriodTime given to the constructor:
 * a getter reads its current value and a setter changes it at once. No value is kept or checked
 * here, so any limits are up to the period itself.
 */
using Zorvane.MarketingSDK.Core.Notification;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>The quiet window as entries of the debug options panel.</summary>
public sealed class DebugOptions(NotificationPeriodTime period)
{
    private const string Heading = "Notifications";

    [Category(Heading)]
    public string NotificationEndTime { get => period.EndHour; set => period.EndHour = value; }

    [Category(Heading)]
    public string NotificationStartTime { get => period.StartHour; set => period.StartHour = value; }

    [Category(Heading)]
    public float NotificationAddTime { get => period.AddMaxHours; set => period.AddMaxHours = value; }

    [Category(Heading)]
    public int MaxDelayedNotificationCount { get => period.MaxQueueCount; set => period.MaxQueueCount = value; }
}

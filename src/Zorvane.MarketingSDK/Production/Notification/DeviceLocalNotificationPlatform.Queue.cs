/*
 * Holds the queue of pending notifications and moves it between memory, the phone and the file.
 * SendNotification enters through CheckAndScheduleNotification, which either schedules at once or
 * lets the entry wait until the player leaves. CheckAndSaveNotifications then schedules what waits
 * and stores what ShouldStore picks; on return OnForegrounding empties the queue and rebuilds it
 * from that file. Meanwhile UpdateCycle drops expired entries and OnNotificationReceived those
 * delivered in the foreground. The order on leaving matters, since while notifications are enabled
 * only scheduled entries are stored.
 */
using System.Security.Cryptography;
using System.Text;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Production.Notification;

// The queue: what enters it, what the quiet window does to it, and what leaving and coming back do.
public sealed partial class DeviceLocalNotificationPlatform
{
    private const float UpdateCycleSeconds = 1;
    private const int PriorityOfNobody = 100_000;

    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private readonly List<PendingNotification> queue = [];

    public IReadOnlyList<PendingNotification> PendingNotifications => queue;

    private NotificationPeriodTime QuietWindow => Settings.notificationPeriodTime;

    private IEnumerable<IGameNotification> Queued => queue.Select(entry => entry.Notification);

    private static string Describe(IGameNotification notification) =>
        $"Delivery time: {notification.DeliveryTime}\nDelayed: {notification.Delayed}";

    private bool ModeHas(OperatingMode flag) => Settings.notificationMode.HasFlag(flag);

    /// <summary>
    /// Without the Queue flag, or without a delivery time, an enabled notification goes to the
    /// phone at once. Otherwise it only gets an id here, because the caller needs one before the
    /// phone has seen the notification; an id it already has is kept.
    /// </summary>
    private PendingNotification CheckAndScheduleNotification(IGameNotification notification)
    {
        if (IsEnabled && (!ModeHas(OperatingMode.Queue) || notification.DeliveryTime is null))
        {
            if (CheckRestrictTime(notification))
            {
                ScheduleNotification(notification);
            }
        }
        else
        {
            notification.Id ??= NewId();
        }

        queue.Add(new PendingNotification(notification));
        SDKLog.Info($"Added notification with {notification.Id} id to PendingNotifications. "
            + $"PendingNotifications count: {queue.Count}. Delivery time: {notification.DeliveryTime}");
        return queue[^1];
    }

    /// <summary>
    /// Takes the first four bytes of a hash of the clock and clears the sign bit, so an id is never
    /// negative. If int.MaxValue itself is taken, the next step wraps to int.MinValue, which the
    /// mask turns into 0, and the search goes on from there.
    /// </summary>
    private int NewId()
    {
        var id = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{Clock.Now:yyMMddHHmmssffffff}")));

        // Two requests can fall into one tick of the clock.
        while (Queued.Any(other => other.Id == (id & int.MaxValue)))
        {
            id++;
        }

        return id & int.MaxValue;
    }

    private void ScheduleNotification(IGameNotification notification)
    {
        platform.ScheduleNotification(notification);
        SDKLog.Info($"Scheduled notification with \"{notification.Id}\" id.\n{Describe(notification)}");
    }

    /// <summary>Moves a delivery out of the quiet window. False when the notification was dropped instead.</summary>
    private bool CheckRestrictTime(IGameNotification notification)
    {
        if (notification.DeliveryTime is not { } delivery
            || !QuietWindow.IsInsideRestrictTime(delivery, out var remaining))
        {
            return true;
        }

        if (notification.Priority < 0)
        {
            return Skip(notification, "this notification is not deferrable.");
        }

        // The notification itself is left out because ScheduleQueue checks entries that are
        // already queued, and one delayed earlier would otherwise count against itself.
        var delayed = Queued.Where(other => other.Delayed && other != notification).ToList();
        if (delayed.Count >= QuietWindow.MaxQueueCount)
        {
            var lowest = delayed.MinBy(other => other.Priority);
            // With a limit of 3 and delayed priorities 5, 2 and 7, a newcomer of priority 2 is
            // dropped, while one of priority 3 takes the place of the 2. With a limit of 0 and
            // nothing delayed there is no entry to displace, so only a priority above
            // PriorityOfNobody passes.
            if (notification.Priority <= (lowest?.Priority ?? PriorityOfNobody))
            {
                return Skip(notification, "max queue count has been reached.");
            }

            if (lowest is not null)
            {
                Cancel(lowest);
                SDKLog.Info($"Removed notification with \"{lowest.Id}\" id from PendingNotifications "
                    + $"because higher priority notification with \"{notification.Id}\" id is sent.");
            }
        }

        // For a delivery at 23:00 with nine hours remaining, the new time is 08:00 the next day
        // plus the random part. Delayed marks it for the count above and for Requeue.
        notification.DeliveryTime = delivery + remaining + QuietWindow.GetAddRandomMinutes();
        notification.Delayed = true;
        return true;
    }

    private bool Skip(IGameNotification notification, string reason)
    {
        Cancel(notification);
        SDKLog.Info($"Skipped notification with \"{notification.Id}\" id because {reason}", nameof(CheckRestrictTime));
        return false;
    }

    private void Cancel(IGameNotification notification)
    {
        if (notification.Id is { } id)
        {
            CancelNotification(id);
        }
    }

    private void CheckAndSaveNotifications()
    {
        if (ModeHas(OperatingMode.Queue))
        {
            ScheduleQueue();
        }

        var stored = queue.FindAll(ShouldStore);
        serializer.Serialize(stored);
        SDKLog.Info($"{stored.Count} notification(s) saved to disk.");
    }

    /// <summary>
    /// While disabled, every entry passes the first test, since nothing gets scheduled then. With
    /// ClearOnForegrounding an entry is stored only if it is to be rescheduled on return; without
    /// that flag the phone keeps its schedule and the file only serves to rebuild the queue.
    /// </summary>
    private bool ShouldStore(PendingNotification entry) =>
        (!IsEnabled || entry.Notification.Scheduled)
        && (!ModeHas(OperatingMode.ClearOnForegrounding)
            || (ModeHas(OperatingMode.RescheduleAfterClearing)
                && entry is { Reschedule: true, Notification.DeliveryTime: not null }));

    private void ScheduleQueue()
    {
        // An unscheduled entry due in 1.5 seconds is dropped, one due in exactly 2 is kept. One
        // without a delivery time stays, because a comparison with null gives false.
        queue.RemoveAll(entry =>
            !entry.Notification.Scheduled && entry.Notification.DeliveryTime - Clock.Now < MinimumNotificationTime);

        // A check may push another entry out of the queue before that one's turn.
        foreach (var notification in Queued.Reverse().ToList().Where(Queued.Contains))
        {
            CheckRestrictTime(notification);
        }

        var badged = Settings.autoBadging && Queued.All(n => n.BadgeNumber is null) ? NumberBadges() : [];
        foreach (var notification in Queued.Reverse().Where(n => IsEnabled && !n.Scheduled))
        {
            ScheduleNotification(notification);
        }

        // The numbers are taken back after scheduling, so they are not stored and do not pass for
        // badges the caller chose when the queue is next numbered.
        badged.ForEach(notification => notification.BadgeNumber = null);
    }

    /// <summary>Sorts the queue by delivery and counts up the badges of what is about to be scheduled.</summary>
    private List<IGameNotification> NumberBadges()
    {
        var sorted = queue.OrderBy(entry => entry.Notification.DeliveryTime ?? DateTime.MaxValue).ToList();
        queue.Clear();
        queue.AddRange(sorted);

        var badged = Queued.Where(n => n is { Scheduled: false, DeliveryTime: not null }).ToList();
        foreach (var (index, notification) in badged.Index())
        {
            notification.BadgeNumber = index + 1;
        }

        return badged;
    }

    private void OnForegrounding()
    {
        SDKLog.Info($"OnForegrounding PendingNotification Count: {queue.Count}");
        queue.Clear();
        DismissAllNotifications();
        platform.OnForeground();

        // Only deliveries still ahead are kept; a missing or unreadable file counts as an empty
        // queue.
        var upcoming = serializer.Deserialize(platform)?.FindAll(loaded => loaded.DeliveryTime > Clock.Now) ?? [];
        if (!ModeHas(OperatingMode.ClearOnForegrounding))
        {
            queue.AddRange(upcoming.Select(loaded => new PendingNotification(loaded)));
            return;
        }

        platform.CancelAllScheduledNotifications();
        SDKLog.Info("Canceled all scheduled notifications.");
        if (ModeHas(OperatingMode.RescheduleAfterClearing))
        {
            upcoming.ForEach(Requeue);
        }
    }

    private void Requeue(IGameNotification loaded)
    {
        const string Tag = nameof(OnForegrounding);
        if (loaded.Delayed && QuietWindow.IsInsideAddMaxHours())
        {
            // It was put off until this morning to bring the player back, and here the player is.
            SDKLog.Info($"Canceled notification with \"{loaded.Id}\" id.\nBecause the delivery time: "
                + $"{loaded.DeliveryTime} between NotificationEndTime and NotificationAddTime.", Tag);
        }
        else if (IsEnabled)
        {
            CheckAndScheduleNotification(loaded).Reschedule = true;
            SDKLog.Info($"Rescheduled notification with \"{loaded.Id}\" id.\n{Describe(loaded)}", Tag);
        }
        else
        {
            queue.Add(new PendingNotification(loaded) { Reschedule = true });
            SDKLog.Info($"Added notification with \"{loaded.Id}\" id to PendingNotifications.\n{Describe(loaded)}", Tag);
        }
    }

    private IEnumerator<Wait> UpdateCycle()
    {
        while (true)
        {
            if (queue.Count > 0 && ModeHas(OperatingMode.Queue))
            {
                RemoveExpired();
            }

            yield return Wait.Seconds(UpdateCycleSeconds);
        }
    }

    private void RemoveExpired()
    {
        // Copied to a list first because the loop removes from the queue. An entry without a
        // delivery time never counts as expired.
        foreach (var expired in queue.Where(entry => entry.Notification.DeliveryTime < Clock.Now).Reverse().ToList())
        {
            queue.Remove(expired);
            SDKLog.Info(
                $"Removed notification with {expired.Notification.Id} id from PendingNotifications.",
                nameof(UpdateCycle));
            LocalNotificationExpired?.Invoke(expired);
            OnLocalNotificationExpired?.Invoke(expired.ToInfo());
        }
    }

    private void OnNotificationReceived(IGameNotification arrived)
    {
        // In the background nothing is reported, and the queue is rebuilt on return anyway.
        if (!inForeground)
        {
            return;
        }

        if (queue.Find(entry => entry.Notification.Id == arrived.Id) is { } delivered)
        {
            LocalNotificationDelivered?.Invoke(delivered);
            OnLocalNotificationDelivered?.Invoke(delivered.ToInfo());
            queue.Remove(delivered);
        }

        SDKLog.Info($"Received notification with \"{arrived.Id}\" id.");
    }
}

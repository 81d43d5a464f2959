/*
 * Passes the calls of IGameNotificationsPlatform on to the notification center of LocalServices
 * and wraps what comes back in AndroidGameNotification. The constructor attaches OnReceived to the
 * center, and arrivals go out through NotificationReceived until Dispose detaches it.
 * ScheduleNotification accepts only the notification type that CreateNotification makes, so the
 * two belong together.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Notifications;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>The notifications of an Android phone.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform, IDisposable
{
    private readonly INotificationCenter center = Services.Notifications;

    public AndroidNotificationsPlatform() => center.Received += OnReceived;

    public event Action<IGameNotification>? NotificationReceived;

    public string DefaultChannelId { get; init; } = "";

    /// <summary>
    /// This is an iterator, so nothing is asked until the routine is first advanced. It then yields
    /// once a frame while the answer is pending, and ends at once when no request is pending.
    /// </summary>
    public IEnumerator<Wait> RequestNotificationPermission()
    {
        center.RequestPermission();
        while (center.Permission == NotificationPermission.RequestPending)
        {
            yield return Wait.NextFrame;
        }
    }

    public IGameNotification CreateNotification() => new AndroidGameNotification { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        var notification = gameNotification as AndroidGameNotification ?? throw new InvalidOperationException(
            "Notification provided to ScheduleNotification isn't an AndroidGameNotification.");
        // The id that Send returns is written back before OnScheduled, so the caller can use it to
        // cancel or dismiss.
        notification.Id = center.Send(
            notification.InternalNotification, notification.DeliveredChannel ?? "", notification.Id);
        notification.OnScheduled();
    }

    public void CancelNotification(int id) => center.CancelScheduled(id);

    public void DismissNotification(int id) => center.CancelDisplayed(id);

    public void CancelAllScheduledNotifications() => center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => center.CancelAllDisplayed();

    public IGameNotification? GetLastNotification() =>
        center.OpenedFrom is { } posted ? new AndroidGameNotification(posted) : null;

    public void OpenNotificationSettings() => center.OpenSettings();

    public void Dispose() => center.Received -= OnReceived;

    private void OnReceived(PostedNotification posted) =>
        NotificationReceived?.Invoke(new AndroidGameNotification(posted));
}

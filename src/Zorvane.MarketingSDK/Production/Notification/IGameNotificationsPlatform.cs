namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>The notifications of one kind of device.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IEnumerator<Wait> RequestNotificationPermission();

    IGameNotification CreateNotification();

    /// <summary>Also gives the notification an id, if it has none.</summary>
    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the application, if one did.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground() { }

    void OnBackground() { }

    void OpenNotificationSettings();
}

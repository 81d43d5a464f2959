/*
 * Gives the game one entry point for notifications and divides the work between two platforms: the
 * local one schedules on the device and answers for the permission, the remote one receives push
 * messages. The constructor creates both with the stored switch, and Initialize starts them before
 * it turns to the permission. Each time the permission is found to be Authorized, the remote
 * platform is told so. Calls about single notifications go to the local platform alone, while the
 * switch, the channels and the data-sharing flag go to both.
 */
namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>Local notifications and push messages, their permission and their stored switch.</summary>
public sealed class NotificationManager : ManagerBase
{
    /// <summary>
    /// Players' choices are stored under this text. Changing it would orphan them, and the switch
    /// would read as on again.
    /// </summary>
    public const string IsEnabledPrefsKey = "NotificationIsEnabledPrefsKey";

    /// <summary>
    /// The type is named by text, so the compiler will not notice if the dummy class is renamed or
    /// moved without this constant.
    /// </summary>
    public const string DummyLocalPlatformTypeName =
        "Zorvane.MarketingSDK.Dummy.Notification.DummyLocalNotificationPlatform";

    public const string DummyRemotePlatformTypeName =
        "Zorvane.MarketingSDK.Dummy.Notification.DummyRemoteNotificationPlatform";

    private readonly LocalNotificationPlatformBase local;
    private readonly RemoteNotificationPlatformBase remote;

    public NotificationManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.ConsentResult;
        // IsEnabled can be read here because its getter needs only the preferences. Its setter
        // uses both platform fields and must not run before they are assigned.
        local = CreatePlatform<LocalNotificationPlatformBase>(
            settings.LocalNotificationPlatformTypeName, DummyLocalPlatformTypeName, IsEnabled);
        remote = CreatePlatform<RemoteNotificationPlatformBase>(
            settings.RemoteNotificationPlatformTypeName, DummyRemotePlatformTypeName, IsEnabled);
        // The lambdas look up the manager's own event at the moment of raising, so listeners that
        // subscribe after construction are reached too.
        local.OnLocalNotificationDelivered += info => OnLocalNotificationDelivered?.Invoke(info);
        local.OnLocalNotificationExpired += info => OnLocalNotificationExpired?.Invoke(info);
        SDKLog.Info("Notification Manager created.");
    }

    public event Action<NotificationInfo>? OnLocalNotificationDelivered;

    public event Action<NotificationInfo>? OnLocalNotificationExpired;

    /// <summary>Raised after every permission request, whether or not the status changed.</summary>
    public event Action<PermissionStatus>? OnPermissionChanged;

    /// <summary>
    /// Follows the local platform only. Push may still be starting when this is true, so code that
    /// needs push checks IsRemoteInitialized.
    /// </summary>
    public bool IsInitialized => IsLocalInitialized;

    public bool IsLocalInitialized => local.IsInitialized;

    public bool IsRemoteInitialized => remote.IsInitialized;

    /// <summary>
    /// Null for as long as the remote platform has no token to give.
    /// </summary>
    public string? RegistrationToken => remote.RegistrationToken;

    public PermissionStatus PermissionStatus => local.GetPermissionStatus();

    public bool IsEnabled
    {
        // A missing key reads as 1, so notifications are on until something switches them off.
        get => Prefs.GetInt(IsEnabledPrefsKey, 1) == 1;
        set
        {
            // The choice is stored before the platforms hear of it, so it is kept even if one of
            // them throws. Setting the same value again still notifies both.
            Prefs.SetInt(IsEnabledPrefsKey, value ? 1 : 0);
            local.OnIsEnabledChanged(value);
            remote.OnIsEnabledChanged(value);
        }
    }

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Notification Manager.");
        local.Initialize(dataSharable);
        remote.Initialize(dataSharable);
        // The request only starts a routine, so Initialize does not wait for the player's answer.
        // That answer reaches push through RequestPermissionRoutine.
        if (Settings.isAutoRequestNotificationPermission)
        {
            RequestPermission();
        }

        // Covers a permission that was granted earlier, which matters when the automatic request
        // is off. With it on, the remote platform can be told twice, here and at the end of the
        // routine.
        AuthorizePushIfPermitted();
    }

    /// <summary>
    /// Returns without the result, which arrives through OnPermissionChanged.
    /// </summary>
    public void RequestPermission() => MonoHandler.StartRoutine(RequestPermissionRoutine());

    public void SubscribeNotificationChannels(params GameNotificationChannel[] channels)
    {
        local.SubscribeNotificationChannels(channels);
        remote.SubscribeNotificationChannels(channels);
    }

    public void UnsubscribeNotificationChannels(params string[] channelIds)
    {
        local.UnsubscribeNotificationChannels(channelIds);
        remote.UnsubscribeNotificationChannels(channelIds);
    }

    /// <summary>
    /// Turns a delay into a point in time and hands over to the other overload; the type of the
    /// third argument picks between them. At 12:00:00, a delay of 90 seconds gives a delivery time
    /// of 12:01:30.
    /// </summary>
    public int SendNotification(string title, string body, double seconds, string? data = null, int priority = 0,
        int? badgeNumber = null, bool reschedule = false, string? channelId = null, string? smallIcon = null,
        string? largeIcon = null) =>
        SendNotification(title, body, Clock.Now.AddSeconds(seconds), data, priority, badgeNumber, reschedule,
            channelId, smallIcon, largeIcon);

    /// <summary>
    /// The platform takes its arguments in another order, with data behind reschedule, so keep the
    /// two lists in step when adding a parameter. The result is -1 when nothing was scheduled.
    /// </summary>
    public int SendNotification(string title, string body, DateTime deliveryTime, string? data = null,
        int priority = 0, int? badgeNumber = null, bool reschedule = false, string? channelId = null,
        string? smallIcon = null, string? largeIcon = null) =>
        local.SendNotification(
            title, body, deliveryTime, priority, badgeNumber, reschedule, data, channelId, smallIcon, largeIcon);

    public void CancelNotification(int notificationId) => local.CancelNotification(notificationId);

    public void CancelAllNotification() => local.CancelAllNotifications();

    public void DismissNotification(int notificationId) => local.DismissNotification(notificationId);

    public void DismissAllNotifications() => local.DismissAllNotifications();

    public void OpenNotificationSettings() => local.OpenNotificationSettings();

    public void RequestSaveLastNotification() => local.RequestSaveLastNotification();

    public NotificationInfo? GetLastNotificationInfo() => local.GetLastNotificationInfo();

    public string? GetOpenedNotificationData() => local.GetOpenedNotificationData();

    /// <summary>
    /// Only null means that no notification opened the game; an empty text from the platform still
    /// counts as opened.
    /// </summary>
    public bool IsAppOpenedUsingNotification() => GetOpenedNotificationData() is not null;

    /// <summary>
    /// Writes into the period object that the settings already hold, so code that reads it from
    /// there sees the new window. Call it once the remote fields hold their defaults or fetched
    /// values, since they are copied unchecked. A time that does not parse as HHmm, such as "2500",
    /// makes IsInsideRestrictTime return false, which turns the window off.
    /// </summary>
    public void SetRemoteValues()
    {
        var period = Settings.notificationPeriodTime;
        period.EndHour = NotificationRemoteConfigs.NotificationEndTime;
        period.StartHour = NotificationRemoteConfigs.NotificationStartTime;
        period.AddMaxHours = NotificationRemoteConfigs.NotificationAddTime;
        period.MaxQueueCount = NotificationRemoteConfigs.MaxDelayedNotificationCount;
    }

    public override void OnApplicationPause(bool pause) => local.OnApplicationPause(pause);

    public override void OnApplicationFocus(bool hasFocus) => local.OnApplicationFocus(hasFocus);

    public override void OnDestroy()
    {
        local.OnDestroy();
        remote.OnDestroy();
    }

    protected override void OnDataSharableChanged(bool dataSharable)
    {
        // Each platform is checked by itself, because one can be ready while the other is not.
        // Both receive the flag in Initialize as well.
        if (remote.IsInitialized)
        {
            remote.DataSharableChanged(dataSharable);
        }

        if (local.IsInitialized)
        {
            local.DataSharableChanged(dataSharable);
        }
    }

    private IEnumerator<Wait> RequestPermissionRoutine()
    {
        yield return Wait.For(local.RequestPermission());
        // Push is authorized before the event is raised, so listeners find the remote platform
        // already informed. The status is read afresh for them after the request has ended.
        AuthorizePushIfPermitted();
        OnPermissionChanged?.Invoke(PermissionStatus);
    }

    private void AuthorizePushIfPermitted()
    {
        // Provisional and Ephemeral do not count as permission for push. Any status but Authorized
        // leaves the remote platform as it was.
        if (PermissionStatus == PermissionStatus.Authorized)
        {
            remote.Authorized();
        }
    }
}

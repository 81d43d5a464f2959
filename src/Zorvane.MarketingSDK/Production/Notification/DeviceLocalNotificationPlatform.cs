/*
 * Offers the public operations for local notifications and follows the app from start to end.
 * Initialize must run first: it creates the platform, registers the default channel and starts the
 * queue; before that, operations guarded by CheckInitialized only log a warning.
 * OnApplicationFocus and OnIsEnabledChanged pass control to the queue methods of this partial
 * class, which share queue, platform and inForeground with the methods here. Apart from the queue,
 * the notification that opened the app is kept as JSON in Prefs, where GetLastNotificationInfo
 * reads it back.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Notifications;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>
/// Local notifications by way of a queue. In the default mode they are handed to the phone when the player leaves,
/// and taken back when the player returns, so that none arrives during play or in the quiet window.
/// </summary>
public sealed partial class DeviceLocalNotificationPlatform : LocalNotificationPlatformBase
{
    public const string DefaultFilename = "notifications.bin";
    public const string LastNotificationPrefKey = "DeviceLocalNotification_LastNotificationData";

    /// <summary>
    /// Returned when there is no id to give; ids made by NewId are never negative, so the two
    /// cannot clash.
    /// </summary>
    private const int NoId = -1;

    private readonly IPendingNotificationsSerializer serializer =
        new DefaultSerializer(DataFolder.PathOf(DefaultFilename));

    // Exists from the initialisation on.
    private IGameNotificationsPlatform platform = null!;
    /// <summary>
    /// Starts as true because Initialize does the work of a return itself; a first
    /// OnApplicationFocus(true) is then taken as a repeat.
    /// </summary>
    private bool inForeground = true;

    public DeviceLocalNotificationPlatform(Component monoHandler, Settings settings, bool isEnabled)
        : base(monoHandler, settings, isEnabled)
    {
        // Without a RemoteConfig at construction nothing is attached, and the last notification is
        // then saved only by Initialize and by direct calls to RequestSaveLastNotification.
        Sdk.RemoteConfig?.OnLoadingCompleted += RemoteConfig_OnLoadingCompleted;
    }

    public event Action<PendingNotification>? LocalNotificationDelivered;

    public event Action<PendingNotification>? LocalNotificationExpired;

    public override event Action<NotificationInfo>? OnLocalNotificationDelivered;

    public override event Action<NotificationInfo>? OnLocalNotificationExpired;

    public override string PlatformID { get; protected set; } = "Device";

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Device local notification platform initializing.");
        platform = new AndroidNotificationsPlatform { DefaultChannelId = Settings.defaultNotificationChannelId };
        // Android does not show a notification whose channel is unknown, so the default channel is
        // registered before anything can be scheduled.
        SubscribeNotificationChannels(
        [
            new(Settings.defaultNotificationChannelId,
                Settings.defaultNotificationChannelName,
                Settings.defaultNotificationChannelDescription),
        ]);
        platform.NotificationReceived += OnNotificationReceived;
        // Must come before OnForegrounding, whose call to DismissAllNotifications does nothing
        // while IsInitialized is false.
        InitializeFinished();

        RequestSaveLastNotification();
        OnForegrounding();
        MonoHandler.StartRoutine(UpdateCycle());
        SDKLog.Info("Device local notification platform initialized.");
    }

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (!IsInitialized)
        {
            return;
        }

        // A repeated call must stop here: a second return would empty the queue and reload the
        // file, losing entries sent since the last save.
        if (hasFocus == inForeground)
        {
            Log.Warning($"OnApplicationFocus : {hasFocus} - is already called!");
            return;
        }

        inForeground = hasFocus;
        if (hasFocus)
        {
            OnForegrounding();
        }
        else
        {
            platform.OnBackground();
            CheckAndSaveNotifications();
        }
    }

    public override void OnIsEnabledChanged(bool isEnabled)
    {
        base.OnIsEnabledChanged(isEnabled);
        // Enabling runs a departure and a return back to back: waiting entries are scheduled and
        // stored, then read back under the rules of the current mode.
        if (IsInitialized && isEnabled)
        {
            CheckAndSaveNotifications();
            OnForegrounding();
        }
        else if (IsInitialized)
        {
            // Disabling clears the phone but not the queue, so ShouldStore can still pick its
            // entries for saving.
            platform.CancelAllScheduledNotifications();
            platform.DismissAllDisplayedNotifications();
            SDKLog.Info("Canceled scheduled and dismissed displayed notifications because notification is disabled.");
        }

        SDKLog.Info($"Changed notification IsEnabled to \"{isEnabled}\".");
    }

    public override void OnDestroy()
    {
        if (IsInitialized)
        {
            platform.NotificationReceived -= OnNotificationReceived;
            (platform as IDisposable)?.Dispose();
            // With this false, a later loss of focus counts as a repeat and saves nothing, and
            // arrivals are ignored.
            inForeground = false;
        }
    }

    public override int SendNotification(
        string title, string body, DateTime deliveryTime, int priority, int? badgeNumber, bool reschedule,
        string? data, string? channelId, string? smallIcon, string? largeIcon)
    {
        if (!CheckInitialized("CreateNotification"))
        {
            return NoId;
        }

        var notification = platform.CreateNotification();
        notification.Title = title;
        notification.Body = body;
        notification.Data = data;
        notification.Group = Or(channelId, Settings.defaultNotificationChannelId);
        // Cuts the time down to whole milliseconds, so 12:00:00.1234567 becomes 12:00:00.1230000.
        // A time of unspecified kind is taken as local; the other kinds are kept.
        notification.DeliveryTime = new DateTime(
            deliveryTime.Ticks - deliveryTime.Ticks % TimeSpan.TicksPerMillisecond,
            deliveryTime.Kind == DateTimeKind.Unspecified ? DateTimeKind.Local : deliveryTime.Kind);
        notification.SmallIcon = Or(smallIcon, "icon_small");
        notification.LargeIcon = Or(largeIcon, "icon_large");
        notification.BadgeNumber = badgeNumber ?? notification.BadgeNumber;
        notification.Priority = priority;
        SDKLog.Info($"Created notification with \"{notification.Id}\" id. Delivery time: {notification.DeliveryTime}");

        CheckAndScheduleNotification(notification).Reschedule = reschedule;
        // The id was filled in by the call above: by NewId when the notification waits, by the
        // phone when it was scheduled.
        return notification.Id ?? NoId;

        static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
    }

    /// <summary>
    /// The queue's Cancel relies on both steps: the phone may hold a schedule for the entry, and
    /// the entry itself must leave the queue. An id that is not queued is still passed to the
    /// phone.
    /// </summary>
    public override void CancelNotification(int notificationId)
    {
        if (CheckInitialized())
        {
            platform.CancelNotification(notificationId);
            if (queue.Find(entry => entry.Notification.Id == notificationId) is { } cancelled)
            {
                queue.Remove(cancelled);
            }

            SDKLog.Info($"Canceled notification with \"{notificationId}\" id.");
        }
    }

    /// <summary>
    /// Reaches what is scheduled or queued; notifications already on display stay until they are
    /// dismissed.
    /// </summary>
    public override void CancelAllNotifications()
    {
        if (CheckInitialized())
        {
            platform.CancelAllScheduledNotifications();
            queue.Clear();
            SDKLog.Info("Canceled all notifications.");
        }
    }

    public override void DismissNotification(int notificationId)
    {
        if (CheckInitialized())
        {
            platform.DismissNotification(notificationId);
            SDKLog.Info($"Dismissed notification with \"{notificationId}\" id.");
        }
    }

    public override void DismissAllNotifications()
    {
        if (CheckInitialized())
        {
            platform.DismissAllDisplayedNotifications();
            SDKLog.Info("Dismissed all notifications.");
        }
    }

    /// <summary>
    /// May be called before Initialize, when platform is still null, and then does nothing.
    /// </summary>
    public override void OpenNotificationSettings() => platform?.OpenNotificationSettings();

    /// <summary>
    /// Talks to the service directly and needs no platform, so Initialize can call it before
    /// initialisation is finished.
    /// </summary>
    public override void SubscribeNotificationChannels(GameNotificationChannel[] channels)
    {
        foreach (var channel in channels)
        {
            // The cast carries the number over unchanged, so the values of the two enums must
            // agree.
            var importance = (NotificationImportance)channel.Style;
            Services.Notifications.RegisterChannel(new(channel.Id, channel.Name, channel.Description, importance)
            {
                LockScreenVisibility = (int)channel.Privacy,
                CanBypassDoNotDisturb = channel.HighPriority,
                ShowsBadge = channel.ShowsBadge,
                ShowsLights = channel.ShowLights,
                Vibrates = channel.Vibrates,
                VibrationPattern = channel.VibrationPattern?.Select(duration => (long)duration).ToArray(),
            });
            SDKLog.Info($"Subscribed notification channel with \"{channel.Id}\" id.");
        }
    }

    public override void UnsubscribeNotificationChannels(string[] channelIds)
    {
        foreach (var id in channelIds)
        {
            Services.Notifications.DeleteChannel(id);
            SDKLog.Info($"Unsubscribed notification channel with \"{id}\" id.");
        }
    }

    public override IEnumerator<Wait> RequestPermission()
    {
        if (CheckInitialized())
        {
            SDKLog.Info("Notification permission requesting...");
            yield return Wait.For(platform.RequestNotificationPermission());
            SDKLog.Info("Notification permission requested.");
        }
    }

    public override PermissionStatus GetPermissionStatus() => Services.Notifications.Permission switch
    {
        NotificationPermission.Allowed => PermissionStatus.Authorized,
        NotificationPermission.Denied or NotificationPermission.DeniedDontAskAgain => PermissionStatus.Denied,
        NotificationPermission.RequestPending => PermissionStatus.RequestPending,
        _ => PermissionStatus.NotDetermined,
    };

    public override void RequestSaveLastNotification()
    {
        // Without an opening notification this stores the JSON text null over the earlier value,
        // so GetLastNotificationInfo then returns null instead of an older notification.
        var json = JsonConvert.SerializeObject(GetLastNotificationInfoFromNative());
        SDKLog.Info($"Saved last notification. Notification info : {json}");
        Prefs.SetString(LastNotificationPrefKey, json);
    }

    public override NotificationInfo? GetLastNotificationInfo()
    {
        try
        {
            return JsonConvert.DeserializeObject<NotificationInfo>(Prefs.GetString(LastNotificationPrefKey));
        }
        catch (JsonException error)
        {
            SDKLog.Error($"Cannot deserialize saved notification info. Exception : {error.Message}");
            return null;
        }
    }

    public override string? GetOpenedNotificationData() => GetLastNotificationInfo()?.Data;

    private NotificationInfo? GetLastNotificationInfoFromNative()
    {
        var info = platform?.GetLastNotification()?.ToInfo(reschedule: false);
        SDKLog.Info($"Last notification id from native : {(info is null ? "null" : info.Id)}");
        return info;
    }

    /// <summary>
    /// CallerMemberName fills in the calling method, so the warning says which operation came too
    /// early.
    /// </summary>
    private bool CheckInitialized([CallerMemberName] string operation = "")
    {
        if (!IsInitialized)
        {
            SDKLog.Warning("Must call Initialize() first.", operation);
        }

        return IsInitialized;
    }

    private void RemoteConfig_OnLoadingCompleted()
    {
        // Detaches itself first, so a second load of the configuration does not add another focus
        // handler, which would save the same notification twice. From here on each gain of focus
        // saves anew.
        Sdk.RemoteConfig?.OnLoadingCompleted -= RemoteConfig_OnLoadingCompleted;
        Sdk.OnApplicationPreFocus += hasFocus =>
        {
            if (hasFocus)
            {
                RequestSaveLastNotification();
            }
        };
    }
}

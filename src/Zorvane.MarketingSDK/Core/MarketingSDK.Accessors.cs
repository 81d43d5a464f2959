/*
 * Gives the game static access to the settings, to the managers of the one Instance, to the
 * connection state and to the facts of the first session. The manager accessors read through
 * Instance, which Awake sets, so callers must allow for null. Awake also records the first
 * session, and the polling routine writes the reachability. The statics are cleared by the reset
 * callback, while values kept under the string keys are not touched by it.
 */
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.ABTest;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.AppTracking;
using Zorvane.MarketingSDK.Core.AudioAds;
using Zorvane.MarketingSDK.Core.BackendService;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Native;
using Zorvane.MarketingSDK.Core.NativeAds;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.Panels;
using Zorvane.MarketingSDK.Core.RemoteConfig;
using Zorvane.MarketingSDK.Core.SocialGroup;

namespace Zorvane.MarketingSDK.Core;

// What the game sees. Every manager is null until the SDK has woken.
public sealed partial class MarketingSDK
{
    /// <summary>
    /// These keys name stored values, so renaming one loses what earlier runs saved; a new flag key
    /// would make the next run count as a first session.
    /// </summary>
    private const string FirstSessionFlagKey = "MarketingSDK_AnalyticsFirstSessionFlag";
    private const string FirstSessionTimeKey = "MarketingSDK_FirstSessionTime";
    private const string FirstSessionDateTimeKey = "MarketingSDK_FirstSessionDateTime";
    private const string LastExperimentIDKey = "MarketingSDK_LastExperimentID";

    private static InternetReachability reachability;

    /// <summary>
    /// Hands over a callback that puts the static state back to its starting point. A new static
    /// field or event needs a line here too, or its old value and subscribers outlive the reset.
    /// </summary>
    static MarketingSDK() => ProcessState.OnReset(() =>
    {
        Instance = null;
        Settings = null;
        IsFirstSession = false;
        reachability = InternetReachability.NotReachable;
        OnApplicationPreFocus = null;
        OnApplicationPrePause = null;
        OnManagersCreated = null;
        OnNetworkReachabilityChanged = null;
    });

    public static event Action<bool>? OnApplicationPreFocus;

    public static event Action<bool>? OnApplicationPrePause;

    /// <summary>Raised once, when every manager exists and none has been initialised.</summary>
    public static event Action? OnManagersCreated;

    public static event Action<InternetReachability, InternetReachability>? OnNetworkReachabilityChanged;

    public static MarketingSDK? Instance { get; private set; }

    public static Settings? Settings
    {
        // Loads the asset on first read and keeps it. A failed load leaves null, so the next read
        // tries again, as does the first read after a reset.
        get => field ??= Resources.Load<Settings>(SettingsFileName);
        private set;
    }

    public static AdManager? Ads => Instance?.ads;

    public static NativeAdManager? NativeAds => Instance?.nativeAds;

    public static AudioAdManager? AudioAds => Instance?.audioAds;

    public static AppTrackingManager? AppTracking => Instance?.appTracking;

    public static AnalyticsManager? Analytics => Instance?.analytics;

    public static RemoteConfigManager? RemoteConfig => Instance?.remoteConfig;

    public static NativeController? Native => Instance?.native;

    public static DataCollectionManager? DataCollectionManager => Instance?.dataCollection;

    public static ABTestController? AbTestController => Instance?.abTest;

    public static NotificationManager? NotificationManager => Instance?.notifications;

    public static BackendServiceManager? BackendServiceManager => Instance?.backendService;

    public static SocialGroupManager? SocialGroupManager => Instance?.socialGroup;

    public static AdminPanel? AdminPanel => Instance?.adminPanel;

    public static bool IsConnectedToInternet => reachability != InternetReachability.NotReachable;

    /// <summary>
    /// True only in the run that recorded the first session; later runs find the stored flag set
    /// and leave this false.
    /// </summary>
    public static bool IsFirstSession { get; private set; }

    public static bool FirstSessionFlagData
    {
        get => Prefs.GetInt(FirstSessionFlagKey) > 0;
        private set => Prefs.SetInt(FirstSessionFlagKey, value ? 1 : 0);
    }

    /// <summary>The UTC time of the first session as the number yyMMddHHmm.</summary>
    public static long FirstSessionTime
    {
        // Gives 0 when nothing is stored. The number needs a long: from the two-digit year 22 it
        // starts at 2201010000, above the int limit of 2147483647.
        get => StoredNumber.Get(FirstSessionTimeKey) ?? 0;
        private set => StoredNumber.Set(FirstSessionTimeKey, value);
    }

    public static DateTime FirstSessionDateTime
    {
        // Ticks outside the range of DateTime would make its constructor throw, so a missing or
        // out-of-range number gives the present time instead, which then differs from read to
        // read.
        get => StoredNumber.Get(FirstSessionDateTimeKey) is long ticks and >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : Clock.UtcNow;
        private set => StoredNumber.Set(FirstSessionDateTimeKey, value.Ticks);
    }

    public static string LastExperimentID
    {
        get => Prefs.GetString(LastExperimentIDKey);
        private set => Prefs.SetString(LastExperimentIDKey, value);
    }
}

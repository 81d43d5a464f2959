/*
 * Runs the SDK from one component. Awake claims Instance, builds the managers, wires their events
 * and records the first session; Start then begins initialisation and the connection polling. Each
 * manager names its moment in InitializeTime, and InitializeAt is called for all of them at SDK
 * start, at the first connection and at the first consent result, starting those that match.
 * InitializeWithDelay does the actual call after the manager's own delay. The managers list drives
 * start-up and all forwarded callbacks, so a manager outside it gets neither.
 */
using System.Globalization;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.ABTest;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.AppGroup;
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

/// <summary>The SDK's one component: it creates the managers and starts each at the moment that it asks for.</summary>
public sealed partial class MarketingSDK : Component
{
    public const string Version = "1.0.0";
    public const string SettingsFileName = "MarketingSettings";

    private const float ReachabilityPollSeconds = 1;

    /// <summary>
    /// Stays empty when Awake gives up early, which makes OnDestroy harmless for a component that
    /// never became Instance.
    /// </summary>
    private readonly List<ManagerBase> managers = [];
    private Settings settings = null!;
    private AdManager ads = null!;
    private NativeAdManager nativeAds = null!;
    private AudioAdManager audioAds = null!;
    private AppTrackingManager appTracking = null!;
    private AnalyticsManager analytics = null!;
    private RemoteConfigManager remoteConfig = null!;
    private DataCollectionManager dataCollection = null!;
    private NotificationManager notifications = null!;
    private BackendServiceManager backendService = null!;
    private SocialGroupManager socialGroup = null!;
    private ABTestController abTest = null!;
    private NativeController native = null!;
    private AdminPanel? adminPanel;
    private InfoDialogPanel? infoDialog;
    /// <summary>
    /// Turns true after the first consent result, so that later results inform the managers without
    /// initialising them again.
    /// </summary>
    private bool isInitialConsentChecked;

    /// <summary>
    /// Does nothing until Start has created the dialog, or when no dialog was created.
    /// </summary>
    public void ShowInfoDialogPanel(string message) => infoDialog?.ShowInfoMessage(message);

    protected override void Awake()
    {
        if (Settings is null)
        {
            Log.Error("Could not find Marketing Settings file in Resources folder. You can use top bar menu to " +
                      "create one. Aborting Marketing SDK initialization!");
            return;
        }

        if (Instance is not null)
        {
            SDKLog.Error("Can only have one Marketing SDK component at a time! Destroying second instance!");
            Object.DestroyNow();
            return;
        }

        // Set before the managers are built, so that code reached from their constructors can find
        // the SDK.
        Instance = this;
        settings = Settings;
        SDKLog.SetLogLevel(settings.LogLevel);
        TimeManager.Create();
        CreateManagers();
        // Comes before RouteEvents and RecordFirstSession, so IsFirstSession is still false for
        // these handlers even in a first session.
        OnManagersCreated?.Invoke();
        RouteEvents();
        // Has to be done before Start, which passes the first-session values to remote
        // configuration and to the managers.
        RecordFirstSession();

        // The managers get the user's ID here because none is initialised before Start.
        var userId = UserUtils.UserId;
        ads.SetUserId(userId);
        appTracking.SetCustomerUserId(userId);
        analytics.SetUserId(userId);

        World.Add(new MainThreadDispatcher());
        // Every launch goes back to the production server, whatever was selected in the settings
        // before.
        settings.SelectedZorvaneBackendServerName = Settings.ProductionServerName;
        settings.SelectedZorvaneBackendServerUrl = settings.SDKConfigs.ZorvaneBackendProdUrl;
        settings.SelectedZorvaneBackendServerApiKey = settings.SDKConfigs.ZorvaneBackendProdApiKey;
        SDKLog.Info($"Marketing SDK created with Version {Version}.");
    }

    protected override void Start()
    {
        // Stops a component whose Awake returned early, either as a duplicate or for want of
        // settings; its manager fields are still null.
        if (Instance != this)
        {
            return;
        }

        SDKInitialize();
        adminPanel = Templates.Show(settings.AdminPanelPrefab);
        // The panel is created hidden; the game reaches it through the AdminPanel accessor.
        adminPanel?.Object.SetActive(false);
        infoDialog = Templates.Show(settings.InfoDialogPanelPrefab);
        infoDialog?.Initialize(settings);
        // Subscribed before polling starts, because the very first poll can already report a
        // connection.
        OnNetworkReachabilityChanged += InitializeOnFirstConnection;
        StartRoutine(CheckNetworkReachability());
    }

    protected override void OnPause(bool pause)
    {
        if (Instance == this)
        {
            // The static event goes first, so the game can react before any manager does; OnFocus
            // keeps the same order.
            OnApplicationPrePause?.Invoke(pause);
            managers.ForEach(manager => manager.OnApplicationPause(pause));
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (Instance == this)
        {
            OnApplicationPreFocus?.Invoke(hasFocus);
            managers.ForEach(manager => manager.OnApplicationFocus(hasFocus));
        }
    }

    protected override void OnDestroy() => managers.ForEach(manager => manager.OnDestroy());

    /// <summary>
    /// Order matters here: the data collection manager takes the app group manager, and app
    /// tracking takes the data collection manager.
    /// </summary>
    private void CreateManagers()
    {
        NotificationRemoteConfigs.TakeDefaults(settings.notificationPeriodTime);
        var appGroup = new AppGroupManager(this, settings);
        dataCollection = new DataCollectionManager(this, settings, appGroup);
        ads = new AdManager(this, settings);
        nativeAds = new NativeAdManager(this, settings);
        audioAds = new AudioAdManager(this, settings);
        appTracking = new AppTrackingManager(this, settings, dataCollection);
        analytics = new AnalyticsManager(this, settings);
        remoteConfig = new RemoteConfigManager(this, settings);
        notifications = new NotificationManager(this, settings);
        backendService = new BackendServiceManager(this, settings);
        socialGroup = new SocialGroupManager(this, settings);

        abTest = new ABTestController();
        abTest.Initialize();
        // The cohort is known only after Initialize, and is placed in the settings before any
        // manager is initialised.
        settings.SDKConfigs.ABTestCohort = abTest.CurrentCohort;
        native = new NativeController(this);

        // The order of start-up and of every callback. Audio adverts are left out, and so never start.
        managers.AddRange(appGroup, analytics, remoteConfig, notifications, backendService, socialGroup);
        managers.AddRange(ads, nativeAds, dataCollection, appTracking);
    }

    /// <summary>
    /// Relies on a stored flag. The first run finds it unset, sets it and saves the time twice, to
    /// the minute as a number and in full as ticks; every later run returns at once.
    /// </summary>
    private static void RecordFirstSession()
    {
        if (FirstSessionFlagData)
        {
            return;
        }

        FirstSessionFlagData = true;
        IsFirstSession = true;
        FirstSessionTime = long.Parse(Clock.UtcNow.ToString("yyMMddHHmm", CultureInfo.InvariantCulture));
        FirstSessionDateTime = Clock.UtcNow;
    }

    private void SDKInitialize()
    {
        // Given before the managers start, so remote configuration sees the experiment ID of the
        // last load and not the one it is about to receive.
        remoteConfig.SetUserProperties(IsFirstSession, FirstSessionTime, LastExperimentID);
        SDKLog.Info("Started Marketing SDK initialization.");
        managers.ForEach(manager => InitializeAt(ManagerInitializeTime.SDKInitialize, manager));
    }

    private void InitializeOnFirstConnection(InternetReachability previous, InternetReachability current)
    {
        if (current != InternetReachability.NotReachable)
        {
            // Unsubscribes on the first connection, so losing and regaining the network does not
            // initialise the managers twice. A change to NotReachable leaves it waiting.
            OnNetworkReachabilityChanged -= InitializeOnFirstConnection;
            managers.ForEach(manager => InitializeAt(ManagerInitializeTime.InternetConnected, manager));
        }
    }

    private void GDPRController_OnConsentCheckFinished()
    {
        var dataSharable = dataCollection.IsDataSharable;
        SDKLog.Info($"GDPR consent check procedure completed with result {dataCollection.ConsentStatus}.");
        SDKLog.Info($"After GDPR, data sharing status : {dataSharable}.");
        foreach (var manager in managers)
        {
            // Comes before InitializeAt, so a manager that waits for consent already holds the
            // right DataSharable value when it starts.
            manager.DataSharableChanged(dataSharable);
            if (!isInitialConsentChecked)
            {
                InitializeAt(ManagerInitializeTime.ConsentResult, manager);
            }
        }

        // Set after the loop; set inside it, only the first manager could be initialised.
        isInitialConsentChecked = true;
    }

    private void InitializeAt(ManagerInitializeTime moment, ManagerBase manager)
    {
        if (manager.InitializeTime == moment)
        {
            StartRoutine(InitializeWithDelay(manager));
        }
    }

    /// <summary>
    /// A delay of 2.5 waits 2.5 unscaled seconds and skips the loop, as its count is negative; -3
    /// skips the first wait and lets 3 frames pass; 0 waits for neither.
    /// </summary>
    private IEnumerator<Wait> InitializeWithDelay(ManagerBase manager)
    {
        var dataSharable = dataCollection.IsDataSharable;
        if (manager.InitializeDelay > 0)
        {
            yield return Wait.UnscaledSeconds(manager.InitializeDelay);
        }

        for (var frames = MathF.Round(-manager.InitializeDelay); frames > 0; frames--)
        {
            yield return Wait.NextFrame;
        }

        manager.Initialize(dataSharable, IsFirstSession, FirstSessionDateTime);
        manager.OnShowUserMessage += ShowInfoDialogPanel;
    }

    /// <summary>
    /// Polls at once and then at each interval for as long as the component runs its routine, and
    /// reports only changes.
    /// </summary>
    private IEnumerator<Wait> CheckNetworkReachability()
    {
        SDKLog.Info("Started checking internet connection.");
        while (true)
        {
            var (previous, current) = (reachability, Services.Phone.Reachability);
            if (current != previous)
            {
                SDKLog.Info($"Changed network reachability from {previous} to {current}");
                // Updated before anyone is told, so IsConnectedToInternet already gives the new
                // state inside the callbacks. Managers hear of the change before the static event,
                // which may start those waiting for a connection.
                reachability = current;
                foreach (var manager in managers)
                {
                    manager.OnNetworkReachabilityChanged(previous, current);
                }

                OnNetworkReachabilityChanged?.Invoke(previous, current);
            }

            yield return Wait.Seconds(ReachabilityPollSeconds);
        }
    }
}

/*
 * Runs the life of the analytics component, from its creation to its shutdown. Create adds it to
 * the world, Awake builds the cache, client and adapter, and Start makes the global data and lets
 * the adapter call Initialize. That checks for internet, then fetches the configuration in a
 * routine, and on success OnConfigFetched swaps the dummy tracker for the one that sends the
 * cache. The static members reach the component through the shared instance field and mostly do
 * nothing while it is null. OnDestroy stops the tracker and waits a limited time for its loop.
 */
using System.Net;
using Zorvane.Analytics.Cache;
using Zorvane.Analytics.Events;
using Zorvane.Analytics.Network;
using Zorvane.LocalServices;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics;

/// <summary>How far the client has come with its configuration. There is no way back within a run.</summary>
internal enum InitializationStatus { None, InProgress, Successful, Failed }

/// <summary>
/// The analytics client. It caches every event on disk at once, and once it has fetched its configuration a background
/// loop sends the cache to the data stream. What cannot be sent waits for a later run.
/// </summary>
public sealed partial class Metricove : Component
{
    public const string Version = "1.1.1";

    private const float InternetCheckSeconds = 2;

    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private static Metricove? instance;

    /// <summary>
    /// CreateGlobalData hands this dictionary to each GlobalData it makes, so the tests outlast the
    /// replacement of that object.
    /// </summary>
    private readonly OrderedDictionary<string, ABTestData> abTests = [];
    /// <summary>
    /// The dummy stands in until the configuration has come, so OnQuit and OnDestroy can stop
    /// tracking at any stage.
    /// </summary>
    private readonly EventTrackerManager trackerManager = new(new DummyEventTracker());
    /// <summary>
    /// It starts out completed, so OnDestroy does not wait when no configuration was ever fetched.
    /// </summary>
    private Task flushLoop = Task.CompletedTask;
    private InitializationStatus status;
    private SessionHelper sessionHelper = null!;
    private FileSystemEventCacher fileCache = null!;
    private EventCacherManager cache = null!;
    private Client client = null!;
    private MetricoveAdapter adapter = null!;
    /// <summary>
    /// Null until the advertising id callback in CreateGlobalData has run; until then Send puts
    /// events in the held-back queue.
    /// </summary>
    private GlobalData? globalData;

    /// <summary>
    /// Static state can outlive the component, so a reset must clear the instance, or Create would
    /// refuse to make a new one, and drop the old subscribers.
    /// </summary>
    static Metricove() => ProcessState.OnReset(() =>
    {
        instance = null;
        OnNewSession = null;
    });

    /// <summary>Raised when a long pause has begun a new session, which events already carry.</summary>
    public static event Action? OnNewSession;

    public static bool Initialized => instance?.status == InitializationStatus.Successful;

    public static string UserId => UserUtils.UserId;

    public static string Username
    {
        get => Prefs.GetString(Constants.USERNAME_CACHE_KEY);
        set => Prefs.SetString(Constants.USERNAME_CACHE_KEY, value);
    }

    public static void Create()
    {
        // The instance is set in Awake, so the search through the world also finds a component
        // that has been added but has not woken, even an inactive one.
        if (Settings.OfSdk.isActiveMetricove && instance is null && World.Find<Metricove>(includeInactive: true) is null)
        {
            World.Add(new Metricove());
        }
    }

    /// <summary>
    /// Starts the initialisation or answers with its result. A call while it is under way gets no answer.
    /// </summary>
    public static void Initialize(Action<bool>? callback)
    {
        // Without an instance the value is null and matches no case, so the callback is not
        // called.
        switch (instance?.status)
        {
            case InitializationStatus.None:
                // The local keeps the later steps on this component, even if the static field is
                // cleared while the internet check runs.
                var self = instance;
                self.StartRoutine(AppUtils.CheckForInternet(
                    InternetCheckSeconds, () => self.StartRoutine(self.InitializeAsync(callback))));
                break;
            case InitializationStatus.InProgress:
                MetricoveLogs.Info("Initialization in progress");
                break;
            case InitializationStatus.Successful or InitializationStatus.Failed:
                MetricoveLogs.Info(Initialized ? "SDK successfully initialized" : "SDK initialization failed");
                callback?.Invoke(Initialized);
                break;
        }
    }

    public static void SetUsername(string username) => Username = username;

    public static void SetLogLevel(LogLevel level)
    {
        if (instance is not null)
        {
            MetricoveLogs.SetLogLevel(level);
        }
    }

    /// <summary>Enters a test into all later events, in place of an earlier one with the same id.</summary>
    public static void AddOrUpdateABTestData(ABTestData? entry)
    {
        if (instance?.abTests is not { } tests || entry is null)
        {
            return;
        }

        // A known test is changed in place and keeps its key. A new one is numbered by count, so
        // the third distinct id becomes ab_test_3; removing entries would make these numbers
        // collide.
        if (tests.Values.LastOrDefault(test => test.TestId == entry.TestId) is { } known)
        {
            known.From(entry);
        }
        else
        {
            tests.Add($"ab_test_{tests.Count + 1}", entry.Clone());
        }
    }

    protected override void Awake()
    {
        // The second component leaves before it builds anything, and since the instance is not
        // itself, its OnDestroy skips the cleanup of fields that were never set.
        if (instance is not null)
        {
            MetricoveLogs.Error("Can only have one Metricove SDK component at a time! Destroying second instance!");
            Object.DestroyNow();
            return;
        }

        instance = this;
        AppUtils.IncrementAppLaunchCount();
        sessionHelper = new SessionHelper();
        MetricoveLogs.Init(Settings.LogLevel, Clock.UnscaledTime);
        fileCache = new FileSystemEventCacher(DataFolder.PathOf(Constants.EVENT_CACHE_DIR), Settings.CachePassPhrase);
        cache = new EventCacherManager(fileCache);
        client = new Client(Settings.ClientOptions);
        adapter = new MetricoveAdapter();
    }

    protected override void Start()
    {
        // Global data must be asked for before the held-back events are sent, since Send queues
        // them again while it is null. Those that still lack user data wait for SetUserData.
        CreateGlobalData(Settings.GameType);
        sessionHelper.OnNewSession += SessionHelper_OnNewSession;
        SendHeldBackEvents();
        adapter.Initialize();
    }

    protected override void OnPause(bool isPaused) => sessionHelper.OnPause(isPaused);

    protected override void OnQuit() => trackerManager.StopTracking();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            trackerManager.StopTracking();
            client.Dispose();

            // With its request abandoned the loop ends at once, and must not touch the folder after this run.
            flushLoop.Wait(LongestShutdown);
        }
    }

    private static string GetAppId() => Services.Phone.PackageName;

    private static void FetchNotificationStatus() => UserUtils.GetNotificationStatus();

    private void FetchIDFA() => UserUtils.GetAdvertisingId((id, _) => globalData?.IdfaGpsAdid = id);

    private IEnumerator<Wait> InitializeAsync(Action<bool>? callback)
    {
        // The status stays None during the internet check, so several calls can get this far. The
        // first to arrive goes on and the others end without calling their callbacks.
        if (status != InitializationStatus.None)
        {
            yield break;
        }

        status = InitializationStatus.InProgress;
        var connecting = client.Initialize(Settings.Environment);
        // Waiting in the routine keeps the frame running, and reading Result below then does not
        // block.
        yield return Wait.Until(() => connecting.IsCompleted);

        status = connecting.Result ? InitializationStatus.Successful : InitializationStatus.Failed;
        if (Initialized)
        {
            // The region and address are taken over first, then the global data is built anew.
            // After a failure the data made in Start stays in use and events are still cached.
            OnConfigFetched(client.AnalyticsConfig!);
            CreateGlobalData(Settings.GameType);
        }

        callback?.Invoke(Initialized);
    }

    private void OnConfigFetched(AnalyticsConfig fetched)
    {
        fileCache.MaxEventCountInFile = fetched.config.batchSize;
        // The tracker works on the same cache that Send writes to, which is how events stored
        // before this moment get sent.
        var tracker = new AmazonEventTracker(cache, client, fetched.config.batchTimeoutMs);
        trackerManager.SetTracker(tracker);
        flushLoop = tracker.Completion;
        sessionHelper.SessionIdRenewalIntervalInSeconds = fetched.config.sessionIdleTimeout;
        globalData?.ServerRegion = fetched.bestRegion;
        // A bad address costs no more than a warning: the earlier one is kept and the
        // initialisation still counts as successful.
        if (IPAddress.IsValid(fetched.requestIp))
        {
            DeviceUtils.IPAddress = fetched.requestIp;
        }
        else
        {
            MetricoveLogs.Warning($"The configuration has no valid requestIp; keeping {DeviceUtils.IPAddress}");
        }
    }

    private void CreateGlobalData(GameType gameType)
    {
        FetchNotificationStatus();
        // The object is assigned inside the callback, so it may still be null when this method
        // returns. The session time and UUID set here are starting values that Send replaces for
        // each event.
        UserUtils.GetAdvertisingId((advertisingId, _) =>
            globalData = new GlobalData(DeviceUtils.GetDevicePlatform(), UserUtils.GetLocaleLanguage())
            {
                AbTestObj = abTests,
                UserId = UserId,
                SessionTime = (long)sessionHelper.SessionLength,
                SessionId = sessionHelper.SessionCount,
                EventUUID = Utils.GenerateUUID(),
                AppName = Settings.AppName,
                AppId = GetAppId(),
                MarketName = DeviceUtils.MarketName,
                IdfaGpsAdid = advertisingId,
                IDFV = UserUtils.GetVendorId(),
                AppVersion = Settings.AppVersion,
                GameType = gameType,
                ServerRegion = client.Region?.region ?? "",
            });
    }

    private void SessionHelper_OnNewSession()
    {
        // The new id must be in place before the event is raised, because the adapter answers by
        // sending a session event that has to carry it.
        globalData?.SessionId = sessionHelper.SessionCount;
        OnNewSession?.Invoke();
    }
}

/*
 * Wraps one remote config platform: it creates and initializes it, passes on its fetch event and
 * tells it when loading is over. A caller must report the end of loading through
 * SetLoadingCompleted, as nothing here detects it; a delayed check merely logs a warning if that
 * has not happened.
 */
namespace Zorvane.MarketingSDK.Core.RemoteConfig;

/// <summary>Fills the remote values while the game loads, and freezes them once it has.</summary>
public sealed class RemoteConfigManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.RemoteConfig.DummyRemoteConfigPlatform";

    private const float LoadingCheckSeconds = 10;

    private readonly RemoteConfigPlatformBase platform;

    /// <summary>
    /// The flag is static and would outlive the manager that set it. Registering in the static
    /// constructor does this once, however many managers are created.
    /// </summary>
    static RemoteConfigManager() => ProcessState.OnReset(() => IsLoadingCompleted = false);

    public RemoteConfigManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        platform = CreatePlatform<RemoteConfigPlatformBase>(settings.RemoteConfigPlatformTypeName, DummyPlatformTypeName);
        // Subscribed before Initialize, so a fetch that finishes during that call is not missed.
        platform.OnRemoteFetched += RemoteConfigPlatform_OnRemoteFetched;
        SDKLog.Info("Remote Config Manager created.");
        // The waiting time counts from construction, not from Initialize.
        monoHandler.StartRoutine(LoadingCompletedCheck());
    }

    public event Action? OnLoadingCompleted;

    /// <summary>Carries whether the game was still loading, and the real seconds since the SDK woke.</summary>
    public event Action<bool, float>? OnRemoteFetched;

    public static bool IsLoadingCompleted { get; private set; }

    public bool IsInitialized => platform.IsInitialized;

    public bool IsRemoteFetched => platform.IsRemoteFetched;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Remote Config Manager.");
        platform.Initialize(dataSharable);
    }

    public void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID) =>
        platform.SetUserProperties(isFirstSession, firstSessionTime, lastExperimentID);

    /// <summary>After this no remote value changes, so a level never sees its tuning move.</summary>
    public void SetLoadingCompleted()
    {
        // Both flags are set before the event, so listeners see loading as completed, and a later
        // fetch reports that it came too late for loading.
        IsLoadingCompleted = true;
        platform.SetLoadingCompleted();
        OnLoadingCompleted?.Invoke();
    }

    public override void OnDestroy() => platform.OnDestroy();

    protected override void OnDataSharableChanged(bool dataSharable)
    {
        if (platform.IsInitialized)
        {
            platform.DataSharableChanged(dataSharable);
        }
    }

    private void RemoteConfigPlatform_OnRemoteFetched(bool isInLoading, float fetchTime)
    {
        // The platform's RemoteFetched sets the flag before it raises the event. A false flag is
        // only logged, and the event is still passed on.
        if (!IsRemoteFetched)
        {
            SDKLog.Error("IsRemoteFecthed must be true after OnRemoteFetched event.");
        }

        SDKLog.Info("Remote config fetched.");
        OnRemoteFetched?.Invoke(isInLoading, fetchTime);
    }

    private static IEnumerator<Wait> LoadingCompletedCheck()
    {
        yield return Wait.Seconds(LoadingCheckSeconds);
        if (!IsLoadingCompleted)
        {
            SDKLog.Warning("Loading completed flag not set for Remote Config Manager!");
        }
    }
}

/*
 * Gives the game one object through which to reach the backend platform that the settings name.
 * The constructor creates the platform and links its events to the manager's own, then Initialize
 * or ForceInitialize starts it and OnInitialized tells when it has finished. Requests pass through
 * at once with no queue or readiness check here, and their answers come back in the completion
 * callback. Focus, network and destroy notices pass through in the same way, while a change of the
 * sharing flag is passed on only once IsInitialized is true.
 */
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core.BackendService;

using Variables = IReadOnlyDictionary<string, object?>;

/// <summary>A game's way to the maker's backend: user data, synchronised rewards, events and offers.</summary>
public sealed class BackendServiceManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.BackendService.DummyBackendServicePlatform";

    private readonly BackendServicePlatformBase platform;

    public BackendServiceManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.InternetConnected;
        platform = CreatePlatform<BackendServicePlatformBase>(
            settings.BackendServicePlatformTypeName, DummyPlatformTypeName);
        // Attached before any call to Initialize, so a platform that finishes within that call is
        // still heard.
        platform.OnInitializeFinished += () => OnInitialized?.Invoke();
        platform.OnUserDataUpdated += () => OnUserDataUpdated?.Invoke();
        platform.OnServerChanged += (url, isFirstSignIn, isFirstConnection) =>
            OnServerChanged?.Invoke(url, isFirstSignIn, isFirstConnection);
        SDKLog.Info("Backend Service Manager created.");
    }

    public event Action? OnInitialized;

    public event Action? OnUserDataUpdated;

    /// <inheritdoc cref="BackendServicePlatformBase.OnServerChanged"/>
    public event Action<string, bool, bool>? OnServerChanged;

    public bool IsInitialized => platform.IsInitialized;

    public bool IsAdmin => platform.IsAdmin;

    /// <summary>
    /// Null until the platform has received user data. The type is up to the platform, so a caller
    /// has to cast.
    /// </summary>
    public object? UserDataObject => platform.UserDataObject;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Backend Service Manager.");
        platform.Initialize(dataSharable);
    }

    /// <summary>
    /// Unlike Initialize, this takes no sharing flag, and it hands the platform a callback for the
    /// outcome.
    /// </summary>
    public void ForceInitialize(Action<bool>? onComplete)
    {
        SDKLog.Info("Forced Initializing Backend Service Manager.");
        platform.ForceInitialize(onComplete);
    }

    public void ClearCacheFiles() => platform.ClearCacheFiles();

    public void SyncData(
        string reward, string consumeType, string source, long value, long count, bool syncImmediately) =>
        platform.SyncData(reward, consumeType, source, value, count, syncImmediately);

    public void SyncCachedData(bool forceUpdateUserData) => platform.SyncCachedData(forceUpdateUserData);

    public void SetUsername(string username, Action<bool, object?>? onComplete) =>
        platform.SetUsername(username, onComplete);

    public void GetUserDataRequestWithAllKeys(Action<bool, object?>? onComplete) =>
        platform.GetUserDataRequestWithAllKeys(onComplete);

    /// <summary>
    /// With no keys listed, the platform receives an empty array, not null.
    /// </summary>
    public void GetUserDataRequestWithSpecificKeys(Action<bool, object?>? onComplete, params string[] dataKeys) =>
        platform.GetUserDataRequestWithSpecificKeys(onComplete, dataKeys);

    public void GetEventData(string eventId, Action<bool, EventData>? onComplete) =>
        platform.GetEventData(eventId, onComplete);

    public void GetBundleData(string bundleId, Action<bool, BundleData>? onComplete) =>
        platform.GetBundleData(bundleId, onComplete);

    /// <summary>
    /// The callback comes before the variables here but after them in the platform's method, so
    /// mind the order when adding an argument. SendAction has the same order in both.
    /// </summary>
    public void SendQuery<T>(
        string query, Action<bool, T?>? onComplete, Variables? variables, bool isCancelableWhenInBackground) =>
        platform.SendQuery(query, variables, onComplete, isCancelableWhenInBackground);

    public void SendMutation<T>(
        string mutation, Action<bool, T?>? onComplete, Variables? variables, bool isCancelableWhenInBackground) =>
        platform.SendMutation(mutation, variables, onComplete, isCancelableWhenInBackground);

    public void SendAction<T>(string actionQuery, string actionId, Action<bool, T?>? onComplete,
        Variables? extraParameters, bool isCancelableWhenInBackground) =>
        platform.SendAction(actionQuery, actionId, onComplete, extraParameters, isCancelableWhenInBackground);

    /// <summary>
    /// Can reach the platform before it is initialised, so an override must cope with that.
    /// </summary>
    public override void OnApplicationFocus(bool hasFocus) => platform.OnApplicationFocus(hasFocus);

    public override void OnNetworkReachabilityChanged(InternetReachability previous, InternetReachability current) =>
        platform.OnNetworkReachabilityChanged(previous, current);

    public override void OnDestroy() => platform.OnDestroy();

    protected override void OnDataSharableChanged(bool dataSharable)
    {
        // A change before the platform is ready is dropped, not replayed; the platform starts with
        // the flag given to Initialize.
        if (IsInitialized)
        {
            platform.DataSharableChanged(dataSharable);
        }
    }
}

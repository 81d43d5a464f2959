/*
 * Sets the contract between BackendServiceManager and a concrete backend. Start-up, the admin flag
 * and the requests are abstract, while synchronisation and the notices about focus, network and
 * shutdown do nothing unless overridden. A derived class reports back through the protected
 * methods: UserDataUpdated stores the latest data and announces it, ServerChanged passes on an
 * address, and InitializeFinished marks the end of start-up.
 */
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core.BackendService;

using Variables = IReadOnlyDictionary<string, object?>;

/// <summary>A timed event that the backend runs.</summary>
public sealed record EventData(
    string? id = null, string? name = null, bool status = false, string? data = null, int remainingTime = 0);

/// <summary>A timed offer that the backend makes.</summary>
public sealed record BundleData(
    string? id = null, string? name = null, bool status = false, string? data = null, int remainingTime = 0);

/// <summary>The maker's backend. Every completion receives whether the request succeeded, then its answer.</summary>
public abstract class BackendServicePlatformBase(Component monoHandler, Settings settings)
    : PlatformBase(monoHandler, settings)
{
    public event Action? OnUserDataUpdated;

    /// <summary>Carries the address, and whether it is the first sign-in and the session's first connection.</summary>
    public event Action<string, bool, bool>? OnServerChanged;

    /// <summary>
    /// Only UserDataUpdated sets this, so it holds the last data that was not null.
    /// </summary>
    public object? UserDataObject { get; private set; }

    public abstract bool IsAdmin { get; }

    public abstract void Initialize(bool dataSharable);

    public abstract void ForceInitialize(Action<bool>? onComplete);

    /// <summary>
    /// BackendServiceManager calls this only while IsInitialized is true.
    /// </summary>
    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void ClearCacheFiles() { }

    public virtual void OnDestroy() { }

    public virtual void OnApplicationFocus(bool hasFocus) { }

    public virtual void OnNetworkReachabilityChanged(InternetReachability previous, InternetReachability current) { }

    public virtual void SyncData(
        string reward, string consumeType, string source, long value, long count, bool syncImmediately)
    { }

    public virtual void SyncCachedData(bool forceUpdateUserData) { }

    public abstract void SetUsername(string username, Action<bool, object?>? onComplete);

    public abstract void GetUserDataRequestWithAllKeys(Action<bool, object?>? onComplete);

    public abstract void GetUserDataRequestWithSpecificKeys(Action<bool, object?>? onComplete, string[] dataKeys);

    /// <summary>
    /// The answer is not nullable, so a failed request still has to pass an EventData; one built
    /// with no arguments has null texts, a false status and 0 time left.
    /// </summary>
    public abstract void GetEventData(string eventId, Action<bool, EventData>? onComplete);

    public abstract void GetBundleData(string bundleId, Action<bool, BundleData>? onComplete);

    public abstract void SendQuery<T>(
        string query, Variables? variables, Action<bool, T?>? onComplete, bool isCancelableWhenInBackground);

    public abstract void SendMutation<T>(
        string mutation, Variables? variables, Action<bool, T?>? onComplete, bool isCancelableWhenInBackground);

    public abstract void SendAction<T>(string actionQuery, string actionId, Action<bool, T?>? onComplete,
        Variables? extraParameters, bool isCancelableWhenInBackground);

    protected override void InitializeFinished()
    {
        // A backend can be started through Initialize and again through ForceInitialize, so the
        // base step is skipped once IsInitialized is true.
        if (!IsInitialized)
        {
            base.InitializeFinished();
        }
    }

    protected void UserDataUpdated(object? userData)
    {
        // A null answer keeps the earlier data and raises nothing.
        if (userData is not null)
        {
            UserDataObject = userData;
            // Raised after the store, so a listener that reads UserDataObject gets the new data.
            OnUserDataUpdated?.Invoke();
        }
    }

    protected void ServerChanged(string serverUrl, bool isFirstSignIn, bool isFirstConnectionOnSession) =>
        OnServerChanged?.Invoke(serverUrl, isFirstSignIn, isFirstConnectionOnSession);
}

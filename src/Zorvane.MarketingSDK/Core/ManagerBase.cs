using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core;

/// <summary>The moment at which the SDK starts a manager's initialisation.</summary>
public enum ManagerInitializeTime
{
    SDKInitialize,
    InternetConnected,
    ConsentResult,
}

/// <summary>One feature of the SDK, which reaches its outside service through a platform object.</summary>
public abstract class ManagerBase(Component monoHandler, Settings settings)
{
    public event Action<string>? OnShowUserMessage;

    public ManagerInitializeTime InitializeTime { get; protected init; }

    /// <summary>Seconds of real time when positive, a number of frames when negative.</summary>
    public float InitializeDelay { get; protected init; }

    public bool DataSharable { get; private set; }

    protected Component MonoHandler { get; } = monoHandler;

    protected Settings Settings { get; } = settings;

    public abstract void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime);

    public void DataSharableChanged(bool dataSharable)
    {
        DataSharable = dataSharable;
        OnDataSharableChanged(dataSharable);
    }

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void OnApplicationFocus(bool hasFocus) { }

    public virtual void OnNetworkReachabilityChanged(InternetReachability previous, InternetReachability current) { }

    public virtual void OnDestroy() { }

    protected abstract void OnDataSharableChanged(bool dataSharable);

    protected virtual void ShowUserMessage(string message) => OnShowUserMessage?.Invoke(message);

    /// <summary>Builds the named platform, or the dummy, from the host, the settings and any further arguments.</summary>
    protected T CreatePlatform<T>(string typeName, string dummyTypeName, params object[] further) where T : class =>
        GenericUtilities.CreateInstanceFromTypeName<T>(typeName, dummyTypeName, [MonoHandler, Settings, .. further])!;
}

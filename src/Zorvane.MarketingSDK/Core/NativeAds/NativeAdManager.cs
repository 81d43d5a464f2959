/*
 * Stands between the game and one native advert platform, chosen by type name in the settings. The
 * constructor builds the platform and passes its events on as the manager's own, while calls go
 * the other way, straight to the platform. Initialisation and changes of consent come from the SDK
 * through ManagerBase.
 */
namespace Zorvane.MarketingSDK.Core.NativeAds;

/// <summary>Drives the advert channels inside the game's world.</summary>
public sealed class NativeAdManager : ManagerBase
{
    /// <summary>
    /// Serves both as the fallback for CreatePlatform and as the mark that IsDummy looks for, so it
    /// must match the dummy's full type name exactly.
    /// </summary>
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.NativeAds.DummyNativeAdPlatform";

    private readonly NativeAdPlatformBase platform;

    public NativeAdManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        // Waits one frame after the SDK starts; InitializeTime is left at its default,
        // SDKInitialize.
        InitializeDelay = -1;
        platform = CreatePlatform<NativeAdPlatformBase>(settings.NativeAdPlatformTypeName, DummyPlatformTypeName);
        // The lambdas look up the manager's event at each raise, so handlers added later are
        // heard. Passing the event itself would fix the subscribers as they are now, which is
        // none.
        platform.OnUserMessageAdded += message => OnUserMessageAdded?.Invoke(message);
        platform.OnChannelImpressionEarned += channel => OnChannelImpressionEarned?.Invoke(channel);
        platform.OnChannelEmpty += channel => OnChannelEmpty?.Invoke(channel);
        platform.OnChannelPlaybackStarted += channel => OnChannelPlaybackStarted?.Invoke(channel);
        platform.OnChannelPlaybackCompleted += channel => OnChannelPlaybackCompleted?.Invoke(channel);
        platform.OnReady += () => OnReady?.Invoke();
        platform.OnFailed += message => OnFailed?.Invoke(message);
        platform.OnPlaybackStarted += () => OnPlaybackStarted?.Invoke();
        platform.OnPlaybackEmpty += () => OnPlaybackEmpty?.Invoke();
    }

    public event Action<string>? OnUserMessageAdded, OnFailed;

    /// <summary>Each carries the channel's name.</summary>
    public event Action<string>? OnChannelImpressionEarned, OnChannelEmpty, OnChannelPlaybackStarted,
        OnChannelPlaybackCompleted;

    public event Action? OnReady, OnPlaybackStarted, OnPlaybackEmpty;

    /// <summary>
    /// True whether the settings named the dummy or CreatePlatform fell back to it. RouteEvents
    /// then leaves native adverts out of analytics.
    /// </summary>
    public bool IsDummy => platform.GetType().FullName == DummyPlatformTypeName;

    public bool IsInitialized => platform.IsInitialized;

    public string PlatformID => platform.PlatformID;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Native Ad Manager.");
        platform.Initialize(dataSharable);
    }

    public void PlayFallbackIfNeeded()
    {
        SDKLog.Info("PlayFallbackIfNeeded is trigged.");
        platform.PlayFallbackIfNeeded();
    }

    public void PlayDefaultClip()
    {
        SDKLog.Info("Default Clip played.");
        platform.PlayDefaultClip();
    }

    public float GetPlaybackFullness(string channelName) => platform.GetPlaybackFullness(channelName);

    public void ResetTags(string tags, string channelName)
    {
        SDKLog.Info($"Reset tags for {channelName}");
        platform.ResetTags(tags, channelName);
    }

    public void Resync(string channelName)
    {
        SDKLog.Info($"Resync {channelName}");
        platform.Resync(channelName);
    }

    /// <summary>
    /// Runs on every consent result, possibly before Initialize, so a platform has to accept the
    /// value at either time.
    /// </summary>
    protected override void OnDataSharableChanged(bool dataSharable) => platform.DataSharableChanged(dataSharable);
}

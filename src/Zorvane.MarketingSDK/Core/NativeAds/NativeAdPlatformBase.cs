/*
 * Defines what a native advert platform offers to NativeAdManager. Calls come in through the
 * virtual methods, and a platform reports back through the protected methods, which raise the
 * events that the manager passes on. Only PlatformID must be supplied; the rest does nothing by
 * default, so a platform overrides just what it supports.
 */
namespace Zorvane.MarketingSDK.Core.NativeAds;

/// <summary>A source of advert clips that play on named channels inside the game's world.</summary>
public abstract class NativeAdPlatformBase(Component monoHandler, Settings settings) : PlatformBase(monoHandler, settings)
{
    public event Action<string>? OnUserMessageAdded;
    public event Action<string>? OnChannelImpressionEarned;
    public event Action<string>? OnChannelEmpty;
    public event Action<string>? OnChannelPlaybackStarted;
    public event Action<string>? OnChannelPlaybackCompleted;
    public event Action? OnReady;
    public event Action<string>? OnFailed;
    public event Action? OnPlaybackStarted;
    public event Action? OnPlaybackEmpty;

    /// <summary>
    /// Goes into every native advert event sent to analytics, so it should be set before the
    /// platform raises any of them.
    /// </summary>
    public abstract string PlatformID { get; protected set; }

    public virtual void Initialize(bool dataSharable) { }

    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void PlayFallbackIfNeeded() { }

    public virtual void PlayDefaultClip() { }

    /// <summary>
    /// A platform that does not measure playback reports 0.
    /// </summary>
    public virtual float GetPlaybackFullness(string channelName) => 0;

    public virtual void ResetTags(string tags, string channelName) { }

    public virtual void Resync(string channelName) { }

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived platforms need this method and
    /// those below to reach the subscribers.
    /// </summary>
    protected void AddedUserMessage(string message) => OnUserMessageAdded?.Invoke(message);

    protected void EarnedChannelImpression(string channelName) => OnChannelImpressionEarned?.Invoke(channelName);

    protected void ChannelEmpty(string channelName) => OnChannelEmpty?.Invoke(channelName);

    protected void ChannelPlaybackStarted(string channelName) => OnChannelPlaybackStarted?.Invoke(channelName);

    protected void ChannelPlaybackCompleted(string channelName) => OnChannelPlaybackCompleted?.Invoke(channelName);

    protected void PlaybackStarted() => OnPlaybackStarted?.Invoke();

    protected void PlaybackEmpty() => OnPlaybackEmpty?.Invoke();

    /// <summary>
    /// Sets the flag before raising the event, so a handler that checks IsInitialized already sees
    /// true.
    /// </summary>
    protected void Ready()
    {
        IsInitialized = true;
        OnReady?.Invoke();
    }

    /// <summary>
    /// Also withdraws an earlier Ready: the flag is false again by the time the handlers receive
    /// the message.
    /// </summary>
    protected void Fail(string message)
    {
        IsInitialized = false;
        OnFailed?.Invoke(message);
    }
}

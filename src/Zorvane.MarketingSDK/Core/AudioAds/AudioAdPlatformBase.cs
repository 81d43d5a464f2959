/*
 * Gives an audio advert source its commands and its way to report back. A derived class overrides
 * the commands it supports and calls the protected methods to raise the matching events, which
 * AudioAdManager listens to and passes on. The defaults do nothing, report no time left and say
 * the volume is not audible, so a source that overrides no command plays nothing.
 */
namespace Zorvane.MarketingSDK.Core.AudioAds;

/// <summary>One audio advert and what it is expected to earn.</summary>
public sealed record AudioAdInfo(
    float EstimatedRevenue, float EstimatedCpm, DateTime ExpiryTime, AudioClip AudioAssetClip, float AudioAssetDuration);

/// <summary>Whether a region has audio adverts, and what they earn there.</summary>
public sealed record GeoAvailability(bool AdsAvailable, string Geo, float EstimatedRevenue, float EstimatedCpm);

/// <summary>A source of adverts that are heard over the game.</summary>
public abstract class AudioAdPlatformBase(Component monoHandler, Settings settings) : PlatformBase(monoHandler, settings)
{
    public event Action? OnAdRequestStarted;
    public event Action<string, AudioAdInfo?>? OnAdRequestCompleted;
    public event Action<AudioAdInfo>? OnAdPlaybackStarted;
    public event Action<string>? OnAdPlaybackCompleted;
    public event Action<string>? OnAdPaused;
    public event Action? OnAdResumed;
    public event Action<string>? OnError;
    public event Action? OnDeviceVolumeAboveThreshold;
    public event Action? OnDeviceVolumeBelowThreshold;
    public event Action? OnSkipButtonAvailable;

    /// <summary>
    /// An override must supply both accessors; the setter is open only to derived classes.
    /// </summary>
    public abstract string PlatformID { get; protected set; }

    public virtual void Initialize(bool dataSharable) { }

    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void RequestAndPlayAd() { }

    /// <summary>
    /// The two overloads are independent: overriding one does not make the other work.
    /// </summary>
    public virtual void RequestAndPlayAd(string bundleId) { }

    public virtual void PauseAd() { }

    public virtual void ResumePausedAd() { }

    public virtual void SkipAd() { }

    public virtual void StopAd() { }

    public virtual float GetTimeRemainingForCurrentAd() => 0;

    public virtual void MuteAudioAd(AudioSource source) { }

    public virtual void UnmuteAudioAd(AudioSource source) { }

    /// <summary>
    /// The base does not consult DeviceVolumeIsAudible, so an override has to make that test
    /// itself.
    /// </summary>
    public virtual void RequestAndPlayAdIfDeviceVolumeIsAudible() { }

    public virtual bool DeviceVolumeIsAudible() => false;

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived classes need this method and the
    /// ones after it. With no listener, the call does nothing.
    /// </summary>
    protected void AdRequestStarted() => OnAdRequestStarted?.Invoke();

    protected void AdRequestCompleted(string result, AudioAdInfo? info) => OnAdRequestCompleted?.Invoke(result, info);

    protected void AdPlaybackStarted(AudioAdInfo info) => OnAdPlaybackStarted?.Invoke(info);

    protected void AdPlaybackCompleted(string result) => OnAdPlaybackCompleted?.Invoke(result);

    protected void AdPaused(string reason) => OnAdPaused?.Invoke(reason);

    protected void AdResumed() => OnAdResumed?.Invoke();

    protected void Error(string message) => OnError?.Invoke(message);

    protected void DeviceVolumeAboveThreshold() => OnDeviceVolumeAboveThreshold?.Invoke();

    protected void DeviceVolumeBelowThreshold() => OnDeviceVolumeBelowThreshold?.Invoke();

    protected void SkipButtonAvailable() => OnSkipButtonAvailable?.Invoke();
}

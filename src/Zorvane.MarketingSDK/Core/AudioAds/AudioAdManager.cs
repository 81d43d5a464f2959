/*
 * Stands between the game and one audio advert platform, which the constructor creates from the
 * settings. Commands go down to the platform unchanged, and the platform's events come back up
 * through handlers attached at construction, so a listener needs to know only the manager. No
 * playback state is held here; the remaining time and the volume test are asked of the platform on
 * each call.
 */
namespace Zorvane.MarketingSDK.Core.AudioAds;

/// <summary>Drives the audio adverts. The SDK creates it but never initialises it.</summary>
public sealed class AudioAdManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.AudioAds.DummyAudioAdPlatform";

    private readonly AudioAdPlatformBase platform;

    public AudioAdManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        platform = CreatePlatform<AudioAdPlatformBase>(settings.AudioAdPlatformTypeName, DummyPlatformTypeName);
        // Each handler looks up the manager's own event when it runs, so listeners that subscribe
        // after construction are heard. Attaching the event's delegate directly would fix the
        // listeners at this moment, when there are none.
        platform.OnAdRequestStarted += () => OnAdRequestStarted?.Invoke();
        platform.OnAdRequestCompleted += (result, info) => OnAdRequestCompleted?.Invoke(result, info);
        platform.OnAdPlaybackStarted += info => OnAdPlaybackStarted?.Invoke(info);
        platform.OnAdPlaybackCompleted += result => OnAdPlaybackCompleted?.Invoke(result);
        platform.OnAdPaused += reason => OnAdPaused?.Invoke(reason);
        platform.OnAdResumed += () => OnAdResumed?.Invoke();
        platform.OnError += message => OnError?.Invoke(message);
        platform.OnDeviceVolumeAboveThreshold += () => OnDeviceVolumeAboveThreshold?.Invoke();
        platform.OnDeviceVolumeBelowThreshold += () => OnDeviceVolumeBelowThreshold?.Invoke();
        platform.OnSkipButtonAvailable += () => OnSkipButtonAvailable?.Invoke();
        SDKLog.Info("AudioAd Manager created.");
    }

    public event Action? OnAdRequestStarted, OnAdResumed, OnSkipButtonAvailable;

    public event Action? OnDeviceVolumeAboveThreshold, OnDeviceVolumeBelowThreshold;

    public event Action<string>? OnAdPlaybackCompleted, OnAdPaused, OnError;

    /// <summary>
    /// The advert details can be null, so a listener must check them before use.
    /// </summary>
    public event Action<string, AudioAdInfo?>? OnAdRequestCompleted;

    public event Action<AudioAdInfo>? OnAdPlaybackStarted;

    /// <summary>
    /// Compares the full type name as text, so the constant must follow the dummy class if that is
    /// renamed or moved.
    /// </summary>
    public bool IsDummy => platform.GetType().FullName == DummyPlatformTypeName;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing AudioAd Manager.");
        platform.Initialize(dataSharable);
    }

    public void RequestAndPlayAd() => platform.RequestAndPlayAd();

    public void RequestAndPlayAd(string bundleId) => platform.RequestAndPlayAd(bundleId);

    public void PauseAd() => platform.PauseAd();

    public void ResumePausedAd() => platform.ResumePausedAd();

    public void SkipAd() => platform.SkipAd();

    public void StopAd() => platform.StopAd();

    public float GetTimeRemainingForCurrentAd() => platform.GetTimeRemainingForCurrentAd();

    public void MuteAudioAd(AudioSource source) => platform.MuteAudioAd(source);

    public void UnmuteAudioAd(AudioSource source) => platform.UnmuteAudioAd(source);

    public void RequestAndPlayAdIfDeviceVolumeIsAudible() => platform.RequestAndPlayAdIfDeviceVolumeIsAudible();

    public bool DeviceVolumeIsAudible() => platform.DeviceVolumeIsAudible();

    /// <summary>
    /// Forwarded without a check of the platform's state, so an override may be called before
    /// Initialize.
    /// </summary>
    protected override void OnDataSharableChanged(bool dataSharable) => platform.DataSharableChanged(dataSharable);
}

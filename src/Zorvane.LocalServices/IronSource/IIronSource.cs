namespace Zorvane.LocalServices.IronSource;

/// <summary>The two places where the mediation can put a banner.</summary>
public enum IronSourceBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}

/// <summary>The advert mediation service. It answers through its listener, on the main thread.</summary>
public interface IIronSource
{
    const string BannerUnit = "banner";
    const string InterstitialUnit = "interstitial";
    const string RewardedVideoUnit = "rewardedvideo";

    IIronSourceListener? Listener { get; set; }

    void Init(string appKey, params string[] adUnits);

    void SetConsent(bool consent);

    void SetUserId(string userId);

    void SetPauseGame(bool pause);

    void SetManualLoadRewardedVideo(bool isManual);

    void ShouldTrackNetworkState(bool track);

    void SetAdaptersDebug(bool enabled);

    void ValidateIntegration();

    /// <summary>Loads a banner of the standard size.</summary>
    void LoadBanner(IronSourceBannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    void LoadManualRewardedVideo();

    void ShowRewardedVideo();
}

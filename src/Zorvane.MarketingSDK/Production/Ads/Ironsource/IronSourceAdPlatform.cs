/*
 * Drives the IronSource mediation for banners, interstitials and rewarded adverts. The constructor
 * makes this object the mediation's listener, and Initialize then sets the options and starts it;
 * after that an advert is loaded first and shown later. Load and show calls only make requests,
 * and their results come back through the listener callbacks, which call the base's methods.
 * Whether an interstitial is ready is asked of the agent, while a rewarded advert goes by a flag
 * that the callbacks keep.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.IronSource;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Production.Ads.Ironsource;

/// <summary>
/// Loads and shows adverts through the IronSource mediation, and reports each impression to the maker.
/// </summary>
public sealed partial class IronSourceAdPlatform : AdPlatformBase
{
    private const string BannerAdUnitID = IIronSource.BannerUnit;
    private const string InterstitialAdUnitID = IIronSource.InterstitialUnit;
    private const string RewardedAdUnitID = IIronSource.RewardedVideoUnit;

    private readonly IIronSource agent = Services.IronSource;
    private readonly IronSourceBannerPosition bannerPosition;
    /// <summary>
    /// Set by OnRewardedAdReady and cleared by OnRewardedAdOpened; ShowRewarded relies on it alone.
    /// </summary>
    private bool rewardedReady;

    public IronSourceAdPlatform(Component monoHandler, Settings settings)
        : base(monoHandler, settings)
    {
        bannerPosition = GetBannerPosition(settings.BannerPosition);
        // Set before Initialize can run, so that the callback which completes initialization finds
        // its listener.
        agent.Listener = this;
    }

    public override string PlatformID { get; protected set; } = "IronSource";

    public override void Initialize(bool dataSharable)
    {
        // Impression reports carry the advertising id.
        UserUtils.GetAdvertisingId();
        var appKey = Settings.SDKConfigs.IronSourceAndroidAppId;
        // Without a key Init is not called, so OnSdkInitializationCompleted does not follow and
        // the platform is not reported as initialized.
        if (string.IsNullOrEmpty(appKey))
        {
            SDKLog.Error("IronSource, App Key not set canceling initialization.");
            return;
        }

        // Consent and the options below go in before Init, so that the mediation starts with them.
        agent.SetConsent(dataSharable);
        SDKLog.Info("IronSource, validating integration.");
        agent.SetPauseGame(true);
        // Leaves the loading of rewarded adverts to LoadRewarded; otherwise the mediation would
        // fetch them by itself.
        agent.SetManualLoadRewardedVideo(true);
        agent.ShouldTrackNetworkState(true);
        agent.ValidateIntegration();
        SDKLog.Info("IronSource, ad mediation initializing.");
        agent.Init(appKey, BannerAdUnitID, InterstitialAdUnitID, RewardedAdUnitID);
        if (Settings.LogLevel >= LogLevel.Info)
        {
            agent.SetAdaptersDebug(true);
        }
    }

    public override void DataSharableChanged(bool dataSharable) => agent.SetConsent(dataSharable);

    public override void SetUserId(string userId) => agent.SetUserId(userId);

    public override void ShowDebugger() => agent.ValidateIntegration();

    public override void LoadBanner()
    {
        SDKLog.Info("IronSource, loading banner ad.");
        agent.LoadBanner(bannerPosition);
        BannerLoadRequested(BannerAdUnitID);
    }

    public override void ShowBanner()
    {
        agent.DisplayBanner();
        SDKLog.Info("IronSource, showing banner ad.");
        // Reported straight after the call, as the banner callbacks report no showing.
        BannerShowed(BannerAdUnitID);
    }

    public override void HideBanner()
    {
        agent.HideBanner();
        SDKLog.Info("IronSource, hiding banner ad.");
    }

    public override void LoadInterstitial()
    {
        SDKLog.Info("IronSource, loading interstitial ad.");
        agent.LoadInterstitial();
        InterstitialLoadRequested(InterstitialAdUnitID);
    }

    public override bool IsInterstitialAvailable() => agent.IsInterstitialReady();

    public override void ShowInterstitial()
    {
        if (IsInterstitialAvailable())
        {
            SDKLog.Info("IronSource, showing interstitial ad.");
            agent.ShowInterstitial();
        }
        else
        {
            SDKLog.Info("IronSource, Interstitial ad will not be shown since it is not ready.");
            // Tells the base that an advert was wanted and none was there; no load is started
            // here.
            InterstitialMissedOpportunity(InterstitialAdUnitID);
        }
    }

    public override void LoadRewarded()
    {
        SDKLog.Info("IronSource, loading rewarded ad.");
        agent.LoadManualRewardedVideo();
        RewardedLoadRequested(RewardedAdUnitID);
    }

    public override bool IsRewardedAvailable() => rewardedReady;

    public override void ShowRewarded()
    {
        if (rewardedReady)
        {
            SDKLog.Info("IronSource, showing rewarded ad.");
            agent.ShowRewardedVideo();
        }
        else
        {
            SDKLog.Info("IronSource, Rewarded ad will not be shown since it is not ready.");
            RewardedMissedOpportunity(RewardedAdUnitID);
        }
    }

    private static IronSourceBannerPosition GetBannerPosition(BannerPosition position)
    {
        // CenterLeft, for example, gives a warning and BOTTOM, while TopRight gives TOP. Positions
        // that are neither top nor one of these three give BOTTOM without a warning.
        if (position is BannerPosition.Centered or BannerPosition.CenterLeft or BannerPosition.CenterRight)
        {
            SDKLog.Warning(
                $"IronSource, unsupported banner position. Returning {IronSourceBannerPosition.BOTTOM} position.");
        }

        return position is BannerPosition.TopLeft or BannerPosition.TopCenter or BannerPosition.TopRight
            ? IronSourceBannerPosition.TOP
            : IronSourceBannerPosition.BOTTOM;
    }
}

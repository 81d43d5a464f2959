/*
 * Receives what the IronSource mediation reports and passes it on to the methods of the ad
 * platform base. The load and show methods of this class start the work, and its outcome arrives
 * here, reported under the class's unit constants; some callbacks only log. The rewarded callbacks
 * also keep the rewardedReady flag that ShowRewarded reads. Impressions go a longer way: Convert
 * finds the kind of advert, the matching event is raised, and a report to the server is started.
 */
using Zorvane.LocalServices.IronSource;
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Production.Ads.Ironsource;

public sealed partial class IronSourceAdPlatform : IIronSourceListener
{
    /// <summary>
    /// Initialize does not itself report the platform as initialized; that waits for this callback.
    /// </summary>
    public void OnSdkInitializationCompleted()
    {
        InitializeFinished();
        SDKLog.Info("IronSource, sdk Initialization Completed.");
    }

    public void OnBannerAdLoaded()
    {
        SDKLog.Info("IronSource, banner ad loaded.");
        BannerLoadFinished(BannerAdUnitID, true);
    }

    public void OnBannerAdLoadFailed(IronSourceError error)
    {
        SDKLog.Warning($"IronSource, banner ad load failed with error code {error}");
        BannerLoadFinished(BannerAdUnitID, false);
    }

    public void OnBannerAdClicked()
    {
        SDKLog.Info("triggered OnBannerAdClickedEvent");
        BannerClicked(BannerAdUnitID);
    }

    /// <summary>
    /// Only logged, because ShowBanner has already reported the banner as shown.
    /// </summary>
    public void OnBannerAdScreenPresented() => SDKLog.Info("triggered OnBannerAdScreenPresentedEvent");

    public void OnBannerAdScreenDismissed() => SDKLog.Info("triggered OnBannerAdScreenDismissedEvent");

    public void OnBannerAdLeftApplication() => SDKLog.Info("triggered OnBannerAdLeftApplicationEvent");

    public void OnInterstitialAdReady()
    {
        SDKLog.Info("IronSource, interstitial ad ready.");
        InterstitialLoadFinished(InterstitialAdUnitID, true);
    }

    public void OnInterstitialAdLoadFailed(IronSourceError error)
    {
        SDKLog.Warning($"IronSource, interstitial ad load failed with error code {error}");
        InterstitialLoadFinished(InterstitialAdUnitID, false);
    }

    public void OnInterstitialAdOpened() => SDKLog.Info("IronSource, interstitial ad opened.");

    public void OnInterstitialAdShowSucceeded()
    {
        SDKLog.Info("IronSource, interstitial ad show succeeded.");
        InterstitialShowed(InterstitialAdUnitID);
    }

    public void OnInterstitialAdShowFailed(IronSourceError error)
    {
        SDKLog.Error($"IronSource, interstitial ad show failed with error code {error}");
        // A failed showing still ends with InterstitialShowFinished, so whoever waits for the end
        // hears of it; false marks the failure.
        InterstitialShowFinished(InterstitialAdUnitID, false);
    }

    public void OnInterstitialAdClicked()
    {
        SDKLog.Info("IronSource, interstitial ad clicked.");
        InterstitialClicked(InterstitialAdUnitID);
    }

    public void OnInterstitialAdClosed()
    {
        SDKLog.Info("IronSource, interstitial ad closed.");
        InterstitialShowFinished(InterstitialAdUnitID, true);
    }

    public void OnInterstitialAdDemandOnly(DemandOnlyEvent what) =>
        SDKLog.Info($"IronSource, OnInterstitialAd{what}DemandOnlyEvent triggered.");

    public void OnRewardedAdReady(string auctionId)
    {
        // Set before the load is reported, so that a handler which shows the advert at once finds
        // it ready.
        rewardedReady = true;
        SDKLog.Info($"IronSource, {auctionId} rewarded video ready.");
        RewardedLoadFinished(RewardedAdUnitID, true);
    }

    public void OnRewardedAdLoadFailed(IronSourceError error)
    {
        SDKLog.Warning($"IronSource, rewarded video fail to load error: {error.Description}.");
        RewardedLoadFinished(RewardedAdUnitID, false);
    }

    public void OnRewardedAdOpened(string auctionId)
    {
        SDKLog.Info($"IronSource, {auctionId} rewarded video ad opened.");
        // One load serves one showing: once the advert opens, ShowRewarded counts a missed
        // opportunity until OnRewardedAdReady comes again.
        rewardedReady = false;
    }

    public void OnRewardedAdRewarded(string auctionId)
    {
        SDKLog.Info($"IronSource, {auctionId} OnRewardedVideoAdRewardedEvent triggered.");
        // Does not finish the showing; OnRewardedAdClosed does, and passes on IsRewardEarned.
        RewardEarned();
    }

    public void OnRewardedAdClicked(string auctionId)
    {
        SDKLog.Info($"IronSource, {auctionId} OnRewardedVideoAdClickedEvent triggered.");
        RewardedClicked(RewardedAdUnitID);
    }

    public void OnRewardedAdShowFailed(IronSourceError error, string auctionId)
    {
        SDKLog.Error($"IronSource, {auctionId} rewarded ad showing failed with error : {error}");
        // The first flag tells whether the advert was shown, the second whether the reward was
        // earned.
        RewardedShowFinished(RewardedAdUnitID, false, false);
    }

    public void OnRewardedAdClosed()
    {
        SDKLog.Info("IronSource, rewarded ad closed.");
        RewardedShowFinished(RewardedAdUnitID, true, IsRewardEarned);
    }

    public void OnImpressionDataReady(ImpressionData data)
    {
        SDKLog.Info($"IronSource, ad impression data ready event for {Describe(data)}");
        // A banner matches neither case and is passed over. The null that Convert gives for an
        // unknown kind needs no check, since a property pattern does not match null.
        switch (Convert(data))
        {
            case { AdType: AdType.Interstitial } info:
                InterstitialImpressionReady(info);
                break;
            case { AdType: AdType.Rewarded } info:
                RewardedImpressionReady(info);
                break;
        }
    }

    public void OnImpressionSuccess(ImpressionData data)
    {
        SDKLog.Info($"IronSource, ad impression success event for {Describe(data)}");
        // Convert has logged the reason by now; without a kind there is no event to raise, and no
        // report is sent.
        if (Convert(data) is not { } info)
        {
            return;
        }

        // Convert yields just three kinds, so the last arm can only be a rewarded advert. A new
        // kind would need its own arm here, or it would be raised as rewarded.
        Action<string, AdInfo> raise = info.AdType switch
        {
            AdType.Banner => BannerImpression,
            AdType.Interstitial => InterstitialImpression,
            _ => RewardedImpression,
        };
        raise(info.AdUnitID, info);
        MonoHandler.StartRoutine(ImpressionReport.Send(Settings.ImpressionReportUrl, info));
    }

    private static string Describe(ImpressionData data) =>
        $"{data.AdUnit} with revenue: {data.Revenue} network: {data.AdNetwork}";

    /// <summary>Null, with an error line, for an advert unit of no known kind.</summary>
    private static AdInfo? Convert(ImpressionData data)
    {
        // The first match on the lower-cased name wins: "Interstitial" holds "inter",
        // "rewarded_video" holds "reward", and a name with both "banner" and "inter" counts as a
        // banner. A null name falls to the last arm.
        AdType? kind = data.AdUnit?.ToLowerInvariant() switch
        {
            { } unit when unit.Contains("banner") => AdType.Banner,
            { } unit when unit.Contains("inter") => AdType.Interstitial,
            { } unit when unit.Contains("reward") => AdType.Rewarded,
            _ => null,
        };
        if (kind is null)
        {
            SDKLog.Error($"AdUnit type : {data.AdUnit}");
            return null;
        }

        // Missing revenue, lifetime revenue and conversion value become 0, so a zero in AdInfo can
        // also mean that the mediation gave no figure.
        return new AdInfo(
            data.AuctionId, data.AdUnit, data.Country, data.Ab, data.SegmentName, data.Placement, data.AdNetwork,
            data.InstanceName, data.InstanceId, data.Revenue ?? 0, data.Precision, data.LifetimeRevenue ?? 0,
            data.EncryptedCpm, data.ConversionValue ?? 0, data.AllData, kind.Value);
    }
}

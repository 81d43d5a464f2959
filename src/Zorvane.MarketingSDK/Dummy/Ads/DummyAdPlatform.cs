/*
 * Stands in for an advert network, so that a game's advert flow runs without one. Initialize
 * builds the placeholder views if the settings ask for them, and must come before the Show methods
 * for a view to appear. Loads succeed at once. Showing reports the start first and then the end,
 * either directly or when the view calls back.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Dummy.Ads;

/// <summary>
/// Always has an advert: a placeholder view if the settings ask for one, else one that is over at once.
/// </summary>
public sealed class DummyAdPlatform(Component monoHandler, Settings settings) : AdPlatformBase(monoHandler, settings)
{
    public const string BannerAdUnitID = "DummyBanner";
    public const string InterstitialAdUnitID = "DummyInterstitial";
    public const string RewardedAdUnitID = "DummyRewarded";

    private const float BannerViewHeight = 150;

    private DummyBannerAd? bannerView;
    private DummyInterstitialAd? interstitialView;
    private DummyRewardedAd? rewardedView;

    public override string PlatformID { get; protected set; } = DummySDKPlatformSet.PlatformID;

    public override void Initialize(bool dataSharable)
    {
        if (Settings.ShowDummyAds)
        {
            // A view stays null when the settings turn it off or the game supplies no template.
            // The Show methods treat both cases alike.
            bannerView = Templates.Show(Settings.DummyBannerAdPrefab);
            interstitialView = Templates.Show(Settings.DummyInterstitialAdPrefab);
            rewardedView = Templates.Show(Settings.DummyRewardedAdPrefab);
        }

        // Comes last, so a listener that shows an advert in response finds the views in place.
        InitializeFinished();
    }

    public override void LoadBanner() { }

    public override void ShowBanner()
    {
        // In this order, a listener that hides the banner has the last word.
        bannerView?.ShowAd(BannerViewHeight);
        // Reported even when there is no view to see.
        BannerShowed(BannerAdUnitID);
    }

    public override void HideBanner() => bannerView?.HideAd();

    public override void LoadInterstitial() => InterstitialLoadFinished(InterstitialAdUnitID, true);

    public override bool IsInterstitialAvailable() => true;

    public override void ShowInterstitial()
    {
        // Must precede the finish, which without a view follows within this same call.
        InterstitialShowed(InterstitialAdUnitID);
        if (interstitialView is null)
        {
            FinishInterstitial();
        }
        else
        {
            interstitialView.ShowAd(FinishInterstitial);
        }
    }

    public override void LoadRewarded() => RewardedLoadFinished(RewardedAdUnitID, true);

    public override bool IsRewardedAvailable() => true;

    public override void ShowRewarded()
    {
        RewardedShowed(RewardedAdUnitID);
        if (rewardedView is null)
        {
            // With no view there is nobody to decide, so the reward is granted. With a view, its
            // callback says whether the reward was earned.
            FinishRewarded(rewardEarned: true);
        }
        else
        {
            rewardedView.ShowAd(FinishRewarded);
        }
    }

    private void FinishInterstitial() => InterstitialShowFinished(InterstitialAdUnitID, true);

    private void FinishRewarded(bool rewardEarned) => RewardedShowFinished(RewardedAdUnitID, true, rewardEarned);
}

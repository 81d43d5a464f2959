namespace Zorvane.LocalServices.IronSource;

/// <summary>Why the mediation could not load or show an advert.</summary>
public sealed record IronSourceError(int Code, string Description)
{
    public override string ToString() => $"{Code} : {Description}";
}

/// <summary>What the mediation reports of an interstitial that was asked of one network, past the auction.</summary>
public enum DemandOnlyEvent { Ready, LoadFailed, ShowFailed, Clicked, Opened, Closed }

/// <summary>The callbacks of the mediation service.</summary>
public interface IIronSourceListener
{
    void OnSdkInitializationCompleted();

    void OnBannerAdLoaded();

    void OnBannerAdLoadFailed(IronSourceError error);

    void OnBannerAdClicked();

    void OnBannerAdScreenPresented();

    void OnBannerAdScreenDismissed();

    void OnBannerAdLeftApplication();

    void OnInterstitialAdReady();

    void OnInterstitialAdLoadFailed(IronSourceError error);

    void OnInterstitialAdOpened();

    void OnInterstitialAdShowSucceeded();

    void OnInterstitialAdShowFailed(IronSourceError error);

    void OnInterstitialAdClicked();

    void OnInterstitialAdClosed();

    void OnInterstitialAdDemandOnly(DemandOnlyEvent what);

    void OnRewardedAdReady(string auctionId);

    void OnRewardedAdLoadFailed(IronSourceError error);

    void OnRewardedAdOpened(string auctionId);

    void OnRewardedAdRewarded(string auctionId);

    void OnRewardedAdClicked(string auctionId);

    void OnRewardedAdShowFailed(IronSourceError error, string auctionId);

    void OnRewardedAdClosed();

    void OnImpressionDataReady(ImpressionData data);

    void OnImpressionSuccess(ImpressionData data);
}

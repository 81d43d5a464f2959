/*
 * Imitates an advert service by answering loads and shows through Listener a frame later. A
 * successful interstitial or rewarded load stores an auction id, which the next show of that
 * format takes. A successful show reports the opening, the impression and the close, in that
 * order. LoadError and ShowError turn the answers into failures. Views, if set, decide when a
 * full-screen advert closes and whether its reward is claimed.
 */
namespace Zorvane.LocalServices.IronSource;

/// <summary>A mediation that always has an advert, unless a test gives it an error to answer with.</summary>
public sealed class LocalIronSource() : StandIn("IronSource"), IIronSource
{
    private static readonly IronSourceError NotLoaded = new(520, "No advert is loaded");

    private int auctionCount;
    private double lifetimeRevenue;
    private string? interstitialAuction;
    private string? rewardedAuction;

    public IIronSourceListener? Listener { get; set; }

    /// <summary>Without views, an advert is over at once and its reward is earned.</summary>
    public IAdvertViews? Views { get; set; }

    public IronSourceError? LoadError { get; set; }

    public IronSourceError? ShowError { get; set; }

    /// <summary>What every impression reports, besides its auction, its unit and the running total.</summary>
    public ImpressionData Impression { get; set; } = new()
    {
        Country = "US",
        Ab = "A",
        SegmentName = "everyone",
        Placement = "DefaultPlacement",
        AdNetwork = "localnetwork",
        InstanceName = "Bidding",
        InstanceId = "1",
        Revenue = 0.01,
        Precision = "BID",
    };

    public async void Init(string appKey, params string[] adUnits)
    {
        Record(new { appKey = Secrets.Mask(appKey), adUnits });
        // The wait lets the caller attach a Listener just after Init and still hear of the
        // completion.
        await NextFrame();
        Listener?.OnSdkInitializationCompleted();
    }

    public void SetConsent(bool consent) => Record(new { consent });

    public void SetUserId(string userId) => Record(new { userId = Secrets.Mask(userId) });

    public void SetPauseGame(bool pause) => Record(new { pause });

    public void SetManualLoadRewardedVideo(bool isManual) => Record(new { isManual });

    public void ShouldTrackNetworkState(bool track) => Record(new { track });

    public void SetAdaptersDebug(bool enabled) => Record(new { enabled });

    public void ValidateIntegration() => Record();

    public void LoadBanner(IronSourceBannerPosition position)
    {
        Record(new { position });
        // The auction id is ignored here, because DisplayBanner makes its own for the impression.
        Load(_ => Listener?.OnBannerAdLoaded(), error => Listener?.OnBannerAdLoadFailed(error));
    }

    public async void DisplayBanner()
    {
        Record();
        Views?.ShowBanner();
        await NextFrame();
        // On a fresh instance, one banner load uses up auction-1, so the first display reports
        // auction-2.
        ReportImpression(IIronSource.BannerUnit, NewAuction());
    }

    public void HideBanner()
    {
        Record();
        Views?.HideBanner();
    }

    public void LoadInterstitial()
    {
        Record();
        Load(
            auction =>
            {
                interstitialAuction = auction;
                Listener?.OnInterstitialAdReady();
            },
            error => Listener?.OnInterstitialAdLoadFailed(error));
    }

    public bool IsInterstitialReady() => interstitialAuction is not null;

    /// <summary>
    /// Takes the held auction and clears the field before any await, so a second call without a new
    /// load answers NotLoaded. A show refused by ShowError uses up the loaded advert too.
    /// </summary>
    public async void ShowInterstitial()
    {
        Record();
        (var auction, interstitialAuction) = (interstitialAuction, null);
        if (auction is null || ShowError is not null)
        {
            await NextFrame();
            Listener?.OnInterstitialAdShowFailed(ShowError ?? NotLoaded);
            return;
        }

        // The view opens before the wait, but its task is awaited only after the opening and the
        // impression are reported, so the close comes last even if the player leaves at once.
        var closed = Views?.ShowInterstitial() ?? Task.CompletedTask;
        await NextFrame();
        Listener?.OnInterstitialAdOpened();
        Listener?.OnInterstitialAdShowSucceeded();
        ReportImpression(IIronSource.InterstitialUnit, auction);
        await closed;
        Listener?.OnInterstitialAdClosed();
    }

    public void LoadManualRewardedVideo()
    {
        Record();
        Load(
            auction =>
            {
                rewardedAuction = auction;
                Listener?.OnRewardedAdReady(auction);
            },
            error => Listener?.OnRewardedAdLoadFailed(error));
    }

    public async void ShowRewardedVideo()
    {
        Record();
        (var auction, rewardedAuction) = (rewardedAuction, null);
        if (auction is null || ShowError is not null)
        {
            await NextFrame();
            // The auction is known when ShowError refuses a loaded advert, and empty when nothing
            // was loaded.
            Listener?.OnRewardedAdShowFailed(ShowError ?? NotLoaded, auction ?? "");
            return;
        }

        var claimed = Views?.ShowRewarded() ?? Task.FromResult(true);
        await NextFrame();
        Listener?.OnRewardedAdOpened(auction);
        ReportImpression(IIronSource.RewardedVideoUnit, auction);
        // The reward is reported before the close, so a listener acting on the close already knows
        // whether it was earned. An unclaimed advert reports only the close.
        if (await claimed)
        {
            Listener?.OnRewardedAdRewarded(auction);
        }

        Listener?.OnRewardedAdClosed();
    }

    /// <summary>
    /// LoadError is read after the wait, so a value set just after the request still decides it. A
    /// failed load takes no auction number and leaves an advert loaded earlier in place.
    /// </summary>
    private async void Load(Action<string> filled, Action<IronSourceError> failed)
    {
        await NextFrame();
        if (LoadError is null)
        {
            filled(NewAuction());
        }
        else
        {
            failed(LoadError);
        }
    }

    /// <summary>
    /// One count serves all the formats, so ids do not repeat within an instance.
    /// </summary>
    private string NewAuction() => $"auction-{++auctionCount}";

    private void ReportImpression(string unit, string auction)
    {
        // The total runs across all formats, and a missing revenue adds nothing. With 0.01 each,
        // the first two impressions report 0.01 and 0.02.
        lifetimeRevenue += Impression.Revenue ?? 0;
        // A copy, so the Impression template keeps its own values for the next report.
        var data = Impression with { AuctionId = auction, AdUnit = unit, LifetimeRevenue = lifetimeRevenue };
        Listener?.OnImpressionDataReady(data);
        Listener?.OnImpressionSuccess(data);
    }
}

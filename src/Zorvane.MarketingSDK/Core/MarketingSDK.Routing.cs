/*
 * Connects the managers to each other by subscribing to their events, so that no manager has to
 * know analytics or attribution. RouteEvents runs once, from Awake, after the managers exist and
 * before any of them is initialised, so early events are not lost. Advert events go to analytics,
 * and those for shows, interstitial clicks and missed chances also go to attribution through
 * appTracking. Paid impressions share TrackRevenue. Finished remote configuration travels the
 * other way and sets values on the adverts and notifications.
 */
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Core;

// What each manager's events mean to analytics and to attribution.
public sealed partial class MarketingSDK
{
    /// <summary>
    /// A player who taps a rewarded button repeatedly while no advert is ready would otherwise
    /// count as many missed chances.
    /// </summary>
    private const float RewardedMissedOpportunityGapSeconds = 5;

    /// <summary>
    /// Starts far in the past so that a miss right at start-up counts: at time 0 the gap is 0 -
    /// (-999) = 999 seconds, well over 5.
    /// </summary>
    private float lastRewardedMissedOpportunityTime = -999;

    /// <summary>
    /// With misses at 10, 13 and 15 seconds, the first counts, the second does not (3 &lt; 5) and
    /// the third does (5 &gt;= 5), because an uncounted miss leaves the stored time alone.
    /// </summary>
    public bool CanTrackRewardedMissedOpportunity =>
        Clock.Time - lastRewardedMissedOpportunityTime >= RewardedMissedOpportunityGapSeconds;

    /// <summary>
    /// Must run only once per instance, since a second call would subscribe every handler again and
    /// double each report. Handlers that the game adds to the managers during OnManagersCreated
    /// come earlier in the call order than these.
    /// </summary>
    private void RouteEvents()
    {
        RouteConsent();
        appTracking.OnConversionValueUpdated += AppTrackingManager_OnConversionValueUpdated;
        ads.OnInterstitialImpressionReady += analytics.LogInterstitialAdImpressionReadyEvent;
        ads.OnRewardedImpressionReady += analytics.LogRewardedAdImpressionReadyEvent;
        // The dummy platform shows no real adverts to report, so its events stay unrouted. The two
        // impression-ready handlers above are attached in either case.
        if (!ads.IsDummy)
        {
            RouteBanners();
            RouteInterstitials();
            RouteRewardedAds();
        }

        if (!nativeAds.IsDummy)
        {
            RouteNativeAds();
        }

        remoteConfig.OnLoadingCompleted += RemoteConfigManager_OnLoadingCompleted;
        remoteConfig.OnRemoteFetched += (isInLoading, fetchTime) =>
            analytics.LogGenericEventWithValue("RemoteConfig_Fetched", fetchTime, [("IsInLoading", isInLoading)]);
    }

    private void RouteConsent()
    {
        dataCollection.OnGDPRConsentPanelShown += reason =>
            analytics.LogGenericEventWithParams("ConsentPanelShown", "ConsentRequirmentReason", reason.ToString());
        dataCollection.OnConsentPanelClosed += accepted =>
        {
            // Only acceptance is logged here; closing the panel without it sends no event.
            if (accepted)
            {
                analytics.LogGenericEvent("UserAcceptedConsent");
            }
        };
        // This is what starts the managers that wait for consent, so without it they would stay
        // uninitialised.
        dataCollection.OnConsentCheckFinished += GDPRController_OnConsentCheckFinished;
        dataCollection.OnATTDialogResult += status =>
            analytics.LogGenericEventWithParams("ATTDialogResult", "Status", status.ToString());
    }

    private void RouteBanners()
    {
        ads.OnBannerLoadRequested += analytics.LogBannerAdLoadRequestedEvent;
        ads.OnBannerLoaded += analytics.LogBannerAdLoadedEvent;
        // The discard is the screen, which the shown event does not report.
        ads.OnBannerShowed += (platform, unit, _) =>
        {
            appTracking.TrackBannerImpressionEvent();
            analytics.LogBannerAdShownEvent(platform, unit);
        };
        ads.OnBannerClicked += (platform, unit, _) => analytics.LogBannerAdClickedEvent(platform, unit);
        // An impression carries the AdInfo with the revenue, unlike a show, so money is reported
        // from here and not from OnBannerShowed.
        ads.OnBannerImpression += (platform, unit, screen, info) =>
        {
            analytics.LogBannerAdImpressionEvent(platform, unit, screen, info);
            TrackRevenue(platform, info);
        };
    }

    private void RouteInterstitials()
    {
        ads.OnInterstitialLoadRequested += analytics.LogInterstitialAdLoadRequestedEvent;
        ads.OnInterstitialLoaded += analytics.LogInterstitialAdLoadedEvent;
        ads.OnInterstitialShowed += (platform, unit, _, _) =>
        {
            appTracking.TrackInterstitialImpressionEvent();
            analytics.LogInterstitialAdShownEvent(platform, unit);
        };
        ads.OnInterstitialShowFailed += (platform, unit, origin, screen, reason) =>
        {
            // Only NotReady means that a chance to show was lost for want of an advert. Other
            // reasons give just the failure event, which is logged in both cases.
            if (reason == AdFailReason.NotReady)
            {
                appTracking.TrackInterstitialMissedOpportunityEvent();
                analytics.LogInterstitialMissedOpportunityEvent(platform, unit);
            }

            analytics.LogInterstitialAdShowFailedEvent(platform, unit, origin, screen, reason);
        };
        ads.OnInterstitialClicked += (platform, unit, _, _) =>
        {
            appTracking.TrackInterstitialClickEvent();
            analytics.LogInterstitialAdClickedEvent(platform, unit);
        };
        ads.OnInterstitialImpression += (platform, unit, origin, screen, info) =>
        {
            analytics.LogInterstitialAdImpressionEvent(platform, unit, origin, screen, info);
            TrackRevenue(platform, info);
        };
    }

    private void RouteRewardedAds()
    {
        ads.OnRewardedLoadRequested += analytics.LogRewardedAdLoadRequestedEvent;
        ads.OnRewardedLoaded += analytics.LogRewardedAdLoadedEvent;
        ads.OnRewardedShowed += (platform, unit, origin, _) =>
        {
            appTracking.TrackRewardedImpressionEvent();
            analytics.LogRewardedAdShownEvent(platform, unit, origin);
        };
        ads.OnRewardedShowFailed += (platform, unit, origin, screen, reason) =>
        {
            // The gap limits the missed-opportunity reports alone; the failure event below is
            // logged for every failed show.
            if (reason == AdFailReason.NotReady && CanTrackRewardedMissedOpportunity)
            {
                appTracking.TrackRewardedMissedOpportunityEvent();
                analytics.LogRewardedMissedOpportunityEvent(platform, unit, origin);
                // Set only when a miss was counted, so steady failures still give one report for
                // each gap and do not keep pushing the next one back.
                lastRewardedMissedOpportunityTime = Clock.Time;
            }

            analytics.LogRewardedAdShowFailedEvent(platform, unit, origin, screen, reason);
        };
        ads.OnRewardedRewardEarned += (platform, unit, origin, _) =>
            analytics.LogRewardedAdRewardEarnedEvent(platform, unit, origin);
        ads.OnRewardedImpression += (platform, unit, origin, screen, info) =>
        {
            analytics.LogRewardedAdImpressionEvent(platform, unit, origin, screen, info);
            TrackRevenue(platform, info);
        };
    }

    private void RouteNativeAds()
    {
        // PlatformID is read when the event arrives, not when the handler is attached, so a
        // platform may set it during its own initialisation.
        nativeAds.OnChannelImpressionEarned += name => analytics.LogNativeAdImpressionEarned(nativeAds.PlatformID, name);
        nativeAds.OnChannelPlaybackStarted += name => analytics.LogNativeAdPlaybackStarted(nativeAds.PlatformID, name);
        nativeAds.OnReady += () => analytics.LogNativeAdReady(nativeAds.PlatformID);
        nativeAds.OnFailed += message => analytics.LogNativeAdFailed(nativeAds.PlatformID, message);
    }

    /// <summary>
    /// Unpacks the AdInfo into plain values for attribution; banners, interstitials and rewarded
    /// adverts all report their revenue through here.
    /// </summary>
    private void TrackRevenue(string platform, AdInfo info) => appTracking.TrackAdRevenueEvent(
        platform, info.Revenue, info.NetworkName, info.AdUnitID, info.Placement, info.AdType.ToString());

    /// <summary>
    /// Copies the conversion value and the three counts behind it to analytics as user properties,
    /// all read at the moment of the update.
    /// </summary>
    private void AppTrackingManager_OnConversionValueUpdated()
    {
        var value = appTracking.ConversionValueInt;
        SDKLog.Info($"Sending conversion value params as user property to analytics with the value : {value}");
        analytics.SetUserProperty("ConversionValue", $"{value}");
        analytics.SetUserProperty("ConversionBannerCount", $"{appTracking.ShownBannerCount}");
        analytics.SetUserProperty("ConversionInterstitialCount", $"{appTracking.ShownInterstitialCount}");
        analytics.SetUserProperty("ConversionRewardedCount", $"{appTracking.ShownRewardedCount}");
    }

    /// <summary>
    /// Passes loaded values on to the parts that were built before the values were known.
    /// </summary>
    private void RemoteConfigManager_OnLoadingCompleted()
    {
        ads.SetInterstitialCooldown(MarketingSDKRemoteConfigs.InterstitialCooldown);
        var experiment = MarketingSDKRemoteConfigs.ExperimentID;
        // An experiment is reported when its ID differs from the stored one. The first session
        // reports in any case, even if the two are equal.
        if (experiment != LastExperimentID || IsFirstSession)
        {
            analytics.LogGenericEvent($"Experiment_{experiment}");
            analytics.SetUserProperty("ExperimentID", experiment);
            // Stored after the comparison, so later loads with the same ID stay silent once the
            // first session is over.
            LastExperimentID = experiment;
        }

        notifications.SetRemoteValues();
        TimeManager.Activate();
    }
}

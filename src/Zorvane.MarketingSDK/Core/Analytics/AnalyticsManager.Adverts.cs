/*
 * Turns each advert event into a log line and a delegate, and passes both to Route in the other
 * part of this class. Route runs the delegate at once on the platforms that are initialised and
 * stores it for the rest, so a delegate may run long after the method returned, with the arguments
 * it captured. The same delegate serves all platforms, which is why it takes its target as a
 * parameter. The impression events build their line with the private helpers at the end, which add
 * revenue and network.
 */
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Core.Analytics;

// The advert events, which the SDK itself logs.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Route takes the name of its calling member by default, so this method's name is what appears
    /// in the log and in any stored record. Calling Route through a shared helper would replace it
    /// with the helper's name.
    /// </summary>
    public void LogBannerAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending banner ad load requested event.",
            to => to.LogBannerAdLoadRequestedEvent(adPlatformID, adUnitID));

    public void LogBannerAdLoadedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending banner ad loaded event.", to => to.LogBannerAdLoadedEvent(adPlatformID, adUnitID));

    public void LogBannerAdShownEvent(string adPlatformID, string adUnitID) =>
        Route("Sending banner ad shown event.", to => to.LogBannerAdShownEvent(adPlatformID, adUnitID));

    public void LogBannerAdClickedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending banner ad clicked event.", to => to.LogBannerAdClickedEvent(adPlatformID, adUnitID));

    /// <summary>
    /// The line is built before Route is entered, so adInfo is read even when no platform is ready.
    /// Of the arguments, gameScreen reaches the platforms but not the log line.
    /// </summary>
    public void LogBannerAdImpressionEvent(string adPlatformID, string adUnitID, string gameScreen, AdInfo adInfo) =>
        Route(Impression("banner", adUnitID, adInfo),
            to => to.LogBannerAdImpressionEvent(adPlatformID, adUnitID, gameScreen, adInfo));

    public void LogInterstitialAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending interstitial ad load requested event.",
            to => to.LogInterstitialAdLoadRequestedEvent(adPlatformID, adUnitID));

    public void LogInterstitialAdLoadedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending interstitial ad loaded event.", to => to.LogInterstitialAdLoadedEvent(adPlatformID, adUnitID));

    public void LogInterstitialAdShownEvent(string adPlatformID, string adUnitID) =>
        Route("Sending interstitial ad shown event.", to => to.LogInterstitialAdShownEvent(adPlatformID, adUnitID));

    /// <summary>
    /// The reason for the failure goes only to the platforms; the log line is the same for every
    /// reason.
    /// </summary>
    public void LogInterstitialAdShowFailedEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdFailReason adFailReason) =>
        Route("Sending interstitial ad show failed event.",
            to => to.LogInterstitialAdShowFailedEvent(adPlatformID, adUnitID, adOrigin, gameScreen, adFailReason));

    public void LogInterstitialAdClickedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending interstitial ad clicked event.", to => to.LogInterstitialAdClickedEvent(adPlatformID, adUnitID));

    public void LogInterstitialMissedOpportunityEvent(string adPlatformID, string adUnitID) =>
        Route("Sending interstitial ad missed opportunity event.",
            to => to.LogInterstitialMissedOpportunityEvent(adPlatformID, adUnitID));

    /// <summary>
    /// adOrigin and gameScreen are adjacent strings, as are the two ids, so a swapped pair compiles
    /// without complaint. Keep the order the same here and in the delegate.
    /// </summary>
    public void LogInterstitialAdImpressionEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdInfo adInfo) =>
        Route(Impression("interstitial", adUnitID, adInfo),
            to => to.LogInterstitialAdImpressionEvent(adPlatformID, adUnitID, adOrigin, gameScreen, adInfo));

    /// <summary>
    /// Has neither platform id nor unit id as a parameter, so the log line takes the platform from
    /// adInfo instead.
    /// </summary>
    public void LogInterstitialAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) =>
        Route(ImpressionReady("interstitial", adInfo),
            to => to.LogInterstitialAdImpressionReadyEvent(origin, gameScreen, adInfo));

    public void LogRewardedAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending rewarded ad load requested event.",
            to => to.LogRewardedAdLoadRequestedEvent(adPlatformID, adUnitID));

    public void LogRewardedAdLoadedEvent(string adPlatformID, string adUnitID) =>
        Route("Sending rewarded ad loaded event.", to => to.LogRewardedAdLoadedEvent(adPlatformID, adUnitID));

    /// <summary>
    /// Takes the origin, which the matching interstitial event does not, so the two signatures are
    /// not interchangeable.
    /// </summary>
    public void LogRewardedAdShownEvent(string adPlatformID, string adUnitID, string origin) =>
        Route("Sending rewarded ad shown event.", to => to.LogRewardedAdShownEvent(adPlatformID, adUnitID, origin));

    public void LogRewardedAdShowFailedEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdFailReason adFailReason) =>
        Route("Sending rewarded ad show failed event.",
            to => to.LogRewardedAdShowFailedEvent(adPlatformID, adUnitID, origin, gameScreen, adFailReason));

    /// <summary>
    /// A separate event from the shown one, so a platform can count rewards granted apart from
    /// adverts shown.
    /// </summary>
    public void LogRewardedAdRewardEarnedEvent(string adPlatformID, string adUnitID, string origin) =>
        Route("Sending rewarded ad reward earned event.",
            to => to.LogRewardedAdRewardEarnedEvent(adPlatformID, adUnitID, origin));

    public void LogRewardedMissedOpportunityEvent(string adPlatformID, string adUnitID, string origin) =>
        Route("Sending rewarded ad missed opportunity event.",
            to => to.LogRewardedMissedOpportunityEvent(adPlatformID, adUnitID, origin));

    /// <summary>
    /// Passes the same five values as the interstitial impression and differs only in the format
    /// word and the platform method called.
    /// </summary>
    public void LogRewardedAdImpressionEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdInfo adInfo) =>
        Route(Impression("rewarded", adUnitID, adInfo),
            to => to.LogRewardedAdImpressionEvent(adPlatformID, adUnitID, origin, gameScreen, adInfo));

    public void LogRewardedAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) =>
        Route(ImpressionReady("rewarded", adInfo),
            to => to.LogRewardedAdImpressionReadyEvent(origin, gameScreen, adInfo));

    /// <summary>
    /// The native advert events identify their source by platform id alone and carry no unit id;
    /// this one and the playback event add a channel name.
    /// </summary>
    public void LogNativeAdImpressionEarned(string nativeAdPlatformId, string channelName) =>
        Route("Sending NativeAd Impression event.",
            to => to.LogNativeAdImpressionEarned(nativeAdPlatformId, channelName));

    public void LogNativeAdPlaybackStarted(string nativeAdPlatformId, string channelName) =>
        Route("Sending NativeAd Playback Started event.",
            to => to.LogNativeAdPlaybackStarted(nativeAdPlatformId, channelName));

    public void LogNativeAdReady(string nativeAdPlatformId) =>
        Route("Sending NativeAd Ready event.", to => to.LogNativeAdReady(nativeAdPlatformId));

    /// <summary>
    /// The message is handed to the platforms but left out of the log line, so a failure's cause
    /// must be looked for in the platform's own data.
    /// </summary>
    public void LogNativeAdFailed(string nativeAdPlatformId, string message) =>
        Route("Sending NativeAd Failed event.", to => to.LogNativeAdFailed(nativeAdPlatformId, message));

    /// <summary>
    /// For a banner with unit u1, revenue 2 and network N this gives "Sending banner ad impression
    /// event with unitID: u1 revenue: 2 network: N".
    /// </summary>
    private static string Impression(string format, string adUnitID, AdInfo adInfo) =>
        $"Sending {format} ad impression event with unitID: {adUnitID} {Earnings(adInfo)}";

    /// <summary>
    /// Names the platform where Impression names the unit, because the ready events are given no
    /// unit id.
    /// </summary>
    private static string ImpressionReady(string format, AdInfo adInfo) =>
        $"Sending {format} ad impression ready event with platform: {adInfo.AdPlatform} {Earnings(adInfo)}";

    /// <summary>
    /// Shared by both helpers so that revenue and network read alike in all impression lines.
    /// </summary>
    private static string Earnings(AdInfo adInfo) => $"revenue: {adInfo.Revenue} network: {adInfo.NetworkName}";
}

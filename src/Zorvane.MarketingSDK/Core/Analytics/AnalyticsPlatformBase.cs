/*
 * Sets out what AnalyticsManager may ask of an analytics service. Only the identity members and
 * Initialize are abstract; each event has an empty body, so a platform that does not override one
 * silently ignores it. Events reach these methods either live or replayed from the recorder, and
 * an override cannot tell which, so a timestamp taken inside it may be later than the event. The
 * constants give derived platforms common names for events and parameters.
 */
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Core.Analytics;

/// <summary>
/// An analytics back end. It overrides the events that its service takes, and receives none before it has called
/// <see cref="PlatformBase.InitializeFinished"/>.
/// </summary>
public abstract class AnalyticsPlatformBase(Component monoHandler, Settings settings)
    : PlatformBase(monoHandler, settings)
{
    /// <summary>
    /// The names from here to NativeAdChannelParamName are what a service receives, so changing a
    /// value starts a new event or parameter there and splits its data from what was sent before.
    /// As constants they are also compiled into the assemblies that use them, which must be rebuilt
    /// to see a change.
    /// </summary>
    protected const string LevelEventKey = "LevelEvent";
    protected const string LevelProgressIndexKey = "LevelProgressIndex";
    protected const string LevelIDKey = "LevelID";
    protected const string LevelStatusKey = "LevelStatus";
    protected const string LevelTimeKey = "LevelTime";
    protected const string BannerAdLoadRequestedKey = "BannerAdLoadRequested";
    protected const string BannerAdLoadedKey = "BannerAdLoaded";
    protected const string BannerAdShownKey = "BannerAdShown";
    protected const string BannerAdClickedKey = "BannerAdClicked";
    protected const string BannerAdImpressionKey = "BannerAdImpression";
    protected const string InterstitialAdLoadRequestedKey = "InterstitialAdLoadRequested";
    protected const string InterstitialAdLoadedKey = "InterstitialAdLoaded";
    protected const string InterstitialAdShownKey = "InterstitialAdShown";
    protected const string InterstitialAdShowFailedKey = "InterstitialAdShowFailed";
    protected const string InterstitialAdClickedKey = "InterstitialAdClicked";
    /// <summary>
    /// An event name like the ones ending in Key, and GenericEventPlatform sends it as such.
    /// </summary>
    protected const string InterstitialMissedOpportunity = "InterstitialMissedOpportunity";
    protected const string InterstitialAdImpressionKey = "InterstitialAdImpression";
    protected const string RewardedAdLoadRequestedKey = "RewardedAdLoadRequested";
    protected const string RewardedAdLoadedKey = "RewardedAdLoaded";
    protected const string RewardedAdShownKey = "RewardedAdShown";
    protected const string RewardedAdShowFailedKey = "RewardedAdShowFailed";
    protected const string RewardedAdRewardEarnedKey = "RewardedAdRewardEarned";
    protected const string RewardedMissedOpportunity = "RewardedMissedOpportunity";
    protected const string RewardedAdImpressionKey = "RewardedAdImpression";
    /// <summary>
    /// From here on the names end in ParamName; GenericEventPlatform uses this one and
    /// AdOriginParamName as parameter names inside an event, not as event names.
    /// </summary>
    protected const string AdFailReasonParamName = "AdFailReason";
    protected const string AdOriginParamName = "AdOrigin";
    protected const string AdNetworkParamName = "Network";
    protected const string AdPlacementParamName = "Placement";
    protected const string AdRevenueParamName = "Revenue";
    protected const string NativeAdPlatformIdParamName = "NativeAdPlatformId";
    protected const string NativeAdFailedParamName = "NativeAdFail";
    protected const string NativeAdFailReasonParamName = "NativeAdFailReason";
    protected const string NativeAdImpressionEarnedParamName = "NativeAdImpressionEarned";
    protected const string NativeAdReadyParamName = "NativeAdReady";
    protected const string NativeAdPlaybackStartedParamName = "NativeAdPlaybackStarted";
    protected const string NativeAdChannelParamName = "NativeAdChannel";

    /// <summary>
    /// AnalyticsManager looks platforms up by this id and takes the first match, so two platforms
    /// sharing an id would hide the second.
    /// </summary>
    public abstract string PlatformID { get; protected set; }

    /// <summary>The id under which the platform's service knows the player.</summary>
    public abstract string? UserId { get; protected set; }

    /// <summary>
    /// Pairs the two so that AnalyticsManager can list the ids of all platforms; the user id is
    /// null when the platform has none to give.
    /// </summary>
    public (string PlatformID, string? UserId) GetUserId() => (PlatformID, UserId);

    /// <summary>
    /// Must lead to InitializeFinished, at once or later. Until then the platform's events pile up
    /// in its recorder, and past 8192 of them new ones are dropped.
    /// </summary>
    public abstract void Initialize(bool dataSharable);

    /// <summary>
    /// Forwarded without a check for readiness, as are OnApplicationPause and SetUserId, so an
    /// override may run before initialisation has finished and must allow for that.
    /// </summary>
    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void SetUserId(string userId) { }

    /// <summary>
    /// Called only once the platform is initialised; a value set earlier is not repeated, apart
    /// from the first session property, which is sent during catch-up.
    /// </summary>
    public virtual void SetUserProperty(string propertyName, string value) { }

    /// <summary>
    /// Besides the game's own events, this receives the first session event straight from
    /// AnalyticsManager.
    /// </summary>
    public virtual void LogGenericEvent(string key) { }

    /// <summary>
    /// The parameters may be null, here and in the next method, when the caller gave none or passed
    /// null.
    /// </summary>
    public virtual void LogGenericEventWithValue(string key, float value, EventParameters? parameters) { }

    public virtual void LogGenericEventWithParams(string key, EventParameters? parameters) { }

    /// <summary>
    /// Although time may be null by its type, AnalyticsManager replaces a missing one with 0 before
    /// it calls this.
    /// </summary>
    public virtual void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float? time, EventParameters? parameters = null)
    { }

    public virtual void LogBannerAdLoadRequestedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogBannerAdLoadedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogBannerAdShownEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogBannerAdClickedEvent(string adPlatformID, string adUnitID) { }

    /// <summary>
    /// Has no origin parameter, unlike the impression events of interstitial and rewarded adverts.
    /// </summary>
    public virtual void LogBannerAdImpressionEvent(
        string adPlatformID, string adUnitID, string gameScreen, AdInfo adInfo)
    { }

    public virtual void LogInterstitialAdLoadRequestedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogInterstitialAdLoadedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogInterstitialAdShownEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogInterstitialAdShowFailedEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdFailReason adFailReason)
    { }

    public virtual void LogInterstitialAdClickedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogInterstitialMissedOpportunityEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogInterstitialAdImpressionEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdInfo adInfo)
    { }

    /// <summary>
    /// The ready events bring no platform or unit id, so an override must take what it needs from
    /// adInfo.
    /// </summary>
    public virtual void LogInterstitialAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) { }

    public virtual void LogRewardedAdLoadRequestedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogRewardedAdLoadedEvent(string adPlatformID, string adUnitID) { }

    public virtual void LogRewardedAdShownEvent(string adPlatformID, string adUnitID, string origin) { }

    public virtual void LogRewardedAdShowFailedEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdFailReason adFailReason)
    { }

    /// <summary>
    /// Sent separately from the shown event, so an override that counts rewards should not infer
    /// them from showings.
    /// </summary>
    public virtual void LogRewardedAdRewardEarnedEvent(string adPlatformID, string adUnitID, string origin) { }

    public virtual void LogRewardedMissedOpportunityEvent(string adPlatformID, string adUnitID, string origin) { }

    public virtual void LogRewardedAdImpressionEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdInfo adInfo)
    { }

    public virtual void LogRewardedAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) { }

    public virtual void LogNativeAdImpressionEarned(string nativeAdPlatformId, string channelName) { }

    public virtual void LogNativeAdPlaybackStarted(string nativeAdPlatformId, string channelName) { }

    public virtual void LogNativeAdReady(string nativeAdPlatformId) { }

    /// <summary>
    /// The message arrives as the caller gave it; AnalyticsManager does not write it to the log.
    /// </summary>
    public virtual void LogNativeAdFailed(string nativeAdPlatformId, string message) { }

    /// <summary>
    /// Three-valued on purpose of the type: duplicateReceipt is null when the caller said nothing,
    /// which an override should keep apart from false. price and localPrice are both double and
    /// easily swapped; localCurrency goes with the second.
    /// </summary>
    public virtual void LogPurchaseEvent(string productName, string productId, string productType, string receiptInfo,
        double price, string localCurrency, double localPrice, string gameScreen, bool? duplicateReceipt = null)
    { }
}

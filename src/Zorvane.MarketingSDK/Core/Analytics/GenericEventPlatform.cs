/*
 * Maps level and advert events to generic ones, so a derived platform whose service has no advert
 * calls need only supply the generic logging methods. Events with no detail to keep go through
 * LogGenericEvent, and those with an origin or a failure reason through LogGenericEventWithParams.
 * The platform and unit ids are dropped throughout. Impressions, native adverts and purchases are
 * not overridden here, so they keep the behaviour they inherit.
 */
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Core.Analytics;

/// <summary>A back end that knows only generic events, and so logs levels and adverts under the shared names.</summary>
public abstract class GenericEventPlatform(Component monoHandler, Settings settings)
    : NamedEventPlatform(monoHandler, settings)
{
    /// <summary>
    /// Hands over to an inherited helper with all arguments unchanged, including the time, which
    /// AnalyticsManager sends as 0 when it is missing.
    /// </summary>
    public override void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float? time, EventParameters? parameters = null) =>
        LogLevelAsGenericEvent(levelProgressIndex, levelID, status, time, parameters);

    /// <summary>
    /// Since both ids are dropped, requests from different units or networks are counted under one
    /// name.
    /// </summary>
    public override void LogBannerAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(BannerAdLoadRequestedKey);

    public override void LogBannerAdLoadedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(BannerAdLoadedKey);

    public override void LogBannerAdShownEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(BannerAdShownKey);

    public override void LogBannerAdClickedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(BannerAdClickedKey);

    public override void LogInterstitialAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(InterstitialAdLoadRequestedKey);

    public override void LogInterstitialAdLoadedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(InterstitialAdLoadedKey);

    public override void LogInterstitialAdShownEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(InterstitialAdShownKey);

    /// <summary>
    /// Keeps only the reason; origin and screen are left out, while the rewarded counterpart keeps
    /// the origin as well. The reason is passed as it is, not turned into text here.
    /// </summary>
    public override void LogInterstitialAdShowFailedEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdFailReason adFailReason) =>
        LogGenericEventWithParams(InterstitialAdShowFailedKey, [(AdFailReasonParamName, adFailReason)]);

    public override void LogInterstitialAdClickedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(InterstitialAdClickedKey);

    public override void LogInterstitialMissedOpportunityEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(InterstitialMissedOpportunity);

    public override void LogRewardedAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(RewardedAdLoadRequestedKey);

    public override void LogRewardedAdLoadedEvent(string adPlatformID, string adUnitID) =>
        LogGenericEvent(RewardedAdLoadedKey);

    /// <summary>
    /// Carries the origin as a parameter, so showings can be split by origin without a separate
    /// event name for each.
    /// </summary>
    public override void LogRewardedAdShownEvent(string adPlatformID, string adUnitID, string origin) =>
        LogGenericEventWithParams(RewardedAdShownKey, [(AdOriginParamName, origin)]);

    /// <summary>
    /// An advert from origin "shop" is sent as RewardedAdShowFailed with AdOrigin = "shop" and the
    /// reason under AdFailReason.
    /// </summary>
    public override void LogRewardedAdShowFailedEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdFailReason adFailReason) =>
        LogGenericEventWithParams(
            RewardedAdShowFailedKey, [(AdOriginParamName, origin), (AdFailReasonParamName, adFailReason)]);

    public override void LogRewardedAdRewardEarnedEvent(string adPlatformID, string adUnitID, string origin) =>
        LogGenericEventWithParams(RewardedAdRewardEarnedKey, [(AdOriginParamName, origin)]);

    /// <summary>
    /// Uses the same origin parameter as the shown and reward events, so the three can be compared
    /// for one origin.
    /// </summary>
    public override void LogRewardedMissedOpportunityEvent(string adPlatformID, string adUnitID, string origin) =>
        LogGenericEventWithParams(RewardedMissedOpportunity, [(AdOriginParamName, origin)]);
}

/*
 * Translates analytics calls into GameAnalytics events: design events for general ones,
 * progression events for levels and advert events for banners, interstitials and rewarded videos.
 * Initialize needs both Android keys, configures the service, starts it, and leaves a routine to
 * report readiness one frame later. Design events carry parameters in two ways: as named fields
 * beside a value, or as values joined into the event name. Level events can go out both as
 * progression and as generic events.
 */
using System.Globalization;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;
using Zorvane.LocalServices.GameAnalytics;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;

namespace Zorvane.MarketingSDK.Production.Analytics;

/// <summary>Turns the SDK's analytics calls into GameAnalytics design, progression and advert events.</summary>
public sealed class GameAnalyticsPlatform(Component monoHandler, Settings settings)
    : NamedEventPlatform(monoHandler, settings)
{
    /// <summary>
    /// Counts the values that may follow the key in a composed event name; the key itself is not
    /// included.
    /// </summary>
    private const int MaxParameters = 4;

    public override string PlatformID { get; protected set; } = "GameAnalytics";

    public override string? UserId { get; protected set; } = "";

    private static IGameAnalytics Service => Services.GameAnalytics;

    public override void Initialize(bool dataSharable)
    {
        var configs = Settings.SDKConfigs;
        // One missing key is enough to stop the start, and InitializeFinished is then not called.
        if (string.IsNullOrEmpty(configs.GameAnalyticsAndroidGameKey)
            || string.IsNullOrEmpty(configs.GameAnalyticsAndroidSecretKey))
        {
            SDKLog.Warning("GameAnalytics, Game Analytics game key or secret key not set canceling initialization.");
            return;
        }

        SDKLog.Info("GameAnalytics, analytics starting SDK initialize.");
        Service.AttachTo(MonoHandler.Object);
        // Set before Service.Initialize, so that the service starts under the player's choice.
        Service.SetEnabledEventSubmission(dataSharable);

        var android = Service.Platforms.FirstOrDefault(target => target.System == PhoneSystem.Android);
        // Version 1.2 with cohort B gives the build "1.2 B", which lets results be split by test
        // group. Without an Android entry the assignment is skipped.
        android?.Build = $"{App.Version} {configs.ABTestCohort}";
        // Chooses one source for the build: the text set above when there is an Android entry,
        // otherwise the player's own build number.
        Service.UsePlayerBuildNumber = android is null;
        Service.Initialize();
        // Readiness is reported from the routine, so a return from Initialize does not yet mean
        // that the platform is ready.
        MonoHandler.StartRoutine(InitializeWaitDelay());
    }

    public override void DataSharableChanged(bool dataSharable) => Service.SetEnabledEventSubmission(dataSharable);

    public override void SetUserId(string userId) => Service.SetCustomId(userId);

    public override void LogGenericEvent(string key)
    {
        Service.NewDesignEvent(key);
        SDKLog.Info($"GameAnalytics, log design event with key '{key}' sent.");
    }

    public override void LogGenericEventWithValue(string key, float value, EventParameters? parameters)
    {
        // Keeps the first of several pairs with the same name, since ToDictionary would throw on a
        // repeat. Flags become 1 or 0 and other values pass unchanged. Null parameters give null
        // fields, and the event still goes out with its value.
        var fields = parameters?
            .DistinctBy(pair => pair.Name)
            .ToDictionary(pair => pair.Name, pair => pair.Value is bool flag ? Convert.ToInt32(flag) : pair.Value);
        Service.NewDesignEvent(key, value, fields);
        SDKLog.Info($"GameAnalytics, log with value design event with key '{key}' : value '{value}' sent.");
    }

    public override void LogGenericEventWithParams(string key, EventParameters? parameters)
    {
        if (parameters is null or [])
        {
            SDKLog.Error("GameAnalytics, no parameters found to send with event, use LogGenericEvent instead.");
            return;
        }

        // Too many parameters is not an error: the event is still sent with the first four, so
        // callers should put the important ones first.
        if (parameters.Count > MaxParameters)
        {
            SDKLog.Warning(
                "GameAnalytics, design event only supports up to four parameters. Ignoring other parameters.");
        }

        // Only values are used, not names, so their order carries the meaning and must stay the
        // same from call to call. The invariant culture keeps 1.5 as "1.5" on a device that writes
        // decimals with a comma, which would otherwise split one event into several.
        var values = parameters.Take(MaxParameters).Select(p => Convert.ToString(p.Value, CultureInfo.InvariantCulture));
        // The key "shop" with the values 3 and "gold" becomes "shop:3:gold".
        var composed = string.Join(':', values.Prepend(key));
        Service.NewDesignEvent(composed);
        SDKLog.Info($"GameAnalytics, parametered log design event with key '{composed}' sent.");
    }

    public override void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float? time, EventParameters? parameters = null)
    {
        // Success is called Complete by the service. A status without a row here is still sent, as
        // Undefined.
        var progression = status switch
        {
            LevelStatus.Start => ProgressionStatus.Start,
            LevelStatus.Success => ProgressionStatus.Complete,
            LevelStatus.Fail => ProgressionStatus.Fail,
            _ => ProgressionStatus.Undefined,
        };
        // The progression event is identified by the level index alone, so index 7 is sent as "7".
        // The level id and the time are passed on only through the generic event below.
        Service.NewProgressionEvent(progression, levelProgressIndex.ToString(CultureInfo.InvariantCulture));
        // Tests for null only, so an empty list still produces the generic event.
        if (parameters is not null)
        {
            LogLevelAsGenericEvent(levelProgressIndex, levelID, progression, time, parameters);
        }
    }

    public override void LogBannerAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Request, AdvertType.Banner, adPlatformID, adUnitID);

    public override void LogBannerAdLoadedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Loaded, AdvertType.Banner, adPlatformID, adUnitID);

    public override void LogBannerAdShownEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Show, AdvertType.Banner, adPlatformID, adUnitID);

    public override void LogBannerAdClickedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Clicked, AdvertType.Banner, adPlatformID, adUnitID);

    public override void LogInterstitialAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Request, AdvertType.Interstitial, adPlatformID, adUnitID);

    public override void LogInterstitialAdLoadedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Loaded, AdvertType.Interstitial, adPlatformID, adUnitID);

    public override void LogInterstitialAdShownEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Show, AdvertType.Interstitial, adPlatformID, adUnitID);

    public override void LogInterstitialAdClickedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Clicked, AdvertType.Interstitial, adPlatformID, adUnitID);

    /// <summary>
    /// The origin and the game screen are not part of this event; the reason is kept through Map.
    /// </summary>
    public override void LogInterstitialAdShowFailedEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdFailReason adFailReason) =>
        Service.NewAdEvent(AdvertAction.FailedShow, AdvertType.Interstitial, adPlatformID, adUnitID, Map(adFailReason));

    public override void LogInterstitialMissedOpportunityEvent(string adPlatformID, string adUnitID)
    {
        // The Undefined action does not say what happened, so the design event on the next step is
        // what names the missed opportunity.
        Service.NewAdEvent(AdvertAction.Undefined, AdvertType.Interstitial, adPlatformID, adUnitID);
        LogGenericEvent(InterstitialMissedOpportunity);
    }

    public override void LogRewardedAdLoadRequestedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Request, AdvertType.RewardedVideo, adPlatformID, adUnitID);

    public override void LogRewardedAdLoadedEvent(string adPlatformID, string adUnitID) =>
        Service.NewAdEvent(AdvertAction.Loaded, AdvertType.RewardedVideo, adPlatformID, adUnitID);

    // From here on the origin takes the place of the SDK's name: it is what rewarded adverts are told apart by.
    public override void LogRewardedAdShownEvent(string adPlatformID, string adUnitID, string origin) =>
        Service.NewAdEvent(AdvertAction.Show, AdvertType.RewardedVideo, origin, adUnitID);

    public override void LogRewardedAdShowFailedEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdFailReason adFailReason) =>
        Service.NewAdEvent(AdvertAction.FailedShow, AdvertType.RewardedVideo, origin, adUnitID, Map(adFailReason));

    public override void LogRewardedAdRewardEarnedEvent(string adPlatformID, string adUnitID, string origin) =>
        Service.NewAdEvent(AdvertAction.RewardReceived, AdvertType.RewardedVideo, origin, adUnitID);

    public override void LogRewardedMissedOpportunityEvent(string adPlatformID, string adUnitID, string origin)
    {
        // As for interstitials, the action is Undefined and the design event names the case, but
        // here the origin is sent in place of the ad platform.
        Service.NewAdEvent(AdvertAction.Undefined, AdvertType.RewardedVideo, origin, adUnitID);
        LogGenericEvent(RewardedMissedOpportunity);
    }

    /// <summary>
    /// Narrows the SDK's reasons to the service's error list, where NotReady counts as NoFill and
    /// DisplayFailed as InternalError. A reason without a row becomes Undefined instead of
    /// throwing, so a new one needs its own row to be told apart.
    /// </summary>
    private static AdvertError Map(AdFailReason reason) => reason switch
    {
        AdFailReason.Unknown => AdvertError.Unknown,
        AdFailReason.NotReady => AdvertError.NoFill,
        AdFailReason.DisplayFailed => AdvertError.InternalError,
        AdFailReason.Offline => AdvertError.Offline,
        _ => AdvertError.Undefined,
    };

    private IEnumerator<Wait> InitializeWaitDelay()
    {
        // Leaves a frame between the service's start and the ready signal.
        yield return Wait.NextFrame;
        InitializeFinished();
        SDKLog.Info("GameAnalytics, analytics initialized.");
    }
}

/*
 * Sends analytics calls to Firebase, whose start-up is shared through FirebaseSDKController.
 * Initialize gives the controller a callback that sets the cohort property and then reports this
 * platform as ready. Events with parameters go through Send, which narrows each value to a long, a
 * double or text. Advert impressions are first turned into one parameter list by LogImpression,
 * which sends it under each name it is given.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Firebase;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;

namespace Zorvane.MarketingSDK.Production.Analytics;

/// <summary>Turns the SDK's analytics calls into Firebase events and user properties.</summary>
public sealed class FirebaseAnalyticsPlatform(Component monoHandler, Settings settings)
    : GenericEventPlatform(monoHandler, settings)
{
    private const string ImpressionReadyKey = "ad_ready";

    /// <summary>
    /// Expands to six names: ad_impression, ad_impression_custom, and ad_impression_custom_1 to
    /// ad_impression_custom_4. One shown advert is thus logged six times with the same parameters.
    /// </summary>
    private static readonly string[] ImpressionKeys =
        ["ad_impression", "ad_impression_custom", .. Enumerable.Range(1, 4).Select(n => $"ad_impression_custom_{n}")];

    public override string PlatformID { get; protected set; } = "Firebase";

    /// <summary>
    /// Reads the controller's installations id, which is fetched asynchronously and can still be
    /// null after this platform has reported ready. Assignments are discarded, and SetUserId does
    /// not change what is read here.
    /// </summary>
    public override string? UserId
    {
        get => FirebaseSDKController.InstallationsId;
        protected set { }
    }

    private static IFirebaseAnalytics Firebase => Services.FirebaseAnalytics;

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Firebase, analytics starting SDK initialize.");
        // If the controller has already started, the callback runs before this call returns.
        FirebaseSDKController.Initialize(dataSharable, FirebaseSDKPostInitialize);
    }

    public override void DataSharableChanged(bool dataSharable)
    {
        if (FirebaseSDKController.IsInitialized)
        {
            Firebase.SetAnalyticsCollectionEnabled(dataSharable);
        }
    }

    public override void SetUserId(string userId) => Firebase.SetUserId(userId);

    public override void SetUserProperty(string propertyName, string value) =>
        Firebase.SetUserProperty(propertyName, value);

    public override void LogGenericEvent(string key)
    {
        Firebase.LogEvent(key);
        SDKLog.Info($"Firebase, log event with key '{key}' sent.");
    }

    public override void LogGenericEventWithValue(string key, float value, EventParameters? parameters)
    {
        // Builds a new list, so the caller's is left as it was. Null parameters count as none, and
        // the event then carries only the value.
        Send(key, [.. parameters ?? [], ("value", value)]);
        SDKLog.Info($"Firebase, valued log event with key '{key}' : value '{value}' sent.");
    }

    public override void LogGenericEventWithParams(string key, EventParameters? parameters)
    {
        if (parameters is null or [])
        {
            SDKLog.Error("Firebase, no parameters found to send with event, use LogGenericEvent instead.");
            return;
        }

        Send(key, parameters);
        SDKLog.Info($"Firebase, parametered log event with key '{key}' sent.");
    }

    public override void LogBannerAdImpressionEvent(
        string adPlatformID, string adUnitID, string gameScreen, AdInfo adInfo) =>
        LogImpression(adInfo, ImpressionKeys);

    public override void LogInterstitialAdImpressionEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdInfo adInfo) =>
        LogImpression(adInfo, ImpressionKeys);

    /// <summary>
    /// The ready events carry the same fields as an impression but go out once, under ad_ready.
    /// </summary>
    public override void LogInterstitialAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) =>
        LogImpression(adInfo, ImpressionReadyKey);

    public override void LogRewardedAdImpressionEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdInfo adInfo) =>
        LogImpression(adInfo, ImpressionKeys);

    public override void LogRewardedAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) =>
        LogImpression(adInfo, ImpressionReadyKey);

    private static void Send(string key, EventParameters parameters) =>
        Firebase.LogEvent(key, [.. parameters.Select(pair => (pair.Name, ToParameter(pair.Value)))]);

    /// <summary>
    /// Whole numbers widen to long and fractions to double, so 3 becomes 3L and 0.5f becomes 0.5d.
    /// Other types are sent as text: true becomes "True", and a null becomes empty text.
    /// </summary>
    private static object ToParameter(object? value) => value switch
    {
        int or long => Convert.ToInt64(value),
        float or double => Convert.ToDouble(value),
        _ => $"{value}",
    };

    private void FirebaseSDKPostInitialize()
    {
        // Set before InitializeFinished, so the cohort is in place by the time the platform counts
        // as ready.
        SetUserProperty("ABTestCohort", Settings.SDKConfigs.ABTestCohort);
        InitializeFinished();
        SDKLog.Info("Firebase, analytics initialized.");
    }

    /// <summary>
    /// Accepts either one name or a whole array through params. The list is built once and shared
    /// by the events, and the currency is fixed, so Revenue has to be in US dollars.
    /// </summary>
    private void LogImpression(AdInfo info, params string[] keys)
    {
        EventParameters parameters =
        [
            ("ad_platform", info.AdPlatform), ("ad_source", info.NetworkName), ("ad_unit_name", info.AdUnitID),
            ("ad_format", info.AdFormat), ("value", info.Revenue), ("currency", "USD"),
            ("precision", info.RevenuePrecision),
        ];
        Array.ForEach(keys, key => LogGenericEventWithParams(key, parameters));
    }
}

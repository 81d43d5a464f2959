/*
 * Reports events and advert revenue to AppsFlyer and keeps the attribution record that it sends
 * back. Initialize checks the two keys, creates the callback handler, configures and starts the
 * SDK, and finally marks the platform as initialized, which opens the gate that TrackEvent and
 * TrackAdRevenueEvent test. The named tracking methods, apart from the banner one, go through
 * Track to TrackEvent. Conversion data arrives as JSON through the handler and replaces the stored
 * record, which the AppTrackingConversionData property hands out.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorvane.LocalServices;
using Zorvane.LocalServices.AppsFlyer;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.AppTracking;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Production.AppTracking;

/// <summary>Attribution by AppsFlyer. Without its two keys it never starts, and drops every event.</summary>
public sealed class AppsflyerAppTrackingPlatform : AppTrackingPlatformBase
{
    private const string Currency = "USD";

    /// <summary>
    /// Null until a conversion answer has been parsed. Each later answer replaces the whole record.
    /// </summary>
    private AppTrackingConversionData? conversionData;

    public AppsflyerAppTrackingPlatform(Component monoHandler, Settings settings, DataCollectionManager consent)
        : base(monoHandler, settings, consent)
    {
        // These texts are sent to AppsFlyer as event names, so changing one makes its events count
        // under a new name there.
        InterstitialClickEventToken = "zv_inter_click";
        InterstitialImpressionEventToken = "zv_inter_imp";
        InterstitialMissedOpportunityEventToken = "zv_inter_miss_opp";
        RewardedImpressionEventToken = "zv_rew_imp";
        RewardedMissedOpportunityEventToken = "zv_rew_miss_opp";
        BannerImpressionEventToken = "zv_banner_imp";
    }

    public override string AppTrackingUserId => AppsFlyer.GetAppsFlyerId();

    /// <summary>The record held now; reading it also asks for a fresh one.</summary>
    public override AppTrackingConversionData? AppTrackingConversionData
    {
        get
        {
            // Has a side effect on each read, so avoid polling this property. The answer comes
            // back through the handler's OnConversionDataSuccess event. The request names the
            // handler by its class name, which a rename would change too.
            AppsFlyer.GetConversionData(nameof(AppsflyerConversionEventHandler));
            return conversionData;
        }
    }

    private static IAppsFlyer AppsFlyer => Services.AppsFlyer;

    public override void Initialize(bool dataSharable)
    {
        var (devKey, appId) = (Settings.SDKConfigs.AppsflyerDevKey, Settings.SDKConfigs.AppsflyerAndroidAppID);
        if (devKey.Length == 0 || appId.Length == 0)
        {
            // When both are empty only the dev key is named, so the app id shows up as missing on
            // the next attempt.
            var missing = devKey.Length == 0 ? "Dev Key" : "App Id";
            SDKLog.Warning($"Appsflyer, Appsflyer {missing} not set canceling initialization.");
            return;
        }

        var isDebug = Settings.LogLevel == LogLevel.Debug;
        // The handler is created as an argument, so its events are already wired when the SDK
        // first learns of it.
        AppsFlyer.InitSDK(devKey, appId, CreateConversionHandler());
        AppsFlyer.SetIsDebug(isDebug);
        AppsFlyer.StartAdRevenue();
        AppsFlyer.SetAdRevenueIsDebug(isDebug);
        // The sense is inverted: sharing allowed means not anonymized. It comes before StartSDK so
        // that the SDK starts under the player's choice.
        AppsFlyer.AnonymizeUser(!dataSharable);
        AppsFlyer.StartSDK();
        // Comes last because the tracking methods drop their events until it has run.
        InitializeFinished();
        SDKLog.Info("Appsflyer, app tracking initialized.");
    }

    public override void DataSharableChanged(bool dataSharable) => AppsFlyer.AnonymizeUser(!dataSharable);

    public override void SetCustomerUserId(string userId) => AppsFlyer.SetCustomerUserId(userId);

    public override void TrackInterstitialClickEvent() => Track("interstitial click", InterstitialClickEventToken);

    public override void TrackInterstitialImpressionEvent() =>
        Track("interstitial impression", InterstitialImpressionEventToken);

    public override void TrackInterstitialMissedOpportunityEvent() =>
        Track("interstitial missed opportunity", InterstitialMissedOpportunityEventToken);

    public override void TrackRewardedImpressionEvent() => Track("rewarded impression", RewardedImpressionEventToken);

    public override void TrackRewardedMissedOpportunityEvent() =>
        Track("rewarded missed opportunity", RewardedMissedOpportunityEventToken);

    public override void TrackBannerImpressionEvent() => SDKLog.Info("Appsflyer, not track banner impression event.");

    public override void TrackEvent(string eventKey)
    {
        // Track logs its line before this test, so "Tracking" in the log does not prove that an
        // event went out; the line ending in "sent" does.
        if (IsInitialized)
        {
            AppsFlyer.SendEvent(eventKey, new Dictionary<string, string> { ["af_quantity"] = "1" });
            SDKLog.Info($"Appsflyer, track event with token '{eventKey}' sent.");
        }
    }

    public override void TrackAdRevenueEvent(
        string platformID, double revenue, string networkName, string adUnitId, string placement, string adType)
    {
        if (!IsInitialized)
        {
            return;
        }

        // Gives the same ad platform in the two forms that the two reports need. The ids must
        // match exactly, case included, and another one throws, so a new ad platform needs a row
        // here before its revenue is tracked.
        var (mediation, mediationName) = platformID switch
        {
            "IronSource" => (MediationNetwork.IronSource, "ironsource_sdk"),
            "Applovin MAX" => (MediationNetwork.ApplovinMax, "applovin_max_sdk"),
            _ => throw new ArgumentException("Undefined Ad Platform ID."),
        };
        // The network name is lower-cased once here, so both reports use the same spelling.
        var impression = new Impression(revenue, networkName.ToLowerInvariant(), adUnitId, placement, adType);
        // One impression is reported twice: as an ordinary event named ad_revenue and through the
        // SDK's ad revenue call. Totals that add the two together would count it double.
        TrackAdRevenueAsAdRevenue(mediationName, impression);
        TrackAdRevenueAsAfAdRevenue(mediation, impression);
    }

    public override void UpdateConversionValue(int conversionValue) =>
        SDKLog.Info("Appsflyer, Appsflyer updates Conversion Value by itself");

    private static void TrackAdRevenueAsAdRevenue(string mediation, Impression ad)
    {
        // Rounds to five decimals with a point in any locale, so 0.0123456 becomes "0.01235".
        var revenue = ad.Revenue.ToString("F5", CultureInfo.InvariantCulture);
        // Spaces are swapped for underscores first, so "my network" becomes "my_network"; removing
        // whitespace first would run the words together.
        var network = GenericUtilities.RemoveWhitespace(ad.Network.Replace(' ', '_'));
        AppsFlyer.SendEvent("ad_revenue", new Dictionary<string, string>
        {
            ["af_currency"] = Currency,
            ["af_revenue"] = revenue,
            ["af_adrev_placement_id"] = ad.Placement,
            ["ad_unit_id"] = ad.Unit,
            ["af_adrev_network_name"] = network,
            ["af_adrev_mediated_network_name"] = mediation,
            ["af_adrev_ad_type"] = ad.Type.ToLowerInvariant(),
        });
        SDKLog.Warning($"Appsflyer, track revenue event with 'token : ad_revenue - platform: {mediation}, " +
                       $"revenue: {revenue}, network: {network}, adUnit: {ad.Unit}, placement: {ad.Placement}, " +
                       $"adType: {ad.Type}' sent.");
    }

    /// <summary>
    /// Unlike the ad_revenue event, this report passes the revenue unrounded and the network name
    /// with its spaces. It lower-cases the placement and keeps the case of the advert type, where
    /// the other does the reverse.
    /// </summary>
    private static void TrackAdRevenueAsAfAdRevenue(MediationNetwork mediation, Impression ad)
    {
        SDKLog.Warning($"Appsflyer, log ad revenue with Network Name: {ad.Network}, Mediation Network: {mediation}, " +
                       $"Revenue: {ad.Revenue}, Ad Type: {ad.Type}, Ad Unit: {ad.Unit}, Placement: {ad.Placement}, " +
                       $"adType: {ad.Type}' sent.");
        AppsFlyer.LogAdRevenue(ad.Network, mediation, ad.Revenue, Currency, new Dictionary<string, string>
        {
            ["ad_type"] = ad.Type,
            ["ad_unit"] = ad.Unit,
            ["placement"] = ad.Placement.ToLowerInvariant(),
        });
    }

    /// <summary>
    /// The tag is filled in by the compiler with the calling method's name, so the log shows which
    /// public method was used. Callers should leave it out.
    /// </summary>
    private void Track(string what, string token, [CallerMemberName] string tag = "")
    {
        SDKLog.Info($"Appsflyer, Tracking {what} event.", tag);
        TrackEvent(token);
    }

    private AppsflyerConversionEventHandler CreateConversionHandler()
    {
        const string Tag = "AppsflyerConversionHandler_On";
        // Spawned under the SDK's own object. The four subscriptions are made before the handler
        // is returned, so an early answer finds them in place.
        var handler = MonoHandler.Object.Spawn(new AppsflyerConversionEventHandler());
        handler.OnConversionDataSuccess += AppsflyerConversionHandler_OnConversionDataSuccess;
        handler.OnConversionDataFail += error =>
            SDKLog.Warning($"Appsflyer conversion data error : {error}", $"{Tag}ConversionDataFail");
        handler.OnAppOpenAttribution += data => SDKLog.Info(
            $"Appsflyer attribution data received successfully.\nattributionData : {data}", $"{Tag}AppOpenAttribution");
        handler.OnAppOpenAttributionFailure += error =>
            SDKLog.Warning($"Appsflyer attribution data error : {error}", $"{Tag}AppOpenAttributionFailure");
        SDKLog.Info("Appsflyer game object created under MarketingSDK game object.");
        return handler;
    }

    private void AppsflyerConversionHandler_OnConversionDataSuccess(string text)
    {
        SDKLog.Info($"Appsflyer conversion data received successfully.\nconversionData : {text}");
        try
        {
            var data = JObject.Parse(text);
            // A field missing from the JSON becomes empty text, not null. The install is organic
            // only when af_status is exactly "organic" in any case: "Organic" counts, while
            // "Non-organic" or a missing status does not.
            conversionData = new AppTrackingConversionData(AppTrackingUserId, "appsflyer", $"{data["media_source"]}",
                $"{data["campaign"]}", $"{data["adset"]}", $"{data["adgroup_id"]}",
                IsOrganic: $"{data["af_status"]}".Equals("organic", StringComparison.OrdinalIgnoreCase));
            SDKLog.Info($"_appTrackingConversionData : {JsonConvert.SerializeObject(conversionData)}");
        }
        catch (JsonException error)
        {
            // Parsing fails before the assignment, so the earlier record stays in use.
            SDKLog.Error($"Appsflyer conversion data is unreadable: {error.Message}");
        }
    }

    private sealed record Impression(double Revenue, string Network, string Unit, string Placement, string Type);
}

/*
 * Holds the identifiers and keys as plain public fields, with no logic of its own. Settings
 * creates one instance and SettingsFile finds the fields by reflection, ignoring case, so a
 * field's name is also its key in settings.json and renaming it orphans that key. A key may stand
 * alone at the top level: "GameID" is not a member of Settings, so the search goes on to this
 * record and sets it here.
 */
namespace Zorvane.MarketingSDK.Core;

/// <summary>The identifiers and keys by which the outside services know the game.</summary>
public sealed class SDKConfigs
{
    public string GameID = "";
    public string PublisherName = "";
    public string IOSAppId = "";
    public string AdjustAppToken = "";
    public string AdjustInterstitialClickEvent = "";
    public string AdjustInterstitialImpressionEvent = "";
    public string AdjustInterstitialMissedOpportunityEvent = "";
    public string AdjustRewardedImpressionEvent = "";
    public string AdjustRewardedMissedOpportunityEvent = "";
    public string AdjustBannerImpressionEvent = "";
    public string AppsflyerDevKey = "";
    public string AppsflyerAndroidAppID = "";
    public string AppsflyerIOSAppID = "";
    public string ApplovinMaxSdkKey = "";
    public string AppLovinAndroidBannerAdUnitId = "";
    public string AppLovinAndroidInterstitialAdUnitId = "";
    public string AppLovinAndroidRewardedVideoAdUnitId = "";
    public string AppLovinIOSBannerAdUnitId = "";
    public string AppLovinIOSInterstitialAdUnitId = "";
    public string AppLovinIOSRewardedVideoAdUnitId = "";
    public string IronSourceAndroidAppId = "";
    public string IronSourceIOSAppId = "";
    public string AnzuAndroidAppKey = "";
    public string AnzuIOSAppKey = "";
    public string AudioMobApiKey = "";
    public string AdMobAndroidAppId = "";
    public string AdMobIOSAppId = "";
    public string FacebookAppId = "";
    public string FacebookClientToken = "";
    public string GameAnalyticsAndroidGameKey = "";
    public string GameAnalyticsAndroidSecretKey = "";
    public string GameAnalyticsIOSGameKey = "";
    public string GameAnalyticsIOSSecretKey = "";
    public string EngineCloudProjectId = "";
    /// <summary>
    /// Read together with the key below each time Settings.GetZorvaneBackendServerConfigs runs,
    /// which puts the pair first in its list, under the production server's name.
    /// </summary>
    public string ZorvaneBackendProdUrl = "";
    public string ZorvaneBackendProdApiKey = "";
    public string PrivacyPolicyURL = "";
    public string TermsOfUseURL = "";

    /// <summary>Written by the SDK when it wakes.</summary>
    public string ABTestCohort = "";
}

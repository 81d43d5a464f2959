/*
 * Builds a new configuration for the marketing SDK on each call of Create and keeps no state of
 * its own. Create first fills in the values, among them the views for panels and dummy adverts,
 * then hands the settings the set of platforms that Platforms makes. That set refers to its
 * classes by name: the advert platform's name comes from AdManager, the others from NameOf.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Production.Analytics;
using Zorvane.MarketingSDK.Production.AppTracking;
using Zorvane.MarketingSDK.Production.DataCollection;
using Zorvane.MarketingSDK.Production.Notification;
using Zorvane.MarketingSDK.Production.RemoteConfig;

namespace Poppet.Marketing;

/// <summary>The SDK settings of a whole game that plays offline: no host is set and every key is a placeholder.</summary>
public static class ShippedSettings
{
    public static Settings Create()
    {
        // PadRight brings the 21 characters of the token key to 86 by adding 65 underscores.
        // SDKConfigs has a nested initializer without "new", so it sets properties on the object
        // that Settings already holds, and those not listed keep their values.
        var settings = new Settings
        {
            AppVersion = 1,
            ConsentRequirement = ConsentRequirement.PrivacyPolicy,
            ShowDummyAds = true,
            MetricoveCachePassPhrase = "Poppet-cache-0001",
            TokenKey = "placeholder-token-key".PadRight(86, '_'),
            SDKConfigs =
            {
                GameID = "poppet",
                PublisherName = "Zorvane",
                AppsflyerDevKey = "placeholder-dev-key",
                AppsflyerAndroidAppID = "com.zorvane.poppet",
                FacebookAppId = "placeholder-app-id",
                GameAnalyticsAndroidGameKey = "placeholder-game-key",
                GameAnalyticsAndroidSecretKey = "placeholder-secret-key",
            },
            PrivacyPolicyPanelPrefab = ConsentView.Build,
            InfoDialogPanelPrefab = PanelViews.InfoDialog,
            AdminPanelPrefab = PanelViews.Admin,
            DummyBannerAdPrefab = AdvertViews.Banner,
            DummyInterstitialAdPrefab = AdvertViews.Interstitial,
            DummyRewardedAdPrefab = AdvertViews.Rewarded,
        };
        settings.UpdateSDKPlatform(Platforms());
        return settings;
    }

    private static SDKPlatformSetObject Platforms() => new("Offline")
    {
        PackageType = SDKPackageType.Release,
        AnalyticsPlatformTypeName =
        [
            NameOf<FirebaseAnalyticsPlatform>(),
            NameOf<GameAnalyticsPlatform>(),
            NameOf<FacebookAnalyticsPlatform>(),
            NameOf<MetricoveAnalyticsPlatform>(),
        ],
        AdPlatformTypeName = AdManager.DummyPlatformTypeName,
        AppTrackingPlatformTypeName = NameOf<AppsflyerAppTrackingPlatform>(),
        RemoteConfigPlatformTypeName = NameOf<FirebaseRemoteConfigPlatform>(),
        GDPRPlatformTypeName = NameOf<ZorvaneGDPRPlatform>(),
        ATTPlatformTypeName = NameOf<SystemATTPlatform>(),
        LocalNotificationPlatformTypeName = NameOf<DeviceLocalNotificationPlatform>(),
        RemoteNotificationPlatformTypeName = NameOf<FirebaseRemoteNotificationPlatform>(),
    };

    /// <summary>
    /// Gives the namespace and class name without the assembly. Because the type is written in
    /// code, renaming or removing the class breaks the build, where a literal string would go stale
    /// unnoticed. FullName is null only for types with open generic parameters, and the types
    /// passed here have none.
    /// </summary>
    private static string NameOf<T>() => typeof(T).FullName!;
}

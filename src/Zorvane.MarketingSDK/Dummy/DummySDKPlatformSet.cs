/*
 * Names the dummy platform for each service that ISDKPlatformSetBase asks about. It only returns
 * type names, taken from constants on the managers of those services, and makes no platform
 * itself. GDPR and ATT share one manager, as do local and remote notifications, so each of these
 * pairs is told apart by two constants.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.AppGroup;
using Zorvane.MarketingSDK.Core.AppTracking;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Dummy;

/// <summary>The platforms of a game that talks to no outside service.</summary>
public sealed class DummySDKPlatformSet : ISDKPlatformSetBase
{
    /// <summary>
    /// Several dummy platforms take this as their PlatformID, so a change here renames them
    /// together.
    /// </summary>
    internal const string PlatformID = "Dummy";

    /// <summary>
    /// An array, since analytics alone may name several platforms at once.
    /// </summary>
    public string[] GetAnalyticsPlatformTypeNames() => [AnalyticsManager.DummyPlatformTypeName];

    public string GetAdsPlatformTypeName() => AdManager.DummyPlatformTypeName;

    public string GetAppTrackingPlatformTypeName() => AppTrackingManager.DummyPlatformTypeName;

    public string GetRemoteConfigPlatformTypeName() => RemoteConfigManager.DummyPlatformTypeName;

    public string GetGDPRPlatformTypeName() => DataCollectionManager.DummyGDPRPlatformTypeName;

    public string GetATTPlatformTypeName() => DataCollectionManager.DummyATTPlatformTypeName;

    public string GetAppGroupPlatformTypeName() => AppGroupManager.DummyPlatformTypeName;

    public string GetLocalNotificationPlatformTypeName() => NotificationManager.DummyLocalPlatformTypeName;

    public string GetRemoteNotificationPlatformTypeName() => NotificationManager.DummyRemotePlatformTypeName;
}

/*
 * Tells which platform classes make up a set by returning their type names as strings; analytics
 * can name several, while each other service has one.
 */
namespace Zorvane.MarketingSDK.Core;

/// <summary>A choice of platforms that belong together.</summary>
public interface ISDKPlatformSetBase
{
    string[] GetAnalyticsPlatformTypeNames();

    string GetAdsPlatformTypeName();

    string GetAppTrackingPlatformTypeName();

    string GetRemoteConfigPlatformTypeName();

    string GetGDPRPlatformTypeName();

    string GetATTPlatformTypeName();

    string GetAppGroupPlatformTypeName();

    string GetLocalNotificationPlatformTypeName();

    string GetRemoteNotificationPlatformTypeName();
}

namespace Zorvane.MarketingSDK.Core;

/// <summary>The full type name of each feature's platform. An empty or unknown name gives the dummy.</summary>
public abstract class PlatformTypeNames
{
    public string[] AnalyticsPlatformTypeName = [];
    public string AdPlatformTypeName = "";
    public string NativeAdPlatformTypeName = "";
    public string AudioAdPlatformTypeName = "";
    public string AppTrackingPlatformTypeName = "";
    public string RemoteConfigPlatformTypeName = "";
    public string GDPRPlatformTypeName = "";
    public string ATTPlatformTypeName = "";
    public string AppGroupPlatformTypeName = "";
    public string LocalNotificationPlatformTypeName = "";
    public string RemoteNotificationPlatformTypeName = "";
    public string BackendServicePlatformTypeName = "";
    public string SocialGroupPlatformTypeName = "";
}

/*
 * Names one platform type for each service, in fields inherited from PlatformTypeNames, and
 * exposes them through the getters of ISDKPlatformSetBase. Settings.UpdateSDKPlatform calls the
 * getters one by one, so a new kind of platform needs a getter here and a line there, or the
 * settings keep their former value.
 */
namespace Zorvane.MarketingSDK.Core;

/// <summary>The kind of build that a platform set is meant for.</summary>
public enum SDKPackageType
{
    None,
    Test,
    Release,
}

/// <summary>A named platform set, which <see cref="Settings.UpdateSDKPlatform"/> copies into the settings.</summary>
public sealed class SDKPlatformSetObject(string name) : PlatformTypeNames, ISDKPlatformSetBase
{
    /// <summary>
    /// Starts as None, the enumeration's zero value. UpdateSDKPlatform does not carry it into the
    /// settings.
    /// </summary>
    public SDKPackageType PackageType;

    public string Name => name;

    /// <summary>
    /// No copy of the array is made here, so treat the result as read-only.
    /// </summary>
    public string[] GetAnalyticsPlatformTypeNames() => AnalyticsPlatformTypeName;

    public string GetAdsPlatformTypeName() => AdPlatformTypeName;

    public string GetNativeAdsPlatformTypeName() => NativeAdPlatformTypeName;

    public string GetAudioAdsPlatformTypeName() => AudioAdPlatformTypeName;

    public string GetAppTrackingPlatformTypeName() => AppTrackingPlatformTypeName;

    public string GetRemoteConfigPlatformTypeName() => RemoteConfigPlatformTypeName;

    public string GetGDPRPlatformTypeName() => GDPRPlatformTypeName;

    public string GetATTPlatformTypeName() => ATTPlatformTypeName;

    public string GetAppGroupPlatformTypeName() => AppGroupPlatformTypeName;

    public string GetLocalNotificationPlatformTypeName() => LocalNotificationPlatformTypeName;

    public string GetRemoteNotificationPlatformTypeName() => RemoteNotificationPlatformTypeName;

    public string GetBackendServicePlatformTypeName() => BackendServicePlatformTypeName;

    public string GetSocialGroupPlatformTypeName() => SocialGroupPlatformTypeName;
}

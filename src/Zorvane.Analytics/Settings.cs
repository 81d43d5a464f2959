/*
 * Gives read-only access to the SDK's settings, some of them converted to the types that analytics
 * uses. The properties read Sdk.Settings anew through OfSdk at each call, so they follow a
 * replacement and throw while there are no settings.
 */
using Zorvane.Analytics.Network;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Utilities;
using GameType = Zorvane.Analytics.Events.GameType;
using SdkSettings = Zorvane.MarketingSDK.Core.Settings;

namespace Zorvane.Analytics;

/// <summary>The client's view of the marketing SDK's settings; it has none of its own.</summary>
internal static class Settings
{
    public static SdkSettings OfSdk => Sdk.Settings ?? throw new InvalidOperationException("The SDK has no settings.");

    public static string AppName => OfSdk.OverrideAppName;

    public static int AppVersion => OfSdk.AppVersion;

    public static string IOSId => OfSdk.SDKConfigs.IOSAppId;

    /// <summary>
    /// The cast matches the two enums by number, not by name, so their values must be kept in step.
    /// </summary>
    public static GameType GameType => (GameType)OfSdk.GameType;

    public static LogLevel LogLevel => OfSdk.LogLevel;

    public static string CachePassPhrase => OfSdk.MetricoveCachePassPhrase;

    /// <summary>
    /// Any value other than Production, including one added later, gives Development.
    /// </summary>
    public static ClientEnvironment Environment => OfSdk.TrackingEnvironment == ZVTrackingEnvironment.Production
        ? ClientEnvironment.Production
        : ClientEnvironment.Development;

    public static ClientOptions ClientOptions =>
        new(OfSdk.MetricoveConfigUrl) { DevConfigUrl = OfSdk.MetricoveDevConfigUrl };
}

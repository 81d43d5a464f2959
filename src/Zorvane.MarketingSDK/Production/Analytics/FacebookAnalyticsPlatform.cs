/*
 * Forwards analytics calls to the Facebook service, which is started only when an app id is
 * configured. Initialize stores the sharing flag and begins the start; InitCallback then applies
 * the flag, activates the app and calls InitializeFinished. DataSharableChanged writes the same
 * field, so a change made while the start is pending is picked up by the callback. Parameters pass
 * through ToMap on their way to the service.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Facebook;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Analytics;

namespace Zorvane.MarketingSDK.Production.Analytics;

/// <summary>Turns the SDK's analytics calls into Facebook app events.</summary>
public sealed class FacebookAnalyticsPlatform(Component monoHandler, Settings settings)
    : GenericEventPlatform(monoHandler, settings)
{
    private const string NoParameters = "Facebook, no parameters found to send with event, use LogGenericEvent instead.";

    /// <summary>
    /// Held in a field because InitCallback takes no arguments and must apply the latest choice,
    /// not the one current when Init was called.
    /// </summary>
    private bool isDataSharable;

    public override string PlatformID { get; protected set; } = "Facebook";

    public override string? UserId { get; protected set; } = "";

    private static IFacebook Facebook => Services.Facebook;

    public override void Initialize(bool dataSharable)
    {
        isDataSharable = dataSharable;
        if (string.IsNullOrEmpty(Settings.SDKConfigs.FacebookAppId))
        {
            SDKLog.Warning("Facebook, Facebook app id not set canceling initialization.");
        }
        else if (Facebook.IsInitialized)
        {
            SDKLog.Info("Facebook, SDK already initialized.");
        }
        else
        {
            SDKLog.Info("Facebook, starting SDK initialize.");
            Facebook.Init(InitCallback);
        }
    }

    public override void DataSharableChanged(bool dataSharable)
    {
        isDataSharable = dataSharable;
        // Before the start has completed the new value is only stored, and InitCallback applies it
        // later.
        if (Facebook.IsInitialized)
        {
            ApplyDataSharable();
        }
    }

    public override void OnApplicationPause(bool pause)
    {
        // A false pause means the app has come back to the front. The first activation belongs to
        // InitCallback, so a resume before the start completes is ignored here.
        if (!pause && Facebook.IsInitialized)
        {
            SDKLog.Info("Facebook, SDK already initialized, calling Activate App.");
            Facebook.ActivateApp();
        }
    }

    public override void LogGenericEvent(string key)
    {
        Facebook.LogAppEvent(key);
        SDKLog.Info($"Facebook, log event with key '{key}' sent.");
    }

    public override void LogGenericEventWithValue(string key, float value, EventParameters? parameters)
    {
        // The pattern covers a null and an empty list alike; in both cases the value is not sent
        // either.
        if (parameters is null or [])
        {
            SDKLog.Error(NoParameters);
            return;
        }

        Facebook.LogAppEvent(key, value, ToMap(parameters));
        SDKLog.Info($"Facebook, parametered log event with key '{key}' : value '{value}' sent.");
    }

    public override void LogGenericEventWithParams(string key, EventParameters? parameters)
    {
        if (parameters is null or [])
        {
            SDKLog.Error(NoParameters);
            return;
        }

        Facebook.LogAppEvent(key, parameters: ToMap(parameters));
        SDKLog.Info($"Facebook, parametered log event with key '{key}' sent.");
    }

    /// <summary>A repeated name keeps its first value.</summary>
    private static Dictionary<string, object?> ToMap(EventParameters parameters) =>
        parameters.DistinctBy(pair => pair.Name).ToDictionary();

    private void InitCallback()
    {
        // The callback alone does not mean success, so the service's state decides. On failure
        // InitializeFinished is not called.
        if (!Facebook.IsInitialized)
        {
            SDKLog.Error("Facebook, failed to initialize SDK.");
            return;
        }

        // Both sharing switches are set before ActivateApp, so that the activation already runs
        // under the player's choice.
        ApplyDataSharable();
        Facebook.ActivateApp();
        SDKLog.Info("Facebook, SDK initialized.");
        InitializeFinished();
    }

    private void ApplyDataSharable()
    {
        Facebook.SetAutoLogAppEventsEnabled(isDataSharable);
        Facebook.SetAdvertiserIdCollectionEnabled(isDataSharable);
    }
}

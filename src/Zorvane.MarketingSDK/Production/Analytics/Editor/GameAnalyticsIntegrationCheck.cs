/*
 * Produces an error message for each GameAnalytics key that is null or empty, taking the keys from
 * the SDK's configs and then from the Android entries in the service's platform list. It applies
 * only when the settings name GameAnalyticsPlatform. Keys and messages are both lazy, so the
 * configs and the service are read when the caller enumerates the result, and again on a second
 * enumeration.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.IntegrationCheck;

namespace Zorvane.MarketingSDK.Production.Analytics.Editor;

/// <summary>Finds the GameAnalytics keys that are missing, in the SDK's settings and in the service's own.</summary>
public sealed class GameAnalyticsIntegrationCheck : IIntegrationCheck
{
    /// <summary>
    /// Matches on the full type name, so moving or renaming the platform class changes what the
    /// settings must hold.
    /// </summary>
    public bool IsShouldIntegrationCheck(Settings settings) =>
        settings.AnalyticsPlatformTypeName.Contains(typeof(GameAnalyticsPlatform).FullName);

    public IEnumerable<IntegrationCheckMessage> IntegrationCheck(Settings settings) =>
        from key in Keys(settings.SDKConfigs)
        where string.IsNullOrEmpty(key.Value)
        select new IntegrationCheckMessage(this, IntegrationCheckMessage.Type.Error, $"{key.Name} can not be empty.");

    private static IEnumerable<(string Name, string Value)> Keys(SDKConfigs configs)
    {
        yield return ("GameAnalytics Android Game Key", configs.GameAnalyticsAndroidGameKey);
        yield return ("GameAnalytics Android Secret Key", configs.GameAnalyticsAndroidSecretKey);
        // With no Android entry this loop yields nothing, and only the two config keys are
        // checked.
        foreach (var target in Services.GameAnalytics.Platforms.Where(target => target.System == PhoneSystem.Android))
        {
            yield return ($"Resources/GameAnalytics/Settings - {target.System} Game Key", target.GameKey);
            yield return ($"Resources/GameAnalytics/Settings - {target.System} Secret Key", target.SecretKey);
        }
    }
}

/*
 * Finds the concrete checks in TypeRegistry by reflection, creates each one anew on every call and
 * gathers the messages of those that concern the settings.
 */
namespace Zorvane.MarketingSDK.Core.IntegrationCheck;

/// <summary>Runs every registered check that concerns the game's settings.</summary>
public static class IntegrationChecker
{
    /// <summary>
    /// Gives an empty list without settings. A check needs a public parameterless constructor, or
    /// Activator.CreateInstance throws.
    /// </summary>
    public static List<IntegrationCheckMessage> GetIntegrationMessages() => Sdk.Settings is not { } settings
        ? []
        : TypeRegistry.Types
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IIntegrationCheck)))
            .Select(type => (IIntegrationCheck)Activator.CreateInstance(type)!)
            .Where(check => check.IsShouldIntegrationCheck(settings))
            .SelectMany(check => check.IntegrationCheck(settings))
            .ToList();
}

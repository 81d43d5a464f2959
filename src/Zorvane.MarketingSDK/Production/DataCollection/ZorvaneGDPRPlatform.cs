/*
 * Looks up the player's location and reports through SendGdprComplianceResult whether the GDPR
 * applies, with the country code. Fetch does nothing until Initialize has run, and its answer
 * comes through a callback.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Production.DataCollection;

/// <summary>Asks the maker's consent service whether the GDPR applies where the player is.</summary>
public sealed class ZorvaneGDPRPlatform(Component monoHandler, Settings settings)
    : GDPRPlatformBase(monoHandler, settings)
{
    public override void Initialize() => InitializeFinished();

    public override void Fetch()
    {
        if (!IsInitialized)
        {
            return;
        }

        SDKLog.Info("ZorvaneGDPRPlatform - fetch gdpr status");
        UserUtils.RequestLocationInfo((gdprApplies, countryCode) =>
        {
            // An empty country code outweighs the flag and gives Unknown; "DE" with a true flag
            // gives Applies and "DE".
            var (result, country) = string.IsNullOrEmpty(countryCode)
                ? (GDPRComplianceResult.Unknown, UnknownCountry)
                : (gdprApplies ? GDPRComplianceResult.Applies : GDPRComplianceResult.DoesNotApply, countryCode);
            SDKLog.Info($"ZorvaneGDPRPlatform - GDPR Status - {result}");
            SendGdprComplianceResult(result, country);
        });
    }
}

/*
 * Answers each Fetch with an unknown result and country before the call returns, so there is no
 * lookup to wait for.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Dummy.DataCollection;

/// <summary>Never knows where the player is.</summary>
public sealed class DummyGDPRPlatform(Component monoHandler, Settings settings) : GDPRPlatformBase(monoHandler, settings)
{
    public override void Fetch() => SendGdprComplianceResult(GDPRComplianceResult.Unknown, UnknownCountry);
}

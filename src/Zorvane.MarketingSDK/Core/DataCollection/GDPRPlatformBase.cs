namespace Zorvane.MarketingSDK.Core.DataCollection;

/// <summary>Finds out whether the GDPR applies to this player.</summary>
public abstract class GDPRPlatformBase(Component monoHandler, Settings settings) : PlatformBase(monoHandler, settings)
{
    protected const string UnknownCountry = "ZZ";

    /// <summary>Carries the result and the player's country code.</summary>
    public event Action<GDPRComplianceResult, string>? OnGDPRComplianceResult;

    public virtual void Initialize() { }

    public abstract void Fetch();

    protected void SendGdprComplianceResult(GDPRComplianceResult result, string countryCode) =>
        OnGDPRComplianceResult?.Invoke(result, countryCode);
}

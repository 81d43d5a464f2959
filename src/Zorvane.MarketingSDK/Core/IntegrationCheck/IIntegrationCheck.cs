namespace Zorvane.MarketingSDK.Core.IntegrationCheck;

/// <summary>Looks for mistakes in how a game has set up one service.</summary>
public interface IIntegrationCheck
{
    bool IsShouldIntegrationCheck(Settings settings);

    IEnumerable<IntegrationCheckMessage> IntegrationCheck(Settings settings);
}

/// <summary>One mistake, and the check that found it.</summary>
public sealed record IntegrationCheckMessage(
    IIntegrationCheck integrationCheck, IntegrationCheckMessage.Type type, string description)
{
    /// <summary>How grave a finding is.</summary>
    public enum Type
    {
        Warning,
        Error,
    }
}

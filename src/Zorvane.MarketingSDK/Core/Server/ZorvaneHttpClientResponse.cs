namespace Zorvane.MarketingSDK.Core.Server;

/// <summary>How a request ended, with the body that came (empty when none did).</summary>
public sealed record ZorvaneHttpClientResponse(
    ZorvaneHttpClientResponse.Result result, string error = "", string response = "")
{
    /// <summary>How a request ended.</summary>
    public enum Result
    {
        None,
        Success,
        ConnectionError,
        ProtocolError,
        DataProcessingError,
        Canceled,
        Unknown,
    }
}

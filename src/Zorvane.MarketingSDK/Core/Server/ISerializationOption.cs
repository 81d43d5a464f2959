using Newtonsoft.Json;

namespace Zorvane.MarketingSDK.Core.Server;

/// <summary>The format of a request's and its answer's bodies.</summary>
public interface ISerializationOption
{
    string ContentType { get; }

    T? Deserialize<T>(string text);
}

/// <summary>Bodies in JSON.</summary>
public sealed class JsonSerializationOption : ISerializationOption
{
    public string ContentType => "application/json";

    public T? Deserialize<T>(string text) => JsonConvert.DeserializeObject<T>(text);
}

using Newtonsoft.Json.Linq;

namespace Zorvane.Analytics.Events;

/// <summary>Anything that becomes part of an event: a record, the global data or the user data.</summary>
public interface IAnalyticData
{
    /// <summary>The kinds of user data that are merged into it, if any.</summary>
    Type[]? DependencyTypes => null;

    JObject ToJObject();

    string ToJson();
}

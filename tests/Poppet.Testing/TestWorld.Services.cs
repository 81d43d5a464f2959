using System.Text.Json.Nodes;

namespace Poppet.Testing;

/// <summary>One line of <c>services.jsonl</c>.</summary>
public sealed record ServiceCall(string Service, string Call, JsonNode Args)
{
    /// <summary>A text argument as it stands, any other as JSON; null when the call has no such argument.</summary>
    public string? this[string name] => Args[name] is JsonValue value ? $"{value}" : Args[name]?.ToJsonString();
}

// What the outside services have been told.
public partial class TestWorld
{
    /// <summary>This run's calls, in order: all of them, those to one service, or those of one name.</summary>
    public IReadOnlyList<ServiceCall> CallsTo(string? service = null, string? call = null)
    {
        var path = Path.Combine(Host.DataFolder, "services.jsonl");
        if (!File.Exists(path))
        {
            return [];
        }

        using var journal = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. journal.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => new ServiceCall($"{line["service"]}", $"{line["call"]}", line["args"]!))
                .Where(made => made.Service == (service ?? made.Service) && made.Call == (call ?? made.Call)),
        ];
    }

    /// <summary>The analytics events that have reached Firebase, by name, with their parameters as JSON.</summary>
    public IReadOnlyList<(string Name, string Parameters)> AnalyticsEvents =>
        [.. CallsTo("FirebaseAnalytics", "LogEvent").Select(made => (made["name"]!, made["parameters"]!))];
}

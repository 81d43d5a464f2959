/*
 * Moves remote values through stages: FetchAsync parses the file into fetched, ActivateAsync makes
 * that the activated set and stores it in Prefs, and the getters read activated first, then the
 * defaults. A fetch alone changes nothing that is read. The file and the stored copy both go
 * through Parse, which reduces each value to text, and GetLong and GetBool interpret the text that
 * GetString gives.
 */
using System.Globalization;
using System.Text.Json;

namespace Zorvane.LocalServices.Firebase;

/// <summary>Serves <c>remote-config.json</c>, and keeps the activated values among the preferences.</summary>
public sealed class LocalFirebaseRemoteConfig() : StandIn("FirebaseRemoteConfig"), IFirebaseRemoteConfig
{
    public const string FileName = "remote-config.json";

    private const string ActivatedPrefsKey = "LocalServices_ActivatedRemoteConfig";

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private IReadOnlyDictionary<string, object?> defaults = new Dictionary<string, object?>();
    /// <summary>
    /// Read at construction, so values activated in an earlier run are served before any fetch.
    /// </summary>
    private Dictionary<string, string> activated = ReadActivated();
    /// <summary>
    /// Null until a fetch succeeds. A later fetch that fails leaves the earlier result here, still
    /// ready to activate.
    /// </summary>
    private Dictionary<string, string>? fetched;

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults)
    {
        Record(defaults);
        this.defaults = defaults;
        return NextFrame();
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        Record(new { cacheExpiration });
        await NextFrame();
        try
        {
            var path = DataFolder.PathOf(FileName);
            // A missing file counts as a successful fetch of no values, so activating it leaves
            // only the defaults.
            fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            Info = new FetchInfo(LastFetchStatus.Success, Time: Clock.UtcNow);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileTrouble(error))
        {
            Log.Error($"{FileName} cannot be read, so the remote values stay as they were: {error.Message}");
            Info = new FetchInfo(LastFetchStatus.Failure, FetchFailureReason.Invalid);
        }
    }

    public async Task<bool> ActivateAsync()
    {
        Record();
        await NextFrame();
        if (fetched is null)
        {
            return false;
        }

        activated = fetched;
        Prefs.SetString(ActivatedPrefsKey, JsonSerializer.Serialize(activated));
        return true;
    }

    /// <summary>
    /// The switch binds tighter than ??, so it shapes only the default. An enum default reads as
    /// its number, which GetLong can parse. An unknown key reads as an empty text, on which GetLong
    /// and GetBool throw a FormatException.
    /// </summary>
    public string GetString(string key) => activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) switch
    {
        Enum choice => choice.ToString("D"),
        var value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// The decimal point is allowed for whole numbers written as fractions: "7.0" gives 7, while
    /// "7.5" throws an OverflowException.
    /// </summary>
    public long GetLong(string key) =>
        long.Parse(GetString(key), NumberStyles.Integer | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);

    /// <summary>
    /// Served booleans arrive as "1" or "0", but a bool default reads as "True" or "False", which
    /// falls to bool.Parse.
    /// </summary>
    public bool GetBool(string key) => GetString(key).Trim() switch
    {
        "1" => true,
        "0" => false,
        var text => bool.Parse(text),
    };

    private static Dictionary<string, string> ReadActivated()
    {
        try
        {
            return Parse(Prefs.GetString(ActivatedPrefsKey, "{}"));
        }
        catch (JsonException)
        {
            Log.Error("The remote values kept from an earlier run cannot be read, so the defaults hold.");
            return [];
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            // A JsonException, so that both callers handle a wrong root just as they handle
            // malformed text.
            throw new JsonException("It is not a JSON object.");
        }

        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A null entry is left out, so its key falls back to the default.
            if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                // A repeated name keeps its last value. The array [3, true] is kept as "3_1".
                values[entry.Name] = AsServed(entry.Value);
            }
        }

        return values;
    }

    // The service knows only texts; an array travels as its elements joined by underscores.
    private static string AsServed(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.True => "1",
        JsonValueKind.False => "0",
        JsonValueKind.Array => string.Join('_', value.EnumerateArray().Select(AsServed)),
        _ => value.GetRawText(),
    };
}

/*
 * Loads the preferences once, on construction, into Values, which Prefs then reads and changes
 * directly. TrySave writes the whole dictionary back by replacing the file. The text alone carries
 * the type of a number, so ValueOf and ToJson must agree on how ints and floats look.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Poppet.Engine.Storage;

/// <summary>The preferences on disk: one flat JSON object, in which a float always has a point or an exponent.</summary>
internal sealed class PrefsFile
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path;
    /// <summary>
    /// Turns false when an unreadable file could not be moved aside; TrySave then refuses for the
    /// life of this instance, so that file is not overwritten.
    /// </summary>
    private readonly bool mayOverwrite = true;

    // Kept from save to save, since a game saves in play.
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Utf8JsonWriter json;
    private readonly Action save;

    public PrefsFile(string path)
    {
        this.path = path;
        json = new Utf8JsonWriter(buffer, Readable);
        save = () => SafeFile.Replace(path, ToJson());
        try
        {
            if (File.Exists(path))
            {
                Read();
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || SafeFile.IsFileTrouble(exception))
        {
            // Drops the entries read before the failure. A root that is not an object, such as [],
            // also lands here, through InvalidOperationException.
            Values.Clear();
            mayOverwrite = DataFolder.TryWrite(() =>
                Log.Error($"The preferences are unreadable and were set aside as {SafeFile.SetAside(path)}."));
        }
    }

    public Dictionary<string, object> Values { get; } = [];

    public bool TrySave() => mayOverwrite && DataFolder.TryWrite(save);

    // A value of a kind that the game never writes is carried along untouched.
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => element.Clone(),
    };

    private void Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // The document is disposed when Read ends, so ValueOf clones any element it keeps. Of
            // duplicate names, the last wins.
            Values[property.Name] = ValueOf(property.Value);
        }
    }

    /// <summary>
    /// The span points into the shared buffer and holds only until the next call resets it.
    /// </summary>
    private ReadOnlySpan<byte> ToJson()
    {
        buffer.ResetWrittenCount();
        // A finished writer takes no second root value until it is reset.
        json.Reset();
        json.WriteStartObject();
        foreach (var (name, value) in Values)
        {
            json.WritePropertyName(name);
            switch (value)
            {
                case string text:
                    json.WriteStringValue(text);
                    break;
                case int whole:
                    json.WriteNumberValue(whole);
                    break;
                case float number:
                    var digits = number.ToString(CultureInfo.InvariantCulture);
                    // 3f prints as "3", which would load as an int and make GetFloat give its
                    // default; "3.0" fails TryGetInt32 and stays a float. 1E+20 already has its
                    // exponent.
                    json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : $"{digits}.0");
                    break;
                case JsonElement foreign:
                    foreign.WriteTo(json);
                    break;
            }
        }

        json.WriteEndObject();
        // Until this flush, the writer may hold bytes that WrittenSpan would miss.
        json.Flush();
        return buffer.WrittenSpan;
    }
}

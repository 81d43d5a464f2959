using System.Text.Json;
using System.Text.Json.Serialization;

namespace Poppet.Utilities.Video;

/// <summary>
/// Reads one of the overlay's named choices. A name that is none of them, such as a font that is not offered, costs a
/// line of its own and leaves the choice at its default, so that the rest of the file still applies.
/// </summary>
internal sealed class ChoiceConverter<T>(T fallback) : JsonConverter<T>
    where T : struct, Enum
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            // A number out of range is kept, and whoever uses the choice falls back on it.
            return (T)Enum.ToObject(typeof(T), reader.GetInt32());
        }

        var name = reader.TokenType == JsonTokenType.String
            ? reader.GetString()!
            : throw new JsonException($"A {typeof(T).Name} is a name.");
        foreach (var choice in Enum.GetValues<T>())
        {
            if (string.Equals(choice.ToString(), name, StringComparison.OrdinalIgnoreCase))
            {
                return choice;
            }
        }

        var offered = string.Join(", ", Enum.GetNames<T>());
        Log.Warning($"{VideoRecordingFile.Name}: \"{name}\" is no {typeof(T).Name} ({offered}), so it stays {fallback}.");
        return fallback;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

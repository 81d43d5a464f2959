using Newtonsoft.Json;

namespace Zorvane.Analytics.Json;

/// <summary>Writes and reads one kind of value, and fails the whole record on one that the schema forbids.</summary>
internal abstract class SchemaConverter<T>(string typeName) : JsonConverter
    where T : notnull
{
    public sealed override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) == typeof(T);

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteValue(Encode((T)value) ?? throw new JsonSerializationException($"Cannot marshal type {typeName}"));
    }

    public sealed override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        return Decode(reader, serializer) ?? throw new JsonSerializationException($"Cannot unmarshal type {typeName}");
    }

    /// <summary>The value as it is written, or null when it is forbidden.</summary>
    protected abstract object? Encode(T value);

    /// <summary>The value at the reader, or null when it is forbidden.</summary>
    protected abstract object? Decode(JsonReader reader, JsonSerializer serializer);
}

/// <summary>Lets the values that pass a test through unchanged.</summary>
internal sealed class CheckConverter<T>(string typeName, Predicate<T> accepts) : SchemaConverter<T>(typeName)
    where T : notnull
{
    protected override object? Encode(T value) => accepts(value) ? value : null;

    protected override object? Decode(JsonReader reader, JsonSerializer serializer) =>
        Encode(serializer.Deserialize<T>(reader)!);
}

/// <summary>Spells the members of an enumeration.</summary>
internal sealed class SpellingConverter<T>(string typeName, params (T Member, string Spelling)[] spellings)
    : SchemaConverter<T>(typeName)
    where T : struct, Enum
{
    private readonly Dictionary<T, string> spellingOf = spellings.ToDictionary();
    private readonly Dictionary<string, T> memberOf = spellings.ToDictionary(s => s.Spelling, s => s.Member);

    protected override object? Encode(T value) => spellingOf.GetValueOrDefault(value);

    protected override object? Decode(JsonReader reader, JsonSerializer serializer) =>
        reader.Value is string text && memberOf.TryGetValue(text, out var member) ? member : null;
}

/*
 * Moves a DataUnion to and from bare JSON without any wrapper object, one converter instance
 * serving one kind of record.
 */
using Newtonsoft.Json;
using Zorvane.Analytics.Events.Records;

namespace Zorvane.Analytics.Json;

/// <summary>Writes a union as the one value that it holds, and reads it by the kind of the token.</summary>
internal sealed class DataUnionConverter<TRecord> : JsonConverter<DataUnion<TRecord>>
    where TRecord : JsonRecord
{
    /// <summary>
    /// Used only in the error text of ReadJson: IAPData gives "IapDataUnion", while DiffData takes
    /// the general form, "DiffDataUnion".
    /// </summary>
    private static string Name => typeof(TRecord).Name switch
    {
        nameof(IAPData) => "IapDataUnion",
        nameof(SessionData) => "Session",
        nameof(SignUpData) => "SignUp",
        var record => $"{record}Union",
    };

    /// <summary>
    /// Hands on the inner value, because serializing the union itself would lead back here without
    /// end.
    /// </summary>
    public override void WriteJson(JsonWriter writer, DataUnion<TRecord> value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value.Value);

    /// <summary>
    /// The reader already stands on the value's first token, whose kind picks the type; the union's
    /// implicit operator then wraps the result. So 5 stays a long and 5.0 becomes a double. A token
    /// outside the list, such as undefined, throws.
    /// </summary>
    public override DataUnion<TRecord> ReadJson(
        JsonReader reader,
        Type objectType,
        DataUnion<TRecord> existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) => reader.TokenType switch
        {
            JsonToken.Null => default(DataUnion<TRecord>),
            JsonToken.Integer => serializer.Deserialize<long>(reader),
            JsonToken.Float => serializer.Deserialize<double>(reader),
            JsonToken.Boolean => serializer.Deserialize<bool>(reader),
            JsonToken.String or JsonToken.Date => serializer.Deserialize<string>(reader),
            JsonToken.StartArray => serializer.Deserialize<List<object?>>(reader),
            JsonToken.StartObject => serializer.Deserialize<TRecord>(reader),
            _ => throw new JsonSerializationException($"Cannot unmarshal type {Name}"),
        };
}

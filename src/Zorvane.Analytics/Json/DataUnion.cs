/*
 * Holds one value as an object, which the implicit operators put in and the typed accessors take
 * out. An accessor gives null when the value is of another kind, so a caller has to try the kinds
 * it expects. FromJson and ToJson go through Converter.Settings, whose resolver supplies
 * DataUnionConverter for this type.
 */
using Newtonsoft.Json;

namespace Zorvane.Analytics.Json;

/// <summary>Any one JSON value, where an object is a record of kind <typeparamref name="TRecord"/>.</summary>
public readonly struct DataUnion<TRecord>
    where TRecord : JsonRecord
{
    internal DataUnion(object? value) => Value = value;

    /// <summary>
    /// Also true for a default union and for one made from a null text, list or record.
    /// </summary>
    public bool IsNull => Value is null;

    public long? Integer => Value as long?;

    /// <summary>
    /// Nothing is converted: a union that holds the long 5 gives null here and 5 from Integer.
    /// </summary>
    public double? Double => Value as double?;

    public bool? Bool => Value as bool?;

    public string? String => Value as string;

    public List<object?>? AnythingArray => Value as List<object?>;

    public TRecord? Record => Value as TRecord;

    internal object? Value { get; }

    public static implicit operator DataUnion<TRecord>(long value) => new(value);

    public static implicit operator DataUnion<TRecord>(double value) => new(value);

    public static implicit operator DataUnion<TRecord>(bool value) => new(value);

    public static implicit operator DataUnion<TRecord>(string? value) => new(value);

    public static implicit operator DataUnion<TRecord>(List<object?>? value) => new(value);

    public static implicit operator DataUnion<TRecord>(TRecord? value) => new(value);

    public static DataUnion<TRecord> FromJson(string json) =>
        JsonConvert.DeserializeObject<DataUnion<TRecord>>(json, Converter.Settings);

    public string ToJson() => JsonConvert.SerializeObject(this, Converter.Settings);
}

/*
 * Builds the contract by which the serializer handles a type. CreateObjectContract decides how an
 * object is created, CreateProperties which properties it has and in what order, and Map how each
 * is named and checked. ResolveContractConverter supplies the converter for unions.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zorvane.Analytics.Json;

/// <summary>Teaches the serializer the mapping and check attributes of the records.</summary>
internal sealed class RecordContractResolver : DefaultContractResolver
{
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        // A record is read back as it was written, so its constructor must not tidy the values again.
        var contract = base.CreateObjectContract(objectType);
        // Property initialisers do not run either: a UserData read without network_reachability
        // keeps null and does not take this device's state.
        contract.DefaultCreator = () => RuntimeHelpers.GetUninitializedObject(objectType);
        // With the flag false, the serializer prefers this creator to a constructor with
        // parameters.
        contract.DefaultCreatorNonPublic = false;
        return contract;
    }

    /// <summary>
    /// Each record kind needs its own closed converter type, which Activator creates through the
    /// parameterless constructor.
    /// </summary>
    protected override JsonConverter? ResolveContractConverter(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(DataUnion<>)
            ? (JsonConverter?)Activator.CreateInstance(
                typeof(DataUnionConverter<>).MakeGenericType(objectType.GenericTypeArguments))
            : base.ResolveContractConverter(objectType);

    /// <summary>
    /// For HyperCasualLevelData the order is level_id, level_time, event_name,
    /// event_schema_version, then old_level and the rest. GetCustomAttribute also looks at the
    /// overridden property, which is how an EventName override keeps its mapping.
    /// </summary>
    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
    [
        .. from member in type.GetProperties()
           let mapping = member.GetCustomAttribute<MappedAttribute>()
           where mapping is not null
           orderby mapping.Order, member.DeclaringType != type, member.MetadataToken
           select Map(member, mapping),
    ];

    private JsonProperty Map(PropertyInfo member, MappedAttribute mapping)
    {
        // Under OptIn the property would be ignored, as it has no JsonProperty attribute.
        var property = CreateProperty(member, MemberSerialization.OptOut);
        property.PropertyName = mapping.Name;
        property.Required = mapping.Presence;
        property.NullValueHandling = mapping.Nulls;
        // Without a check this is null, and the converters in the settings apply. Two check
        // attributes on one property would make the lookup throw.
        property.Converter = member.GetCustomAttribute<CheckAttribute>()?.CreateConverter();
        return property;
    }
}

/*
 * Turns JSON into a value of a requested type, or fills the fields of a type in place. The public
 * method parses the text once, and the private Deserialize then picks a reader by type and calls
 * itself for whatever lies inside. Null is the common sign for a value that does not fit, and each
 * caller decides what it means: a field is left alone, while an array element becomes null or
 * zero. A static class yields no object, since its static fields are set during the walk.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Poppet.Utilities.Saving;

/// <summary>Reads JSON as a value of a given type. What does not fit gives null and leaves its field as it was.</summary>
public static partial class SaveSystemDeserializer
{
    private const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static object? Deserialize(string jsonString, Type type)
    {
        ArgumentNullException.ThrowIfNull(jsonString);
        return Deserialize(Parse(jsonString), type);
    }

    /// <summary>
    /// Wraps the parser's exception so that callers see a bad argument; ReflectionSaveManager looks
    /// for the JsonException inside it.
    /// </summary>
    private static JsonElement Parse(string node)
    {
        try
        {
            return JsonElement.Parse(node);
        }
        catch (JsonException damage)
        {
            throw new ArgumentException("The text is not JSON.", nameof(node), damage);
        }
    }

    /// <summary>
    /// The first match wins, so the order counts. JSON null is settled before any reader sees it,
    /// and a nullable type is read as the type beneath it. A string takes what is not a string as
    /// raw text, so 12 becomes "12". The later readers for shapes and custom types may rely on the
    /// node being an object.
    /// </summary>
    private static object? Deserialize(JsonElement node, Type type) => type switch
    {
        _ when node.ValueKind == JsonValueKind.Null => null,
        _ when type == typeof(object) => DeserializeToObject(node),
        _ when type == typeof(string) => node.ValueKind == JsonValueKind.String ? node.GetString() : node.GetRawText(),
        _ when Nullable.GetUnderlyingType(type) is { } underlying => Deserialize(node, underlying),
        { IsEnum: true } => DeserializeToEnum(node, type),
        _ when type.IsPrimitive || type == typeof(decimal) => DeserializeToPrimitive(node, type),
        _ when IsDictionary(type) => DeserializeToIDictionary(node, type),
        _ when IsList(type) => DeserializeToIList(node, type),
        _ when node.ValueKind == JsonValueKind.Object =>
            DeserializeToShape(node, type) ?? DeserializeToCustom(node, type),
        _ => null,
    };

    /// <summary>
    /// With no type to go by, a number becomes a double, so 5 comes back as 5.0, and an object
    /// becomes a dictionary with string keys. Null was handled by the caller, which leaves true and
    /// false for the last case.
    /// </summary>
    private static object? DeserializeToObject(JsonElement node) => node.ValueKind switch
    {
        JsonValueKind.Array => Deserialize(node, typeof(object[])),
        JsonValueKind.Object => Deserialize(node, typeof(IDictionary)),
        JsonValueKind.Number => node.GetDouble(),
        JsonValueKind.String => node.GetString(),
        _ => node.GetBoolean(),
    };

    /// <summary>
    /// Takes names in any case as well as the digits that the serializer writes. TryParse also
    /// accepts a number that no member has; a failed parse is logged and leaves choice null.
    /// </summary>
    private static object? DeserializeToEnum(JsonElement node, Type type)
    {
        if (!Enum.TryParse(type, node.ToString(), ignoreCase: true, out var choice))
        {
            Log.Error($"{node.GetRawText()} is no value of {type.Name}.");
        }

        return choice;
    }

    private static object? DeserializeToPrimitive(JsonElement node, Type type)
    {
        var text = node.ToString();
        // The JSON kind must suit the type before the text is converted, so the string "5" is no
        // int. Floating-point types also take three words in quotes, because JSON has no number
        // for them; that case must stand before the general one.
        var fits = (Type.GetTypeCode(type), node.ValueKind) switch
        {
            (TypeCode.Boolean, var kind) => kind is JsonValueKind.True or JsonValueKind.False,
            (TypeCode.Char, var kind) => kind == JsonValueKind.String,
            (TypeCode.Single or TypeCode.Double, JsonValueKind.String) => text is "NaN" or "Infinity" or "-Infinity",
            (_, var kind) => kind == JsonValueKind.Number,
        };
        try
        {
            // Text of the right kind can still fail: 300 overflows a byte, 1.5 is no int and "ab"
            // is no char. All of these end as null.
            return fits ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture) : null;
        }
        catch (Exception misfit) when (misfit is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>Reads the engine's vectors, colours and boxes; null for any other type.</summary>
    private static object? DeserializeToShape(JsonElement node, Type type) => type switch
    {
        _ when type == typeof(Vector2) => Numbers(node, "x", "y").AsVector2(),
        _ when type == typeof(Vector3) => Numbers(node, "x", "y", "z").AsVector3(),
        _ when type == typeof(Vector4) => Numbers(node, "x", "y", "z", "w"),
        _ when type == typeof(Quaternion) => Numbers(node, "x", "y", "z", "w").AsQuaternion(),
        _ when type == typeof(Color) => Color.FromVector(Numbers(node, "r", "g", "b", "a")),
        _ when type == typeof(Rect) =>
            new Rect(Numbers(node, "x", "y").AsVector2(), Numbers(node, "width", "height").AsVector2()),
        _ when type == typeof(Bounds) =>
            new Bounds(Member<Vector3>(node, "center"), 2 * Member<Vector3>(node, "extents")),
        _ => null,
    };

    /// <summary>
    /// A component that is missing or does not fit stays zero: {"x":1,"y":2} read with four names
    /// gives (1, 2, 0, 0).
    /// </summary>
    private static Vector4 Numbers(JsonElement node, params ReadOnlySpan<string> names)
    {
        var numbers = Vector4.Zero;
        for (var i = 0; i < names.Length; i++)
        {
            numbers[i] = Member<float>(node, names[i]);
        }

        return numbers;
    }

    private static T Member<T>(JsonElement node, string name)
        where T : struct =>
        node.TryGetProperty(name, out var member) && Deserialize(member, typeof(T)) is T value ? value : default;

    private static object? DeserializeToCustom(JsonElement node, Type type)
    {
        // Static classes are abstract to the runtime, so they come here with no owner and only
        // their static fields are filled. A struct without a declared constructor starts zeroed.
        if (type.IsAbstract || type.GetConstructors(AnyConstructor) is not [var constructor, ..])
        {
            return DeserializeObject(node, type, type.IsValueType ? Activator.CreateInstance(type) : null);
        }

        // Lists the members that no constructor parameter has taken yet; TakeArgument removes from
        // it as the arguments are gathered, which is finished before the constructor runs.
        var unused = node.EnumerateObject().ToList();
        var made = constructor.Invoke([.. constructor.GetParameters().Select(TakeArgument)]);
        // If the constructor took each member, the fields are not touched. Otherwise the whole
        // node is walked again: for a constructor with x and the text {"x":1,"y":2}, y is left
        // over and goes to its field.
        return unused.Count == 0 ? made : DeserializeObject(node, type, made);

        object? TakeArgument(ParameterInfo parameter)
        {
            var index =
                unused.FindIndex(member => member.Name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase));
            if (index < 0)
            {
                // For a parameter of a value type, Invoke turns null into zero.
                return parameter.HasDefaultValue ? parameter.DefaultValue : null;
            }

            var argument = Deserialize(unused[index].Value, parameter.ParameterType);
            unused.RemoveAt(index);
            return argument;
        }
    }

    /// <summary>Fills fields by name; without an owner, only the type's static ones.</summary>
    private static object? DeserializeObject(JsonElement node, Type type, object? owner)
    {
        // A lookup allows one name to stand for several fields, as when a derived class hides an
        // inherited one, and gives an empty group for a name that no field has, so unknown members
        // are ignored.
        var fields = (owner is null ? [] : SavedFields.OfInstance(type))
            .Concat(SavedFields.OfClass(type))
            .ToLookup(field => field.Name);
        foreach (var member in node.EnumerateObject())
        {
            // Any is called for its early stop: the first field that accepts the value ends the
            // search, instance fields before static ones.
            _ = fields[member.Name].Any(field => DeserializeClassMember(member.Value, field, owner));
        }

        return owner;
    }

    private static bool DeserializeClassMember(JsonElement node, FieldInfo field, object? owner)
    {
        // An object already held is filled in place, so other references to it see the change,
        // members absent from the text keep their values, and even a read-only field can be
        // loaded. A value type is excluded because GetValue returns a boxed copy, and changes to
        // that would be lost.
        if (node.ValueKind == JsonValueKind.Object
            && field.GetValue(owner) is { } held and not (ValueType or string or IDictionary))
        {
            DeserializeObject(node, held.GetType(), held);
            return true;
        }

        // Null never overwrites a field, whether it stands in the text or comes from a misfit.
        if (field.CanBeSet() && Deserialize(node, field.FieldType) is { } value)
        {
            field.SetValue(owner, value);
            return true;
        }

        return false;
    }
}

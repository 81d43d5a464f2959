/*
 * Turns values into the JSON that SaveSystemDeserializer reads. SerializeType starts from a
 * class's static fields and Serialize from an object's own; both hand each field value to
 * SerializeObject, which picks a form by type and comes back to Serialize for custom objects.
 * Everything in braces is put together by Members, so names are escaped in one place. Member names
 * and number forms must stay in step with the reader, or existing saves stop loading.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Poppet.Utilities.Saving;

/// <summary>Writes values as JSON by walking their public fields. A field that holds null is left out.</summary>
public static class SaveSystemSerializer
{
    /// <summary>
    /// Static fields have no owner, hence the null.
    /// </summary>
    public static string SerializeType(Type type) => SerializeFields(SavedFields.OfClass(type), null);

    public static string Serialize(object value)
    {
        // Objects that refer to each other must end in an exception, not in the end of the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return SerializeFields(SavedFields.OfInstance(value.GetType()), value);
    }

    /// <summary>
    /// The order matters: a string is also an IEnumerable and would otherwise become an array of
    /// characters, and NaN or an infinity must be caught before the plain numbers, as JSON has no
    /// number for them. An enum is written as its number, so renaming a member keeps old saves
    /// readable but renumbering changes their meaning.
    /// </summary>
    public static string SerializeObject(object? value) => value switch
    {
        null => "null",
        string or char => SerializeString($"{value}"),
        bool flag => SerializeBool(flag),
        Enum choice => choice.ToString("D"),
        float or double when !double.IsFinite(Convert.ToDouble(value)) => SerializeString($"{value}"),
        _ when value is decimal || value.GetType().IsPrimitive => $"{value}",
        Vector2 vector => SerializeVector2(vector),
        Vector3 vector => SerializeVector3(vector),
        Vector4 vector => SerializeVector4(vector),
        Quaternion rotation => SerializeQuaternion(rotation),
        Color color => SerializeColor(color),
        Rect rect => SerializeRect(rect),
        Bounds box => SerializeBounds(box),
        IEnumerable collection => SerializeEnumerable(collection),
        _ => Serialize(value),
    };

    private static string SerializeString(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    /// <summary>
    /// Formatting a bool directly gives True or False, which JSON does not accept.
    /// </summary>
    private static string SerializeBool(bool flag) => flag ? "true" : "false";

    private static string SerializeVector2(Vector2 v) => Members(("x", v.X), ("y", v.Y));

    private static string SerializeVector3(Vector3 v) => Members(("x", v.X), ("y", v.Y), ("z", v.Z));

    private static string SerializeVector4(Vector4 v) => Members(("x", v.X), ("y", v.Y), ("z", v.Z), ("w", v.W));

    private static string SerializeQuaternion(Quaternion rotation) => SerializeVector4(rotation.AsVector4());

    private static string SerializeColor(Color c) => Members(("r", c.R), ("g", c.G), ("b", c.B), ("a", c.A));

    private static string SerializeRect(Rect rect) =>
        Members(("x", rect.Min.X), ("y", rect.Min.Y), ("width", rect.Width), ("height", rect.Height));

    /// <summary>
    /// The reader doubles the extents when it rebuilds the box, so these must remain the extents
    /// and not the full size.
    /// </summary>
    private static string SerializeBounds(Bounds box) => Members(("center", box.Center), ("extents", box.Extents));

    /// <summary>
    /// Null items are written as null, unlike null fields, so that the others keep their index.
    /// </summary>
    private static string SerializeEnumerable(IEnumerable collection) => collection is IDictionary dictionary
        ? Members(dictionary.Keys.Cast<object>().Select(key => (key, dictionary[key])))
        : $"[{string.Join(',', collection.Cast<object?>().Select(SerializeObject))}]";

    private static string SerializeFields(IEnumerable<FieldInfo> fields, object? owner) => Members(fields
        .Select(field => (Name: (object)field.Name, Value: field.GetValue(owner)))
        .Where(member => member.Value is not null));

    /// <summary>
    /// A key that is not a string is first written as JSON and then quoted as a name, so the int 5
    /// becomes "5" and a text inside the key is escaped twice. FeedDictionary undoes this by
    /// parsing the name again.
    /// </summary>
    private static string SerializeDictionaryEntry((object Key, object? Value) entry) =>
        $"{SerializeString(entry.Key as string ?? SerializeObject(entry.Key))}:{SerializeObject(entry.Value)}";

    /// <summary>
    /// No members give {}, and the pairs ("x", 1) and ("y", 2) give {"x":1,"y":2}.
    /// </summary>
    private static string Members(params IEnumerable<(object Key, object? Value)> members) =>
        $"{{{string.Join(',', members.Select(SerializeDictionaryEntry))}}}";
}

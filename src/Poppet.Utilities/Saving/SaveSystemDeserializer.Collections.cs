/*
 * Decides which types count as lists or dictionaries and builds them from JSON. Lists of both
 * kinds are first read as an array, which a List then copies, while a dictionary is filled member
 * by member. Elements, keys and values go back through Deserialize, so collections can be nested.
 */
using System.Collections;
using System.Text.Json;

namespace Poppet.Utilities.Saving;

public static partial class SaveSystemDeserializer
{
    /// <summary>
    /// IList&lt;&gt; does not extend the non-generic IList, so a field declared as IList&lt;int&gt;
    /// needs the second test.
    /// </summary>
    private static bool IsList(Type type) => type.IsAssignableTo(typeof(IList)) || IsKindOf(type, typeof(IList<>));

    private static bool IsDictionary(Type type) =>
        type == typeof(IDictionary) || IsKindOf(type, typeof(Dictionary<,>)) || IsKindOf(type, typeof(IDictionary<,>));

    /// <summary>
    /// Compares the type's own definition, not its bases: a class derived from Dictionary&lt;,&gt;
    /// is no match.
    /// </summary>
    private static bool IsKindOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// Other lists, such as ArrayList or int[,], give null, so their field stays as it was.
    /// </summary>
    private static IList? DeserializeToIList(JsonElement node, Type type) => type switch
    {
        { IsSZArray: true } => DeserializeToArray(node, type.GetElementType()!),
        _ when type == typeof(Array) => DeserializeToArray(node, typeof(object)),
        _ when type == typeof(IList) => DeserializeToGenericList(node, typeof(object)),
        _ when IsKindOf(type, typeof(List<>)) || IsKindOf(type, typeof(IList<>)) =>
            DeserializeToGenericList(node, type.GenericTypeArguments[0]),
        _ => null,
    };

    /// <summary>An element that cannot be read keeps its place as null or zero, so that the others keep theirs.</summary>
    private static Array DeserializeToArray(JsonElement node, Type elementType)
    {
        // A node that is no array gives an empty array rather than null. As int[], the text
        // [1,"x",3] becomes 1, 0, 3, because SetValue stores null as zero.
        JsonElement[] elements = node.ValueKind == JsonValueKind.Array ? [.. node.EnumerateArray()] : [];
        var array = Array.CreateInstance(elementType, elements.Length);
        foreach (var (index, element) in elements.Index())
        {
            array.SetValue(Deserialize(element, elementType), index);
        }

        return array;
    }

    private static IList DeserializeToGenericList(JsonElement node, Type elementType)
    {
        var listType = typeof(List<>).MakeGenericType(elementType);
        // The brackets make the array a single argument; a string[] passed bare would be spread
        // over the constructor's parameters.
        return (IList)Activator.CreateInstance(listType, [DeserializeToArray(node, elementType)])!;
    }

    private static IDictionary DeserializeToIDictionary(JsonElement node, Type type)
    {
        var kinds = type.IsGenericType ? type.GenericTypeArguments : [typeof(string), typeof(object)];
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(kinds))!;
        if (node.ValueKind == JsonValueKind.Object)
        {
            FeedDictionary(dictionary, node, kinds[0], kinds[1]);
        }

        return dictionary;
    }

    private static void FeedDictionary(IDictionary dictionary, JsonElement node, Type keyType, Type valueType)
    {
        // A dictionary of value types refuses null, so a value that cannot be read is stored as
        // zero.
        var blank = valueType.IsValueType ? Activator.CreateInstance(valueType) : null;
        foreach (var member in node.EnumerateObject())
        {
            // JSON names are text, so a key of another type is JSON inside the name: "5" is parsed
            // again and read as the int 5. A key that gives null is skipped, and a repeated one
            // overwrites the earlier value.
            var key = keyType.IsAssignableFrom(typeof(string)) ? member.Name : Deserialize(Parse(member.Name), keyType);
            if (key is not null)
            {
                dictionary[key] = Deserialize(member.Value, valueType) ?? blank;
            }
        }
    }
}

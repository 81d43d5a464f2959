/*
 * Joins configuration by name to real classes and members. Platform classes are looked up in
 * TypeRegistry, so a class that is neither the SDK's own nor registered cannot be built from a
 * name. The field and property helpers build a member name from prefix, key and suffix, then read
 * or write it by reflection. A missing member is logged and not thrown, and the reader then
 * returns the caller's default.
 */
using System.Reflection;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Builds platforms from their type names, and reaches fields and properties by name.</summary>
public static class GenericUtilities
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;
    /// <summary>
    /// Without DoNotWrapExceptions, an exception from a platform's constructor would reach the
    /// caller inside a TargetInvocationException.
    /// </summary>
    private const BindingFlags Construct = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    /// <summary>Builds the registered class of that name, else the fallback; null when neither exists.</summary>
    public static T? CreateInstanceFromTypeName<T>(
        string? typeFullName, string? fallbackTypeFullName, object[] constructorParameters) where T : class
    {
        // The fallback is tried both when the first name is unknown and when its class is
        // unsuitable. The parameters must fit a public constructor of the class that is chosen, or
        // the creation throws.
        var type = FindPlatform<T>(typeFullName) ?? FindPlatform<T>(fallbackTypeFullName);
        return type is null ? null : (T?)Activator.CreateInstance(type, Construct, null, constructorParameters, null);
    }

    public static T GetStaticFieldWithReflection<T>(
        Type classType, string key, T defaultVal, string prefix = "", string suffix = "")
    {
        var name = prefix + key + suffix;
        if (classType.GetField(name, PublicStatic) is { } field)
        {
            // The cast does not convert: reading an int field with T as long throws, although the
            // field was found.
            return (T)field.GetValue(null)!;
        }

        Log.Error($"Couldn't found field : {name} in {classType} returning default value : {defaultVal}");
        return defaultVal;
    }

    public static void SetStaticFieldWithReflection<T>(
        Type classType, string key, T val, string prefix = "", string suffix = "")
    {
        var name = prefix + key + suffix;
        if (classType.GetField(name, PublicStatic) is { } field)
        {
            field.SetValue(null, val);
        }
        else
        {
            Log.Error($"Couldn't found field : {name} in {classType} so the value couldn't set");
        }
    }

    public static void SetPropertyWithReflection<T, TValue>(
        T source, string key, TValue val, string prefix = "", string suffix = "") where T : class
    {
        var name = prefix + key + suffix;
        // The search uses the object's runtime type, so a property declared only on a class
        // derived from T is found as well.
        if (source.GetType().GetProperty(name) is { } property)
        {
            property.SetValue(source, val);
        }
        else
        {
            Log.Error($"Couldn't found property : {name} in {source.GetType()} so the value couldn't set");
        }
    }

    /// <summary>A class is listed once for each of the bases that it derives from.</summary>
    public static Type[] GetInheritedClassTypes(params Type[] baseTypes) =>
        [.. TypeRegistry.Types.SelectMany(type => baseTypes.Where(type.IsSubclassOf).Select(_ => type))];

    /// <summary>
    /// Takes the short name without its namespace. Where two classes share it, the one registered
    /// first wins, and the SDK's own classes come before the game's.
    /// </summary>
    public static Type? GetClassType(string className) =>
        TypeRegistry.Types.FirstOrDefault(type => type.Name == className);

    public static string RemoveWhitespace(string input) =>
        string.Concat(input.Where(letter => !char.IsWhiteSpace(letter)));

    private static Type? FindPlatform<T>(string? fullName)
    {
        var type = TypeRegistry.Types.FirstOrDefault(type => type.FullName == fullName);
        // An unknown name returns null silently, while a known but unsuitable class is logged
        // below. IsSubclassOf is false for T itself, so only a concrete class derived from T
        // passes.
        if (type is null || (type.IsSubclassOf(typeof(T)) && !type.IsAbstract))
        {
            return type;
        }

        SDKLog.Error($"{fullName} cannot serve as {typeof(T).Name}.", nameof(CreateInstanceFromTypeName));
        return null;
    }
}

using System.Reflection;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>
/// The only classes that the SDK finds by name or by marker: its own and those that the game has registered. Names
/// come from a settings file, so they are never handed to the runtime's loader.
/// </summary>
public static class TypeRegistry
{
    private static readonly Type[] OwnTypes = typeof(TypeRegistry).Assembly.GetExportedTypes();
    private static readonly List<Type> Registered = [.. OwnTypes];

    static TypeRegistry() => ProcessState.OnReset(() =>
        Registered.RemoveRange(OwnTypes.Length, Registered.Count - OwnTypes.Length));

    /// <summary>In the order of registration, which decides between two classes of one name.</summary>
    public static IReadOnlyList<Type> Types => Registered;

    public static void Register(Assembly assembly) => Register(assembly.GetExportedTypes());

    public static void Register(params Type[] types) => Registered.AddRange([.. types.Except(Registered)]);

    public static IEnumerable<Type> MarkedWith(Type attribute) =>
        Registered.Where(type => type.IsDefined(attribute, inherit: true));
}

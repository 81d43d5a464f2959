using System.Reflection;

namespace Poppet.Utilities.Saving;

/// <summary>The fields that are saved: the public ones that are not constants.</summary>
internal static class SavedFields
{
    public static IEnumerable<FieldInfo> OfClass(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => !field.IsLiteral);

    public static IEnumerable<FieldInfo> OfInstance(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The runtime refuses to replace what a static read-only field holds.</summary>
    public static bool CanBeSet(this FieldInfo field) => field is not { IsStatic: true, IsInitOnly: true };
}

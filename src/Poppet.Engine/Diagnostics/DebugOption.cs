/*
 * Presents the members of an object, found by reflection, as entries that can be run or edited.
 * DebugMenu passes each property through CanEdit and each method through CanRun before it wraps
 * them, and the wrappers rely on those checks. Nothing is cached, so each read or write of a value
 * goes to the source object itself.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Poppet.Engine.Diagnostics;

/// <summary>One entry of the <see cref="DebugMenu"/>.</summary>
public abstract class DebugOption(MemberInfo member)
{
    public string Name => member.Name;

    public string Category => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "General";
}

/// <summary>A button that calls a method.</summary>
public sealed class DebugAction(object source, MethodInfo method) : DebugOption(method)
{
    /// <summary>
    /// Binding to Action needs a void method without parameters, which is what CanRun lets through.
    /// </summary>
    public void Run() => method.CreateDelegate<Action>(source)();

    internal static bool CanRun(MethodInfo method) =>
        !method.IsSpecialName && method.ReturnType == typeof(void) && method.GetParameters().Length == 0;
}

/// <summary>A property that can be read and changed.</summary>
public sealed class DebugValue(object source, PropertyInfo property) : DebugOption(property)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly Type[] EditableTypes = [typeof(bool), typeof(int), typeof(float), typeof(string)];

    public object? Value
    {
        get => property.GetValue(source);
        set => property.SetValue(source, value);
    }

    /// <summary>
    /// The invariant culture matches TrySet, so a float shown as 0.5 can be typed back whatever the
    /// system's language.
    /// </summary>
    public string Text => Convert.ToString(Value, Invariant) ?? "";

    /// <summary>Sets the value from typed text, unless that is no value of the property's type.</summary>
    public bool TrySet(string text)
    {
        // The current value picks the parser. A null string has no type to match and falls to the
        // last case, which takes the text as it is. An int refuses "1.5", a float refuses "NaN",
        // and a bool refuses all text, so it must be set through Value.
        object? parsed = Value switch
        {
            int => int.TryParse(text, Invariant, out var whole) ? whole : null,
            float => float.TryParse(text, Invariant, out var number) && float.IsFinite(number) ? number : null,
            bool => null,
            _ => text,
        };
        if (parsed is not null)
        {
            Value = parsed;
        }

        return parsed is not null;
    }

    internal static bool CanEdit(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && EditableTypes.Contains(property.PropertyType);
}

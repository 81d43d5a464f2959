using System.Reflection;

namespace Poppet.Engine.Diagnostics;

/// <summary>What the debug options panel lists, and whether it is open. Any part of the program may add to it.</summary>
public static class DebugMenu
{
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly List<object> Sources = [];

    static DebugMenu() => ProcessState.OnReset(() =>
    {
        Sources.Clear();
        VisibilityChanged = null;
        IsVisible = false;
    });

    public static event Action<bool>? VisibilityChanged;

    public static bool IsVisible
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                VisibilityChanged?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// Every option: of each object the values first, then the actions, in the order they are declared.
    /// </summary>
    public static IEnumerable<DebugOption> Options => Sources.SelectMany(source =>
        source.GetType().GetProperties(OwnMembers).Where(DebugValue.CanEdit)
            .Select(DebugOption (property) => new DebugValue(source, property))
            .Concat(source.GetType().GetMethods(OwnMembers).Where(DebugAction.CanRun)
                .Select(method => new DebugAction(source, method))));

    /// <summary>
    /// Lists an object's public bool, int, float and string properties and its parameterless methods, each under its
    /// <see cref="System.ComponentModel.CategoryAttribute"/>.
    /// </summary>
    public static void Add(object options) => Sources.Add(options);
}

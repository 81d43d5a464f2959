using System.Reflection;

namespace Poppet.Engine.Hosting;

/// <summary>
/// The one place that puts process-wide state back as it was, so that one process can run many games in turn.
/// A class with static state registers from its static constructor.
/// </summary>
public static class ProcessState
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<FieldInfo> Restored = [];
    private static Action? resets;

    public static void OnReset(Action reset)
    {
        lock (Gate)
        {
            resets += reset;
        }
    }

    /// <summary>Has every reset put static fields back to what they held when they were first named here.</summary>
    public static void RestoreOnReset(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields.Where(field => !field.IsLiteral))
        {
            var value = field.GetValue(null);
            if (Restored.Add(field))
            {
                OnReset(() => field.SetValue(null, value));
            }
        }
    }

    internal static void Reset() => resets?.Invoke();
}

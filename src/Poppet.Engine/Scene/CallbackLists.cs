/*
 * Keeps a list of components per callback, so that a round visits only those whose type overrides
 * it. Enlist adds a component once it is running, and Run first makes the pending Start calls,
 * then walks one list, dropping whatever has stopped running. The Listed flags on each component
 * mirror its membership and must change together with the lists.
 */
using System.Reflection;

namespace Poppet.Engine.Scene;

/// <summary>The callbacks that the loop makes, named as the methods of <see cref="Component"/> are.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    EarlyUpdate = 4,
    Update = 8,
    LateUpdate = 16,
}

/// <summary>For each callback, the running components that override it, in the order they were enabled.</summary>
internal sealed class CallbackLists
{
    private static readonly Callback[] Kinds = Enum.GetValues<Callback>()[1..];
    private static readonly Dictionary<Type, Callback> Overridden = [];

    private readonly Dictionary<Callback, List<Component>> lists =
        Kinds.ToDictionary(kind => kind, _ => new List<Component>());

    /// <summary>The component whose callback is being made.</summary>
    public Component? Current { get; private set; }

    public void Enlist(Component component)
    {
        var wanted = OverriddenBy(component.GetType());
        // Without a Start to wait for, the component counts as started at once; otherwise Run
        // would keep skipping it.
        if (component.HasStarted || (wanted & Callback.Start) == 0)
        {
            component.HasStarted = true;
            wanted &= ~Callback.Start;
        }

        foreach (var kind in Kinds)
        {
            // A component disabled and enabled again before Run drops it keeps its old place. With
            // Update and LateUpdate wanted (24) and Update still listed (8), only LateUpdate (16)
            // is added.
            if ((wanted & ~component.Listed & kind) != 0)
            {
                component.Listed |= kind;
                lists[kind].Add(component);
            }
        }
    }

    /// <summary>Starts whatever is new, then makes the callback. What it enables waits for the next round.</summary>
    public void Run(Callback callback)
    {
        RunStarts();
        var list = lists[callback];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }

            list[kept++] = component;
            // Not yet started if an earlier call in this round enabled it again while it was still
            // listed; its Start comes next round.
            if (component.HasStarted)
            {
                Call(component, callback);
            }
        }

        // Closes only the gap: with count 4, kept 3 and one component added meanwhile, index 3
        // goes and the newcomer moves into it.
        list.RemoveRange(kept, count - kept);
    }

    private void RunStarts()
    {
        var list = lists[Callback.Start];
        // Count is read afresh, so components enabled by a Start are started in this same pass.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.Listed &= ~Callback.Start;
            if (component.IsRunning)
            {
                component.HasStarted = true;
                Call(component, Callback.Start);
            }
        }

        list.Clear();
    }

    private void Call(Component component, Callback callback)
    {
        Current = component;
        Guard.Run(static call => call.component.Call(call.callback), (component, callback));
        Current = null;
    }

    private static Callback OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var overridden))
        {
            foreach (var kind in Kinds)
            {
                var method = type.GetMethod(kind.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
                // An inherited method is still declared by Component, so it isn't listed. The enum
                // names must match the method names, since a failed lookup counts as an override.
                overridden |= method?.DeclaringType == typeof(Component) ? Callback.None : kind;
            }

            Overridden[type] = overridden;
        }

        return overridden;
    }
}

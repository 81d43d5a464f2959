namespace Poppet.Engine.Scene;

/// <summary>The one scene: everything that is awake hangs under it.</summary>
public static class World
{
    private static readonly List<(IPlaceable Thing, double Time)> Doomed = [];

    static World() => ProcessState.OnReset(() =>
    {
        Root = SceneObject.NewWorldRoot();
        Callbacks = new CallbackLists();
        Doomed.Clear();
    });

    public static IReadOnlyList<SceneObject> TopObjects => Root.Children;

    internal static SceneObject Root { get; private set; } = SceneObject.NewWorldRoot();

    internal static CallbackLists Callbacks { get; private set; } = new();

    /// <summary>Brings an object, or a component with its object, into the world, where it wakes if active.</summary>
    public static T Add<T>(T thing)
        where T : IPlaceable =>
        Root.Spawn(thing);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        Root.GetAllInChildren<T>(includeInactive);

    internal static void Doom(IPlaceable thing, float delay) => Doomed.Add((thing, Clock.ExactTime + delay));

    internal static void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Time > Clock.ExactTime)
            {
                Doomed[kept++] = Doomed[i];
            }
            else if (Doomed[i].Thing is Component component)
            {
                component.Die();
                component.Object.Remove(component);
            }
            else
            {
                Doomed[i].Thing.Object.DestroyNow();
            }
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    /// <summary>
    /// The newest goes first, so that what was there from the start can still be used while the rest ends.
    /// </summary>
    internal static void DestroyAll()
    {
        foreach (var top in Root.Children.Reverse().ToList())
        {
            top.DestroyNow();
        }
    }

    internal static void Broadcast(Action<Component> notify)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning))
        {
            Guard.Run(notify, component);
        }
    }
}

using System.Collections;

namespace Poppet.Engine.Scene;

/// <summary>
/// A named place in the scene tree that carries components. A new object is outside the world: nothing on it wakes
/// until it is given to <see cref="World.Add{T}"/> or put under an object that is in the world.
/// </summary>
public partial class SceneObject(string name = "Object") : IPlaceable, IEnumerable<SceneObject>
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;
    private bool isWorldRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers; cameras and rays choose among them with a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>False once the object has been destroyed. Its plain members stay usable.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True while the object is in the world and it and everything above it is active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent => parent is { isWorldRoot: false } ? parent : null;

    /// <summary>The live list: index it on a hot path, and copy it before re-parenting in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
            {
                return;
            }

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    SceneObject IPlaceable.Object => this;

    private bool IsInWorld => isWorldRoot || parent is { IsInWorld: true };

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child, which keeps its local placement.</summary>
    public void Add(SceneObject child) => child.SetParent(this, keepWorldPlacement: false);

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            Add(child);
        }
    }

    public void Add(IEnumerable<Component> newComponents)
    {
        foreach (var component in newComponents)
        {
            Add(component);
        }
    }

    /// <summary>
    /// Attaches a new component. One that is already attached brings the tree it was built in as a child, so that a
    /// function can build a whole widget and hand back the one component that matters.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
        {
            return Spawn(component);
        }

        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>
    /// Adds the whole tree that a template has just built as a child, and gives the template's result back.
    /// </summary>
    public T Spawn<T>(T thing)
        where T : IPlaceable
    {
        var top = thing.Object;
        while (top.parent is not null && !top.IsInWorld && !IsWithin(top.parent))
        {
            top = top.parent;
        }

        Add(top);
        return thing;
    }

    /// <summary>Moves the object under another, or with null to the top of the tree.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        newParent ??= IsInWorld ? World.Root : null;
        if (newParent == parent || !IsAlive)
        {
            return;
        }

        if (newParent is not null && newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }

        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Link(newParent);
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        else
        {
            Link(newParent);
        }

        RefreshActivity();
    }

    /// <summary>Activating runs wake and enable, and deactivating runs disable, inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        ActiveSelf = active;
        RefreshActivity();
        parent?.OnChildrenChanged();
    }

    /// <summary>Whether this is the given object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay has passed.</summary>
    public void Destroy(float delay = 0) => World.Doom(this, delay);

    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        var doomed = GetAllInChildren<Component>(includeInactive: true);
        SetActive(false);
        MarkDead();
        foreach (var component in doomed)
        {
            component.Die();
        }

        Link(null);
    }

    public override string ToString() => Name;

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static SceneObject NewWorldRoot() => new("World") { isWorldRoot = true, ActiveInHierarchy = true };

    internal void Remove(Component component) => components.Remove(component);

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child was added, removed, moved among its siblings or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Link(SceneObject? newParent)
    {
        var oldParent = parent;
        oldParent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        InvalidatePlacement();
        OnParentChanged();
        oldParent?.OnChildrenChanged();
        newParent?.OnChildrenChanged();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children)
        {
            child.MarkDead();
        }
    }

    // The whole subtree changes state before any callback runs, since a callback may change the tree again.
    private void RefreshActivity()
    {
        using var affected = ScratchList<Component>.Rent();
        SpreadActivity(affected.Items);
        foreach (var component in affected.Items)
        {
            component.FollowActivity();
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = ActiveSelf && IsAlive && parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }

        affected.AddRange(components);
    }
}

/*
 * Looks up components and objects by walking the tree with plain recursion; nothing is cached, so
 * each call costs the part of the tree it visits. The single-result searches stop at the first
 * match, while the collecting ones pass one list down through the recursion.
 */
namespace Poppet.Engine.Scene;

// Searches include the object itself and go depth first, in sibling order.
public partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the scene is known to have put here.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>
    /// Inactive ancestors are searched too. The climb uses Parent, which hides the world root, so
    /// it ends with null above a top object.
    /// </summary>
    public T? GetInParent<T>()
        where T : class =>
        Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            // Only children are tested, so an inactive starting object is still searched. An
            // inactive child hides its whole subtree, even descendants whose own ActiveSelf is
            // true.
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Appends without clearing, so the caller's earlier entries stay in front.
    /// </summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The first object of that name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find(name);
        }

        return found;
    }

    /// <summary>
    /// Children added afterwards keep their own layer.
    /// </summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }
}

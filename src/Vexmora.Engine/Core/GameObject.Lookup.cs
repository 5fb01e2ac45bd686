/*
 * Finds objects and components by linear scans, with nothing cached between calls. The static
 * lookups walk World.Objects, which templates never enter, while the component lookups scan one
 * object's list or follow the Transform tree down or up. A component matches by type test, so T
 * may be a base class or an interface.
 */
namespace Vexmora.Engine;

public sealed partial class GameObject
{
    /// <summary>The first active object with this name, or null.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var obj in World.Objects)
        {
            // Destroying leaves activeInHierarchy as it was, and the object stays in World.Objects
            // until World.Compact, so the destroyed flag needs its own test.
            if (obj.activeInHierarchy && !obj.destroyed && obj.Name == name)
            {
                return obj;
            }
        }
        return null;
    }

    /// <summary>The first active object with this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        foreach (var obj in World.Objects)
        {
            if (obj.activeInHierarchy && !obj.destroyed && obj.Tag == tag)
            {
                return obj;
            }
        }
        return null;
    }

    /// <summary>Every active object with this tag, in creation order.</summary>
    public static GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var obj in World.Objects)
        {
            if (obj.activeInHierarchy && !obj.destroyed && obj.Tag == tag)
            {
                found.Add(obj);
            }
        }
        return found.ToArray();
    }

    /// <summary>
    /// Returns the first match in the order added, whether or not this object is active. The
    /// constructor adds the transform first, so asking for Component yields the transform.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.ComponentDestroyed)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        AppendComponents(found);
        return found;
    }

    /// <summary>This object's component first, then its children's, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object has no active descendants, so the whole subtree can be skipped here.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        // A grandchild under the first child wins over a direct match on the second child.
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        AppendComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>This object's component first, then its parents', among active objects.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        // An inactive object is passed over, not a reason to stop: its parent may still be active.
        // With a switched-off child under an active parent, the child's own component is ignored
        // and the parent's is returned.
        for (var current = Transform; current != null; current = current.Parent)
        {
            if (current.GameObject.activeInHierarchy)
            {
                var found = current.GameObject.GetComponent<T>();
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Adds to the caller's list without clearing it, which lets one list gather a whole subtree.
    /// </summary>
    internal void AppendComponents<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.ComponentDestroyed)
            {
                found.Add(match);
            }
        }
    }

    /// <summary>
    /// Parents come before their children, in sibling order, matching GetComponentInChildren.
    /// </summary>
    private void AppendComponentsInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        AppendComponents(found);
        foreach (var child in Transform.Children)
        {
            child.GameObject.AppendComponentsInChildren(found, includeInactive);
        }
    }
}

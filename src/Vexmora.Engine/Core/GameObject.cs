namespace Vexmora.Engine;

/// <summary>
/// A scene object: name, tag, layer, active flag, a transform and components in the order added.
/// Created in the active scene, or as a template through <see cref="Templates.Create"/>.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    public const string DefaultTag = "Untagged";

    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool activeInHierarchy = true;
    private bool destroyed;
    // Which scene a root belongs to; children follow their root.
    internal Scene? SceneOfRoot;

    public GameObject(string name = "GameObject")
        : this(name, template: false)
    {
    }

    internal GameObject(string name, bool template)
    {
        Name = name;
        IsTemplate = template;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        if (!template)
        {
            SceneOfRoot = SceneManager.ActiveScene;
            World.Objects.Add(this);
        }
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = DefaultTag;

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>True for objects held outside any scene: never updated, copied by Instantiate.</summary>
    public bool IsTemplate { get; private set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public override bool IsDestroyed => destroyed;

    /// <summary>The scene of this object's root; null for templates.</summary>
    public Scene? Scene => Transform.Root.GameObject.SceneOfRoot;

    internal IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Sets the own active flag; enable or disable hooks run at once through the hierarchy.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed)
        {
            return;
        }
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    internal T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour behaviour && !IsTemplate)
        {
            World.AddBehaviour(behaviour);
            behaviour.RefreshActivation();
        }
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var now = activeSelf && (parent == null || parent.GameObject.activeInHierarchy);
        if (now == activeInHierarchy)
        {
            return;
        }
        activeInHierarchy = now;
        World.ActivationChanged();
        if (!IsTemplate)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Behaviour behaviour)
                {
                    if (now)
                    {
                        behaviour.RefreshActivation();
                    }
                    else
                    {
                        behaviour.RunDisable();
                        behaviour.StopAllRoutines();
                    }
                }
            }
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.RefreshActiveInHierarchy();
        }
    }

    internal void CopyIdentityFrom(GameObject original)
    {
        Tag = original.Tag;
        Layer = original.Layer;
        activeSelf = original.activeSelf;
    }

    internal void AppendCopiedComponent(Component component)
    {
        components.Add(component);
        if (component is Behaviour behaviour && !IsTemplate)
        {
            World.AddBehaviour(behaviour);
        }
    }

    /// <summary>Sets the active state of a fresh copy and its subtree, without hooks.</summary>
    internal void RefreshActiveInHierarchySilently()
    {
        var parent = Transform.Parent;
        activeInHierarchy = activeSelf && (parent == null || parent.GameObject.activeInHierarchy);
        World.ActivationChanged();
        foreach (var child in Transform.Children)
        {
            child.GameObject.RefreshActiveInHierarchySilently();
        }
    }

    /// <summary>Creation and enable hooks of a fresh copy, in component order.</summary>
    internal void WakeCopiedComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as Behaviour)?.RefreshActivation();
        }
    }

    /// <summary>Turns a scene subtree into part of a template (when parented under one).</summary>
    internal void BecomeTemplate()
    {
        if (IsTemplate)
        {
            return;
        }
        IsTemplate = true;
        World.ActivationChanged();
        SceneOfRoot = null;
        World.Objects.Remove(this);
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
            {
                World.RemoveBehaviour(behaviour);
            }
        }
        foreach (var child in Transform.Children)
        {
            child.GameObject.BecomeTemplate();
        }
    }

    /// <summary>Destroyed without hooks: the engine is being reset.</summary>
    internal void MarkDestroyed() => destroyed = true;

    /// <summary>Runs the destroy hooks of this object and its subtree and marks them destroyed.</summary>
    internal void DestroyNow()
    {
        if (destroyed)
        {
            return;
        }
        // All disables of the object before any destroy hook, as on deactivation.
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as Behaviour)?.RunDisable();
        }
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as Behaviour)?.RunDestroy();
        }
        destroyed = true;
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].GameObject.DestroyNow();
        }
    }
}

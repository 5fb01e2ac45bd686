/*
 * Ties a component to its owning object and passes name, tag and lookups on to it. The owner is
 * empty until Attach, or PrepareCopy for a clone, sets it; until then the forwarding members
 * throw, while IsDestroyed can still be asked.
 */
namespace Vexmora.Engine;

/// <summary>Something attached to a scene object. Lookups are forwarded to the object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;
    /// <summary>
    /// Marks this component alone as gone while its object may live on; Behaviour.RunDestroy sets
    /// it before OnDestroy runs, and Cloner leaves such components out.
    /// </summary>
    internal bool ComponentDestroyed;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("The component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>
    /// Reads the field, not the GameObject property, so an unattached component answers true
    /// instead of throwing.
    /// </summary>
    public override bool IsDestroyed => ComponentDestroyed || gameObject is null || gameObject.IsDestroyed;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>A fresh copy made by Instantiate: attached to its new object, with no engine state carried over.</summary>
    internal virtual void PrepareCopy(GameObject owner)
    {
        gameObject = owner;
        ComponentDestroyed = false;
        // A destroy pending on the original does not pass to the copy: if the original is due at
        // game time 12, the copy still starts at infinity.
        DestroyDue = float.PositiveInfinity;
    }
}

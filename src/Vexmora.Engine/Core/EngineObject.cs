using System.Diagnostics.CodeAnalysis;

namespace Vexmora.Engine;

/// <summary>
/// Base of scene objects and components: deferred destroy, the one "empty or destroyed" test,
/// survivors of scene loads and lookups by type.
/// </summary>
public abstract partial class EngineObject
{
    // Game time at which a requested destroy falls due; infinity while none is asked for.
    internal float DestroyDue = float.PositiveInfinity;

    public abstract string Name { get; set; }

    /// <summary>True once a destroy has taken effect (at the end of the frame it was due).</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>The one "empty or destroyed" test: false for null and for destroyed objects.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Alive, and active with all its parents: an object that takes part in the scene.</summary>
    public static bool IsAliveAndActive([NotNullWhen(true)] GameObject? obj) => IsAlive(obj) && obj!.ActiveInHierarchy;

    /// <summary>Destroys an object or component at the end of the frame in which the delay has passed in game time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (IsAlive(obj))
        {
            World.ScheduleDestroy(obj!, Time.GameTime + MathF.Max(0f, delay));
        }
    }

    /// <summary>Keeps the object's whole hierarchy (from its root) through scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject gameObject)
    {
        if (!IsAlive(gameObject) || gameObject.IsTemplate)
        {
            return;
        }
        var root = gameObject.Transform.Root.GameObject;
        root.SceneOfRoot = Scene.Survivors;
    }

    public static T? FindAnyOfType<T>() where T : Component
    {
        foreach (var obj in World.Objects)
        {
            if (!obj.IsDestroyed && obj.ActiveInHierarchy)
            {
                var found = obj.GetComponent<T>();
                if (found != null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    public static List<T> FindAllOfType<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var obj in World.Objects)
        {
            if (!obj.IsDestroyed && obj.ActiveInHierarchy)
            {
                obj.AppendComponents(found);
            }
        }
        return found;
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}

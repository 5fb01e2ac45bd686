namespace Vexmora.Engine;

/// <summary>
/// Every live scene object and behaviour in creation order, the starts still owed and the destroys
/// still due. The frame loop walks these lists; templates never enter them.
/// </summary>
internal static class World
{
    private readonly record struct DueDestroy(EngineObject Target, float Due);

    internal static readonly List<GameObject> Objects = new();
    internal static readonly List<Behaviour> Behaviours = new();
    private static readonly List<Behaviour> PendingStarts = new();
    private static readonly List<DueDestroy> PendingDestroys = new();
    private static bool anyDestroyed;

    internal static void QueueStart(Behaviour behaviour) => PendingStarts.Add(behaviour);

    internal static void ScheduleDestroy(EngineObject target, float due)
    {
        target.DestroyDue = MathF.Min(target.DestroyDue, due);
        PendingDestroys.Add(new DueDestroy(target, due));
    }

    /// <summary>Its destroy falls due this frame: a start would be wasted (a duplicate singleton never starts).</summary>
    private static bool IsDoomed(Behaviour behaviour)
    {
        var now = Time.GameTime;
        return behaviour.DestroyDue <= now || behaviour.GameObject.DestroyDue <= now;
    }

    /// <summary>Starts owed to components now enabled and active, in the order they woke.</summary>
    internal static void RunStarts()
    {
        var count = PendingStarts.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = PendingStarts[i];
            if (behaviour.IsDestroyed || behaviour.Started)
            {
                continue;
            }
            if (!behaviour.IsActiveAndEnabled || IsDoomed(behaviour))
            {
                PendingStarts[kept++] = behaviour;
                continue;
            }
            behaviour.RunStart();
        }
        // Components woken by a start wait for the next frame's starts.
        for (var i = count; i < PendingStarts.Count; i++)
        {
            PendingStarts[kept++] = PendingStarts[i];
        }
        PendingStarts.RemoveRange(kept, PendingStarts.Count - kept);
    }

    /// <summary>One per-frame hook on every started, enabled and active behaviour that has it, in creation order.</summary>
    internal static void RunFrameHook(FrameHooks hook)
    {
        // Behaviours created by a hook wait for the next frame.
        var count = Behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = Behaviours[i];
            if ((behaviour.Hooks & hook) != 0 && behaviour.Started && behaviour.IsActiveAndEnabled)
            {
                behaviour.RunFrameHook(hook);
            }
        }
    }

    /// <summary>Carries out the destroys whose delay has passed; hooks may schedule more, which run too.</summary>
    internal static void RunDueDestroys()
    {
        var now = Time.GameTime;
        for (var i = 0; i < PendingDestroys.Count; i++)
        {
            var entry = PendingDestroys[i];
            if (entry.Due > now)
            {
                continue;
            }
            PendingDestroys.RemoveAt(i--);
            DestroyNow(entry.Target);
        }
        Compact();
    }

    internal static void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        switch (target)
        {
            case GameObject gameObject:
                gameObject.DestroyNow();
                gameObject.Transform.DetachFromParent();
                break;
            case Transform transform:
                Log.Error($"Destroy: the transform of \"{transform.Name}\" cannot be removed; destroy the object instead.");
                return;
            case Behaviour behaviour:
                behaviour.RunDestroy();
                behaviour.GameObject.RemoveComponent(behaviour);
                break;
            case Component component:
                component.ComponentDestroyed = true;
                component.GameObject.RemoveComponent(component);
                break;
        }
        anyDestroyed = true;
    }

    internal static void Compact()
    {
        if (!anyDestroyed)
        {
            return;
        }
        anyDestroyed = false;
        Objects.RemoveAll(static obj => obj.IsDestroyed);
        Behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    internal static void Reset()
    {
        // Objects left from an earlier run count as gone, so stale singletons never answer as alive.
        foreach (var obj in Objects)
        {
            obj.MarkDestroyed();
        }
        Objects.Clear();
        Behaviours.Clear();
        PendingStarts.Clear();
        PendingDestroys.Clear();
        anyDestroyed = false;
    }
}

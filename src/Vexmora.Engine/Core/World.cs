namespace Vexmora.Engine;

/// <summary>
/// Every live scene object, the behaviours of each frame hook, in creation order, the starts still owed and the destroys
/// still due. The frame loop walks these lists; templates never enter them.
/// </summary>
internal static class World
{
    private readonly record struct DueDestroy(EngineObject Target, float Due);

    internal static readonly List<GameObject> Objects = new();
    // Per hook, the behaviours whose type has it, in creation order: a frame walks only those that can answer.
    private static readonly List<Behaviour> UpdateHooked = new();
    private static readonly List<Behaviour> FixedUpdateHooked = new();
    private static readonly List<Behaviour> LateUpdateHooked = new();
    // Starts owed, by wake order. A behaviour found inactive or disabled leaves the queue until its activation
    // brings it back, so a scene full of hidden widgets costs nothing a frame.
    private static readonly PriorityQueue<Behaviour, long> PendingStarts = new();
    // Brought back during the starts behind the one running: their turn in this frame has passed.
    private static readonly List<Behaviour> StartsForNextFrame = new();
    private static long nextWakeOrder;
    private static long runningWakeOrder = -1;
    private static readonly List<DueDestroy> PendingDestroys = new();
    private static bool anyDestroyed;

    /// <summary>
    /// Counts changes that can make a behaviour start or stop counting as active and enabled (flags, activation,
    /// destroys), so a step can keep what it learnt about liveness while the count stays the same.
    /// </summary>
    internal static long ActivationChanges { get; private set; }

    internal static void ActivationChanged() => ActivationChanges++;

    internal static void AddBehaviour(Behaviour behaviour)
    {
        if ((behaviour.Hooks & FrameHooks.Update) != 0)
        {
            UpdateHooked.Add(behaviour);
        }
        if ((behaviour.Hooks & FrameHooks.FixedUpdate) != 0)
        {
            FixedUpdateHooked.Add(behaviour);
        }
        if ((behaviour.Hooks & FrameHooks.LateUpdate) != 0)
        {
            LateUpdateHooked.Add(behaviour);
        }
    }

    internal static void RemoveBehaviour(Behaviour behaviour)
    {
        UpdateHooked.Remove(behaviour);
        FixedUpdateHooked.Remove(behaviour);
        LateUpdateHooked.Remove(behaviour);
    }

    internal static void QueueStart(Behaviour behaviour)
    {
        behaviour.WakeOrder = nextWakeOrder++;
        PendingStarts.Enqueue(behaviour, behaviour.WakeOrder);
    }

    /// <summary>A behaviour set aside unstarted is enabled and active again: it takes its place among the starts owed.</summary>
    internal static void RequeueStart(Behaviour behaviour)
    {
        if (behaviour.WakeOrder < runningWakeOrder)
        {
            StartsForNextFrame.Add(behaviour);
        }
        else
        {
            PendingStarts.Enqueue(behaviour, behaviour.WakeOrder);
        }
    }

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
        // Components woken by a start wait for the next frame's starts.
        var firstWokenDuringStarts = nextWakeOrder;
        while (PendingStarts.TryPeek(out var behaviour, out var wakeOrder) && wakeOrder < firstWokenDuringStarts)
        {
            PendingStarts.Dequeue();
            if (behaviour.IsDestroyed || behaviour.Started)
            {
                continue;
            }
            if (!behaviour.IsActiveAndEnabled || IsDoomed(behaviour))
            {
                behaviour.AwaitingActivationToStart = true;
                continue;
            }
            runningWakeOrder = wakeOrder;
            behaviour.RunStart();
        }
        runningWakeOrder = -1;
        foreach (var behaviour in StartsForNextFrame)
        {
            PendingStarts.Enqueue(behaviour, behaviour.WakeOrder);
        }
        StartsForNextFrame.Clear();
    }

    /// <summary>One per-frame hook on every started, enabled and active behaviour that has it, in creation order.</summary>
    internal static void RunFrameHook(FrameHooks hook)
    {
        var hooked = hook switch
        {
            FrameHooks.Update => UpdateHooked,
            FrameHooks.FixedUpdate => FixedUpdateHooked,
            _ => LateUpdateHooked,
        };
        // Behaviours created by a hook wait for the next frame.
        var count = hooked.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = hooked[i];
            if (behaviour.Started && behaviour.IsActiveAndEnabled)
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
        ActivationChanged();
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
        UpdateHooked.RemoveAll(static behaviour => behaviour.IsDestroyed);
        FixedUpdateHooked.RemoveAll(static behaviour => behaviour.IsDestroyed);
        LateUpdateHooked.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    internal static void Reset()
    {
        // Objects left from an earlier run count as gone, so stale singletons never answer as alive.
        foreach (var obj in Objects)
        {
            obj.MarkDestroyed();
        }
        Objects.Clear();
        UpdateHooked.Clear();
        FixedUpdateHooked.Clear();
        LateUpdateHooked.Clear();
        PendingStarts.Clear();
        StartsForNextFrame.Clear();
        runningWakeOrder = -1;
        PendingDestroys.Clear();
        anyDestroyed = false;
    }
}

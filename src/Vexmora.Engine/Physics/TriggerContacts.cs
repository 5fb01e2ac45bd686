namespace Vexmora.Engine;

/// <summary>
/// Tracks which pairs overlap from one fixed step to the next, where at least one of the pair is a
/// trigger, and tells both objects: enter on the first step of overlap, stay on every step of it
/// (the first included), exit on the first step after. Messages reach every behaviour on each object,
/// enabled or not, as the platform does.
/// </summary>
internal sealed class TriggerContacts
{
    private Dictionary<long, (Collider2D A, Collider2D B)> current = new();
    private Dictionary<long, (Collider2D A, Collider2D B)> previous = new();
    // The pairs of the last step, in the order they were found.
    private readonly List<(Collider2D A, Collider2D B, bool Entered)> meetings = new();
    // Liveness and shapes of the step, taken before any message goes out. Liveness is kept while no collider,
    // trigger flag or activation has changed; the slow-motion step runs many steps a frame with nothing moving.
    private Shape2D[] shapes = new Shape2D[64];
    private int[] shapeVersions = new int[64];
    private bool[] live = new bool[64];
    private bool[] trigger = new bool[64];
    private int liveTriggers;
    private int livenessCount = -1;
    private long livenessActivations;
    private long livenessColliders;

    internal void Step(List<Collider2D> colliders)
    {
        (previous, current) = (current, previous);
        current.Clear();
        FindMeetings(colliders);
        // Messages go out after every pair is found, so a receiver that moves cannot change this step's pairs.
        foreach (var (a, b, entered) in meetings)
        {
            if (entered)
            {
                Deliver(TriggerKind.Enter, a, b);
            }
            Deliver(TriggerKind.Stay, a, b);
        }
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key))
            {
                Deliver(TriggerKind.Exit, pair.A, pair.B);
            }
        }
    }

    private void FindMeetings(List<Collider2D> colliders)
    {
        var count = colliders.Count;
        var livenessKept = TakeLiveness(colliders, count);
        // Most steps have no live trigger (no shot in flight, no mine laid): nothing can meet.
        if (liveTriggers == 0)
        {
            meetings.Clear();
            return;
        }
        if (TakeShapes(colliders, count) && livenessKept)
        {
            MeetAgain();
            return;
        }
        meetings.Clear();
        for (var i = 0; i < count; i++)
        {
            if (!live[i] || !trigger[i])
            {
                continue;
            }
            var a = colliders[i];
            var centerX = shapes[i].Center.X;
            var halfX = shapes[i].Half.X;
            for (var j = 0; j < count; j++)
            {
                // A pair of triggers is visited once, from its lower index. Columns apart settle most pairs, as
                // the overlap test's own first comparison would.
                if (j == i || !live[j] || (j < i && trigger[j]) ||
                    MathF.Abs(shapes[j].Center.X - centerX) >= halfX + shapes[j].Half.X || !shapes[i].Overlaps(shapes[j]))
                {
                    continue;
                }
                var b = colliders[j];
                var key = Key(a, b);
                current[key] = (a, b);
                meetings.Add((a, b, !previous.ContainsKey(key)));
            }
        }
    }

    /// <summary>Nothing live has changed since the last step: the same pairs meet again, in the same order, none for the first time.</summary>
    private void MeetAgain()
    {
        for (var k = 0; k < meetings.Count; k++)
        {
            var (a, b, _) = meetings[k];
            current[Key(a, b)] = (a, b);
            meetings[k] = (a, b, false);
        }
    }

    internal void Clear()
    {
        current.Clear();
        previous.Clear();
        meetings.Clear();
        livenessCount = -1;
    }

    /// <summary>Which colliders take part in this step; answers whether that was known from the last step.</summary>
    private bool TakeLiveness(List<Collider2D> colliders, int count)
    {
        if (count == livenessCount && World.ActivationChanges == livenessActivations && Physics2D.CollidersChanges == livenessColliders)
        {
            return true;
        }
        if (live.Length < count)
        {
            shapes = new Shape2D[count * 2];
            shapeVersions = new int[count * 2];
            live = new bool[count * 2];
            trigger = new bool[count * 2];
        }
        liveTriggers = 0;
        for (var i = 0; i < count; i++)
        {
            live[i] = colliders[i].IsLive;
            trigger[i] = colliders[i].IsTrigger;
            if (live[i] && trigger[i])
            {
                liveTriggers++;
            }
        }
        (livenessCount, livenessActivations, livenessColliders) = (count, World.ActivationChanges, Physics2D.CollidersChanges);
        return false;
    }

    /// <summary>The shape of every live collider; answers whether each is the one it had at the last step.</summary>
    private bool TakeShapes(List<Collider2D> colliders, int count)
    {
        var unchanged = true;
        for (var i = 0; i < count; i++)
        {
            if (!live[i])
            {
                continue;
            }
            var collider = colliders[i];
            shapes[i] = collider.WorldShape;
            if (shapeVersions[i] != collider.ShapeVersion)
            {
                shapeVersions[i] = collider.ShapeVersion;
                unchanged = false;
            }
        }
        return unchanged;
    }

    private static long Key(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private static void Deliver(TriggerKind kind, Collider2D a, Collider2D b)
    {
        Send(kind, a.GameObject, b);
        Send(kind, b.GameObject, a);
    }

    private static void Send(TriggerKind kind, GameObject receiver, Collider2D other)
    {
        if (receiver.IsDestroyed)
        {
            return;
        }
        // A behaviour without the message's hook would run an empty method.
        var hook = kind switch
        {
            TriggerKind.Enter => FrameHooks.TriggerEnter,
            TriggerKind.Stay => FrameHooks.TriggerStay,
            _ => FrameHooks.TriggerExit,
        };
        var components = receiver.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && (behaviour.Hooks & hook) != 0 && !behaviour.IsDestroyed)
            {
                behaviour.RunTrigger(kind, other);
            }
        }
    }
}

internal enum TriggerKind
{
    Enter,
    Stay,
    Exit,
}

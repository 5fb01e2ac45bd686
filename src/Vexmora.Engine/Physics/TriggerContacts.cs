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
    private readonly List<(Collider2D A, Collider2D B, bool Entered)> meetings = new();
    // Liveness and shapes of the step as the colliders stood before any message went out, each taken when a pair
    // first needs it: most colliders are tiles and units with no live trigger near. An entry belongs to this step
    // when its stamp is the step's number.
    private Shape2D[] shapes = new Shape2D[64];
    private bool[] live = new bool[64];
    private int[] shapeStep = new int[64];
    private int[] liveStep = new int[64];
    private int step;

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
        meetings.Clear();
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
        BeginStep(count);
        for (var i = 0; i < count; i++)
        {
            var a = colliders[i];
            if (!a.IsTrigger || !IsLive(colliders, i))
            {
                continue;
            }
            for (var j = 0; j < count; j++)
            {
                // A pair of triggers is visited once, from its lower index.
                if (j == i || (j < i && colliders[j].IsTrigger) || !IsLive(colliders, j) ||
                    !ShapeOf(colliders, i).Overlaps(ShapeOf(colliders, j)))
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

    internal void Clear()
    {
        current.Clear();
        previous.Clear();
    }

    private void BeginStep(int count)
    {
        if (live.Length < count)
        {
            shapes = new Shape2D[count * 2];
            live = new bool[count * 2];
            shapeStep = new int[count * 2];
            liveStep = new int[count * 2];
            step = 0;
        }
        // Stamps start at 0, so step numbers start at 1.
        step++;
    }

    private bool IsLive(List<Collider2D> colliders, int index)
    {
        if (liveStep[index] != step)
        {
            live[index] = colliders[index].IsLive;
            liveStep[index] = step;
        }
        return live[index];
    }

    private ref readonly Shape2D ShapeOf(List<Collider2D> colliders, int index)
    {
        if (shapeStep[index] != step)
        {
            shapes[index] = colliders[index].WorldShape;
            shapeStep[index] = step;
        }
        return ref shapes[index];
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
        var components = receiver.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && !behaviour.IsDestroyed)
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

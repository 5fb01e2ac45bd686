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
    // Shapes of the step, taken once per collider before any pair is tested.
    private Shape2D[] shapes = new Shape2D[64];
    private bool[] live = new bool[64];

    internal void Step(List<Collider2D> colliders)
    {
        (previous, current) = (current, previous);
        current.Clear();
        var count = colliders.Count;
        TakeShapes(colliders, count);
        for (var i = 0; i < count; i++)
        {
            var a = colliders[i];
            if (!live[i] || !a.IsTrigger)
            {
                continue;
            }
            for (var j = 0; j < count; j++)
            {
                // A pair of triggers is visited once, from its lower index.
                if (j == i || !live[j] || (j < i && colliders[j].IsTrigger) || !shapes[i].Overlaps(shapes[j]))
                {
                    continue;
                }
                var b = colliders[j];
                var key = Key(a, b);
                current[key] = (a, b);
                if (!previous.ContainsKey(key))
                {
                    Deliver(TriggerKind.Enter, a, b);
                }
                Deliver(TriggerKind.Stay, a, b);
            }
        }
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key))
            {
                Deliver(TriggerKind.Exit, pair.A, pair.B);
            }
        }
    }

    internal void Clear()
    {
        current.Clear();
        previous.Clear();
    }

    private void TakeShapes(List<Collider2D> colliders, int count)
    {
        if (shapes.Length < count)
        {
            shapes = new Shape2D[count * 2];
            live = new bool[count * 2];
        }
        for (var i = 0; i < count; i++)
        {
            var collider = colliders[i];
            live[i] = collider.IsLive;
            if (live[i])
            {
                shapes[i] = collider.WorldShape;
            }
        }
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

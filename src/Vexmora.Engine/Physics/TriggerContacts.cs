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
    // Liveness and shapes of the step by collider index, taken before any message goes out. A collider whose
    // liveness and shape are those of the last step is unchanged: a pair of unchanged colliders meets exactly as it
    // did, so only pairs with a changed side are tested again. Boards are mostly still tiles, walls and mines.
    private Shape2D[] shapes = new Shape2D[64];
    private int[] shapeVersions = new int[64];
    private bool[] live = new bool[64];
    private bool[] trigger = new bool[64];
    private bool[] changed = new bool[64];
    // Per live trigger, the colliders it met at the last step, in index order; null when it has to look at all.
    private List<int>?[] partners = new List<int>?[64];
    private readonly List<int> changedIndices = new();
    // The list the next merge fills; the list it replaces takes its place.
    private List<int> spare = new();
    private int lastCount = -1;
    private long lastActivations = -1;
    private long lastColliders = -1;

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
        TakeChanges(colliders, count);
        meetings.Clear();
        for (var i = 0; i < count; i++)
        {
            if (!live[i] || !trigger[i])
            {
                partners[i] = null;
                continue;
            }
            var found = partners[i] is { } known && !changed[i] ? MeetKnown(colliders, i, known) : MeetAll(colliders, i, count);
            foreach (var j in found)
            {
                Meet(colliders[i], colliders[j]);
            }
        }
    }

    /// <summary>Every collider the trigger meets, looked at one by one.</summary>
    private List<int> MeetAll(List<Collider2D> colliders, int i, int count)
    {
        var found = partners[i] ??= new List<int>();
        found.Clear();
        for (var j = 0; j < count; j++)
        {
            if (Meets(i, j))
            {
                found.Add(j);
            }
        }
        return found;
    }

    /// <summary>
    /// An unchanged trigger meets the unchanged colliders it met last time and whichever changed ones it meets now:
    /// both lists are in index order, and so is their merge.
    /// </summary>
    private List<int> MeetKnown(List<Collider2D> colliders, int i, List<int> known)
    {
        if (changedIndices.Count == 0)
        {
            return known;
        }
        var merged = spare;
        merged.Clear();
        int k = 0, c = 0;
        while (k < known.Count || c < changedIndices.Count)
        {
            var fromKnown = c == changedIndices.Count || (k < known.Count && known[k] < changedIndices[c]);
            var j = fromKnown ? known[k++] : changedIndices[c++];
            if (!fromKnown && k < known.Count && known[k] == j)
            {
                k++;
            }
            if (fromKnown ? !changed[j] : Meets(i, j))
            {
                merged.Add(j);
            }
        }
        partners[i] = merged;
        spare = known;
        return merged;
    }

    // A pair of triggers is visited once, from its lower index. Columns apart settle most pairs, as the overlap
    // test's own first comparison would.
    private bool Meets(int i, int j) =>
        j != i && live[j] && !(j < i && trigger[j]) &&
        MathF.Abs(shapes[j].Center.X - shapes[i].Center.X) < shapes[i].Half.X + shapes[j].Half.X && shapes[i].Overlaps(shapes[j]);

    private void Meet(Collider2D a, Collider2D b)
    {
        var key = Key(a, b);
        current[key] = (a, b);
        meetings.Add((a, b, !previous.ContainsKey(key)));
    }

    internal void Clear()
    {
        current.Clear();
        previous.Clear();
        meetings.Clear();
        lastCount = -1;
    }

    /// <summary>Liveness and shapes of this step, and which colliders differ in either from the last step.</summary>
    private void TakeChanges(List<Collider2D> colliders, int count)
    {
        // A collider added, removed or made a trigger moves indices and flags: every collider counts as changed.
        var sameList = count == lastCount && Physics2D.CollidersChanges == lastColliders;
        var sameLiveness = sameList && World.ActivationChanges == lastActivations;
        if (live.Length < count)
        {
            shapes = new Shape2D[count * 2];
            shapeVersions = new int[count * 2];
            live = new bool[count * 2];
            trigger = new bool[count * 2];
            changed = new bool[count * 2];
            partners = new List<int>?[count * 2];
        }
        changedIndices.Clear();
        for (var i = 0; i < count; i++)
        {
            var collider = colliders[i];
            var wasLive = live[i];
            if (!sameLiveness)
            {
                live[i] = collider.IsLive;
                trigger[i] = collider.IsTrigger;
            }
            var differs = !sameList || live[i] != wasLive;
            if (live[i])
            {
                shapes[i] = collider.WorldShape;
                differs |= shapeVersions[i] != collider.ShapeVersion;
                shapeVersions[i] = collider.ShapeVersion;
            }
            changed[i] = differs;
            if (differs)
            {
                changedIndices.Add(i);
            }
        }
        (lastCount, lastActivations, lastColliders) = (count, World.ActivationChanges, Physics2D.CollidersChanges);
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

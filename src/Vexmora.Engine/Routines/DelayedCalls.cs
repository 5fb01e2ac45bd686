/*
 * Holds calls in one list shared by all behaviours: Schedule looks the method up through
 * MethodCalls and appends an entry, and RunDue fires what game time has reached. Finished and
 * cancelled entries are only marked Done, and RunDue removes them after its loop. That lets a
 * called method schedule or cancel calls without shifting the indexes being walked.
 */
using System.Reflection;

namespace Vexmora.Engine;

/// <summary>Delayed and repeating calls by method name, due in game time, fired in the order scheduled.</summary>
internal static class DelayedCalls
{
    private sealed class Entry(Behaviour owner, string name, MethodInfo method, float due, float rate)
    {
        public readonly Behaviour Owner = owner;
        public readonly string Name = name;
        public readonly MethodInfo Method = method;
        public readonly float Rate = rate;
        public float Due = due;
        public bool Done;
    }

    private static readonly List<Entry> Pending = new();
    private static bool anyDone;

    internal static void Schedule(Behaviour owner, string name, float delay, float rate)
    {
        var method = MethodCalls.FindNoArgument(owner.GetType(), name);
        if (method == null)
        {
            Log.Error($"Invoke: {owner.GetType().Name} has no method \"{name}\" without parameters.");
            return;
        }
        // A negative delay counts as zero. Scheduling the same name twice gives two entries, and
        // both fire.
        Pending.Add(new Entry(owner, name, method, Time.GameTime + MathF.Max(0f, delay), rate));
    }

    internal static void Cancel(Behaviour owner, string? name)
    {
        // A null name matches all calls of the owner.
        foreach (var entry in Pending)
        {
            if (entry.Owner == owner && (name == null || entry.Name == name))
            {
                entry.Done = true;
                anyDone = true;
            }
        }
    }

    internal static bool IsPending(Behaviour owner, string? name)
    {
        foreach (var entry in Pending)
        {
            if (!entry.Done && entry.Owner == owner && (name == null || entry.Name == name))
            {
                return true;
            }
        }
        return false;
    }

    internal static void RunDue()
    {
        var now = Time.GameTime;
        // Fixed before the loop, so a call scheduled by a called method waits for the next RunDue
        // even with zero delay.
        var count = Pending.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = Pending[i];
            if (entry.Done || entry.Due > now)
            {
                continue;
            }
            if (entry.Owner.IsDestroyed)
            {
                entry.Done = true;
                anyDone = true;
                continue;
            }
            if (entry.Rate > 0f)
            {
                // Steps from the due time, not from now, so lateness does not add up: due 2.0 at
                // rate 0.5, run at 2.1, is next due at 2.5. An entry fires at most once per run,
                // so one that is several periods late catches up over later runs.
                entry.Due += entry.Rate;
            }
            else
            {
                // Marked before the call, so inside the method IsPending no longer counts this
                // entry.
                entry.Done = true;
                anyDone = true;
            }
            MethodCalls.Call(entry.Owner, entry.Method, null);
        }
        if (anyDone)
        {
            anyDone = false;
            Pending.RemoveAll(static entry => entry.Done);
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        anyDone = false;
    }
}

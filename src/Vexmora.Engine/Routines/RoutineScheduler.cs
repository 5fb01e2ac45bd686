/*
 * Keeps running routines in one list in start order and moves each on with Advance, which runs the
 * body to its next yield and has SetWait record what to wait for. Three passes resume them: frame
 * waits, fixed step waits and end of frame waits. Stop only clears IsRunning and leaves the entry
 * in place, so bodies may start and stop routines during a pass; Compact drops ended entries once
 * the loop is over.
 */
using System.Collections;

namespace Vexmora.Engine;

/// <summary>Runs routines in the order they were started, each at the point of the frame its wait names.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = new();
    private static bool anyEnded;

    internal static Routine Start(Behaviour owner, IEnumerator body, string? methodName)
    {
        // A refused start still returns a handle, with IsRunning false, so a routine that yields
        // it goes on in a later frame instead of hanging.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy || owner.GameObject.IsTemplate)
        {
            Log.Error($"Routine \"{methodName ?? body.GetType().Name}\" could not start: object \"{owner.Name}\" is inactive.");
            return Routine.Refused(owner, methodName);
        }
        var routine = new Routine(owner, body, methodName) { IsRunning = true };
        // Listed before the first Advance, so that a routine started by this body comes after it
        // in the order and a Stop from inside the body finds it in OwnRoutines.
        Running.Add(routine);
        owner.OwnRoutines.Add(routine);
        // The body runs up to its first yield before Start returns, so the handle may already have
        // ended.
        Advance(routine);
        return routine;
    }

    internal static void Stop(Routine routine)
    {
        // Makes a second Stop harmless, such as when a body stops itself and then finishes.
        if (!routine.IsRunning)
        {
            return;
        }
        routine.IsRunning = false;
        routine.Owner.OwnRoutines.Remove(routine);
        anyEnded = true;
    }

    /// <summary>Routines waiting for a frame, for seconds, for a condition or for another routine.</summary>
    internal static void RunFrameWaits()
    {
        var frame = Time.FrameCount;
        // Routines started during the pass lie beyond this count and are not visited; they have
        // already run to their first yield.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            // The comparison relies on the order of WaitKind: FixedStep and EndOfFrame must stay
            // last, as they have their own passes. The YieldFrame test allows one resume per frame
            // at most, so even a wait of zero seconds lasts until a later frame.
            if (routine.IsRunning && routine.Wait < WaitKind.FixedStep && routine.YieldFrame < frame && IsDue(routine))
            {
                Advance(routine);
            }
        }
        Compact();
    }

    internal static void RunFixedStepWaits() => RunWaitsOfKind(WaitKind.FixedStep);

    internal static void RunEndOfFrameWaits() => RunWaitsOfKind(WaitKind.EndOfFrame);

    internal static void Reset()
    {
        Running.Clear();
        anyEnded = false;
    }

    private static void RunWaitsOfKind(WaitKind kind)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            // YieldFrame is not checked here, so a routine that yields WaitForEndOfFrame during a
            // frame can resume at the end of that same frame. If it yields the same wait again, it
            // stays put until the next pass, since each index is visited once.
            if (routine.IsRunning && routine.Wait == kind)
            {
                Advance(routine);
            }
        }
        Compact();
    }

    private static bool IsDue(Routine routine)
    {
        switch (routine.Wait)
        {
            case WaitKind.NextFrame:
                return true;
            case WaitKind.GameSeconds:
                return Time.GameTime >= routine.ResumeAt;
            case WaitKind.RealSeconds:
                return Time.RealTimeSinceStartup >= routine.ResumeAt;
            case WaitKind.Routine:
                // List order decides the timing. A waiter that comes after the awaited routine can
                // resume in the pass in which that one ends; a waiter that started it comes
                // earlier and resumes a frame later.
                return !routine.Awaited!.IsRunning;
            case WaitKind.Until:
            case WaitKind.While:
                try
                {
                    // Until is due when the condition gives true (true == true), While when it
                    // gives false (false == false).
                    return routine.Condition!() == (routine.Wait == WaitKind.Until);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                    // A condition that throws ends its routine; otherwise it would be asked again,
                    // and logged, each frame.
                    Stop(routine);
                    return false;
                }
            default:
                return false;
        }
    }

    private static void Advance(Routine routine)
    {
        bool more;
        try
        {
            more = routine.Body!.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // An exception in the body counts as its end, so the other routines in the pass still
            // run.
            more = false;
        }
        if (!more)
        {
            Stop(routine);
            return;
        }
        // The body may have stopped its own routine before yielding; it then needs no new wait.
        if (routine.IsRunning)
        {
            SetWait(routine, routine.Body!.Current);
        }
    }

    private static void SetWait(Routine routine, object? instruction)
    {
        // Condition and Awaited are cleared so that an ended wait does not keep its delegate or
        // routine alive.
        routine.YieldFrame = Time.FrameCount;
        routine.Condition = null;
        routine.Awaited = null;
        switch (instruction)
        {
            case WaitForSeconds wait:
                routine.Wait = WaitKind.GameSeconds;
                // At game time 10, a wait of 1.5 seconds is due in the first later frame at 11.5
                // or beyond.
                routine.ResumeAt = Time.GameTime + wait.Seconds;
                break;
            case WaitForRealSeconds wait:
                routine.Wait = WaitKind.RealSeconds;
                routine.ResumeAt = Time.RealTimeSinceStartup + wait.Seconds;
                break;
            case WaitUntil wait:
                routine.Wait = WaitKind.Until;
                routine.Condition = wait.Condition;
                break;
            case WaitWhile wait:
                routine.Wait = WaitKind.While;
                routine.Condition = wait.Condition;
                break;
            case WaitForFixedStep:
                routine.Wait = WaitKind.FixedStep;
                break;
            case WaitForEndOfFrame:
                routine.Wait = WaitKind.EndOfFrame;
                break;
            case Routine other:
                routine.Wait = WaitKind.Routine;
                routine.Awaited = other;
                break;
            default:
                // null and anything unrecognised wait one frame, as the platform does.
                routine.Wait = WaitKind.NextFrame;
                break;
        }
    }

    private static void Compact()
    {
        if (anyEnded)
        {
            anyEnded = false;
            // RemoveAll keeps the remaining routines in start order.
            Running.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}

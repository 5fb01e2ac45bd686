using System.Collections;

namespace Vexmora.Engine;

public abstract partial class Behaviour
{
    // Routines this component owns, so deactivation and destroy find them without a search.
    internal List<Routine> OwnRoutines = new();

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body) => RoutineScheduler.Start(this, body, null);

    /// <summary>Starts the routine returned by the named method (no arguments) of this component.</summary>
    public Routine StartRoutine(string methodName)
    {
        var body = MethodCalls.CreateRoutine(this, methodName);
        return body == null ? Routine.Refused(this, methodName) : RoutineScheduler.Start(this, body, methodName);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null)
        {
            RoutineScheduler.Stop(routine);
        }
    }

    /// <summary>Stops every routine of this component started by that method name.</summary>
    public void StopRoutine(string methodName)
    {
        for (var i = OwnRoutines.Count - 1; i >= 0; i--)
        {
            if (i < OwnRoutines.Count && OwnRoutines[i].MethodName == methodName)
            {
                RoutineScheduler.Stop(OwnRoutines[i]);
            }
        }
    }

    public void StopAllRoutines()
    {
        while (OwnRoutines.Count > 0)
        {
            RoutineScheduler.Stop(OwnRoutines[^1]);
        }
    }
}

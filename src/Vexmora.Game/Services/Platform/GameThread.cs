using System.Collections.Concurrent;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// Brings the outside services' answers onto the game thread: work posted from any thread runs in the next
/// frame's per-frame hooks, and work delayed by real seconds runs once they have passed. An answer whose
/// callback belongs to a destroyed component is dropped, so a scene that has gone hears nothing.
/// </summary>
public static class GameThread
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly List<(double due, Action work)> Delayed = new();
    static GameThreadPump? pump;

    /// <summary>Runs <paramref name="work"/> on the game thread in the next frame. Safe from any thread.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Runs <paramref name="work"/> once this many real seconds have passed. Game thread only.</summary>
    public static void Delay(float realSeconds, Action work)
    {
        EnsurePump();
        Delayed.Add((Time.RealTimeSinceStartup + realSeconds, work));
    }

    /// <summary>Makes sure a pump runs in this engine run. Game thread only: call it before starting async work.</summary>
    public static void EnsurePump()
    {
        if (EngineObject.IsAlive(pump)) return;
        // A fresh engine run: whatever an earlier run left waiting belongs to objects that no longer exist.
        Posted.Clear();
        Delayed.Clear();
        var holder = new GameObject("GameThread");
        EngineObject.DontDestroyOnLoad(holder);
        pump = holder.AddComponent<GameThreadPump>();
    }

    /// <summary>False when the callback belongs to a component or object that has been destroyed.</summary>
    public static bool OwnerAlive(Delegate callback) =>
        callback.Target is not EngineObject owner || EngineObject.IsAlive(owner);

    internal static void RunDue()
    {
        while (Posted.TryDequeue(out Action? work)) Run(work);
        double now = Time.RealTimeSinceStartup;
        for (int i = 0; i < Delayed.Count; i++)
        {
            if (Delayed[i].due > now) continue;
            Action work = Delayed[i].work;
            Delayed.RemoveAt(i--);
            Run(work);
        }
    }

    static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

/// <summary>Runs the game thread's posted and delayed work once a frame; lives across scene loads.</summary>
public sealed class GameThreadPump : Behaviour
{
    protected override void Update() => GameThread.RunDue();
}

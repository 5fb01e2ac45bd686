namespace Vexmora.Engine;

/// <summary>One frame of the game, the same on every host; hosts supply the clock and draw after it.</summary>
public static class GameLoop
{
    /// <summary>
    /// Runs one frame of <paramref name="realDeltaSeconds"/> real time. The order is fixed, so runs repeat exactly:
    /// <list type="number">
    /// <item>Sample input; a release over the pressed collider sends its tap-released hooks.</item>
    /// <item>Fixed steps, as many as the game time allows up to <see cref="Time.MaximumFixedStepsPerFrame"/>:
    /// each runs the fixed-step hooks, then the trigger contacts, then routines waiting for the fixed step.</item>
    /// <item>Pending starts.</item>
    /// <item>Per-frame hooks, in creation order.</item>
    /// <item>Routines that are due, then delayed calls that are due.</item>
    /// <item>Animators advance and their events call methods by name; sound sources advance in real time.</item>
    /// <item>Late-frame hooks.</item>
    /// <item>End of frame: destroys, the scene switch, routines waiting for the end of the frame.</item>
    /// </list>
    /// Drawing follows on the desktop host. Each hook is isolated: one that throws is logged and the rest run.
    /// </summary>
    public static void RunFrame(double realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);
        Input.Sample();
        RunFixedSteps();
        World.RunStarts();
        World.RunFrameHook(FrameHooks.Update);
        RoutineScheduler.RunFrameWaits();
        DelayedCalls.RunDue();
        Animator.AdvanceAll();
        Audio.Advance();
        World.RunFrameHook(FrameHooks.LateUpdate);
        World.RunDueDestroys();
        SceneManager.ApplyPendingLoad();
        RoutineScheduler.RunEndOfFrameWaits();
    }

    /// <summary>Clears every object, scene, routine and timer: the engine as at start-up.</summary>
    public static void Reset()
    {
        World.Reset();
        RoutineScheduler.Reset();
        DelayedCalls.Reset();
        MethodCalls.Reset();
        SceneManager.Reset();
        Resources.Reset();
        Physics2D.Reset();
        Camera.Reset();
        Input.Reset();
        Animator.Reset();
        Audio.Reset();
        Screen.Reset();
        DrawRegistry.Reset();
        EventSystem.Reset();
        Time.Reset();
        Platform.Reset();
    }

    private static void RunFixedSteps()
    {
        var steps = 0;
        while (Time.TryBeginFixedStep())
        {
            World.RunFrameHook(FrameHooks.FixedUpdate);
            Physics2D.Step();
            RoutineScheduler.RunFixedStepWaits();
            Time.EndFixedStep();
            if (++steps == Time.MaximumFixedStepsPerFrame)
            {
                Time.DropFixedBacklog();
                break;
            }
        }
    }
}

using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Runner runner;

    public RoutineTests()
    {
        runner = Spawn<Runner>("runner");
    }

    [Fact]
    public void A_routine_runs_synchronously_up_to_its_first_wait()
    {
        var steps = new List<string>();
        var routine = runner.StartRoutine(Body());
        steps.Add("returned");
        Assert.Equal(new[] { "before", "returned" }, steps);
        Assert.True(routine.IsRunning);

        Host.Step();
        Assert.Equal(new[] { "before", "returned", "after" }, steps);
        Assert.False(routine.IsRunning);

        IEnumerator Body()
        {
            steps.Add("before");
            yield return null;
            steps.Add("after");
        }
    }

    public static TheoryData<string, bool> WaitsAtTimeScaleZero => new()
    {
        { "next frame", true },
        { "real seconds", true },
        { "game seconds", false },
        { "until", true },
    };

    [Theory]
    [MemberData(nameof(WaitsAtTimeScaleZero))]
    public void Game_time_waits_freeze_at_time_scale_zero_while_real_time_and_frame_waits_go_on(string wait, bool finishes)
    {
        var frames = 0;
        runner.OnUpdate = () => frames++;
        Time.TimeScale = 0f;
        var routine = runner.StartRoutine(Waiting(wait switch
        {
            "next frame" => null,
            "real seconds" => new WaitForRealSeconds(0.5f),
            "game seconds" => new WaitForSeconds(0.5f),
            _ => new WaitUntil(() => frames >= 10),
        }));
        Host.Step(60);
        Assert.Equal(finishes, !routine.IsRunning);
    }

    [Fact]
    public void Game_seconds_resume_in_the_first_frame_the_time_has_passed()
    {
        var routine = runner.StartRoutine(Waiting(new WaitForSeconds(0.25f)));
        Host.FrameTime = 0.1f;
        Host.Step(2);
        Assert.True(routine.IsRunning);
        Host.Step();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Routines_survive_a_disabled_component_and_die_with_a_deactivated_object()
    {
        var ticks = 0;
        var routine = runner.StartRoutine(Ticking(() => ticks++));
        runner.Enabled = false;
        Host.Step(3);
        Assert.Equal(4, ticks);

        runner.GameObject.SetActive(false);
        Host.Step(3);
        Assert.Equal(4, ticks);
        Assert.False(routine.IsRunning);

        runner.GameObject.SetActive(true);
        Host.Step();
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Routines_die_with_a_destroyed_object()
    {
        var routine = runner.StartRoutine(Ticking(() => { }));
        EngineObject.Destroy(runner.GameObject);
        Host.Step();
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_object_logs_an_error_and_runs_nothing()
    {
        runner.GameObject.SetActive(false);
        var ran = false;
        using var log = Log.Capture();

        var routine = runner.StartRoutine(Ticking(() => ran = true));
        Host.Step();

        Assert.False(ran);
        Assert.False(routine.IsRunning);
        Assert.True(log.Contains(LogLevel.Error, "inactive"));
    }

    [Fact]
    public void Routines_stop_by_handle_by_name_and_all_at_once()
    {
        var byHandle = runner.StartRoutine(Ticking(() => { }));
        var byName = runner.StartRoutine(nameof(Runner.Forever));
        var other = runner.StartRoutine(nameof(Runner.Forever));
        Assert.All(new[] { byHandle, byName, other }, r => Assert.True(r.IsRunning));

        runner.StopRoutine(byHandle);
        Assert.False(byHandle.IsRunning);
        runner.StopRoutine(nameof(Runner.Forever));
        Assert.False(byName.IsRunning);
        Assert.False(other.IsRunning);

        var last = runner.StartRoutine(Ticking(() => { }));
        runner.StopAllRoutines();
        Assert.False(last.IsRunning);
    }

    [Fact]
    public void A_routine_by_an_unknown_name_logs_an_error()
    {
        using var log = Log.Capture();
        Assert.False(runner.StartRoutine("Missing").IsRunning);
        Assert.True(log.Contains(LogLevel.Error, "Missing"));
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine()
    {
        var inner = runner.StartRoutine(Waiting(new WaitForSeconds(0.2f)));
        var outer = runner.StartRoutine(Waiting(inner));
        Host.Step(6);
        Assert.True(inner.IsRunning);
        Assert.True(outer.IsRunning);
        Host.RunUntil(() => !inner.IsRunning, 10);
        Host.Step();
        Assert.False(outer.IsRunning);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_updates_and_fixed_step_waits_after_fixed_steps()
    {
        var order = new List<string>();
        var fixedProbe = Spawn<FixedCounter>("fixed");
        runner.OnLateUpdate = () => order.Add("late");
        runner.StartRoutine(Marking(WaitForEndOfFrame.Instance, () => order.Add("end of frame")));
        runner.StartRoutine(Marking(WaitForFixedStep.Instance, () => order.Add($"fixed step {fixedProbe.Steps}")));

        Host.FrameTime = 0.01f;
        Host.Step();
        Assert.Equal(new[] { "late", "end of frame" }, order);
        Host.Step();
        Assert.Equal(new[] { "late", "end of frame", "fixed step 1", "late" }, order);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends()
    {
        using var log = Log.Capture();
        var routine = runner.StartRoutine(Throwing());
        Host.Step();
        Assert.False(routine.IsRunning);
        Assert.True(log.Contains(LogLevel.Error, "routine failed"));

        static IEnumerator Throwing()
        {
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
    }

    [Fact]
    public void A_start_that_waits_runs_as_a_routine()
    {
        var starter = Spawn<WaitingStarter>("starter");
        Host.Step();
        Assert.Equal(1, starter.Stage);
        Host.Step();
        Assert.Equal(2, starter.Stage);
    }

    private static IEnumerator Waiting(object? wait)
    {
        yield return wait;
    }

    private static IEnumerator Ticking(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private static IEnumerator Marking(object wait, Action mark)
    {
        yield return wait;
        mark();
    }

    private sealed class Runner : Behaviour
    {
        public Action? OnUpdate;
        public Action? OnLateUpdate;

        protected override void Update() => OnUpdate?.Invoke();

        protected override void LateUpdate() => OnLateUpdate?.Invoke();

        public IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;

        protected override void FixedUpdate() => Steps++;
    }

    private sealed class WaitingStarter : Behaviour
    {
        public int Stage;

        protected override IEnumerator StartAsRoutine()
        {
            Stage = 1;
            yield return null;
            Stage = 2;
        }
    }
}

/*
 * Checks calls that a Behaviour schedules by method name: when they fire, how they repeat, and
 * what cancels them. Each test spawns one Caller, schedules on it, steps the host and reads its
 * counters. Unless a test sets the frame time, a step is 1/60 s.
 */
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class DelayedCallTests : EngineTest
{
    private readonly Caller caller;

    public DelayedCallTests()
    {
        caller = Spawn<Caller>("caller");
    }

    /// <summary>
    /// The 120 steps at time scale 0 add nothing to the wait. Afterwards 31 steps make about 0.52
    /// s, just past the delay, and 60 more show that the call does not repeat.
    /// </summary>
    [Fact]
    public void A_delayed_call_fires_in_game_time_once()
    {
        caller.Invoke(nameof(Caller.Ping), 0.5f);
        Assert.True(caller.IsInvoking(nameof(Caller.Ping)));
        Time.TimeScale = 0f;
        Host.Step(120);
        Assert.Equal(0, caller.Pings);

        Time.TimeScale = 1f;
        Host.Step(31);
        Assert.Equal(1, caller.Pings);
        Assert.False(caller.IsInvoking());
        Host.Step(60);
        Assert.Equal(1, caller.Pings);
    }

    /// <summary>
    /// Calls fall due at 0.15, 0.35 and 0.55 s, so six steps of 0.1 s see three. The next would
    /// come at 0.75 s, within the second six steps, had it not been cancelled.
    /// </summary>
    [Fact]
    public void A_repeating_call_fires_at_its_rate_until_cancelled()
    {
        Host.FrameTime = 0.1f;
        caller.InvokeRepeating(nameof(Caller.Ping), 0.15f, 0.2f);
        Host.Step(6);
        Assert.Equal(3, caller.Pings);
        caller.CancelInvoke(nameof(Caller.Ping));
        Assert.False(caller.IsInvoking(nameof(Caller.Ping)));
        Host.Step(6);
        Assert.Equal(3, caller.Pings);
    }

    [Fact]
    public void Cancelling_one_name_keeps_the_others()
    {
        caller.Invoke(nameof(Caller.Ping), 0.1f);
        caller.Invoke(nameof(Caller.Pong), 0.1f);
        caller.CancelInvoke(nameof(Caller.Ping));
        Host.Step(10);
        Assert.Equal(0, caller.Pings);
        Assert.Equal(1, caller.Pongs);
    }

    /// <summary>
    /// Disabling the component does not hold its calls back, but destroying its object drops the
    /// one still waiting.
    /// </summary>
    [Fact]
    public void Calls_reach_private_methods_and_fire_on_a_disabled_component_but_not_a_destroyed_one()
    {
        caller.Enabled = false;
        caller.Invoke("PrivatePong", 0f);
        Host.Step();
        Assert.Equal(1, caller.Pongs);

        caller.Invoke(nameof(Caller.Ping), 0.5f);
        EngineObject.Destroy(caller.GameObject);
        Host.Step(60);
        Assert.Equal(0, caller.Pings);
    }

    /// <summary>
    /// The name is looked up as soon as Invoke is called, so the error appears without a step and
    /// nothing is left waiting.
    /// </summary>
    [Fact]
    public void A_call_to_an_unknown_method_logs_an_error()
    {
        using var log = Log.Capture();
        caller.Invoke("Missing", 0f);
        Assert.False(caller.IsInvoking());
        Assert.True(log.Contains(LogLevel.Error, "Missing"));
    }

    private sealed class Caller : Behaviour
    {
        public int Pings;
        public int Pongs;

        public void Ping() => Pings++;

        public void Pong() => Pongs++;

        /// <summary>
        /// Counts into the same field as Pong. Being private, it is out of reach of nameof in the
        /// tests, which pass its name as text.
        /// </summary>
        private void PrivatePong() => Pongs++;
    }
}

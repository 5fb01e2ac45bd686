/*
 * Checks the components that switch off or destroy their object after a delay. Each is made
 * inactive, given its delay and then switched on, which starts the count. The tests look shortly
 * before and shortly after the due time, since frames of 1/60 s cannot be relied on to hit it
 * exactly.
 */
using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Tests.Presentation;

public class TimedEffectTests : SceneTest
{
    [Fact]
    public void A_timed_switch_off_fires_after_its_delay_and_again_after_each_switch_on()
    {
        var timer = SpawnInactive<DisableAfterDelay>("hit");
        timer.delay = 0.5f;
        timer.GameObject.SetActive(true);

        // Makes 27 frames, three short of the 30 that fill the delay.
        StepSeconds(0.45f);
        Assert.True(timer.GameObject.ActiveSelf);
        StepSeconds(0.1f);
        Assert.False(timer.GameObject.ActiveSelf);

        timer.GameObject.SetActive(true);
        StepSeconds(0.55f);
        Assert.False(timer.GameObject.ActiveSelf);
    }

    [Fact]
    public void Switched_off_early_it_forgets_the_old_switch_off_and_counts_afresh()
    {
        var timer = SpawnInactive<DisableAfterDelay>("hit");
        timer.delay = 0.5f;
        timer.GameObject.SetActive(true);
        StepSeconds(0.3f);
        timer.GameObject.SetActive(false);
        timer.GameObject.SetActive(true);

        // The first switch-on's call would have fired here.
        StepSeconds(0.3f);
        // By now 0.6 s have passed since the first switch-on but only 0.3 s since the second.
        Assert.True(timer.GameObject.ActiveSelf);
        StepSeconds(0.25f);
        Assert.False(timer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_timed_destruction_removes_its_object_after_the_delay_in_game_time()
    {
        var doomed = SpawnInactive<DestroyDelayed>("kill effect");
        doomed.delay = 1f;
        doomed.GameObject.SetActive(true);

        StepSeconds(0.9f);
        Assert.True(EngineObject.IsAlive(doomed.GameObject));
        // With the scale at 0 game time stands still, so 0.9 s stay counted while a full second of
        // frames goes by.
        Time.TimeScale = 0f;
        StepSeconds(1f);
        Assert.True(EngineObject.IsAlive(doomed.GameObject));
        Time.TimeScale = 1f;
        // Brings game time to 1.05 s, just past the delay.
        StepSeconds(0.15f);
        Assert.False(EngineObject.IsAlive(doomed.GameObject));
    }
}

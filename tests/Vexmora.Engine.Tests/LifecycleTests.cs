/*
 * Pins down the order in which component hooks run: waking and enabling at once, Start before the
 * first update, then Update and LateUpdate for the frame. Probes write their hooks to a shared
 * journal, and Host.Step advances the frames. TakeJournal hands over the entries and empties the
 * journal, so calling it between steps marks off what the next assert sees. Tests that read
 * Journal directly look at everything since it was last emptied.
 */
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Creation_and_enable_run_at_once_and_start_waits_for_the_first_frame_in_component_order()
    {
        var obj = new GameObject("a");
        obj.AddComponent<SecondProbe>();
        obj.AddComponent<Probe>();
        Assert.Equal(new[] { "a#2.Awake", "a#2.OnEnable", "a.Awake", "a.OnEnable" }, TakeJournal());

        Host.Step();

        // Each phase finishes for both components before the next begins, and within a phase they
        // go in the order they were added.
        Assert.Equal(new[] { "a#2.Start", "a.Start", "a#2.Update", "a.Update", "a#2.LateUpdate", "a.LateUpdate" }, TakeJournal());
    }

    [Fact]
    public void Calls_made_right_after_creation_run_before_start()
    {
        var probe = Spawn<Probe>("a");
        probe.Write("Configured");
        Host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Configured", "a.Start", "a.Update", "a.LateUpdate" }, TakeJournal());
    }

    [Fact]
    public void Start_is_deferred_to_the_first_frame_the_component_is_enabled_and_its_object_active()
    {
        var disabled = Spawn<Probe>("disabled");
        disabled.Enabled = false;
        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        inactive.AddComponent<Probe>();
        // Discards the hooks of the set-up, when the disabled probe was already woken but the one
        // on the inactive object was not.
        TakeJournal();

        Host.Step(3);
        Assert.Empty(TakeJournal());

        disabled.Enabled = true;
        inactive.SetActive(true);
        // The first probe only needs OnEnable again; the second wakes now, because its object was
        // inactive when it was added.
        Assert.Equal(new[] { "disabled.OnEnable", "inactive.Awake", "inactive.OnEnable" }, TakeJournal());

        Host.Step();
        Assert.Equal(new[] { "disabled.Start", "inactive.Start" }, TakeJournal().Where(e => e.EndsWith(".Start")));
    }

    [Fact]
    public void Starts_put_off_for_a_while_run_in_waking_order_whatever_order_they_were_enabled_in()
    {
        var first = Spawn<Probe>("first");
        var second = Spawn<Probe>("second");
        first.Enabled = second.Enabled = false;
        Host.Step(2);
        TakeJournal();

        // Enabled in reverse on purpose: if Start followed the order of enabling, second would
        // come first.
        second.Enabled = true;
        first.Enabled = true;
        Host.Step();

        Assert.Equal(new[] { "first.Start", "second.Start" }, TakeJournal().Where(e => e.EndsWith(".Start")));
    }

    [Fact]
    public void Start_runs_once_however_often_the_component_is_toggled()
    {
        var probe = Spawn<Probe>("a");
        Host.Step();
        probe.Enabled = false;
        probe.GameObject.SetActive(false);
        probe.GameObject.SetActive(true);
        probe.Enabled = true;
        Host.Step();
        // The journal was never emptied here, so a single entry means once over the whole life of
        // the component.
        Assert.Single(Journal, "a.Start");
        Assert.Single(Journal, "a.Awake");
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_hides_them_from_updates()
    {
        var parent = Spawn<Probe>("parent");
        var child = Spawn<Probe>("child");
        child.Transform.SetParent(parent.Transform);
        Host.Step();
        TakeJournal();

        parent.GameObject.SetActive(false);
        Assert.Equal(new[] { "parent.OnDisable", "child.OnDisable" }, TakeJournal());
        // The child's own flag is untouched; it is the parent that makes it inactive in the
        // hierarchy, so reactivating the parent is enough to bring it back.
        Assert.True(child.GameObject.ActiveSelf);
        Assert.False(child.GameObject.ActiveInHierarchy);

        Host.Step();
        Assert.Empty(TakeJournal());
    }

    [Fact]
    public void Components_created_during_an_update_start_on_the_next_frame()
    {
        var spawner = Spawn<Probe>("spawner");
        Probe? spawned = null;
        // The assignment happens once, so later updates do not spawn more.
        spawner.OnUpdate = () => spawned ??= Spawn<Probe>("spawned");
        Host.Step();
        Assert.DoesNotContain("spawned.Update", Journal);
        TakeJournal();

        Host.Step();
        // The new component's Start comes ahead of the older spawner's Update, since pending
        // starts run before the updates of the frame.
        Assert.Equal(new[] { "spawned.Start", "spawner.Update", "spawned.Update" }, TakeJournal().Where(e => !e.EndsWith("LateUpdate")));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // Created before "after", so its exception strikes while the other probe still waits for
        // its update.
        var thrower = Spawn<Probe>("thrower");
        thrower.OnUpdate = () => throw new InvalidOperationException("boom");
        Spawn<Probe>("after");
        using var log = Log.Capture();

        Host.Step();

        Assert.Contains("after.Update", Journal);
        Assert.Contains("after.LateUpdate", Journal);
        var error = Assert.Single(log.Lines, line => line.Level == LogLevel.Error);
        Assert.Contains("boom", error.Text);
        // The throwing lambda belongs to this class, so the class name appears in the text if the
        // stack trace was logged too.
        Assert.Contains(nameof(LifecycleTests), error.Text);
    }
}

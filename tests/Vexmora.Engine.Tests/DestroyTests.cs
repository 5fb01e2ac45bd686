/*
 * Pins down when Destroy takes effect and what it takes with it. A destroyed object stays alive
 * for the rest of its frame and is gone once that frame ends, so tests call Destroy, step the host
 * and then ask IsAlive. Spawned probes write their lifecycle calls to the Journal, and the Watcher
 * below samples a victim at several points within one frame.
 */
using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class DestroyTests : EngineTest
{
    /// <summary>
    /// The victim destroys itself in its own Update. The watcher still finds it alive in Update and
    /// LateUpdate, and gone when its end-of-frame routine resumes.
    /// </summary>
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_counts_as_empty_that_same_frame()
    {
        var victim = Spawn<Probe>("victim");
        var watcher = Spawn<Watcher>("watcher");
        watcher.Victim = victim.GameObject;
        victim.OnUpdate = () => EngineObject.Destroy(victim.GameObject);
        Host.Step();

        Assert.Equal(new[] { true, true }, watcher.AliveDuringFrame);
        Assert.False(watcher.AliveAtEndOfFrame);
        Assert.False(EngineObject.IsAlive(victim.GameObject));
        Assert.False(EngineObject.IsAlive(victim));
        Assert.Null(GameObject.Find("victim"));
        // The order matters: a component is disabled before it is destroyed.
        Assert.Equal(new[] { "victim.OnDisable", "victim.OnDestroy" }, Journal.Where(e => e.Contains("On") && !e.Contains("OnEnable")));
    }

    [Fact]
    public void Alive_and_active_needs_every_parent_active_and_no_destroy_taken_effect()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        Assert.True(EngineObject.IsAliveAndActive(child));

        parent.SetActive(false);
        Assert.False(EngineObject.IsAliveAndActive(child));
        parent.SetActive(true);
        EngineObject.Destroy(child);
        // Destroy has been called, but the object counts as alive and active until the step ends
        // the frame.
        Assert.True(EngineObject.IsAliveAndActive(child));
        Host.Step();
        Assert.False(EngineObject.IsAliveAndActive(child));
        Assert.False(EngineObject.IsAliveAndActive(null));
    }

    /// <summary>
    /// A step is 1/60 s, so 29 of them stop at about 0.48 s. The 60 steps at time scale 0 add
    /// nothing, and two more reach about 0.52 s.
    /// </summary>
    [Fact]
    public void Destroy_with_a_delay_waits_for_that_much_game_time()
    {
        var victim = Spawn<Probe>("victim");
        EngineObject.Destroy(victim.GameObject, 0.5f);
        Host.Step(29);
        Assert.True(EngineObject.IsAlive(victim));
        Time.TimeScale = 0f;
        Host.Step(60);
        Assert.True(EngineObject.IsAlive(victim));
        Time.TimeScale = 1f;
        Host.Step(2);
        Assert.False(EngineObject.IsAlive(victim));
    }

    /// <summary>
    /// Builds parent &gt; middle &gt; leaf and destroys the middle one: the leaf goes too, with its
    /// own OnDestroy, and the parent no longer counts the lost child.
    /// </summary>
    [Fact]
    public void Destroying_an_object_takes_its_children_and_leaves_its_parent()
    {
        var parent = new GameObject("parent");
        var middle = Spawn<Probe>("middle");
        var leaf = Spawn<Probe>("leaf");
        middle.Transform.SetParent(parent.Transform);
        leaf.Transform.SetParent(middle.Transform);

        EngineObject.Destroy(middle.GameObject);
        Host.Step();

        Assert.False(EngineObject.IsAlive(leaf.GameObject));
        Assert.True(EngineObject.IsAlive(parent));
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Contains("leaf.OnDestroy", Journal);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        var probe = Spawn<Probe>("a");
        EngineObject.Destroy(probe);
        Host.Step();
        Assert.False(EngineObject.IsAlive(probe));
        Assert.True(EngineObject.IsAlive(probe.GameObject));
        Assert.Null(probe.GameObject.GetComponent<Probe>());
    }

    /// <summary>
    /// The second call needs no assertion, since an exception from it would fail the test.
    /// </summary>
    [Fact]
    public void Null_counts_as_empty()
    {
        Assert.False(EngineObject.IsAlive(null));
        EngineObject.Destroy(null);
    }

    /// <summary>
    /// Samples whether Victim is alive in Update, in LateUpdate and at the end of the frame. Victim
    /// must be set before the first step.
    /// </summary>
    private sealed class Watcher : Behaviour
    {
        public GameObject? Victim;
        public readonly List<bool> AliveDuringFrame = new();
        /// <summary>
        /// Null until the routine has run; Assert.False rejects null, so a routine that never
        /// resumed fails the test as well.
        /// </summary>
        public bool? AliveAtEndOfFrame;

        protected override void Update() => AliveDuringFrame.Add(IsAlive(Victim));

        protected override void LateUpdate()
        {
            AliveDuringFrame.Add(IsAlive(Victim));
            // Started from LateUpdate, so the routine waits for the end of this same frame.
            StartRoutine(CheckAtEndOfFrame());
        }

        private IEnumerator CheckAtEndOfFrame()
        {
            yield return WaitForEndOfFrame.Instance;
            AliveAtEndOfFrame = IsAlive(Victim);
        }
    }
}

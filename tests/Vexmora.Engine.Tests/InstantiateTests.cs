/*
 * Checks how EngineObject.Instantiate copies an object tree: which references are redirected,
 * which data is duplicated, which things stay shared, and when the hooks of the copy run. The
 * constructor builds a fresh template for each test, with a gun and a muzzle below it and a
 * UnitPart whose fields cover the kinds of value a component may hold. Tests then copy the
 * template, or a live scene object, and compare the copy with the source. The part field is the
 * template's own component, so it shows whether a change to a copy leaked back.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class InstantiateTests : EngineTest
{
    private readonly GameObject template;
    private readonly GameObject gun;
    private readonly GameObject outsider;
    private readonly SharedAsset asset = new();
    private readonly UnitPart part;

    public InstantiateTests()
    {
        template = Templates.Create("Unit");
        gun = Templates.Create("Gun", template.Transform);
        gun.Transform.LocalPosition = new Vector3(0, 1, 0);
        var muzzle = Templates.Create("Muzzle", gun.Transform);
        // Switched off in the template so that a test can see the inactive state carried over to
        // the copy.
        muzzle.SetActive(false);
        gun.AddComponent<Probe>();
        // Stands outside the template's tree, so references to it have no copy to be redirected
        // to.
        outsider = new GameObject("outsider");

        part = template.AddComponent<UnitPart>();
        part.Gun = gun;
        part.GunProbe = gun.GetComponent<Probe>();
        part.Self = template.Transform;
        part.Outsider = outsider;
        part.Asset = asset;
        part.Stats = new Stats(100, new List<int> { 1, 2 });
        part.Payload = new Payload { Text = "crate", Cells = new[] { 3, 4 } };
        part.Numbers = new List<int> { 5, 6 };
        part.Grid = new int[2, 2];
        // Mixes a reference inside the tree with one outside it, so each element has to be judged
        // on its own.
        part.Targets = new List<GameObject> { gun, outsider };
        // Holds the same Stats instance as the Stats field, and a comparer that ignores case; the
        // copy must keep both the sharing and the comparer.
        part.ByName = new Dictionary<string, Stats>(StringComparer.OrdinalIgnoreCase) { ["a"] = part.Stats };
        // Two fields name one list; copying each field separately would split it in two.
        part.Alias = part.Numbers;
        part.Pair = new Pair { Items = new List<int> { 7 } };
        // The delegate is bound to the template's part; copied as it stands, it would raise the
        // template's HitCount.
        part.OnHit = part.Hit;
    }

    [Fact]
    public void References_inside_the_copy_point_at_the_copies_and_the_rest_is_shared()
    {
        var copy = EngineObject.Instantiate(template, new Vector3(2, 3, 0), 0f);
        var copied = copy.GetComponent<UnitPart>()!;
        var copiedGun = copy.Transform.Find("Gun")!.GameObject;

        Assert.Same(copiedGun, copied.Gun);
        Assert.Same(copiedGun.GetComponent<Probe>(), copied.GunProbe);
        Assert.Same(copy.Transform, copied.Self);
        Assert.Same(copy, copied.GameObject);
        // The list itself is new, but its elements follow the rule for single references: the gun
        // becomes the copied gun and the outsider stays the same object.
        Assert.Equal(new[] { copiedGun, outsider }, copied.Targets);
        Assert.Same(outsider, copied.Outsider);
        Assert.Same(asset, copied.Asset);
        Assert.Same(copied, copied.OnHit!.Target);
        // An object reached by two fields is copied once, so both fields of the copy name one new
        // list.
        Assert.Same(copied.Numbers, copied.Alias);
    }

    [Fact]
    public void Changing_the_copy_never_changes_the_template()
    {
        var copied = EngineObject.Instantiate(template, Vector3.Zero, 0f).GetComponent<UnitPart>()!;

        // From here every kind of data is changed through the copy; the asserts below read the
        // template's values back.
        copied.Stats!.Hits.Add(99);
        copied.Payload!.Cells[0] = 0;
        copied.Payload.Text = "changed";
        copied.Numbers!.Add(7);
        copied.Grid![1, 1] = 8;
        // Clears the list that 99 was just added to, since the dictionary entry and the Stats
        // field are one object in the copy.
        copied.ByName!["a"].Hits.Clear();
        // Pair is a struct, but its list is a reference: a plain copy of the struct would still
        // share the list with the template.
        copied.Pair.Items!.Add(8);
        copied.OnHit!();
        copied.Transform.Find("Gun")!.LocalPosition = Vector3.Zero;

        Assert.Equal(new[] { 1, 2 }, part.Stats!.Hits);
        Assert.Equal(new[] { 3, 4 }, part.Payload!.Cells);
        Assert.Equal("crate", part.Payload.Text);
        Assert.Equal(new[] { 5, 6 }, part.Numbers!);
        Assert.Equal(0, part.Grid![1, 1]);
        Assert.Equal(new[] { 7 }, part.Pair.Items!);
        Assert.Equal(0, part.HitCount);
        Assert.Equal(1, copied.HitCount);
        Assert.Equal(new Vector3(0, 1, 0), gun.Transform.LocalPosition);
        // Looking up "A" finds the entry stored as "a", which proves the comparer was copied, and
        // the result is the copy's own Stats.
        Assert.Same(copied.Stats, copied.ByName["A"]);
    }

    [Fact]
    public void Creation_and_enable_hooks_run_inside_instantiate_and_start_waits_for_the_frame()
    {
        var copy = EngineObject.Instantiate(template, new Vector3(4, 5, 0), 90f);
        // Read before any frame runs, so these hooks ran inside Instantiate. Start is absent, and
        // the template's gun wrote nothing when it was built.
        Assert.Equal(new[] { "Gun.Awake", "Gun.OnEnable" }, TakeJournal());
        Assert.Equal(new Vector3(4, 5, 0), copy.Transform.Position);
        Assert.Equal(90f, copy.Transform.Rotation);
        // The muzzle was off in the template and stays off in the copy, although the copy's root
        // is active.
        Assert.False(copy.Transform.Find("Gun/Muzzle")!.GameObject.ActiveInHierarchy);
        Assert.Same(SceneManager.ActiveScene, copy.Scene);

        Host.Step();
        Assert.Contains("Gun.Start", Journal);
        // UnitPart sets WokeUp in Awake, so the flag tells a woken copy from a template that must
        // stay asleep.
        Assert.False(part.WokeUp);
        Assert.True(copy.GetComponent<UnitPart>()!.WokeUp);
    }

    [Fact]
    public void Copying_a_component_answers_the_copy_of_that_component_under_the_parent()
    {
        var holder = new GameObject("holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        // Passing a component copies the object that carries it and returns the matching component
        // of the new object.
        var copiedProbe = EngineObject.Instantiate(part.GunProbe!, holder.Transform);
        Assert.NotSame(part.GunProbe, copiedProbe);
        Assert.Equal("Gun", copiedProbe.Name);
        Assert.Same(holder.Transform, copiedProbe.Transform.Parent);
        // The gun's local offset (0, 1, 0) is kept under the holder at (10, 0, 0), which gives
        // (10, 1, 0).
        Assert.Equal(new Vector3(10, 1, 0), copiedProbe.Transform.Position);
    }

    [Fact]
    public void A_copy_of_a_started_scene_object_starts_afresh_and_carries_no_pending_destroy()
    {
        var original = Spawn<Probe>("live");
        Host.Step();
        // Drops the original's own hooks, so the ones found later can come from the copy alone.
        TakeJournal();
        // The destroy is still pending when the copy is made; the copy must not inherit it, or it
        // would vanish in the next frame along with the original.
        EngineObject.Destroy(original);
        var copy = EngineObject.Instantiate(original.GameObject).GetComponent<Probe>()!;
        Host.Step();
        Assert.Equal(new[] { "live.Awake", "live.OnEnable", "live.Start" }, Journal.Where(e => e is "live.Awake" or "live.OnEnable" or "live.Start"));
        Assert.True(EngineObject.IsAlive(copy));
        Assert.False(EngineObject.IsAlive(original));
    }

    [Fact]
    public void A_copy_runs_none_of_the_originals_routines()
    {
        var original = Spawn<RoutineHolder>("holder");
        // Keeps the handle in a field, so the copy would carry a reference to the original's
        // routine if the field were copied like other data.
        original.Running = original.StartRoutine(original.Forever());
        var copy = EngineObject.Instantiate(original);
        Assert.Null(copy.Running);
        // Must stop nothing of the original's, which the next assert confirms through the
        // original's handle.
        copy.StopAllRoutines();
        Assert.True(original.Running.IsRunning);
    }

    [Fact]
    public void A_copy_made_under_a_template_is_part_of_that_template()
    {
        var holder = Templates.Create("holder");
        var copy = EngineObject.Instantiate(template, Vector3.Zero, 0f, holder.Transform);
        Host.Step();
        // Being under a template decides it: even after a frame the copy has run no hooks, and
        // lookup by name does not see it.
        Assert.True(copy.IsTemplate);
        Assert.Empty(Journal);
        Assert.Null(GameObject.Find("Unit"));
    }

    public sealed class RoutineHolder : Behaviour
    {
        public Routine? Running;

        /// <summary>
        /// Never ends by itself, so a routine that is no longer running must have been stopped.
        /// </summary>
        public System.Collections.IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    /// <summary>
    /// A plain class which the copy keeps sharing, whereas Stats and Payload are duplicated.
    /// </summary>
    public sealed class SharedAsset
    {
    }

    public sealed record Stats(int Health, List<int> Hits);

    [Serializable]
    public sealed class Payload
    {
        public string Text = "";
        public int[] Cells = Array.Empty<int>();
    }

    public struct Pair
    {
        public List<int>? Items;
    }

    public sealed class UnitPart : Behaviour
    {
        public GameObject? Gun;
        public Probe? GunProbe;
        public Transform? Self;
        public GameObject? Outsider;
        public SharedAsset? Asset;
        public Stats? Stats;
        public Payload? Payload;
        public List<int>? Numbers;
        public List<int>? Alias;
        public int[,]? Grid;
        public List<GameObject>? Targets;
        public Dictionary<string, Stats>? ByName;
        public Pair Pair;
        public Action? OnHit;
        public int HitCount;
        public bool WokeUp;

        public void Hit() => HitCount++;

        protected override void Awake() => WokeUp = true;
    }
}

/*
 * Checks the object tree: finding objects and components, composing transforms through parents,
 * and keeping children in order. Most tests build a few objects, link them with SetParent and read
 * the result at once, with no frame in between; the template test steps one frame to show that
 * nothing wakes. An object counts as active if it and its parents are, so several tests hide
 * something and expect lookups to pass over it.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class ObjectTests : EngineTest
{
    [Fact]
    public void Lookup_by_name_finds_active_objects_only_and_lookup_by_tag_returns_all_active_ones()
    {
        // Created first and with the same name, so a lookup that ignored the active state would
        // return this one.
        var hidden = new GameObject("GAME") { Tag = "Unit" };
        hidden.SetActive(false);
        var shown = new GameObject("GAME") { Tag = "Unit" };
        var other = new GameObject("other") { Tag = "Unit" };
        var child = new GameObject("child") { Tag = "Unit" };
        // The child is active itself but sits under a hidden parent, so it has to be missed as
        // well.
        child.Transform.SetParent(hidden.Transform);

        Assert.Same(shown, GameObject.Find("GAME"));
        Assert.Null(GameObject.Find("child"));
        Assert.Equal(new[] { shown, other }, GameObject.FindAllWithTag("Unit"));
        Assert.Same(shown, GameObject.FindWithTag("Unit"));
        Assert.Null(GameObject.FindWithTag("GROUND"));
    }

    [Fact]
    public void Templates_are_never_found_updated_or_woken()
    {
        var template = Templates.Create("GAME");
        var probe = template.AddComponent<Probe>();
        Host.Step();
        Assert.Null(GameObject.Find("GAME"));
        Assert.Empty(Journal);
        // A template belongs to no scene, unlike an object made with new.
        Assert.Null(template.Scene);
        Assert.False(probe.IsActiveAndEnabled && probe.Updates > 0);
    }

    [Fact]
    public void Children_compose_position_rotation_and_scale_of_their_parents()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = 90f;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("child");
        // With keepWorld off the child keeps its local values and takes on the parent's turn and
        // scale.
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scale, then turn, then move: (1, 0, 0) x 2 = (2, 0, 0), turned by 90 degrees to (0, 2,
        // 0), plus (10, 0, 0) gives (10, 2, 0).
        AssertClose(new Vector3(10, 2, 0), child.Transform.Position);
        Assert.Equal(90f, child.Transform.Rotation, 3);
        Assert.Equal(new Vector3(2, 2, 1), child.Transform.LossyScale);

        // Leaving the parent keeps the world placement by default, so the parent's scale moves
        // into the child's own local scale.
        child.Transform.SetParent(null);
        AssertClose(new Vector3(10, 2, 0), child.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 1), child.Transform.LocalScale);
    }

    [Fact]
    public void Setting_a_world_position_under_a_parent_lands_there_and_rotations_stay_in_one_turn()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(3, 4, 0);
        parent.Transform.Rotation = -90f;
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        // The setter must undo the parent's move and turn: the offset (2, 1) turned back by 90
        // degrees is stored as local (-1, 2).
        child.Transform.Position = new Vector3(5, 5, 0);
        AssertClose(new Vector3(5, 5, 0), child.Transform.Position);
        // Angles are brought into one turn: -90 + 360 = 270.
        Assert.Equal(270f, parent.Transform.Rotation);
    }

    [Fact]
    public void Children_keep_their_order_and_are_found_by_path()
    {
        var root = new GameObject("root");
        var a = new GameObject("a");
        var b = new GameObject("b");
        var leaf = new GameObject("leaf");
        a.Transform.SetParent(root.Transform);
        b.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(b.Transform);
        leaf.SetActive(false);

        // Moving b to the front pushes a from index 0 to 1.
        b.Transform.SetSiblingIndex(0);

        Assert.Same(b.Transform, root.Transform.GetChild(0));
        Assert.Equal(1, a.Transform.GetSiblingIndex());
        // A path search also finds inactive objects, unlike GameObject.Find.
        Assert.Same(leaf.Transform, root.Transform.Find("b/leaf"));
        Assert.Null(root.Transform.Find("a/leaf"));
    }

    [Fact]
    public void A_parent_cannot_go_under_its_own_child()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        using var log = Log.Capture();
        // A loop in the tree is refused with a logged error instead of an exception, and the old
        // parent, here none, stays.
        parent.Transform.SetParent(child.Transform);
        Assert.Null(parent.Transform.Parent);
        Assert.True(log.Contains(LogLevel.Error, "own child"));
    }

    [Fact]
    public void Components_are_found_on_the_object_its_children_and_its_parents()
    {
        var root = new GameObject("root");
        var rootProbe = root.AddComponent<Probe>();
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var childProbe = child.AddComponent<SecondProbe>();
        var hidden = new GameObject("hidden");
        hidden.Transform.SetParent(root.Transform);
        // SecondProbe also counts as a Probe, which is why the searches for Probe below include
        // it.
        hidden.AddComponent<SecondProbe>();
        hidden.SetActive(false);

        Assert.Same(childProbe, root.GetComponentInChildren<SecondProbe>());
        // The root's probe and the active child's; the hidden one makes it 3 when inactive objects
        // are included.
        Assert.Equal(2, root.GetComponentsInChildren<Probe>().Count);
        Assert.Equal(3, root.GetComponentsInChildren<Probe>(includeInactive: true).Count);
        var plain = new GameObject("plain");
        plain.Transform.SetParent(root.Transform);
        Assert.Same(rootProbe, plain.GetComponentInParent<Probe>());
        // The search upwards begins at the object itself, so the child's own probe wins over the
        // root's.
        Assert.Same(childProbe, child.GetComponentInParent<Probe>());
        Assert.Same(childProbe, EngineObject.FindAnyOfType<SecondProbe>());
        Assert.Single(EngineObject.FindAllOfType<SecondProbe>());
        Assert.Same(root.Transform, root.GetComponent<Transform>());
    }

    /// <summary>
    /// Compares by distance, because turning by an angle leaves small rounding errors that exact
    /// equality would reject.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

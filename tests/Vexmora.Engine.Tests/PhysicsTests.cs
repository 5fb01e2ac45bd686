/*
 * Checks trigger contacts, overlap queries and raycasts. The contact tests place colliders, choose
 * Time.FixedDeltaTime and Host.FrameTime to fix how many physics steps a frame holds, and read the
 * messages that ContactLog gathers. The query tests call Physics2D directly without stepping,
 * mostly on the small scene from BuildQueryScene. MakeCamera sets up the main camera and also
 * serves the input tests.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void Trigger_enter_stay_and_exit_arrive_at_fixed_steps()
    {
        var weapon = Spawn<ContactLog>("weapon");
        weapon.GameObject.AddComponent<CircleCollider2D>().IsTrigger = true;
        var unit = Spawn<ContactLog>("unit");
        unit.GameObject.AddComponent<BoxCollider2D>();
        unit.Transform.Position = new Vector3(5, 0, 0);
        // Two frames to a fixed step, in values a float holds exactly.
        Time.FixedDeltaTime = 1f / 32f;
        Host.FrameTime = 1f / 64f;
        // Four frames are two fixed steps, with the pair still 5 units apart.
        Host.Step(4);
        Assert.Empty(weapon.Entries);

        weapon.Transform.Position = new Vector3(5, 0.5f, 0);
        // The first frame after the move fills only half a fixed step, so no contact is taken yet;
        // the second completes it.
        Host.Step();
        Assert.Empty(weapon.Entries);
        Host.Step();
        // A new contact gives enter and stay in the same step.
        Assert.Equal(new[] { "enter unit", "stay unit" }, weapon.Entries);
        Assert.Equal(new[] { "enter weapon", "stay weapon" }, unit.Entries);

        Host.Step(6);
        // Six frames are three more steps, so 1 + 3 = 4 stays, and enter is not repeated.
        Assert.Equal(4, weapon.Entries.Count(e => e == "stay unit"));
        Assert.Single(weapon.Entries, "enter unit");

        weapon.Transform.Position = new Vector3(9, 9, 0);
        Host.Step(2);
        Assert.Equal("exit unit", weapon.Entries[^1]);
        Assert.Equal("exit weapon", unit.Entries[^1]);
    }

    [Fact]
    public void At_many_steps_a_frame_a_resting_pair_stays_each_step_and_leaves_at_the_step_after_a_change()
    {
        var mine = Spawn<ContactLog>("mine");
        mine.GameObject.AddComponent<CircleCollider2D>().IsTrigger = true;
        var unit = Spawn<ContactLog>("unit");
        var body = unit.GameObject.AddComponent<BoxCollider2D>();
        // Eight fixed steps to a frame, in values a float holds exactly.
        Time.FixedDeltaTime = 1f / 512f;
        Host.FrameTime = 1f / 64f;
        Host.Step(2);
        Assert.Single(mine.Entries, "enter unit");
        // Two frames of eight steps each give 16 stays, the first of them in the step that also
        // gave enter.
        Assert.Equal(16, mine.Entries.Count(e => e == "stay unit"));

        body.Enabled = false;
        Host.Step();
        // Disabling ends the contact at the next step: exit follows with no further stay, though
        // the frame still holds eight steps.
        Assert.Equal(new[] { "enter unit" }.Concat(Enumerable.Repeat("stay unit", 16)).Append("exit unit"), mine.Entries);

        body.Enabled = true;
        // It starts after this frame's steps and walks in the next.
        unit.GameObject.AddComponent<StepWalker>();
        Host.Step();
        // Leaves the re-entry of this frame out of the record, so only the walker's frame is
        // compared.
        mine.Entries.Clear();
        Host.Step();
        // Three steps in touch, then the walker's own step carries the unit out of reach before contacts are taken.
        Assert.Equal(new[] { "stay unit", "stay unit", "stay unit", "exit unit" }, mine.Entries);
    }

    [Fact]
    public void A_partner_that_walks_in_beside_resting_ones_is_told_in_creation_order()
    {
        var wall = Spawn<ContactLog>("wall");
        // Five wide around 0, the wall reaches from -2.5 to 2.5 and so touches left and right from
        // the start.
        wall.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(5, 1);
        wall.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var left = new GameObject("left").AddComponent<BoxCollider2D>();
        left.Transform.Position = new Vector3(-2, 0, 0);
        // Created between left and right, which is the place its messages must take although its
        // contact begins last.
        var walker = new GameObject("walker").AddComponent<BoxCollider2D>();
        walker.Transform.Position = new Vector3(0, 5, 0);
        var right = new GameObject("right").AddComponent<BoxCollider2D>();
        right.Transform.Position = new Vector3(2, 0, 0);
        // One fixed step a frame, so each Host.Step below is one round of messages.
        Time.FixedDeltaTime = Host.FrameTime = 1f / 64f;
        Host.Step(2);
        wall.Entries.Clear();

        walker.Transform.Position = Vector3.Zero;
        Host.Step();
        walker.Transform.Position = new Vector3(0, 5, 0);
        Host.Step();

        // The first four entries are the step with the walker inside; the last three are the step
        // after it left, with exit told after the stays.
        Assert.Equal(new[] { "stay left", "enter walker", "stay walker", "stay right", "stay left", "stay right", "exit walker" }, wall.Entries);
    }

    [Fact]
    public void A_destroyed_partner_ends_the_contact_and_neighbouring_tiles_never_meet()
    {
        var weapon = Spawn<ContactLog>("weapon");
        weapon.GameObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        var unit = Spawn<ContactLog>("unit");
        unit.GameObject.AddComponent<BoxCollider2D>();
        var tile = Spawn<ContactLog>("tile");
        tile.GameObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        // One unit wide like the weapon's box, the tile shares just the edge at x = 0.5 with it,
        // and a shared edge makes no contact.
        tile.Transform.Position = new Vector3(1, 0, 0);
        Host.FrameTime = 0.02f;
        Host.Step(2);
        Assert.Contains("enter unit", weapon.Entries);
        Assert.DoesNotContain(tile.Entries, e => e.Contains("weapon") || e.Contains("unit"));

        EngineObject.Destroy(unit.GameObject);
        Host.Step(2);
        // The partner is gone, yet exit is still delivered and can still read its name.
        Assert.Equal("exit unit", weapon.Entries[^1]);
    }

    /// <summary>
    /// The first value labels the case. The box covers x from 1.5 to 2.5, so 2.5 lies on its edge,
    /// which counts as inside; (0.3, 0.3) is about 0.42 from the centre of a circle of radius 0.5.
    /// </summary>
    public static TheoryData<string, float, float, string?> PointQueries => new()
    {
        { "point in box", 2.4f, 0.4f, "box" },
        { "point on box edge", 2.5f, 0f, "box" },
        { "point outside both", 1.2f, 0f, null },
        { "point in circle", 0.3f, 0.3f, "circle" },
        { "point on other layer", 0f, 3f, null },
    };

    [Theory]
    [MemberData(nameof(PointQueries))]
    public void Overlap_at_a_point_honours_shapes_and_layers(string _, float x, float y, string? expected)
    {
        BuildQueryScene();
        // The mask has bit 0 set for layer 0, which leaves out the hidden box on layer 3.
        Assert.Equal(expected, Physics2D.OverlapPoint(new Vector2(x, y), 1 << 0)?.Name);
    }

    [Fact]
    public void Overlap_in_a_circle_finds_every_collider_it_touches()
    {
        BuildQueryScene();
        // From x = 1.2 the circle's edge is 0.7 away and the box's 0.3, both within 0.8.
        Assert.Equal(new[] { "circle", "box" }, Physics2D.OverlapCircleAll(new Vector2(1.2f, 0f), 0.8f).Select(c => c.Name));
        // The single query answers the first of that list, not the nearest, since the box is
        // closer.
        Assert.Equal("circle", Physics2D.OverlapCircle(new Vector2(1.2f, 0f), 0.8f)?.Name);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.2f, 0f), 0.1f));
    }

    [Fact]
    public void A_ray_answers_the_nearest_hit_within_its_length()
    {
        BuildQueryScene();
        var hit = Physics2D.Raycast(new Vector2(-3, 0), Vector2.UnitX);
        Assert.Equal("circle", hit.GameObject?.Name);
        // The ray starts at -3 and meets the circle's edge at -0.5, which is 2.5 along; a length
        // of 2 stops short of it.
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.False(Physics2D.Raycast(new Vector2(-3, 0), Vector2.UnitX, distance: 2f).HasHit);
        var fromTheRight = Physics2D.Raycast(new Vector2(4, 0), -Vector2.UnitX);
        Assert.Equal("box", fromTheRight.GameObject?.Name);
        Assert.Equal(new Vector2(2.5f, 0), fromTheRight.Point);
        // Mask bit 3 admits just the hidden box, so the ray passes over everything on other
        // layers.
        Assert.Equal("hidden", Physics2D.Raycast(new Vector2(0, 9), -Vector2.UnitY, layerMask: 1 << 3).GameObject?.Name);
    }

    [Fact]
    public void The_camera_ray_hits_the_nearest_collider_under_the_screen_point_on_the_mask()
    {
        var camera = MakeCamera(new Vector3(4, 4.5f, -10), 5f);
        var ground = new GameObject("ground") { Tag = "GROUND", Layer = 8 };
        ground.AddComponent<BoxCollider2D>();
        ground.Transform.Position = new Vector3(4, 4.5f, 0);
        var unit = new GameObject("unit") { Tag = "Unit", Layer = 9 };
        unit.AddComponent<BoxCollider2D>();
        // Both boxes lie under the same screen point; at z = -1 the unit is nearer to the camera
        // at z = -10 than the ground at 0.
        unit.Transform.Position = new Vector3(4, 4.5f, -1);
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);

        Assert.Equal("Unit", Physics2D.RaycastFromCamera(centre).GameObject?.Tag);
        // Bit 8 selects the ground's layer, so the nearer unit on layer 9 is skipped instead of
        // blocking the ray.
        Assert.Equal("GROUND", Physics2D.RaycastFromCamera(centre, 1 << 8).GameObject?.Tag);
        Assert.False(Physics2D.RaycastFromCamera(Vector2.Zero).HasHit);
        // With its object inactive there is no main camera to cast from, and the query answers no
        // hit rather than throwing.
        camera.GameObject.SetActive(false);
        Assert.False(Physics2D.RaycastFromCamera(centre).HasHit);
    }

    [Fact]
    public void Disabled_colliders_and_templates_take_no_part()
    {
        var template = Templates.Create("template");
        template.AddComponent<BoxCollider2D>();
        var off = new GameObject("off").AddComponent<BoxCollider2D>();
        off.Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        // The copy lands where the template and the disabled box were both ignored, so a hit now
        // must be the copy.
        var copy = EngineObject.Instantiate(template, Vector3.Zero, 0f);
        Assert.Same(copy, Physics2D.OverlapPoint(Vector2.Zero)?.GameObject);
    }

    /// <summary>
    /// Lays out a circle of radius 0.5 at the origin, a box at (2, 0) and a box on layer 3 at (0,
    /// 3). The middle box is 0.5 wide with scale 2, so it is 1 wide in the world and also tests
    /// that scale counts. The circle is made before the box, and the overlap test relies on that
    /// order.
    /// </summary>
    private static void BuildQueryScene()
    {
        var circle = new GameObject("circle").AddComponent<CircleCollider2D>();
        circle.Radius = 0.5f;
        var box = new GameObject("box").AddComponent<BoxCollider2D>();
        box.Transform.Position = new Vector3(2, 0, 0);
        box.Size = new Vector2(0.5f, 0.5f);
        box.Transform.LocalScale = new Vector3(2, 2, 1);
        var hidden = new GameObject("hidden") { Layer = 3 };
        hidden.AddComponent<BoxCollider2D>();
        hidden.Transform.Position = new Vector3(0, 3, 0);
    }

    /// <summary>
    /// The tag is what makes Camera.Main and RaycastFromCamera find this camera. The size is half
    /// the height of the view, so 5 shows 10 units from top to bottom.
    /// </summary>
    internal static Camera MakeCamera(Vector3 position, float size)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>Walks out of reach on its fourth fixed step.</summary>
    private sealed class StepWalker : Behaviour
    {
        private int steps;

        protected override void FixedUpdate()
        {
            if (++steps == 4)
            {
                Transform.Position = new Vector3(5, 0, 0);
            }
        }
    }

    /// <summary>
    /// Writes each trigger message down in the order it arrives, with the partner's name, so tests
    /// can compare both order and count.
    /// </summary>
    private sealed class ContactLog : Behaviour
    {
        public readonly List<string> Entries = new();

        protected override void OnTriggerEnter(Collider2D other) => Entries.Add("enter " + other.Name);

        protected override void OnTriggerStay(Collider2D other) => Entries.Add("stay " + other.Name);

        protected override void OnTriggerExit(Collider2D other) => Entries.Add("exit " + other.Name);
    }
}

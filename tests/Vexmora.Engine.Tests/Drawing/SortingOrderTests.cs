/*
 * Checks what FrameDrawing puts in the draw list, in which order and where on the screen. The
 * tests place renderers and canvases, build one frame with Frame and read its commands, where a
 * later command covers an earlier one. Colours serve as names, because a command shows which
 * renderer it came from only by its colour.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

public sealed class SortingOrderTests : DrawingTest
{
    /// <summary>
    /// Each drawn colour must be a key in names, so the renderers need distinct colours; an
    /// unlisted one throws.
    /// </summary>
    static string[] Order(DrawList list, Dictionary<Color, string> names) =>
        list.Commands.ToArray().Select(c => names[c.Color]).ToArray();

    /// <summary>
    /// Layer rank comes first: backdrop is drawn first despite its order of 500. An unknown layer
    /// counts as Default, so its order of 101 follows ground's 100. The three row3 sprites share
    /// layer and order: the one at z -1 is nearer the camera and comes last, and the other two keep
    /// the order in which they were created.
    /// </summary>
    [Fact]
    public void The_world_draws_by_layer_rank_then_order_then_depth_then_switch_on_order()
    {
        // Created out of order on purpose; each gets its own colour so the draw list names it.
        var specs = new (string Name, string Layer, int Order, float Z)[]
        {
            ("trail", Shots, -50, 0f),
            ("row0", Units, 0, 0f),
            ("row3", Units, -30, 0f),
            ("ground", SortingLayers.Default, 100, 0f),
            ("undefined-layer", "NoSuchLayer", 101, 0f),
            ("row3-front", Units, -30, -1f),
            ("row3-twin", Units, -30, 0f),
            ("backdrop", Back, 500, 0f),
        };
        var names = new Dictionary<Color, string>();
        for (int i = 0; i < specs.Length; i++)
        {
            var s = specs[i];
            var renderer = SpriteAt(s.Name, new Vector3(0f, 0f, s.Z), s.Layer, s.Order);
            // Sixteenths are exact in binary, so the colour read from the draw list equals the
            // dictionary key.
            renderer.Color = new Color((i + 1) / 16f, 0f, 0f, 1f);
            names[renderer.Color] = s.Name;
        }

        Assert.Equal(
            ["backdrop", "ground", "undefined-layer", "row3", "row3-twin", "row3-front", "row0", "trail"],
            Order(Frame(), names));
    }

    [Fact]
    public void Switched_off_hidden_destroyed_and_template_renderers_are_not_drawn()
    {
        var shown = SpriteAt("shown", Vector3.Zero);
        SpriteAt("disabled", Vector3.Zero).Enabled = false;
        SpriteAt("hidden", Vector3.Zero).GameObject.SetActive(false);
        EngineObject.Destroy(SpriteAt("destroyed", Vector3.Zero).GameObject);
        var template = Templates.Create("template");
        template.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(White, 1f);
        // Destroy takes effect only when the frame ends, so the destroyed sprite needs this step
        // to be gone.
        Host.Step();

        var list = Frame();
        Assert.Equal(1, list.Count);
        Assert.Equal(shown.Color, list.Commands[0].Color);
    }

    /// <summary>
    /// OrthographicSize is half the visible height: 5 units over 960 pixels give 192 a unit.
    /// Flipping may swap the left and right corners, hence the absolute width, but it must not move
    /// the centre.
    /// </summary>
    [Fact]
    public void A_sprite_lands_where_the_camera_shows_its_world_position()
    {
        Camera.OrthographicSize = 2.5f; // zoomed in: 192 pixels a unit
        Camera.Transform.Position = new Vector3(1f, 1f, -10f);
        var renderer = SpriteAt("unit", new Vector3(2f, 0f, 0f));
        renderer.FlipX = true;

        var quad = Frame().Commands[0];
        var centre = (quad.P0 + quad.P2) * 0.5f;
        var expected = Camera.WorldToScreenPoint(new Vector3(2f, 0f, 0f));
        Assert.Equal(expected.X, centre.X, 3);
        Assert.Equal(expected.Y, centre.Y, 3);
        Assert.Equal(192f, MathF.Abs(quad.P2.X - quad.P0.X), 3);
    }

    /// <summary>
    /// The world canvas is sorted like a sprite: order 100 puts it over the unit in the same layer,
    /// yet the Shots layer still covers it. The screen canvas comes after all of them. Screen y
    /// grows downwards from the top, so the bar lies above the middle at 480 - 115.2 = 364.8.
    /// </summary>
    [Fact]
    public void A_world_canvas_sorts_among_the_renderers_and_a_screen_canvas_covers_them_all()
    {
        var unit = SpriteAt("unit", Vector3.Zero, Units, 0);
        unit.Color = Color.Red;
        var bars = new GameObject("Canvas_UnitHealthBar").AddComponent<Canvas>();
        bars.RenderMode = CanvasRenderMode.WorldSpace;
        bars.SortingLayerName = Units;
        bars.SortingOrder = 100;
        ImageUnder(bars.Transform, "bar", new Vector2(0f, 1.2f), new Vector2(0.8f, 0.1f)).Color = Color.Green;
        ImageUnder(ScreenCanvas().Transform, "hud", Vector2.Zero, new Vector2(100f, 100f)).Color = Color.Blue;
        var shot = SpriteAt("shot", Vector3.Zero, Shots, 0);
        shot.Color = Color.Yellow;

        var drawn = Frame().Commands.ToArray();
        Assert.Equal([Color.Red, Color.Green, Color.Yellow, Color.Blue], drawn.Select(c => c.Color));
        // The bar is drawn through the camera: 1.2 units above the unit, 96 pixels a unit.
        Assert.Equal(480f - 1.2f * 96f, (drawn[1].P0.Y + drawn[1].P1.Y) / 2f, 2);
    }
}

/*
 * Feeds pointer events straight into EventSystem and checks which button reports a click. Each
 * test builds its widgets on the shared screen canvas, or on another canvas of its own, presses
 * and releases at screen points, then compares the recorded names with the expected order. Widgets
 * are placed in canvas units while pointer positions are pixels whose y grows downwards, so a
 * pointer offset of 80 is 160 canvas units.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Tests.Drawing;

namespace Vexmora.Engine.Tests.UI;

/// <summary>
/// Tests pass the pointer through the static EventSystem, so a press must be followed by its
/// release before the next press begins.
/// </summary>
public sealed class PressTests : DrawingTest
{
    // The game area is 540 x 960: its centre is canvas point (0, 0), and a canvas unit is half a pixel.
    static readonly Vector2 Centre = new(270f, 480f);

    /// <summary>
    /// Names of the clicked buttons in click order. xUnit builds a new instance for each test case,
    /// so the list starts empty every time.
    /// </summary>
    readonly List<string> clicks = new();
    readonly Canvas canvas;

    public PressTests() => canvas = ScreenCanvas();

    Button ButtonAt(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        // The name labels the object and is also what a click adds to the list, so buttons in one
        // test need different names.
        var image = ImageUnder(parent, name, centre, size);
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// The three flags mean went down, is held and went up during this call. A press sets the first
    /// two together, a move just the second, a release just the third.
    /// </summary>
    static void Press(Vector2 at) => EventSystem.Process(true, true, false, at);
    static void Move(Vector2 to) => EventSystem.Process(false, true, false, to);
    static void Release(Vector2 at) => EventSystem.Process(false, false, true, at);

    static void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    [Fact]
    public void The_topmost_widget_takes_the_press_and_clicks_on_release_over_it()
    {
        ButtonAt(canvas.Transform, "back", Vector2.Zero, new(400f, 400f));
        var front = ButtonAt(canvas.Transform, "front", Vector2.Zero, new(200f, 200f));
        var label = new GameObject("label");
        label.Transform.SetParent(front.Transform, false);
        label.AddComponent<Text>().Content = "over the button, but text lets presses through";

        Tap(Centre);
        Tap(Centre + new Vector2(80f, 0f)); // 160 canvas units right: outside front, inside back
        Press(Centre);
        Release(Centre + new Vector2(150f, 0f)); // released off the button: no click

        // Three presses give two entries, because the last one began on the front button and ended
        // 300 canvas units away, beyond its half width of 100.
        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void A_higher_canvas_covers_a_lower_one()
    {
        ButtonAt(canvas.Transform, "menu", Vector2.Zero, new(200f, 200f));
        var panel = ScreenCanvas("Panel", sortingOrder: 5);
        ButtonAt(panel.Transform, "panel", Vector2.Zero, new(200f, 200f));

        Tap(Centre);
        // With the panel switched off, the same screen point reaches the menu button that it
        // covered a moment ago.
        panel.GameObject.SetActive(false);
        Tap(Centre);

        Assert.Equal(["panel", "menu"], clicks);
    }

    [Theory]
    [InlineData("interactable", "front", true)]
    [InlineData("not interactable", "", true)]          // a locked button still covers what lies beneath
    [InlineData("group locked", "", true)]
    [InlineData("group lets presses through", "back", true)]
    [InlineData("hidden", "back", true)]
    public void Groups_and_locks_decide_who_takes_the_press(string state, string clicked, bool onWidget)
    {
        ButtonAt(canvas.Transform, "back", Vector2.Zero, new(400f, 400f));
        var holder = new GameObject("group");
        holder.Transform.SetParent(canvas.Transform, false);
        holder.AddComponent<RectTransform>();
        var group = holder.AddComponent<CanvasGroup>();
        var front = ButtonAt(holder.Transform, "front", Vector2.Zero, new(200f, 200f));
        // The "interactable" row has no case here: it runs with the settings the components start
        // with and serves as the baseline.
        switch (state)
        {
            case "not interactable": front.Interactable = false; break;
            case "group locked": group.Interactable = false; break;
            case "group lets presses through": group.BlocksRaycasts = false; break;
            case "hidden": front.GameObject.SetActive(false); break;
        }

        Press(Centre);
        // Read between press and release, while the pointer is still held. It holds in every row,
        // even where no button may be clicked.
        Assert.Equal(onWidget, EventSystem.PointerOnWidget);
        Release(Centre);
        // Rows that expect no click compare with an empty list, not with a list holding one blank
        // name.
        Assert.Equal(clicked == "" ? [] : new[] { clicked }, clicks);
    }

    [Fact]
    public void A_world_canvas_takes_no_presses()
    {
        var bars = new GameObject("Canvas_UnitHealthBar").AddComponent<Canvas>();
        bars.RenderMode = CanvasRenderMode.WorldSpace;
        ButtonAt(bars.Transform, "bar", Vector2.Zero, new(2f, 2f)); // two units round the world origin, under the centre
        Tap(Centre);
        Assert.False(EventSystem.PointerOnWidget);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_beside_every_widget_is_left_to_the_board()
    {
        // The slot spans canvas y -850 to -750, so a press at the centre is 750 units above its
        // upper edge.
        ButtonAt(canvas.Transform, "slot", new(0f, -800f), new(200f, 100f));
        Press(Centre);
        Assert.False(EventSystem.PointerOnWidget);
        Release(Centre);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Dragging_a_button_inside_a_scroll_view_scrolls_instead_of_clicking()
    {
        // The view covers canvas y -200 to 200. Its content is 1200 high and hangs from the view's
        // top edge, which leaves 800 units to scroll.
        var view = RectUnder(canvas.Transform, "view", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(400f, 400f));
        view.GameObject.AddComponent<Image>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectUnder(view.Transform, "content", new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(400f, 1200f));
        scroll.Content = content;
        // Anchored to the content's top with a centred pivot, the button has its centre at canvas
        // y 200 - 100 = 100 and spans y 50 to 150.
        var mission = RectUnder(content.Transform, "mission", new(0.5f, 1f), new(0.5f, 1f), new(0.5f), new(0f, -100f), new(300f, 100f));
        mission.GameObject.AddComponent<Image>();
        mission.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("mission")); // 100 below the view's top
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        var onButton = Centre + new Vector2(0f, -50f); // canvas y 100 -> 50 pixels above the centre
        Tap(onButton);
        Press(onButton);
        Move(onButton + new Vector2(0f, -60f)); // dragged up by 120 canvas units
        Release(onButton + new Vector2(0f, -60f));

        // The single entry comes from the tap; the press that turned into a drag adds none,
        // although it began on the same button.
        Assert.Equal(["mission"], clicks);
        // 120 of the 800 scrollable units are used up, so the position falls from 1 at the top to
        // 0.85.
        Assert.Equal(1f - 120f / 800f, scroll.VerticalNormalizedPosition, 4);

        // The first drag carried the button up to y 170 to 270, so this press at y 100 lands
        // beside it, on the view's own image.
        Press(onButton);
        Move(onButton + new Vector2(0f, -2000f)); // far past the bottom: held at the edge
        Release(onButton + new Vector2(0f, -2000f));
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);
    }
}

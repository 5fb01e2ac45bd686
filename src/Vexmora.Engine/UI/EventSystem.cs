using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Delivers the pointer to the interface, once a frame right after input is sampled, before any game
/// component runs: a press on a widget is the widget's first. A press goes to the topmost graphic that
/// takes presses on a screen canvas (from the highest sort order down), and from there
/// to the nearest button or slider above it and the nearest scroll view. Moving the pointer further than
/// <see cref="DragThreshold"/> pixels hands a button's press to its scroll view. World canvases (health
/// bars over units) are for display and take no presses, so the board under them stays reachable.
/// </summary>
public static class EventSystem
{
    public const float DragThreshold = 10f;

    static readonly CanvasHitTest hitTest = new();
    static readonly List<Canvas> order = new();

    static IPressTarget? press;
    static IDragTarget? drag;
    static bool dragging;
    static Vector2 pressedAt, lastPosition;

    /// <summary>Whether the press under way, or the one just released, began on a widget (the board leaves it alone).</summary>
    public static bool PointerOnWidget { get; private set; }

    /// <summary>
    /// Runs the interface's part of one frame's input: whether the pointer went down this frame, is held,
    /// came up this frame, and where it is (screen pixels, y down).
    /// </summary>
    public static void Process(bool down, bool held, bool up, Vector2 position)
    {
        if (down) Down(position);
        else if (held) Moved(position);
        if (up) Up(position, down);
        else if (!down && !held) PointerOnWidget = false;
        lastPosition = position;
    }

    /// <summary>Forgets any press under way (a scene change, a test starting afresh).</summary>
    public static void Reset()
    {
        press = null;
        drag = null;
        dragging = false;
        PointerOnWidget = false;
    }

    /// <summary>The topmost graphic under a screen point that takes presses, and whether its branch is interactable.</summary>
    public static Graphic? GraphicAt(Vector2 screen) => Hit(screen)?.Graphic;

    static (Graphic Graphic, bool Interactable)? Hit(Vector2 screen)
    {
        order.Clear();
        foreach (var canvas in DrawRegistry.Canvases)
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpace && DrawRegistry.Shows(canvas)) order.Add(canvas);
        // The highest sort order is on top.
        order.Sort((a, b) =>
        {
            int sort = b.SortingOrder.CompareTo(a.SortingOrder);
            return sort != 0 ? sort : b.DrawSequence.CompareTo(a.DrawSequence);
        });
        foreach (var canvas in order)
        {
            if (canvas.Mapping() is not { } mapping) continue;
            if (hitTest.Find(canvas, mapping, screen) is { } found) return found;
        }
        return null;
    }

    static void Down(Vector2 position)
    {
        Reset();
        pressedAt = position;
        var found = Hit(position);
        if (found == null) return;
        PointerOnWidget = true;
        if (!found.Value.Interactable) return;
        for (var t = found.Value.Graphic.Transform; t != null; t = t.Parent)
        {
            foreach (var component in t.GameObject.GetComponents<Behaviour>())
            {
                if (press == null && drag == null && component is IPressTarget p && p.TakesPress) press = p;
                if (drag == null && component is IDragTarget d && d.TakesDrag) drag = d;
            }
            if (drag != null) break;
        }
        press?.PressBegan(position);
    }

    static void Moved(Vector2 position)
    {
        if (!dragging && drag != null && (press == null || press.YieldsToDrag) &&
            Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            press?.PressCancelled();
            press = null;
            dragging = true;
            drag.DragBegan(position);
            lastPosition = pressedAt;
        }
        if (dragging) drag!.Dragged(position, position - lastPosition);
        else press?.PressMoved(position);
    }

    static void Up(Vector2 position, bool pressedThisFrame)
    {
        if (!pressedThisFrame) Moved(position);
        if (dragging) drag!.DragEnded(position);
        else if (press is Behaviour widget)
        {
            bool over = false;
            for (var t = GraphicAt(position)?.Transform; t != null && !over; t = t.Parent)
                over = ReferenceEquals(t.GameObject, widget.GameObject);
            press.PressEnded(over);
        }
        press = null;
        drag = null;
        dragging = false;
    }
}

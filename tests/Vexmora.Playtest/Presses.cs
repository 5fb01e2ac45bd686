using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Playtest;

/// <summary>A player's finger: presses a widget at its centre only when it is the topmost press target there, taps board tiles.</summary>
public sealed class Presses(HeadlessHost host)
{
    readonly Vector3[] corners = new Vector3[4];

    /// <summary>Frames after a tap before the next one: the board counts taps within a quarter of a second as a double tap.</summary>
    public const int SettleFrames = 7;

    public HeadlessHost Host => host;

    /// <summary>Whether a player could press the widget now: active, on screen and on top at its centre.</summary>
    public bool CanPress(GameObject? widget) => widget != null && widget.ActiveInHierarchy && OnTop(widget, Centre(widget));

    /// <summary>Taps the widget's centre and lets the tap play out; fails naming the widget and what covers it.</summary>
    public void Press(GameObject widget)
    {
        if (!widget.ActiveInHierarchy) throw new InvalidOperationException($"{widget.Name} is not shown");
        Vector2 centre = Centre(widget);
        if (!OnTop(widget, centre))
            throw new InvalidOperationException($"{widget.Name} is covered by {EventSystem.GraphicAt(centre)?.GameObject.Name ?? "nothing that takes presses"}");
        host.TapScreen(centre);
        host.Step(SettleFrames);
    }

    /// <summary>Taps a large widget (a tap-to-continue layer) at the first of a few points where it is on top.</summary>
    public void PressAnywhere(GameObject widget)
    {
        RectTransform rect = widget.GetComponent<RectTransform>()!;
        rect.GetWorldCorners(corners);
        Camera camera = Camera.Main!;
        Vector3 low = camera.WorldToScreenPoint(corners[0]), high = camera.WorldToScreenPoint(corners[2]);
        foreach (float share in new[] { 0.5f, 0.1f, 0.9f })
            foreach (float across in new[] { 0.5f, 0.1f, 0.9f })
            {
                var point = new Vector2(low.X + (high.X - low.X) * across, low.Y + (high.Y - low.Y) * share);
                if (!OnTop(widget, point)) continue;
                host.TapScreen(point);
                host.Step(SettleFrames);
                return;
            }
        throw new InvalidOperationException($"{widget.Name} is covered everywhere");
    }

    /// <summary>What takes a press at the widget's centre when it is not the widget itself; none when the widget is on top.</summary>
    public GameObject? Cover(GameObject widget)
    {
        Vector2 centre = Centre(widget);
        return OnTop(widget, centre) ? null : EventSystem.GraphicAt(centre)?.GameObject;
    }

    /// <summary>Finds a shown widget by name and presses it.</summary>
    public void Press(string name) =>
        Press(GameObject.Find(name) ?? throw new InvalidOperationException($"no widget named {name} is shown"));

    /// <summary>A single tap on a board tile, through the camera; the order acts once the double-tap window closes.</summary>
    public void TapTile(int x, int y)
    {
        host.TapWorld(new Vector3(x, y, 0f));
        host.Step(SettleFrames);
    }

    /// <summary>Two taps inside the double-tap window.</summary>
    public void DoubleTapTile(int x, int y)
    {
        host.TapWorld(new Vector3(x, y, 0f));
        host.TapWorld(new Vector3(x, y, 0f));
        host.Step(SettleFrames + 2);
    }

    Vector2 Centre(GameObject widget)
    {
        RectTransform rect = widget.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"{widget.Name} is no widget");
        rect.GetWorldCorners(corners);
        Vector3 middle = (corners[0] + corners[2]) / 2f;
        Camera camera = Camera.Main ?? throw new InvalidOperationException("no camera shows the screen");
        Vector3 screen = camera.WorldToScreenPoint(middle);
        return new Vector2(screen.X, screen.Y);
    }

    static bool OnTop(GameObject widget, Vector2 point)
    {
        for (Transform? t = EventSystem.GraphicAt(point)?.Transform; t != null; t = t.Parent)
            if (t.GameObject == widget) return true;
        return false;
    }
}

using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Playtest;

/// <summary>A player's finger: presses a button only where <see cref="PressRule"/> lets a tap press it, taps board tiles.</summary>
public sealed class Presses(HeadlessHost host)
{
    readonly Vector3[] corners = new Vector3[4];

    /// <summary>Frames after a tap before the next one: the board counts taps within a quarter of a second as a double tap.</summary>
    public const int SettleFrames = 7;

    public HeadlessHost Host => host;

    /// <summary>Whether a player could press the widget now.</summary>
    public bool CanPress(GameObject? widget) =>
        widget != null && widget.GetComponent<Button>() is { } button && PressRule.WhyNot(button) == null;

    /// <summary>Taps the widget's centre and lets the tap play out; fails naming the widget and what stands in the way.</summary>
    public void Press(GameObject widget)
    {
        if (PressRule.WhyNot(ButtonOf(widget)) is { } fault) throw new InvalidOperationException($"cannot press {widget.Name}: {fault}");
        host.TapScreen(PressRule.Centre(widget));
        host.Step(SettleFrames);
    }

    /// <summary>Taps a large widget (a tap-to-continue layer) at the first of a few points where a tap presses it.</summary>
    public void PressAnywhere(GameObject widget)
    {
        Button button = ButtonOf(widget);
        RectTransform rect = widget.GetComponent<RectTransform>()!;
        rect.GetWorldCorners(corners);
        Camera camera = Camera.Main!;
        Vector3 low = camera.WorldToScreenPoint(corners[0]), high = camera.WorldToScreenPoint(corners[2]);
        foreach (float share in new[] { 0.5f, 0.1f, 0.9f })
            foreach (float across in new[] { 0.5f, 0.1f, 0.9f })
            {
                var point = new Vector2(low.X + (high.X - low.X) * across, low.Y + (high.Y - low.Y) * share);
                if (PressRule.WhyNot(button, point) != null) continue;
                host.TapScreen(point);
                host.Step(SettleFrames);
                return;
            }
        throw new InvalidOperationException($"{widget.Name} cannot be pressed anywhere: {PressRule.WhyNot(button)}");
    }

    /// <summary>What a tap at the widget's centre lands on when it would not press the widget; none when it would.</summary>
    public GameObject? Cover(GameObject widget)
    {
        Vector2 centre = PressRule.Centre(widget);
        return widget.GetComponent<Button>() is { } button && PressRule.WhyNot(button, centre) == null
            ? null
            : EventSystem.GraphicAt(centre)?.GameObject;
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

    static Button ButtonOf(GameObject widget) =>
        widget.GetComponent<Button>() ?? throw new InvalidOperationException($"{widget.Name} is no button");
}

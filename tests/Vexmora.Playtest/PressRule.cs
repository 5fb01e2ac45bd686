using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Playtest;

/// <summary>
/// Whether a tap at a point presses a button, as the pointer sees it: the button is active and interactable, no
/// canvas group above it locks or hides it, the point is on screen, and the button is the press target of the
/// topmost graphic there.
/// </summary>
public static class PressRule
{
    /// <summary>Null when a tap at the button's centre presses it; otherwise what stands in the way.</summary>
    public static string? WhyNot(Button button) => WhyNot(button, Centre(button.GameObject));

    /// <summary>Null when a tap at <paramref name="point"/> presses the button; otherwise what stands in the way.</summary>
    public static string? WhyNot(Button button, Vector2 point)
    {
        if (!EngineObject.IsAlive(button) || !button.IsActiveAndEnabled) return "it is not active";
        if (!button.Interactable) return "it is not interactable";
        if (LockedBy(button.Transform) is { } group) return $"its group \"{group.GameObject.Name}\" takes no presses";
        if (Alpha(button) <= 0.01f) return "it is invisible";
        if (point.X < 0 || point.Y < 0 || point.X > Screen.Width || point.Y > Screen.Height)
            return $"its centre {point} is off the {Screen.Width} x {Screen.Height} screen";
        Graphic? top = EventSystem.GraphicAt(point);
        if (top == null) return $"nothing takes a press at {point}";
        Behaviour? target = TargetAbove(top);
        if (ReferenceEquals(target, button)) return null;
        string covering = $"{top.GetType().Name} \"{top.GameObject.Name}\" on canvas \"{top.RectTransform.Canvas?.GameObject.Name}\" " +
                          $"(sort order {top.RectTransform.Canvas?.SortingOrder})";
        return target == null ? $"it is covered by {covering}" : $"it is covered by {covering}, which presses {NameOf(target)}";
    }

    /// <summary>Where the widget's centre is on screen now; not a number for an object that is no widget.</summary>
    public static Vector2 Centre(GameObject widget)
    {
        if (widget.GetComponent<RectTransform>() is not { } rect) return new Vector2(float.NaN);
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        Vector3 middle = (corners[0] + corners[2]) * 0.5f;
        return ScreenMapping.OfMainCamera()?.ToScreen(middle) ?? new Vector2(middle.X, middle.Y);
    }

    // The engine's rule: the nearest button or slider at or above the hit graphic that takes presses.
    static Behaviour? TargetAbove(Graphic top)
    {
        if (LockedBy(top.Transform) != null) return null;
        for (Transform? t = top.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Button>() is { } b && b.Interactable && b.IsActiveAndEnabled) return b;
            if (t.GameObject.GetComponent<Slider>() is { } s && s.Interactable && s.IsActiveAndEnabled) return s;
        }
        return null;
    }

    static CanvasGroup? LockedBy(Transform? from)
    {
        for (Transform? t = from; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false } group) return group;
        return null;
    }

    static float Alpha(Button button)
    {
        // A clear full-screen catcher ("tap to continue") is fine; a faded-out branch is not seen.
        float alpha = 1f;
        for (Transform? t = button.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>The first text a button shows, trimmed; empty when it shows none.</summary>
    public static string Label(Button button) =>
        button.GameObject.GetComponentsInChildren<Text>().FirstOrDefault(text => text.IsActiveAndEnabled && text.Content.Trim().Length > 0)
            ?.Content.Trim() ?? "";

    /// <summary>A press target as a message names it: a button by its label and name, anything else by its name.</summary>
    public static string NameOf(Behaviour target) =>
        target is Button button && Label(button) is { Length: > 0 } label ? $"\"{label}\" ({button.GameObject.Name})" : target.GameObject.Name;
}

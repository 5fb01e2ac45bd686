using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// A viewport onto a larger content rect (a child of the viewport) that the player drags along its
/// enabled axes, held within the content's bounds. The normalised position runs from 0 (content's bottom
/// or left edge in view) to 1 (top or right); content no larger than the view reads 0.
/// </summary>
public sealed class ScrollRect : Behaviour, IDragTarget
{
    public RectTransform? Content { get; set; }

    /// <summary>The rect that shows the content and cuts it off; the scroll view's own when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    internal RectTransform? ViewportRect => Viewport ?? GetComponent<RectTransform>();

    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    // Content bounds in the viewport's own space; the content is a child of the viewport.
    bool Bounds(out Vector2 viewMin, out Vector2 viewSize, out Vector2 contentMin, out Vector2 contentSize)
    {
        viewMin = viewSize = contentMin = contentSize = default;
        var view = ViewportRect;
        if (Content == null || view == null) return false;
        (viewMin, viewSize) = view.Rect;
        var (min, size) = Content.Rect;
        var scale = Content.Transform.LocalScale;
        var at = Content.Transform.LocalPosition;
        contentMin = new Vector2(at.X + min.X * scale.X, at.Y + min.Y * scale.Y);
        contentSize = new Vector2(size.X * scale.X, size.Y * scale.Y);
        return true;
    }

    float Normalized(int axis)
    {
        if (!Bounds(out var viewMin, out var viewSize, out var contentMin, out var contentSize)) return 0f;
        float hidden = contentSize[axis] - viewSize[axis];
        if (hidden <= 0f) return viewMin[axis] > contentMin[axis] ? 1f : 0f;
        return (viewMin[axis] - contentMin[axis]) / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (!Bounds(out var viewMin, out var viewSize, out var contentMin, out var contentSize)) return;
        float hidden = contentSize[axis] - viewSize[axis];
        if (hidden <= 0f) return;
        float wanted = viewMin[axis] - Math.Clamp(value, 0f, 1f) * hidden;
        var local = Content!.Transform.LocalPosition;
        local[axis] += wanted - contentMin[axis];
        Content.Transform.LocalPosition = local;
    }

    bool IDragTarget.TakesDrag => IsActiveAndEnabled && Content != null && (Horizontal || Vertical);

    void IDragTarget.DragBegan(Vector2 screen) { }

    void IDragTarget.Dragged(Vector2 screen, Vector2 delta)
    {
        var view = ViewportRect;
        var mapping = view?.Canvas?.Mapping();
        if (Content == null || view == null || mapping == null) return;
        // Screen pixels (y down) to the viewport's units (y up).
        var scale = view.Transform.LossyScale;
        float units = mapping.Value.PixelsPerUnit;
        var move = new Vector2(delta.X / (units * scale.X), -delta.Y / (units * scale.Y));
        if (Horizontal) DragAlong(0, move.X);
        if (Vertical) DragAlong(1, move.Y);
    }

    // Held within the content: no pulling past an edge, and content that fits does not move.
    void DragAlong(int axis, float distance)
    {
        if (!Bounds(out var viewMin, out var viewSize, out var contentMin, out var contentSize)) return;
        float hidden = contentSize[axis] - viewSize[axis];
        if (hidden <= 0f) return;
        float moved = Math.Clamp(contentMin[axis] + distance, viewMin[axis] - hidden, viewMin[axis]);
        var local = Content!.Transform.LocalPosition;
        local[axis] += moved - contentMin[axis];
        Content.Transform.LocalPosition = local;
    }

    void IDragTarget.DragEnded(Vector2 screen) { }
}

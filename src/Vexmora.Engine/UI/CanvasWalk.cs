/*
 * Shares one recursive traversal between drawing and hit testing, so both see the same order,
 * fading and clipping. Walk stores the mapping and visits the root; Visit narrows its own copy of
 * the Branch, reports the node's graphics through OnGraphic, then brackets the children with
 * OnClipBegin and OnClipEnd. The mapping is instance state that the callbacks read, so one walk
 * must finish before the same instance starts another.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Goes through a canvas's tree in drawing order (parents before children, children in sibling order),
/// carrying what canvas groups and scroll views pass down: alpha, whether presses are taken, and the box
/// that scroll views cut their content to. A canvas deeper in the tree is drawn on its own and skipped here.
/// </summary>
internal abstract class CanvasWalk
{
    protected readonly record struct Branch(float Alpha, bool Interactable, bool BlocksRaycasts, Vector2 ClipMin, Vector2 ClipMax)
    {
        public bool Contains(Vector2 p) => p.X >= ClipMin.X && p.X <= ClipMax.X && p.Y >= ClipMin.Y && p.Y <= ClipMax.Y;
    }

    protected ScreenMapping Mapping;

    protected void Walk(Canvas canvas, ScreenMapping mapping)
    {
        Mapping = mapping;
        var everywhere = new Branch(1f, true, true, new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
        Visit(canvas.Transform, everywhere, isRoot: true);
    }

    protected abstract void OnGraphic(Graphic graphic, in Branch branch);
    protected virtual void OnClipBegin(Vector2 min, Vector2 max) { }
    protected virtual void OnClipEnd() { }

    void Visit(Transform transform, Branch branch, bool isRoot)
    {
        var node = transform.GameObject;
        if (!node.ActiveSelf) return;
        if (!isRoot && node.GetComponent<Canvas>() != null) return;

        // Alpha multiplies down the tree, 0.5 under 0.5 giving 0.25, while a flag switched off
        // above cannot be switched on again below.
        if (node.GetComponent<CanvasGroup>() is { Enabled: true } group)
            branch = branch with
            {
                Alpha = branch.Alpha * group.Alpha,
                Interactable = branch.Interactable && group.Interactable,
                BlocksRaycasts = branch.BlocksRaycasts && group.BlocksRaycasts,
            };

        // Graphics on a scroll view's own node come before its clip opens, so only clips from
        // ancestors bound them.
        foreach (var graphic in node.GetComponents<Graphic>())
            if (graphic.Enabled) OnGraphic(graphic, branch);

        bool clipped = false;
        var viewport = node.GetComponent<ScrollRect>() is { Enabled: true } scroll ? scroll.ViewportRect
            : node.GetComponent<PagedScrollView>() is { Enabled: true } ? node.GetComponent<RectTransform>() : null;
        if (viewport != null && ScreenBox(viewport) is var (min, max))
        {
            // Intersecting with the inherited box keeps a nested view inside the outer one: x from
            // 0 to 100 and from 50 to 200 leaves 50 to 100. Disjoint boxes leave min above max,
            // and Contains then rejects every point.
            min = Vector2.Max(min, branch.ClipMin);
            max = Vector2.Min(max, branch.ClipMax);
            branch = branch with { ClipMin = min, ClipMax = max };
            OnClipBegin(min, max);
            clipped = true;
        }

        for (int i = 0; i < transform.ChildCount; i++) Visit(transform.GetChild(i), branch, isRoot: false);
        if (clipped) OnClipEnd();
    }

    (Vector2 Min, Vector2 Max) ScreenBox(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetCanvasCorners(corners);
        // Starting inverted lets the first corner set both bounds; a rotated view gets the upright
        // box that encloses it.
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var p = Mapping.ToScreen(corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}

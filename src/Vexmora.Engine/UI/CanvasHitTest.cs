using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Finds the topmost graphic under a screen point that takes presses.</summary>
internal sealed class CanvasHitTest : CanvasWalk
{
    Vector2 point;
    Graphic? hit;
    bool hitInteractable;

    public (Graphic Graphic, bool Interactable)? Find(Canvas canvas, ScreenMapping mapping, Vector2 screenPoint)
    {
        point = screenPoint;
        hit = null;
        Walk(canvas, mapping);
        return hit == null ? null : (hit, hitInteractable);
    }

    // Later graphics are drawn over earlier ones, so the last one containing the point wins.
    protected override void OnGraphic(Graphic graphic, in Branch branch)
    {
        if (!graphic.RaycastTarget || !branch.BlocksRaycasts || !branch.Contains(point)) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector3> canvasCorners = stackalloc Vector3[4];
        graphic.RectTransform.GetCanvasCorners(canvasCorners);
        for (int i = 0; i < 4; i++) corners[i] = Mapping.ToScreen(canvasCorners[i]);
        if (!RectLayout.QuadContains(corners, point)) return;
        hit = graphic;
        hitInteractable = branch.Interactable;
    }
}

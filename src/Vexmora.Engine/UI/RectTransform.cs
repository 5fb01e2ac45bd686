using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// The rectangle of a user-interface object, laid out in its parent's rectangle (see <see cref="RectLayout"/>).
/// The object's transform holds where the rect's pivot stands, so moving the transform moves the rect;
/// <see cref="AnchoredPosition"/> reads and writes that same position relative to the anchors. Changing
/// anchors or pivot keeps the anchored position. Units are the canvas's: reference pixels on a screen
/// canvas, world units on a world canvas.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>Set by a canvas on the same object: the root rect takes the canvas's size.</summary>
    internal Canvas? OwnCanvas { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { var kept = AnchoredPosition; anchorMin = value; AnchoredPosition = kept; }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { var kept = AnchoredPosition; anchorMax = value; AnchoredPosition = kept; }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set { var kept = AnchoredPosition; pivot = value; AnchoredPosition = kept; }
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            var local = Transform.LocalPosition;
            return new Vector2(local.X, local.Y) - AnchorPoint();
        }
        set
        {
            var point = AnchorPoint() + value;
            Transform.LocalPosition = new Vector3(point.X, point.Y, Transform.LocalPosition.Z);
        }
    }

    /// <summary>The rect's size in its own units.</summary>
    public Vector2 Size
    {
        get
        {
            if (OwnCanvas != null && EngineObject.IsAlive(OwnCanvas) && OwnCanvas.RenderMode == CanvasRenderMode.ScreenSpace)
                return OwnCanvas.Size;
            return RectLayout.Size(ParentRect?.Size ?? Vector2.Zero, anchorMin, anchorMax, SizeDelta);
        }
    }

    /// <summary>The rect in its own space, relative to its pivot.</summary>
    public (Vector2 Min, Vector2 Size) Rect => RectLayout.LocalBox(Size, pivot);

    /// <summary>The canvas this rect is drawn on: its own or its nearest ancestor's.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (t.GetComponent<RectTransform>()?.OwnCanvas is { } canvas && EngineObject.IsAlive(canvas)) return canvas;
            return null;
        }
    }

    RectTransform? ParentRect => Transform.Parent?.GetComponent<RectTransform>();

    Vector2 AnchorPoint()
    {
        var parent = ParentRect;
        if (parent == null) return Vector2.Zero;
        return RectLayout.AnchorPoint(parent.Size, parent.Pivot, anchorMin, anchorMax, pivot);
    }

    /// <summary>The four corners in canvas space (0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right).</summary>
    internal void GetCanvasCorners(Span<Vector3> corners)
    {
        Span<Vector2> local = stackalloc Vector2[4];
        var (min, size) = Rect;
        RectLayout.Corners(min, size, local);
        for (int i = 0; i < 4; i++) corners[i] = PlaneTransform.Apply(Transform, local[i]);
    }

    /// <summary>The four corners in screen pixels, y down, through the rect's canvas; false off any canvas.</summary>
    internal bool GetScreenCorners(Span<Vector2> corners)
    {
        var mapping = Canvas?.Mapping();
        if (mapping == null) return false;
        Span<Vector3> canvasCorners = stackalloc Vector3[4];
        GetCanvasCorners(canvasCorners);
        for (int i = 0; i < 4; i++) corners[i] = mapping.Value.ToScreen(canvasCorners[i]);
        return true;
    }

    /// <summary>
    /// The four corners in world space (0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right). A screen
    /// canvas's corners are taken through the main camera onto the plane z = 0, so world objects placed
    /// there line up with the interface however the camera zooms.
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var canvas = Canvas;
        if (canvas == null || canvas.RenderMode == CanvasRenderMode.WorldSpace)
        {
            GetCanvasCorners(corners);
            return;
        }
        Span<Vector2> screen = stackalloc Vector2[4];
        GetScreenCorners(screen);
        var camera = ScreenMapping.OfMainCamera();
        for (int i = 0; i < 4; i++)
        {
            var world = camera?.FromScreen(screen[i]) ?? screen[i];
            corners[i] = new Vector3(world, 0f);
        }
    }

    /// <summary>A screen point (pixels, y down) in this rect's own space; null off any canvas.</summary>
    internal Vector2? ScreenToLocal(Vector2 screen)
    {
        var mapping = Canvas?.Mapping();
        if (mapping == null) return null;
        return PlaneTransform.Inverse(Transform, mapping.Value.FromScreen(screen));
    }
}

using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// The rectangle arithmetic of rect transforms, in the parent's local units. A rect's anchors are fractions
/// of its parent's rectangle; its pivot is a fraction of its own; its anchored position places its pivot
/// relative to the anchor point (the anchors' box sampled at the pivot).
/// </summary>
public static class RectLayout
{
    /// <summary>The rect's size: the stretch between its anchors plus its size delta.</summary>
    public static Vector2 Size(Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta) =>
        parentSize * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Where the rect's pivot stands, relative to the parent's pivot, when its anchored position is zero.</summary>
    public static Vector2 AnchorPoint(Vector2 parentSize, Vector2 parentPivot, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot) =>
        -parentPivot * parentSize + parentSize * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>The rect's own box relative to its pivot: (min corner, size).</summary>
    public static (Vector2 Min, Vector2 Size) LocalBox(Vector2 size, Vector2 pivot) => (-pivot * size, size);

    /// <summary>Fills the four corners in rectangle order: 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.</summary>
    public static void Corners(Vector2 min, Vector2 size, Span<Vector2> corners)
    {
        corners[0] = min;
        corners[1] = new Vector2(min.X, min.Y + size.Y);
        corners[2] = min + size;
        corners[3] = new Vector2(min.X + size.X, min.Y);
    }

    /// <summary>Whether a point lies in the convex quad given by four corners in rectangle order.</summary>
    public static bool QuadContains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        float sign = 0f;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) & 3];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            if (cross == 0f) continue;
            if (sign == 0f) sign = MathF.Sign(cross);
            else if (MathF.Sign(cross) != sign) return false;
        }
        return sign != 0f;
    }
}

/*
 * Answers point, circle and ray queries for a box and supplies its world shape for trigger
 * contacts. Each test derives its bounds from the current world centre and scaled half extents, so
 * queries follow the object without using the cached shape.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>An axis-aligned box collider.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            // Drops the cached shape; without this, contacts would keep the old size until the
            // transform changed.
            ShapeChanged();
        }
    }

    internal Vector2 HalfExtents
    {
        get
        {
            var scale = Transform.LossyScale;
            // Absolute values keep the extents non-negative under a mirroring scale, as the bounds
            // tests need.
            return new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) / 2f;
        }
    }

    public override bool OverlapsPoint(Vector2 point)
    {
        var delta = Vector2.Abs(point - WorldCenter);
        var half = HalfExtents;
        return delta.X <= half.X && delta.Y <= half.Y;
    }

    internal override bool OverlapsCircle(Vector2 center, float radius)
    {
        var boxCenter = WorldCenter;
        var half = HalfExtents;
        // The box point closest to the circle's centre decides the overlap; touching counts here,
        // unlike in Shape2D.Overlaps.
        var nearest = Vector2.Clamp(center, boxCenter - half, boxCenter + half);
        return Vector2.DistanceSquared(nearest, center) <= radius * radius;
    }

    private protected override Shape2D TakeWorldShape() => Shape2D.Box(WorldCenter, HalfExtents);

    internal override float? RayDistance(Vector2 origin, Vector2 direction)
    {
        var center = WorldCenter;
        var half = HalfExtents;
        var min = center - half;
        var max = center + half;
        // Starting at 0 makes a ray from inside return 0 and rejects a box wholly behind the
        // origin.
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            var start = axis == 0 ? origin.X : origin.Y;
            var step = axis == 0 ? direction.X : direction.Y;
            var low = axis == 0 ? min.X : min.Y;
            var high = axis == 0 ? max.X : max.Y;
            // A ray parallel to this axis's edges never crosses them, so it must already lie
            // between them; this also avoids dividing by zero.
            if (step == 0f)
            {
                if (start < low || start > high)
                {
                    return null;
                }
                continue;
            }
            var t1 = (low - start) / step;
            var t2 = (high - start) / step;
            // Narrows the stretch inside both axis ranges. A unit box at (3, 0), seen from (0, 0)
            // along (1, 0), gives 2.5 to 3.5, so the distance is 2.5.
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
            {
                return null;
            }
        }
        return near;
    }
}

using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A collider's shape in world space at one moment: a box by its half extents, or a circle.</summary>
internal readonly record struct Shape2D(Vector2 Center, Vector2 Half, float Radius, bool IsCircle)
{
    internal static Shape2D Box(Vector2 center, Vector2 half) => new(center, half, 0f, false);

    internal static Shape2D Circle(Vector2 center, float radius) => new(center, new Vector2(radius, radius), radius, true);

    /// <summary>
    /// Strict overlap, for contacts: shapes that only touch (neighbouring tiles along an edge) do not meet.
    /// The bounding boxes are compared first, which settles most pairs.
    /// </summary>
    internal bool Overlaps(in Shape2D other)
    {
        var delta = Vector2.Abs(other.Center - Center);
        var reach = Half + other.Half;
        if (delta.X >= reach.X || delta.Y >= reach.Y)
        {
            return false;
        }
        if (IsCircle && other.IsCircle)
        {
            var radii = Radius + other.Radius;
            return Vector2.DistanceSquared(Center, other.Center) < radii * radii;
        }
        if (IsCircle)
        {
            return other.BoxMeetsCircle(Center, Radius);
        }
        return !other.IsCircle || BoxMeetsCircle(other.Center, other.Radius);
    }

    private bool BoxMeetsCircle(Vector2 circleCenter, float radius)
    {
        var nearest = Vector2.Clamp(circleCenter, Center - Half, Center + Half);
        return Vector2.DistanceSquared(nearest, circleCenter) < radius * radius;
    }
}

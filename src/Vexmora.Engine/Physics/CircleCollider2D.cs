/*
 * Answers point, circle and ray queries for a circle and supplies its world shape for trigger
 * contacts. All of them use the scaled radius, and comparing squared distances spares the overlap
 * tests a square root.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A circle collider; its radius scales with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            // Makes the next WorldShape read work the shape out again with the new radius.
            ShapeChanged();
        }
    }

    internal float WorldRadius
    {
        get
        {
            var scale = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }

    public override bool OverlapsPoint(Vector2 point)
    {
        var radius = WorldRadius;
        return Vector2.DistanceSquared(point, WorldCenter) <= radius * radius;
    }

    internal override bool OverlapsCircle(Vector2 center, float radius)
    {
        var reach = WorldRadius + radius;
        return Vector2.DistanceSquared(center, WorldCenter) <= reach * reach;
    }

    private protected override Shape2D TakeWorldShape() => Shape2D.Circle(WorldCenter, WorldRadius);

    /// <summary>
    /// Needs a unit-length direction, which Physics2D.Raycast provides; otherwise the projection is
    /// not a distance.
    /// </summary>
    internal override float? RayDistance(Vector2 origin, Vector2 direction)
    {
        var toCenter = WorldCenter - origin;
        var radius = WorldRadius;
        if (toCenter.LengthSquared() <= radius * radius)
        {
            return 0f;
        }
        var along = Vector2.Dot(toCenter, direction);
        // The origin is already known to be outside, so a centre behind it means a miss.
        if (along < 0f)
        {
            return null;
        }
        // Squared distance from the centre to the ray's line, by Pythagoras.
        var apart = toCenter.LengthSquared() - along * along;
        if (apart > radius * radius)
        {
            return null;
        }
        // Steps back from the closest approach to the near edge: centre (5, 3), radius 5, ray from
        // (0, 0) along (1, 0) gives 5 - sqrt(25 - 9) = 1.
        return along - MathF.Sqrt(radius * radius - apart);
    }
}

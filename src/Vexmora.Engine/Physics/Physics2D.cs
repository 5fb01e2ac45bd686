using System.Numerics;

namespace Vexmora.Engine;

/// <summary>2D queries against the live colliders, and trigger contacts at fixed steps.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    private static readonly List<Collider2D> Colliders = new();
    private static readonly TriggerContacts Contacts = new();

    /// <summary>The first live collider containing the point, in creation order.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsLive && collider.OnLayers(layerMask) && collider.OverlapsPoint(point))
            {
                return collider;
            }
        }
        return null;
    }

    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsLive && collider.OnLayers(layerMask) && collider.OverlapsCircle(center, radius))
            {
                return collider;
            }
        }
        return null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        foreach (var collider in Colliders)
        {
            if (collider.IsLive && collider.OnLayers(layerMask) && collider.OverlapsCircle(center, radius))
            {
                found.Add(collider);
            }
        }
        return found.ToArray();
    }

    /// <summary>The nearest collider along a ray in the plane (a ray starting inside one hits it at distance 0).</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (direction == Vector2.Zero)
        {
            return default;
        }
        direction = Vector2.Normalize(direction);
        var best = default(RaycastHit2D);
        foreach (var collider in Colliders)
        {
            if (!collider.IsLive || !collider.OnLayers(layerMask))
            {
                continue;
            }
            var along = collider.RayDistance(origin, direction);
            if (along is { } d && d <= distance && (!best.HasHit || d < best.Distance))
            {
                best = new RaycastHit2D(collider, origin + direction * d, d);
            }
        }
        return best;
    }

    /// <summary>
    /// A ray from the main camera through a screen point, into the picture: the nearest collider under
    /// that point (by depth from the camera, then creation order). The view is orthographic, so
    /// nothing is behind the camera: a camera moved onto the board's plane still sees it.
    /// A miss without a main camera.
    /// </summary>
    public static RaycastHit2D RaycastFromCamera(Vector2 screenPoint, int layerMask = AllLayers)
    {
        var camera = Camera.Main;
        if (camera == null)
        {
            return default;
        }
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var point = new Vector2(world.X, world.Y);
        var cameraDepth = camera.Transform.Position.Z;
        var best = default(RaycastHit2D);
        foreach (var collider in Colliders)
        {
            if (!collider.IsLive || !collider.OnLayers(layerMask) || !collider.OverlapsPoint(point))
            {
                continue;
            }
            var depth = collider.Transform.Position.Z - cameraDepth;
            if (!best.HasHit || depth < best.Distance)
            {
                best = new RaycastHit2D(collider, point, depth);
            }
        }
        return best;
    }

    /// <summary>Counts changes to the list of colliders and to their trigger flags.</summary>
    internal static long CollidersChanges { get; private set; }

    internal static void CollidersChanged() => CollidersChanges++;

    internal static void Register(Collider2D collider)
    {
        Colliders.Add(collider);
        CollidersChanged();
    }

    internal static void Unregister(Collider2D collider)
    {
        Colliders.Remove(collider);
        CollidersChanged();
    }

    /// <summary>One fixed step's trigger contacts: enter, stay and exit.</summary>
    internal static void Step() => Contacts.Step(Colliders);

    internal static void Reset()
    {
        Colliders.Clear();
        CollidersChanged();
        Contacts.Clear();
    }
}

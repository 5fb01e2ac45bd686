using System.Numerics;

namespace Vexmora.Engine;

/// <summary>The nearest collider a ray met; <see cref="Collider"/> is null for a miss.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, float Distance)
{
    public bool HasHit => Collider != null;

    public GameObject? GameObject => Collider?.GameObject;

    public Transform? Transform => Collider?.Transform;
}

using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Base of the 2D colliders: an offset from the object's position and a trigger flag.</summary>
public abstract class Collider2D : Behaviour
{
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }
}

using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>A spinner: turns its object steadily, in degrees per second about its own axes.</summary>
public class RotateScript : Behaviour
{
    public Vector3 direction;

    Vector3 startScale;
    float turnX, turnY;

    protected override void Start() => startScale = Transform.LocalScale;

    protected override void Update()
    {
        float frame = Time.DeltaTime;
        Transform.LocalRotation += direction.Z * frame;
        if (direction.X == 0f && direction.Y == 0f) return;
        // The board is drawn flat: a turn about x or y shows as the picture narrowing, flipping and widening again.
        turnX += direction.X * frame;
        turnY += direction.Y * frame;
        Transform.LocalScale = new Vector3(startScale.X * MathF.Cos(turnY * MathF.PI / 180f),
            startScale.Y * MathF.Cos(turnX * MathF.PI / 180f), startScale.Z);
    }
}

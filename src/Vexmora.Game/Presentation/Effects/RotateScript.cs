using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>A spinner: turns its object steadily, in degrees per second about its own axes.</summary>
public class RotateScript : Behaviour
{
    public Vector3 direction;

    protected override void Update()
    {
        // The board is drawn flat, so only the turn about z can show.
        Transform.LocalRotation += direction.Z * Time.DeltaTime;
    }
}

using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Records;

/// <summary>A cannon unit placed for the hooligans when the battle is set up.</summary>
public sealed class Cannon
{
    public GameObject? cannon;
    public Vector2 startPosition;
}

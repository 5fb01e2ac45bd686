using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>
/// The tappable object of one tile. A released tap only shows the pointer there: the player's input finds
/// the tapped tile by its own ray test and reads <see cref="tileX"/> and <see cref="tileY"/>.
/// </summary>
public sealed class Tile : Behaviour
{
    // In front of the board and the markers.
    const float PointerDepth = -5f;

    public int tileX;
    public int tileY;
    public TileMap? tileMap;
    public GameObject? targetPointer;

    protected override void Start() => targetPointer = GameObject.Find("TargetPointer");

    protected override void OnTapReleased()
    {
        if (!EngineObject.IsAlive(targetPointer)) return;
        Vector3 here = Transform.Position;
        targetPointer!.Transform.Position = new Vector3(here.X, here.Y, PointerDepth);
        targetPointer.GetComponentInChildren<ParticleSystem>()?.Play();
    }
}

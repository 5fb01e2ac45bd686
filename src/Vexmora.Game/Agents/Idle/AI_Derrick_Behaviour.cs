using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;

namespace Vexmora.Game.Agents;

/// <summary>Makes the unit on its object wander to random nearby tiles whenever it stands idle and charged; no battle places it.</summary>
public sealed class AI_Derrick_Behaviour : Behaviour
{
    /// <summary>Placed on each chosen target tile.</summary>
    public GameObject? pointer;
    /// <summary>Not read.</summary>
    public float moveDelay;
    public TileMap? tileMap;
    public MoveBehaviour? moveBehaviour;
    /// <summary>The last drawn target tile.</summary>
    public int targetX, targetY;

    protected override void Start()
    {
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        moveBehaviour = GetComponent<MoveBehaviour>();
        StartRoutine(nameof(NextMove));
    }

    protected override void FixedUpdate()
    {
        if (moveBehaviour != null && moveBehaviour.GetMoveCharge() && moveBehaviour.currentPath == null
            && moveBehaviour.state == charState.Idle)
            StartRoutine(nameof(NextMove));
    }

    // Several of these may be waiting at once; only the first finds the unit without a path.
    IEnumerator NextMove()
    {
        yield return null;
        if (moveBehaviour == null || !MakeRandomMove() || moveBehaviour.currentPath != null) yield break;
        moveBehaviour.MoveTo(targetX, targetY);
        if (pointer != null) pointer.Transform.Position = new Vector3(targetX, targetY, 0f);
    }

    /// <summary>Draws a tile up to the move range away, upper bounds left out; usable when on the board and clear or cop-reserved.</summary>
    public bool MakeRandomMove()
    {
        if (moveBehaviour == null || tileMap == null) return false;
        int range = moveBehaviour.charType.moveRange;
        targetX = moveBehaviour.tileX + GameRandom.Range(-range, range);
        targetY = moveBehaviour.tileY + GameRandom.Range(-range, range);
        if (!tileMap.IsTileWithinMap(targetX, targetY)) return false;
        string kind = tileMap.GetTileType(targetX, targetY).name;
        return kind is TileKinds.Clear or TileKinds.OccupiedByCOP;
    }
}

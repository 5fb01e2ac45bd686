using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class MoveBehaviour
{
    const string MoveDirParameter = "MoveDir";

    /// <summary>Orders a walk to the tile; an order the unit cannot carry out is dropped without a word.</summary>
    public void MoveTo(int targetTileX, int targetTileY)
    {
        if (!OnTheBoard) return;
        if (state != charState.Idle)
        {
            userControl?.WarningMessage("Character isn't Idle!");
            Log.Info(GameObject.Name + " is being stopped here");
            return;
        }
        bool cop = IsCopSide;
        if (cop && MessengerControl.messenger!.copRowRestriction.Contains(targetTileY)) return;

        destinationTileX = targetTileX;
        destinationTileY = targetTileY;
        if (tileMap == null) return;
        List<Node>? path = tileMap.GeneratePathTo(tileX, tileY, targetTileX, targetTileY, canFly, moveDiagonally, rowRestriction);
        if (path == null || path.Count - 1 > charType.moveRange || !moveCharged) return;

        // The unit stays recorded on its tile in the object grid until its first step.
        tileMap.ClearTile(tileX, tileY);
        currentPath = path;
        storedFullPath = path.Count;
        if (cop) tileMap.OccupyTileByCOP(targetTileX, targetTileY);
        else tileMap.OccupyTileByHLGN(targetTileX, targetTileY);
        moveCharged = false;
        moveChargePercantage = 0f;
    }

    /// <summary>Starts walking the current path; nothing in the battle uses it.</summary>
    public void Move()
    {
        walking = true;
        CalculateNextTile();
    }

    /// <summary>Takes the next step of the path, or waits for the tile ahead, or gives the walk up.</summary>
    public void CalculateNextTile()
    {
        if (currentPath == null || tileMap == null) return;
        Node next = currentPath[1];
        string destinationKind = tileMap.GetTileType(destinationTileX, destinationTileY).name;
        string nextKind = tileMap.GetTileType(next.x, next.y).name;

        if ((destinationKind == TileKinds.Occupied || nextKind == TileKinds.Occupied) && !waiting)
        {
            if (nextKind == TileKinds.Occupied) ClearDestinationTile();
            tileMap.OccupyTile(tileX, tileY);
            GiveUpPath();
            PermanentStop();
            return;
        }

        bool someoneAhead = !tileMap.IsTileObjectFree(next.x, next.y);
        if (someoneAhead && !waiting)
        {
            tileMap.OccupyTile(tileX, tileY);
            if (ShouldWait())
            {
                waiting = true;
                if (!NoAnimChangeWhileWait) SetMoveDir(0);
                freeWaitingThread = StartRoutine(FreeWaitState(next.x, next.y));
            }
            else
            {
                GiveUpPath();
                ClearDestinationTile();
                PermanentStop();
            }
            return;
        }

        if (someoneAhead && waiting && !ShouldWait())
        {
            waiting = false;
            GiveUpPath();
            ClearDestinationTile();
            if (freeWaitingThread != null) StopRoutine(freeWaitingThread);
            PermanentStop();
            return;
        }

        if (waiting) return;

        TakeStep(next);
    }

    void TakeStep(Node next)
    {
        int code = DirectionCode(next.x - tileX, next.y - tileY);
        if (code != 0)
        {
            moveDir = code;
            SetMoveDir(code);
        }
        if (tileMap!.objectMapping[tileX, tileY] == GameObject) tileMap.SetNullOnTile(tileX, tileY);
        currentPath!.RemoveAt(0);
        tileX = currentPath[0].x;
        tileY = currentPath[0].y;
        tileMap.SetObjectOnTile(tileX, tileY, GameObject);
        nextTilePosition = tileMap.TileCoordToWorldCoord(tileX, tileY);
        walking = true;
        if (currentPath.Count == 1)
        {
            currentPath = null;
            tileMap.OccupyTile(tileX, tileY);
        }
    }

    /// <summary>The direction code of a step: 1 straight up the board, then clockwise to 8; 0 for no side step.</summary>
    public static int DirectionCode(int dx, int dy) => (Math.Sign(dx), Math.Sign(dy)) switch
    {
        (0, 1) => 1,
        (1, 1) => 2,
        (1, 0) => 3,
        (1, -1) => 4,
        (0, -1) => 5,
        (-1, -1) => 6,
        (-1, 0) => 7,
        (-1, 1) => 8,
        _ => 0,
    };

    void GiveUpPath()
    {
        remainingPath = currentPath!.Count;
        currentPath = null;
    }

    void PermanentStop()
    {
        Log.Info(GameObject.Name + "->Permanent Stop");
        if (remainingPath != storedFullPath) return;
        Log.Info("Current Path : " + remainingPath + "    FullPath : " + storedFullPath);
        moveChargeThread = StartRoutine(InstantChargeMove());
    }

    /// <summary>
    /// Waits only behind a unit that is moving on. A tower, or a unit that stands or waits itself, will not
    /// make way, so of two units blocking each other the second to check gives up.
    /// </summary>
    public bool ShouldWait()
    {
        Node next = currentPath![1];
        GameObject? ahead = tileMap!.objectMapping[next.x, next.y];
        MoveBehaviour? unit = IsAlive(ahead) ? ahead!.GetComponent<MoveBehaviour>() : null;
        return unit != null && unit.currentPath != null && !unit.waiting;
    }

    IEnumerator FreeWaitState(int x, int y)
    {
        yield return new WaitUntil(() => tileMap!.IsTileObjectFree(x, y));
        tileMap!.ClearTile(tileX, tileY);
        waiting = false;
    }

    /// <summary>Releases the destination only while it still carries this side's reservation.</summary>
    public void ClearDestinationTile()
    {
        if (tileMap == null) return;
        string reservation = IsCopSide ? TileKinds.OccupiedByCOP : TileKinds.OccupiedByHLGN;
        if (tileMap.GetTileType(destinationTileX, destinationTileY).name == reservation)
            tileMap.ClearTile(destinationTileX, destinationTileY);
    }

    void Arrive()
    {
        state = charState.Idle;
        SetMoveDir(0);
        if (moveChargeThread == null && !moveCharged) moveChargeThread = StartRoutine(nameof(ChargeMove));

        UnitIdentifier identity = ownUnitIdentifier!;
        var reachedTile = new Vector2(tileX, tileY);
        gameControl?.GoalCheck_ReachTile(identity.unitName, identity, reachedTile);
        gameControl?.GoalCheck_ReachRow(identity.unitName, tileX, tileY);
        gameControl?.FlagGoalCheck_ReachTile(identity.flagID, reachedTile);
        gameControl?.InvisibleCloseUpdate();
    }

    IEnumerator ChargeMove()
    {
        if (charType.moveDelay <= 0f) charType.moveDelay = 0f;
        moveChargePercantage = 0f;
        float start = Time.GameTime;
        while (Time.GameTime - start < charType.moveDelay)
        {
            yield return null;
            moveChargePercantage = Math.Clamp((Time.GameTime - start) / charType.moveDelay, 0f, 1f);
        }
        moveCharged = true;
        moveChargePercantage = 1f;
        yield return null;
        moveChargeThread = null;
    }

    IEnumerator InstantChargeMove()
    {
        moveCharged = true;
        moveChargePercantage = 1f;
        yield return null;
        moveChargeThread = null;
    }

    public bool GetMoveCharge() => moveCharged;

    public float GetMoveChargePercantage() => moveChargePercantage;

    /// <summary>Puts the unit in its idle pose, as at the end of a battle.</summary>
    public void StopUnit() => SetMoveDir(0);

    void SetMoveDir(int code) => anim?.SetFloat(MoveDirParameter, code);

    bool IsCopSide => ownUnitIdentifier!.flagID == FlagID.Cop;

    // Before its first frame a unit knows neither its side nor the battle: orders that reach it then are dropped.
    bool OnTheBoard => ownUnitIdentifier != null;
}

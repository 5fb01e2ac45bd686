using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    const float ClosingWait = 1f;

    /// <summary>
    /// One move order for hooligan num: reads its action once, looks for a tile by that action's rules, tells the
    /// unit to move, waits, and lets the frame cycle give the next order. The unit may refuse the move quietly.
    /// </summary>
    public IEnumerator Order(int num)
    {
        order[num] = false;
        AI_Action_List action = hooligansAction[num];
        MoveBehaviour? unit = HooliganUnit(num);
        if (unit != null)
        {
            // Each action searches and moves as soon as it is called, and hands back the waits still due.
            IEnumerator? orderWaits = action switch
            {
                AI_Action_List.MoveToSaferPosition => MoveToSaferPosition(unit),
                AI_Action_List.ProtectMain => ProtectMain(unit),
                AI_Action_List.RunAway => RunAway(unit),
                AI_Action_List.FightBack => FightBack(num, unit),
                AI_Action_List.AttackMain => AttackMain(unit),
                _ => null,
            };
            if (orderWaits != null)
                while (orderWaits.MoveNext()) yield return orderWaits.Current;
        }
        yield return new WaitForSeconds(ClosingWait);
        order[num] = true;
    }

    bool Reachable(MoveBehaviour unit, int x, int y) =>
        TileIsWithinMoveRange(unit.tileX, unit.tileY, x, y, unit.charType.moveRange, unit.canFly, unit.moveDiagonally);

    // The farthest row toward the hooligans' base that offers a safe reachable tile; one of its tiles at random.
    IEnumerator? MoveToSaferPosition(MoveBehaviour unit)
    {
        int mr = unit.charType.moveRange;
        for (int y = unit.tileY + mr; y >= unit.tileY + 1; y--)
        {
            var candidates = new List<int>();
            for (int x = unit.tileX - mr; x <= unit.tileX + mr; x++)
                if (tileMap!.IsTileWithinMap(x, y) && IsTileSafeFromAllCop(x, y) && Reachable(unit, x, y)) candidates.Add(x);
            if (candidates.Count == 0) continue;
            unit.MoveTo(candidates[GameRandom.Range(0, candidates.Count)], y);
            break;
        }
        return null;
    }

    // The tile right below the leader.
    IEnumerator? ProtectMain(MoveBehaviour unit)
    {
        MoveBehaviour? leader = HooliganUnit(saveTargetNum);
        if (leader == null) return null;
        int x = leader.tileX, y = leader.tileY - 1;
        if (!TileIsWithinMap(x, y) || !Reachable(unit, x, y)) return null;
        unit.MoveTo(x, y);
        return LongWait();
    }

    IEnumerator? RunAway(MoveBehaviour unit)
    {
        RunAwayMove(unit);
        return null;
    }

    // The nearest non-empty ring of safe tiles, counted from the move range down; only the drawn tile is tried.
    void RunAwayMove(MoveBehaviour unit)
    {
        for (int r = unit.charType.moveRange; r >= 1; r--)
        {
            List<(int x, int y)> ring = GetAllTilesAtRange(r, unit.tileX, unit.tileY);
            if (ring.Count == 0) continue;
            (int x, int y) = ring[GameRandom.Range(0, ring.Count)];
            if (TileIsWithinMap(x, y) && Reachable(unit, x, y) && TileIsMovableForHooligan(x, y)) unit.MoveTo(x, y);
            return;
        }
    }

    // Into the threat's column, as far above it as the attack still reaches.
    IEnumerator? FightBack(int num, MoveBehaviour unit)
    {
        GameObject? threat = threatUnit[num];
        if (threat == null) return null;
        MoveBehaviour? threatUnitBehaviour = threat.GetComponent<MoveBehaviour>();
        if (threatUnitBehaviour == null) return null;
        int ar = unit.charType.attackRange;
        bool alreadyFighting = unit.GetAttackTarget() == threat;
        if (CanAttack(unit.GameObject, threat) && ar >= 1)
        {
            int column = threatUnitBehaviour.tileX;
            for (int k = ar; k >= 1; k--)
            {
                int y = threatUnitBehaviour.tileY + k;
                if (!TileIsWithinMap(column, y) || !Reachable(unit, column, y)) continue;
                if (!alreadyFighting)
                {
                    unit.MoveTo(column, y);
                    Log.Info(unit.GameObject.Name + "->Threat Unit Found!");
                }
                return null;
            }
        }
        if (alreadyFighting) return null;
        Log.Info("Running Away No Reason!");
        RunAwayMove(unit);
        return null;
    }

    // Close in on the cops' leader: at once to the farthest tile of its column within attack range, else,
    // after a long wait, to the nearest reachable tile at or beyond that range in a drawn column.
    IEnumerator? AttackMain(MoveBehaviour unit)
    {
        MoveBehaviour? target = CopUnit(attackMainUnit);
        if (target == null) return null;
        if (unit.GetAttackTarget() == cops[attackMainUnit]) return null;
        int ar = unit.charType.attackRange;
        for (int k = ar; k >= 1; k--)
        {
            int x = target.tileX, y = target.tileY + k;
            if (!TileIsWithinMap(x, y) || !Reachable(unit, x, y)) continue;
            unit.MoveTo(x, y);
            return LongWait();
        }
        return AttackMainFallback(unit, target, ar);
    }

    IEnumerator AttackMainFallback(MoveBehaviour unit, MoveBehaviour target, int ar)
    {
        int column = GameRandom.Range(target.tileX - 1, target.tileX + 1);
        for (int k = ar; k < tileMap!.mapSizeY; k++)
        {
            int y = target.tileY + k;
            if (!TileIsWithinMap(column, y) || !Reachable(unit, column, y)) continue;
            yield return new WaitForSeconds(GenerateOrderDelay());
            if (!TileIsMovableForHooligan(column, y)) continue;
            unit.MoveTo(column, y);
            yield break;
        }
    }

    IEnumerator LongWait()
    {
        yield return new WaitForSeconds(GenerateOrderDelay());
    }
}

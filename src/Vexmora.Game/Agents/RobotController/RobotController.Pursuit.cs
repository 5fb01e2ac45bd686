using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

// Assassins and Defenders: keep the target being fired at, otherwise choose one and walk into its column.
public partial class RobotController
{
    /// <summary>How many columns either side the wider search tries, one more each time.</summary>
    const int WiderSearchTries = 4;

    void PursuitStep()
    {
        MoveBehaviour self = moveBehaviour!;
        GameObject? current = self.GetAttackTarget();
        targetUnit = IsAliveAndActive(current) && IsWantedAttackTarget(current!) ? current : null;

        if (targetUnit == null && self.GetMoveCharge() && self.state == MoveBehaviour.charState.Idle)
        {
            Search();
            if (badHumans.Count > 0 || badRobots.Count > 0) targetUnit = Target();
            if (targetUnit != null) Move();
        }
        // A refused or missed first try: the wider search draws again.
        if (targetUnit != null && !IsAlive(self.GetAttackTarget()) && self.GetMoveCharge()) Move();
        if (targetUnit != null && !targetUnit.ActiveInHierarchy) targetUnit = null;
    }

    bool IsWantedAttackTarget(GameObject target)
    {
        UnitType? type = target.GetComponent<UnitIdentifier>()?.unitType;
        return type == targetType
            || (robotType == RobotType.RTU && gameControl!.lastFight && type == UnitType.Human);
    }

    /// <summary>Walks toward a tile of the target's column from which the unit's weapon reaches it.</summary>
    public void Move()
    {
        MoveBehaviour self = moveBehaviour!;
        MoveBehaviour? target = targetUnit?.GetComponent<MoveBehaviour>();
        if (target == null) return;
        int r = self.charType.moveRange, a = self.charType.attackRange;
        int tx = target.tileX, ty = target.tileY, dm = directionMultiplier;

        if (TryStandBetween(target)) return;
        if (a > 0)
        {
            for (int k = a; k >= 1; k--)
                if (TryMoveTo(tx, ty - k * dm, TileIsWithinMoveRange)) return;
            for (int k = a; k >= 1; k--)
            {
                int y = ty - k * dm;
                if (!TileIsWithinMap(tx, y) || !TileIsMovableForRobot(tx, y)) continue;
                var path = PathTo(tx, y);
                if (path == null || path.Count <= r) continue;
                if (TryMoveTo(path[r].x, path[r].y, TileIsWithinMoveRange)) return;
            }
        }
        for (int i = 1; i <= WiderSearchTries; i++)
        {
            int x = GameRandom.Range(tx - i, tx + i);
            for (int j = a; j <= tileMap!.mapSizeY - 1; j++)
                if (TryMoveTo(x, ty - j * dm, (cx, cy) => TileIsWithinMoveRange(cx, cy) && TileIsMovableForRobot(cx, cy))) return;
        }
        Log.Info(GameObject.Name + " -> Didn't find any place to go");
        HoldAfterFailure();
    }

    // Steps into the line of fire between the target and the human it attacks, as close to that human as it can.
    bool TryStandBetween(MoveBehaviour target)
    {
        GameObject? victim = target.GetAttackTarget();
        if (!IsAlive(victim) || victim!.GetComponent<UnitIdentifier>()?.unitType != UnitType.Human) return false;
        MoveBehaviour? victimUnit = victim.GetComponent<MoveBehaviour>();
        if (victimUnit == null) return false;
        if (IsCop)
        {
            for (int y = victimUnit.tileY + 1; y <= target.tileY - 1; y++)
                if (TryMoveTo(target.tileX, y, TileIsWithinMoveRange)) return true;
        }
        else
        {
            for (int y = victimUnit.tileY - 1; y >= target.tileY + 1; y--)
                if (TryMoveTo(target.tileX, y, TileIsWithinMoveRange)) return true;
        }
        return false;
    }

    bool TryMoveTo(int x, int y, Func<int, int, bool> accept)
    {
        if (!TileIsWithinMap(x, y) || !accept(x, y)) return false;
        moveBehaviour!.MoveTo(x, y);
        return true;
    }
}

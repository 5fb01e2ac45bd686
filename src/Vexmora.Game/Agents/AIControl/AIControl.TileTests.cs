using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    const int CopBaseRow = 0;
    const int LowerSummonRow = 8, UpperSummonRow = 9;

    public bool TileIsWithinMap(int tileX, int tileY) =>
        tileMap != null && tileX >= 0 && tileX < tileMap.mapSizeX && tileY >= 0 && tileY < tileMap.mapSizeY;

    /// <summary>Free or only reserved by a moving cop, and not on the cops' base row. The caller bounds the tile.</summary>
    public bool TileIsMovableForHooligan(int tileX, int tileY)
    {
        if (tileMap == null || tileY == CopBaseRow) return false;
        string kind = tileMap.GetTileType(tileX, tileY).name;
        return kind == TileKinds.Clear || kind == TileKinds.OccupiedByCOP;
    }

    /// <summary>The target is another tile, movable for a hooligan, and a path reaches it in at most range steps.</summary>
    public bool TileIsWithinMoveRange(int tileX, int tileY, int targetX, int targetY, int range, bool canFly, bool moveDiagonally)
    {
        if ((tileX == targetX && tileY == targetY) || !TileIsMovableForHooligan(targetX, targetY)) return false;
        List<Node>? path = tileMap!.GeneratePathTo(tileX, tileY, targetX, targetY, canFly, moveDiagonally, []);
        return path != null && path.Count - 1 <= range;
    }

    /// <summary>The tiles on the square ring at that distance that a hooligan may take out of every cop's line of fire.</summary>
    public List<(int x, int y)> GetAllTilesAtRange(int range, int tileX, int tileY)
    {
        var tiles = new List<(int x, int y)>();
        for (int dx = -range; dx <= range; dx++)
            for (int dy = -range; dy <= range; dy++)
            {
                if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != range) continue;
                int x = tileX + dx, y = tileY + dy;
                if (TileIsWithinMap(x, y) && TileIsMovableForHooligan(x, y) && IsTileSafeFromAllCop(x, y)) tiles.Add((x, y));
            }
        return tiles;
    }

    public bool IsTileSafeFromAllCop(int tileX, int tileY)
    {
        foreach (GameObject? cop in cops)
            if (IsAliveAndActive(cop) && !IsTileSafeFromSpecificUnit(tileX, tileY, cop!)) return false;
        foreach (GameObject robot in copRobots)
            if (IsAliveAndActive(robot) && !IsTileSafeFromSpecificUnit(tileX, tileY, robot)) return false;
        return true;
    }

    /// <summary>Unsafe when the tile lies in the unit's column within its attack range, in the way it faces.</summary>
    public bool IsTileSafeFromSpecificUnit(int tileX, int tileY, GameObject unit)
    {
        MoveBehaviour? shooter = unit.GetComponent<MoveBehaviour>();
        if (shooter == null || tileX != shooter.tileX) return true;
        for (int k = 1; k <= shooter.charType.attackRange; k++)
            if (tileY == shooter.tileY + k * shooter.charType.idleDirection) return false;
        return true;
    }

    public bool CanAttack(GameObject unit, GameObject enemy)
    {
        MoveBehaviour? attacker = unit.GetComponent<MoveBehaviour>();
        MoveBehaviour? target = enemy.GetComponent<MoveBehaviour>();
        return !(target != null && target.canFly && !(attacker?.attackFlying ?? false));
    }

    /// <summary>Not safe, on the top base row, with room right below it for a hooligan robot.</summary>
    public bool HooliganNeedSummonDeffense(int num)
    {
        MoveBehaviour? unit = HooliganUnit(num);
        return unit != null && hooligansSituation[num] != AI_Situation_List.Safe && unit.tileY == UpperSummonRow
            && CanSummonHooliganRobot(unit.tileX, unit.tileY - 1);
    }

    /// <summary>A hooligan robot may be summoned in the cop's column on a summon row.</summary>
    public bool OffensePossible(int num)
    {
        MoveBehaviour? cop = CopUnit(num);
        if (cop == null) return false;
        MessengerControl mission = MessengerControl.messenger!;
        if (mission.useCustomSummonRow) return mission.hooliganCustomSummonRow.Any(row => CanSummonHooliganRobot(cop.tileX, row));
        return CanSummonHooliganRobot(cop.tileX, LowerSummonRow) || CanSummonHooliganRobot(cop.tileX, UpperSummonRow);
    }

    /// <summary>The long wait of a move order, in seconds.</summary>
    public float GenerateOrderDelay() => GameRandom.Range(11f - AILevel, 14f - AILevel);

    /// <summary>The wait before a summon; none while the hooligans' purse is low.</summary>
    public float GenerateOrderSummonDelay() =>
        gameControl != null && gameControl.HooliganLowCrystal() ? 0f : GameRandom.Range(11f - AILevel, 12f - AILevel);
}

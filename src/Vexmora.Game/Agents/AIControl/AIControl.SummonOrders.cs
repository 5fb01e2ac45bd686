using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    // Without crystals of their own the cops get these first seconds free of hooligan robots.
    const float UnpaidCopsGrace = 10f;
    const float SerialSummonRetry = 0.5f;

    /// <summary>
    /// One summon order for a hooligan's robot slot: keeps to the mission's forced order, waits, chooses a
    /// defensive, offensive or random tile, summons and blocks every hooligan summon for a while.
    /// </summary>
    public IEnumerator OrderSummon(int humanNum, int robotNum)
    {
        orderSummon[humanNum, robotNum] = false;
        MoveBehaviour unit = HooliganUnit(humanNum)!;
        GameObject? template = unit.robotInstances[robotNum];
        RobotType? type = IsAlive(template) ? template!.GetComponent<RobotController>()?.robotType : null;
        MessengerControl mission = MessengerControl.messenger!;

        if (mission.copBadgeCoin == 0) yield return new WaitUntil(() => gameControl!.currentTime >= UnpaidCopsGrace);
        if (serialSummon.Count > 0 && serialSummon[0] != SlotName(template))
        {
            yield return new WaitForSeconds(SerialSummonRetry);
            orderSummon[humanNum, robotNum] = true;
            yield break;
        }
        yield return new WaitForSeconds(GenerateOrderSummonDelay());

        int rand = GameRandom.Range(0, 3);
        (int x, int y)? tile = DefensiveSummonTile(humanNum, type)
            ?? OffensiveSummonTile(humanNum, type, rand, mission)
            ?? RandomSummonTile(mission);
        if (tile is (int x, int y) && CanSummonHooliganRobot(x, y) && !summonBlock[humanNum])
        {
            unit.SummonRobot(robotNum, x, y);
            Array.Fill(summonBlock, true);
            StartRoutine(SummonBlockTimer());
            if (serialSummon.Count > 0) serialSummon.RemoveAt(0);
        }
        orderSummon[humanNum, robotNum] = true;
        yield return null;
    }

    /// <summary>Lifts the block on hooligan summons after its delay.</summary>
    public IEnumerator SummonBlockTimer()
    {
        yield return new WaitForSeconds(summonBlockDelay);
        Array.Fill(summonBlock, false);
    }

    static UnitName? SlotName(GameObject? template) =>
        IsAlive(template) ? template!.GetComponent<UnitIdentifier>()?.unitName : null;

    // Right below the first hooligan that needs cover on the base row; Runners and Defenders only.
    (int x, int y)? DefensiveSummonTile(int humanNum, RobotType? type)
    {
        if (type != RobotType.BTU && type != RobotType.RTU) return null;
        for (int d = 0; d < 3; d++)
        {
            if (!HooliganNeedSummonDeffense(d)) continue;
            MoveBehaviour defended = HooliganUnit(d)!;
            if (!summonBlock[humanNum]) Log.Info("Deffensive Summon For->" + defended.GameObject.Name);
            return (defended.tileX, defended.tileY - 1);
        }
        return null;
    }

    // A Runner into the column of a cop, two times in three.
    (int x, int y)? OffensiveSummonTile(int humanNum, RobotType? type, int rand, MessengerControl mission)
    {
        if (rand > 1 || type != RobotType.BTU) return null;
        bool[] open = [OffensePossible(0), OffensePossible(1), OffensePossible(2)];
        if (!open.Any(o => o)) return null;
        int cop = open.All(o => o) ? OffensiveCopByDraw(GameRandom.Range(1, 101)) : Array.LastIndexOf(open, true);
        MoveBehaviour target = CopUnit(cop)!;
        int x = target.tileX;
        int y;
        if (mission.useCustomSummonRow)
            y = mission.hooliganCustomSummonRow.Last(row => CanSummonHooliganRobot(x, row));
        else
            y = CanSummonHooliganRobot(x, LowerSummonRow) ? LowerSummonRow : UpperSummonRow;
        if (!summonBlock[humanNum]) Log.Info("Offensive Summon For->" + cops[cop]!.Name);
        return (x, y);
    }

    /// <summary>A draw in [1, 100] picks the cops' leader 60 times in a hundred, each deputy 20.</summary>
    public static int OffensiveCopByDraw(int n) => n <= 60 ? 0 : n <= 80 ? 1 : 2;

    // A random summon row, then a random "Clear" tile on it; none when the row has no clear tile.
    (int x, int y)? RandomSummonTile(MessengerControl mission)
    {
        int[] rows = mission.hooliganCustomSummonRow;
        if (mission.useCustomSummonRow && rows.Length == 0) return null;
        int y = mission.useCustomSummonRow ? rows[GameRandom.Range(0, rows.Length)] : GameRandom.Range(LowerSummonRow, tileMap!.mapSizeY);
        var columns = new List<int>();
        for (int x = 0; x < tileMap!.mapSizeX; x++)
            if (tileMap.GetTileType(x, y).name == TileKinds.Clear) columns.Add(x);
        return columns.Count == 0 ? null : (columns[GameRandom.Range(0, columns.Count)], y);
    }
}

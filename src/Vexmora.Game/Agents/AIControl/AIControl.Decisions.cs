using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    const int LeaderBaseRow = 9;

    /// <summary>Sets the actions of the whole squad from the situations as last analysed.</summary>
    public void ActionDicision()
    {
        if (gameControl != null && gameControl.assaultMode)
        {
            hooligansAction[saveTargetNum] = AI_Action_List.AttackMain;
            hooligansAction[GetHooliganByPower(1)] = AI_Action_List.AttackMain;
            hooligansAction[GetHooliganByPower(2)] = AI_Action_List.AttackMain;
            return;
        }
        switch (hooligansSituation[0])
        {
            case AI_Situation_List.Threatened:
                hooligansAction[0] = GameRandom.Range(0, 2) == 1 ? AI_Action_List.FightBack : AI_Action_List.RunAway;
                hooligansAction[1] = hooligansAction[2] = AI_Action_List.ProtectMain;
                break;
            case AI_Situation_List.Critical:
                hooligansAction[0] = AI_Action_List.RunAway;
                hooligansAction[1] = hooligansAction[2] = AI_Action_List.ProtectMain;
                break;
            default:
                hooligansAction[0] = SaferOrNothing(0);
                for (int d = 1; d <= 2; d++)
                    hooligansAction[d] = hooligansSituation[d] switch
                    {
                        AI_Situation_List.Threatened => AI_Action_List.FightBack,
                        AI_Situation_List.Critical => AI_Action_List.RunAway,
                        _ => SaferOrNothing(d),
                    };
                break;
        }
    }

    AI_Action_List SaferOrNothing(int hooliganIndex) =>
        SaferPositionAvailable(hooliganIndex) ? AI_Action_List.MoveToSaferPosition : AI_Action_List.Nothing;

    /// <summary>The hooligan stands on neither of the two top rows, so it can still step back.</summary>
    public bool SaferPositionAvailable(int hooliganIndex)
    {
        MoveBehaviour? unit = HooliganUnit(hooliganIndex);
        return unit != null && tileMap != null && unit.tileY < tileMap.mapSizeY - 2;
    }

    /// <summary>Of the two hooligans other than the protected one: 1 gives the weaker, 2 the stronger.</summary>
    public int GetHooliganByPower(int num) => ByPower(num, saveTargetNum, hooliganBehaviour);

    /// <summary>Of the two cops other than the main target: 1 gives the weaker, 2 the stronger.</summary>
    public int GetCopByPower(int num) => ByPower(num, attackMainUnit, copBehaviour);

    // A stable order by health keeps index order on a tie.
    static int ByPower(int num, int excluded, MoveBehaviour?[] squad)
    {
        int[] others = Enumerable.Range(0, 3).Where(i => i != excluded)
            .OrderBy(i => i < squad.Length && squad[i] != null ? squad[i]!.GetHealth() : 0f).ToArray();
        return num == 1 ? others[0] : others[1];
    }

    /// <summary>Which robot the hooligans' purse and robot count call for.</summary>
    public void SummonNeedAnalysis()
    {
        if (gameControl == null) return;
        int purse = gameControl.hooliganBadgeCoin;
        int robots = hooliganRobots.Count;
        if (purse > 150 && robots <= 1) summonNeed = hasBTU ? RobotType.BTU : RobotType.RTU;
        else if (purse >= 80 && purse <= 150 && robots >= 2) { if (hasRTU || hasHTU) summonNeed = RobotType.RTU; }
        else if (purse <= 119 && hasHTU) summonNeed = RobotType.HTU;
    }

    public void UnitAnalysis()
    {
        tempTime += Time.DeltaTime;
        if (tempTime >= (11 - AILevel) * 3f) tempTime = 0f;
    }

    public void Move()
    {
    }

    public void Summon()
    {
    }

    public bool LeaderOnBase() => HooliganUnit(saveTargetNum)?.tileY == LeaderBaseRow;

    public bool LeaderSummonDefendable()
    {
        MoveBehaviour? leader = HooliganUnit(saveTargetNum);
        return leader != null && CanSummonHooliganRobot(leader.tileX, leader.tileY - 1);
    }

    /// <summary>A draw in [1, 100]: 0 up to a, 2 above a + b, else 1.</summary>
    public int GetRandomTriple(int a, int b, int c)
    {
        int r = GameRandom.Range(1, 101);
        if (r <= a) return 0;
        return r > a + b ? 2 : 1;
    }

    // Summon tiles outside the board are refused here: the board's own test does not bound-check.
    bool CanSummonHooliganRobot(int tileX, int tileY) =>
        tileMap != null && tileMap.IsTileWithinMap(tileX, tileY) && tileMap.CanSummonOnTile(tileX, tileY, FlagID.Hooligaan);
}

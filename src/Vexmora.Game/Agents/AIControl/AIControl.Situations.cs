using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

public partial class AIControl
{
    const float CriticalHealthRatio = 0.5f;

    /// <summary>Weighs the threats to the hooligan of this frame and clears threats that have left the board.</summary>
    public void SituationAnalysis(int hooliganNum)
    {
        MoveBehaviour? unit = HooliganUnit(hooliganNum);
        if (unit != null)
        {
            float ratio = unit.GetHealthRatio();
            bool targeted = CheckCopAttackTargets(hooliganNum) || CheckCopRobotAttackTargets(hooliganNum);
            hooligansSituation[hooliganNum] = !targeted ? AI_Situation_List.Safe
                : ratio <= CriticalHealthRatio ? AI_Situation_List.Critical
                : AI_Situation_List.Threatened;
        }
        for (int i = 0; i < threatUnit.Length; i++)
            if (threatUnit[i] != null && !IsAliveAndActive(threatUnit[i])) threatUnit[i] = null;
    }

    /// <summary>The first cop, in squad order, whose attack target is the hooligan becomes its threat.</summary>
    public bool CheckCopAttackTargets(int hooliganNum) => FindThreat(hooliganNum, cops);

    /// <summary>The first cop robot, in list order, whose attack target is the hooligan becomes its threat.</summary>
    public bool CheckCopRobotAttackTargets(int hooliganNum) => FindThreat(hooliganNum, copRobots);

    bool FindThreat(int hooliganNum, IEnumerable<GameObject?> candidates)
    {
        GameObject? hooligan = hooliganNum < hooligans.Length ? hooligans[hooliganNum] : null;
        foreach (GameObject? candidate in candidates)
        {
            if (!IsAliveAndActive(candidate)) continue;
            GameObject? target = candidate!.GetComponent<MoveBehaviour>()?.GetAttackTarget();
            if (hooligan != null && target == hooligan)
            {
                threatUnit[hooliganNum] = candidate;
                return true;
            }
        }
        threatUnit[hooliganNum] = null;
        return false;
    }
}

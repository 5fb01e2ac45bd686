using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Records;

public partial class MessengerControl
{
    /// <summary>
    /// Empties the squads, the robot sets, the briefing texts and the result fields. The animation controllers
    /// dropped here were handed to the templates by the loading scene; the next battle loads them again.
    /// Goals, crates, the goal description and the newly unlocked units keep their values.
    /// </summary>
    public void ClearMessenger()
    {
        for (int i = 0; i < copInstances.Length; i++)
        {
            DropController(copInstances[i]);
            DropController(hooliganInstances[i]);
            copInstances[i] = null;
            hooliganInstances[i] = null;
        }
        for (int i = 0; i < copRobotSet.Length; i++)
        {
            // A missing record would be a data fault; skipping it keeps the menu running.
            GameObject?[] cop = copRobotSet[i]?.robots ?? [];
            GameObject?[] hooligan = hooliganRobotSet[i]?.robots ?? [];
            for (int slot = 0; slot < cop.Length; slot++)
            {
                DropController(cop[slot]);
                cop[slot] = null;
            }
            for (int slot = 0; slot < hooligan.Length; slot++)
            {
                DropController(hooligan[slot]);
                hooligan[slot] = null;
            }
        }
        missionGoalDetails = "";
        missionHint = "";
        ResetRestartProperties();
    }

    /// <summary>Empties the result fields, as a new attempt of the same mission needs.</summary>
    public void ResetRestartProperties()
    {
        missionResultReason = "";
        crystalUsed = 0;
        crystalGained = 0;
    }

    static void DropController(GameObject? template)
    {
        if (!IsAlive(template)) return;
        MoveBehaviour? unit = template!.GetComponent<MoveBehaviour>();
        if (unit != null) unit.animatorController = null;
    }
}

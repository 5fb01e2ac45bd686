using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    // Once the cops stand on the board, each goal puts its targets on the slot of the cop that must meet it.
    IEnumerator GoalPointerThread()
    {
        yield return new WaitUntil(() => operatePermit);
        MessengerControl? mission = MessengerControl.messenger;
        if (mission == null) yield break;
        foreach (MissionGoal goal in mission.missionGoals)
        {
            if (goal.noIndicator) continue;
            if (goal.consumeAnyBonus > 0 && goal.timeRestrictionOn)
                Point(SlotOf(goal.unitName, withFirstRobot: false), goal.consumeAnyBonus);
            else if (goal.reachTile.Count > 0 && goal.sequentialReachTile)
                Point(SlotOf(goal.unitName, withFirstRobot: false), goal.reachTile.Count);
            else
                Point(SlotOf(goal.unitName, withFirstRobot: true), 1);
        }
        foreach (MessengerControl.ValuableCrate crate in mission.hooliganCrates)
            if (crate.specificKiller.Length > 0) Point(SlotOf(crate.specificKiller[0], withFirstRobot: true), 1);
    }

    void Point(int slot, int targets)
    {
        if (slot < 0) return;
        for (int k = 0; k < targets; k++) charSlotManagers[slot]?.ActivateMissionGoalPointer();
    }

    /// <summary>One goal target of the named cop (or of its first robot) is met.</summary>
    public void MissionGoalDone(UnitName uName) => StartRoutine(MissionGoalDoneThread(uName));

    IEnumerator MissionGoalDoneThread(UnitName uName)
    {
        yield return new WaitUntil(() => operatePermit);
        int slot = SlotOf(uName, withFirstRobot: true);
        if (slot < 0) yield break;
        charSlotManagers[slot]?.DeactivateMissionGoalPointer();
        if (gameControl?.missionGoalComplete == false && userControl?.warningText != null)
            userControl.warningText.Content = "One goal achieved";
    }

    // The first cop slot whose cop, or (when asked) whose first robot, bears the name; -1 when none does.
    int SlotOf(UnitName uName, bool withFirstRobot)
    {
        for (int i = 0; i < humanMoveBehaviours.Length; i++)
        {
            MoveBehaviour? cop = humanMoveBehaviours[i];
            if (cop == null) continue;
            if (cop.GetComponent<UnitIdentifier>()?.unitName == uName) return i;
            if (withFirstRobot && FirstRobotName(cop) == uName) return i;
        }
        return -1;
    }

    static UnitName? FirstRobotName(MoveBehaviour cop)
    {
        GameObject? firstRobot = cop.robotInstances[0];
        return IsAlive(firstRobot) ? firstRobot!.GetComponent<UnitIdentifier>()?.unitName : null;
    }

    /// <summary>Marks on the first robot slot how many open goals name the selected cop's first robot, up to three.</summary>
    public void RefreshRobotSlotGoalIndicators()
    {
        SlotManager? slot = robotSlotManagers[0];
        if (slot == null) return;
        foreach (GameObject? mark in slot.gPointers) mark?.SetActive(false);
        if (!IsSlotNumber(selectedHumanNum) || humanMoveBehaviours[selectedHumanNum] is not MoveBehaviour cop) return;
        UnitName? robot = FirstRobotName(cop);
        MissionGoal[] goals = MessengerControl.messenger?.missionGoals ?? [];
        int open = goals.Count(goal => !goal.completed && goal.unitName == robot);
        for (int k = 0; k < Math.Min(open, slot.gPointers.Length); k++) slot.gPointers[k]?.SetActive(true);
    }
}

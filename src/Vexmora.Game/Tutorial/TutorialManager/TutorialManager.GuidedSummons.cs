using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// The first three missions guide one summon per cop once play begins; the others open the slots and lift
    /// the tile fence at once.
    /// </summary>
    IEnumerator HandOver()
    {
        MessengerControl mission = Mission;
        if (mission.levelNum == 1 && mission.missionNum is >= 1 and <= 3)
        {
            yield return new WaitUntil(() => gameControl!.playing);
            yield return StartRoutine(GuidedSummons());
        }
        else
        {
            EnableAllSlots();
            mission.tipEnabled = false;
        }
        yield return null;
    }

    /// <summary>
    /// Cop slot, robot slot, then any tile the input takes. A step counts the cops' summons rather than their live
    /// robots, so a robot lost before the next summon cannot leave the slots locked for the rest of the battle.
    /// </summary>
    IEnumerator GuidedSummons()
    {
        for (int c = 0; c < 3; c++)
        {
            int cop = c;
            if (!GuidedSummonAllowed(cop)) continue;
            SetSlotInteractable(bottomHUD?.charSlots[cop], true);
            SetShown(tips.ElementAtOrDefault(cop), true);
            yield return new WaitUntil(() => bottomHUD!.selectedHumanNum == cop);

            DisableAllSlotsAndTiles();
            SetSlotInteractable(bottomHUD?.robotSlots[0], true);
            SetShown(tips.ElementAtOrDefault(cop), false);
            SetShown(tips.ElementAtOrDefault(3), true);
            if (cop == 1) Log.Info("HERE");
            yield return new WaitUntil(() => bottomHUD!.selectedHumanNum == cop && bottomHUD.selectedRobotNum == 0);

            DisableAllSlotsAndTiles();
            Mission.tipEnabled = false;
            SetShown(tips.ElementAtOrDefault(3), false);
            int index = ShowRandomTileTip();
            int summonedBefore = gameControl!.copSummonedRobot;
            yield return new WaitUntil(() => gameControl.copSummonedRobot > summonedBefore);

            HideAllSlotTips();
            HideAndRemoveTileTip(index);
            if (cop < 2) DisableAllSlotsAndTiles();
        }
        EnableAllSlots();
        Mission.tipEnabled = false;
    }

    // A summon the robot limit refuses would hold the step until a robot falls, and one that leaves the purse
    // short of every robot starts the Rush, lost while goals are open: neither is asked of the player.
    bool GuidedSummonAllowed(int cop)
    {
        GameControl game = gameControl!;
        GameObject? human = cop < game.cops.Length ? game.cops[cop] : null;
        MoveBehaviour? unit = IsAliveAndActive(human) ? human.GetComponent<MoveBehaviour>() : null;
        GameObject? robot = unit != null && unit.robotInstances.Length > 0 ? unit.robotInstances[0] : null;
        if (!IsAlive(robot) || game.CopRobotLimitReached) return false;
        return game.missionGoalComplete || game.copBadgeCoin - GameControl.RobotPrice(robot!) >= game.copMinCrystalRequire;
    }

    static void SetSlotInteractable(Button? slot, bool interactable)
    {
        if (slot != null) slot.Interactable = interactable;
    }
}

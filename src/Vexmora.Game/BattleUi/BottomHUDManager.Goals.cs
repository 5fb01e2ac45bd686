using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    const float CounterFadeDelay = 3f;

    /// <summary>The hooligans' goal board; its animator has the bool "FadeOut".</summary>
    public GameObject? hooliganMissionBoard;
    public GameObject? counterBoard;
    public Text? counterText;
    public int counterMax;
    public int counterAmount;
    /// <summary>Which amount of the counted goal the board follows: 1 bombs, 2 bonuses, 3 tiles, 4 robot kills.</summary>
    public int counterBoardFollowIndex;
    public int counterBoardGoalIndex;

    /// <summary>One goal target of the named cop (or of its first robot) is met.</summary>
    public void MissionGoalDone(UnitName uName) => StartRoutine(MissionGoalDoneThread(uName));

    IEnumerator MissionGoalDoneThread(UnitName uName)
    {
        yield return new WaitUntil(() => operatePermit);
        int slot = SlotOf(uName);
        if (slot < 0) yield break;
        if (gameControl?.missionGoalComplete == false && userControl?.warningText != null)
            userControl.warningText.Content = "One goal achieved";
    }

    // The first cop slot whose cop, or whose first robot, bears the name; -1 when none does.
    int SlotOf(UnitName uName)
    {
        for (int i = 0; i < humanMoveBehaviours.Length; i++)
        {
            MoveBehaviour? cop = humanMoveBehaviours[i];
            if (cop == null) continue;
            if (cop.GetComponent<UnitIdentifier>()?.unitName == uName) return i;
            GameObject? firstRobot = cop.robotInstances[0];
            if (IsAlive(firstRobot) && firstRobot!.GetComponent<UnitIdentifier>()?.unitName == uName) return i;
        }
        return -1;
    }

    /// <summary>Shows how much of the counted goal is done: red while it is open, plain once complete.</summary>
    public void RefreshCounterText()
    {
        if (!IsAlive(counterBoard) || !counterBoard!.ActiveInHierarchy) return;
        MissionGoal[] goals = MessengerControl.messenger?.missionGoals ?? [];
        if (counterBoardGoalIndex < 0 || counterBoardGoalIndex >= goals.Length) return;
        int? open = FollowedAmount(goals[counterBoardGoalIndex]);
        if (open != null) counterAmount = counterMax - open.Value;
        if (counterAmount != counterMax)
        {
            SetCounterText("<color=#ff0000>" + counterAmount + "</color>");
            return;
        }
        SetCounterText(counterAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        StartRoutine(FadeOutCounterThread());
    }

    int? FollowedAmount(MissionGoal goal) => counterBoardFollowIndex switch
    {
        1 => goal.pickUpBomb,
        2 => goal.consumeAnyBonus,
        3 => goal.reachTile.Count,
        4 => goal.killRobot,
        _ => null,
    };

    void SetCounterText(string text)
    {
        if (counterText != null) counterText.Content = text;
    }

    IEnumerator FadeOutCounterThread()
    {
        yield return new WaitForSeconds(CounterFadeDelay);
        counterBoard?.GetComponent<Animator>()?.SetBool("FadeOut", true);
        counterText?.GetComponent<Animator>()?.SetBool("FadeOut", true);
    }

    /// <summary>Fades the hooligans' goal board out when it is shown.</summary>
    public void FadeOutHooliganMissionBoard()
    {
        if (!IsAlive(hooliganMissionBoard) || !hooliganMissionBoard!.ActiveInHierarchy) return;
        hooliganMissionBoard.GetComponent<Animator>()?.SetBool("FadeOut", true);
    }
}

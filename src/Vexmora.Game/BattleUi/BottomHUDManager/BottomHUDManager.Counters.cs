using System.Collections;
using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    const float CounterFadeDelay = 3f;

    /// <summary>Counts one goal's progress while shown; hidden when the display starts.</summary>
    public GameObject? counterBoard;
    public Text? counterText;
    public int counterMax;
    public int counterAmount;
    /// <summary>Which amount of the counted goal the board follows: 1 bombs, 2 bonuses, 3 tiles, 4 robot kills; 0 none.</summary>
    public int counterBoardFollowIndex;
    public int counterBoardGoalIndex;

    // The first goal that asks for a counter decides it, by its first amount still to do.
    void SetupCounter(MissionGoal[] goals)
    {
        int goalIndex = Array.FindIndex(goals, goal => goal.useCounter);
        if (goalIndex < 0) return;
        MissionGoal counted = goals[goalIndex];
        int[] amounts = [counted.pickUpBomb, counted.consumeAnyBonus, counted.reachTile.Count, counted.killRobot];
        int followed = Array.FindIndex(amounts, amount => amount > 0);
        if (followed < 0) return;
        counterMax = amounts[followed];
        counterBoardFollowIndex = followed + 1;
        counterBoardGoalIndex = goalIndex;
        RefreshCounterText();
    }

    /// <summary>Shows how much of the counted goal is done: red while it is open, plain once complete.</summary>
    public void RefreshCounterText()
    {
        if (!IsAliveAndActive(counterBoard)) return;
        MissionGoal[] goals = MessengerControl.messenger?.missionGoals ?? [];
        if (counterBoardGoalIndex < 0 || counterBoardGoalIndex >= goals.Length) return;
        int? open = FollowedAmount(goals[counterBoardGoalIndex]);
        if (open != null) counterAmount = counterMax - open.Value;
        if (counterAmount != counterMax)
        {
            SetCounterText("<color=#ff0000>" + counterAmount.ToString(CultureInfo.InvariantCulture) + "</color>");
            return;
        }
        SetCounterText(counterAmount.ToString(CultureInfo.InvariantCulture));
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
}

using Vexmora.Engine;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    // Each row has three lights; the goals they follow start at three.
    const int RowLights = 3;

    /// <summary>The board of side-wide goals and restrictions; its animator has the bool "FadeOut".</summary>
    public GameObject? hooliganMissionBoard;
    /// <summary>The board's main row.</summary>
    public GameObject?[] hooliganMissionIndicators = [];
    /// <summary>The board's green lights, hidden while the cops' base row is shown.</summary>
    public GameObject?[] hooliganMissionIndicators_Green = [];
    /// <summary>The row for the cops' base goal.</summary>
    public GameObject?[] copMissionIndicators = [];
    /// <summary>What the main row follows: 0 nothing, 1 a hooligans' tile goal, 2 a lost-robot-type goal, 3 the bomb kills.</summary>
    public int hooliganMissionIndicatorsFollowIndex;
    /// <summary>0 nothing, 1 a cops' base goal.</summary>
    public int copMissionIndicatorsFollowIndex;
    /// <summary>The side-wide goal the main row follows.</summary>
    public int indicatorGoalIndex;
    /// <summary>The side-wide goal the cops' row follows.</summary>
    public int copIndicatorGoalIndex;

    // The boards start hidden; the goals of the mission say which of them show and what their rows follow.
    void SetupMissionBoards()
    {
        MessengerControl? mission = MessengerControl.messenger;
        hooliganMissionBoard?.SetActive(false);
        foreach (GameObject? light in copMissionIndicators) light?.SetActive(false);
        counterBoard?.SetActive(false);
        if (mission == null) return;

        SetupCounter(mission.missionGoals);
        for (int j = 0; j < mission.missionGoalsFlagSide.Length; j++) FollowSideGoal(mission.missionGoalsFlagSide[j], j);
        if (mission.hooliganBombKill > 0)
        {
            hooliganMissionBoard?.SetActive(true);
            hooliganMissionIndicatorsFollowIndex = 3;
        }
    }

    void FollowSideGoal(MissionGoal_FlagSide goal, int index)
    {
        if (goal.flagID == FlagID.Hooligaan && goal.reachTile.Count > 0)
        {
            hooliganMissionBoard?.SetActive(true);
            (hooliganMissionIndicatorsFollowIndex, indicatorGoalIndex) = (1, index);
        }
        else if (goal.loseRobotType.Count > 0)
        {
            hooliganMissionBoard?.SetActive(true);
            (hooliganMissionIndicatorsFollowIndex, indicatorGoalIndex) = (2, index);
        }
        else if (goal.reachBase > 0 && goal.flagID == FlagID.Cop)
        {
            hooliganMissionBoard?.SetActive(true);
            (copMissionIndicatorsFollowIndex, copIndicatorGoalIndex) = (1, index);
            foreach (GameObject? light in hooliganMissionIndicators_Green) light?.SetActive(false);
        }
    }

    // One more light for every tile reached, robot type lost, Runner arrival or bomb kill.
    void RefreshMissionIndicators()
    {
        if (!IsAliveAndActive(hooliganMissionBoard)) return;
        MissionGoal_FlagSide[] goals = MessengerControl.messenger?.missionGoalsFlagSide ?? [];
        MissionGoal_FlagSide? main = indicatorGoalIndex >= 0 && indicatorGoalIndex < goals.Length ? goals[indicatorGoalIndex] : null;
        switch (hooliganMissionIndicatorsFollowIndex)
        {
            case 1 when main is { completed: false }:
                Light(hooliganMissionIndicators, RowLights - main.reachTile.Count);
                break;
            case 2 when main != null:
                Light(hooliganMissionIndicators, RowLights - main.loseRobotType.Count);
                break;
            case 3:
                Light(hooliganMissionIndicators, gameControl?.hooliganBombKill ?? 0);
                break;
        }
        if (copMissionIndicatorsFollowIndex == 1 && copIndicatorGoalIndex >= 0 && copIndicatorGoalIndex < goals.Length
            && goals[copIndicatorGoalIndex] is { completed: false } baseGoal)
            Light(copMissionIndicators, RowLights - baseGoal.reachBase);
    }

    static void Light(GameObject?[] lights, int lit)
    {
        for (int i = 0; i < lights.Length; i++) lights[i]?.SetActive(i < lit);
    }

    /// <summary>Fades the goal board out when it is shown.</summary>
    public void FadeOutHooliganMissionBoard()
    {
        if (!IsAliveAndActive(hooliganMissionBoard)) return;
        hooliganMissionBoard.GetComponent<Animator>()?.SetBool("FadeOut", true);
    }
}

using Vexmora.Engine;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Every mission goal is complete; recomputed every frame of play.</summary>
    public bool missionGoalComplete;
    /// <summary>A unit that an open goal needs was lost.</summary>
    public bool missionUnitUnavailable;
    /// <summary>Copies of the mission's goal records taken at set-up; a restart puts them back.</summary>
    public List<MissionGoal> savedMissionGoals = [];
    public List<MissionGoal_FlagSide> savedMissionGoalsFlagSide = [];
    public AudioSource? stepOnTarget;
    // Completion cheers: part of the goals done, or all of them.
    public AudioSource? partMissionCheer;
    public AudioSource? missionCheer;
    public AudioSource? goalsComplete;
    public AudioSource? goalAchievedVoice;

    /// <summary>
    /// Every goal done: the mission's goals completed and its side-wide goals done, a side-wide restriction
    /// counting as done unless its time limit still runs. The first time it finds all done, the input says so.
    /// </summary>
    public bool AllMissionGoalComplete()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (mission.missionGoals.Length == 0 && mission.missionGoalsFlagSide.Length == 0) return true;
        foreach (MissionGoal goal in mission.missionGoals)
            if (!goal.completed) return false;
        foreach (MissionGoal_FlagSide goal in mission.missionGoalsFlagSide)
        {
            bool done = goal.isMissionRestriction ? !(goal.timeRestrictionOn && goal.timeLeft > 0f) : goal.completed;
            if (!done) return false;
        }
        if (!missionGoalComplete) userControl?.MissionGoalComplete();
        return true;
    }

    /// <summary>Plays the cheers of a completion: all goals done, or only a part of them.</summary>
    void PlayCompletionCheers()
    {
        if (AllMissionGoalComplete())
        {
            missionCheer?.PlayDelayed(1f);
            goalsComplete?.PlayDelayed(1f);
            goalAchievedVoice?.PlayDelayed(1.5f);
        }
        else
        {
            partMissionCheer?.PlayDelayed(1f);
        }
    }

    // The goal checks that the units' events report to. The goal rules fill them in; until then an event
    // matches no goal and changes nothing.
    public virtual void GoalCheck_KillHuman(UnitName name) { }

    public virtual void GoalCheck_KillRobot(UnitName name) { }

    public virtual void GoalCheck_ReachBase(UnitName name) { }

    public virtual void GoalCheck_SurviveTime(UnitName name, float timeSurvived) { }

    /// <summary>Fails the mission when a unit an open goal needs is gone; filled in by the goal rules.</summary>
    public virtual void MissionGoalUnitCheck() { }
}

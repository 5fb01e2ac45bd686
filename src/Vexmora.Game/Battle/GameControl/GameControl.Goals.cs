using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// The hooks stay virtual: the units', weapons' and bonuses' own tests record the reports through subclasses.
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

    static MissionGoal[] Goals => MessengerControl.messenger!.missionGoals;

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
        if (AllMissionGoalComplete()) PlayAllGoalsCheers();
        else partMissionCheer?.PlayDelayed(1f);
    }

    void PlayAllGoalsCheers()
    {
        missionCheer?.PlayDelayed(1f);
        goalsComplete?.PlayDelayed(1f);
        goalAchievedVoice?.PlayDelayed(1.5f);
    }

    /// <summary>Nothing is left in the goal: counters at 0, lists empty and no survive time left.</summary>
    public bool MissionGoalCompletionCheck(MissionGoal missionGoal) =>
        missionGoal.consumeHealth == 0 && missionGoal.consumeCrystal == 0 && missionGoal.consumeAnyBonus == 0
        && missionGoal.killHuman == 0 && missionGoal.killRobot == 0 && missionGoal.reachBase == 0
        && missionGoal.pickUpBomb == 0 && missionGoal.haveToDie == 0
        && missionGoal.killSpecific.Count == 0 && missionGoal.reachTile.Count == 0
        && missionGoal.reachRow.Count == 0 && missionGoal.bombDropTile.Count == 0
        && missionGoal.surviveTime <= 0f;

    bool Completes(MissionGoal goal) => !goal.completed && MissionGoalCompletionCheck(goal);

    // Marks the goal done, tells the bottom display and cheers.
    void CompleteGoal(MissionGoal goal, UnitName name, Action? freeBeforeDisplay = null, Action? freeAfterDisplay = null)
    {
        goal.completed = true;
        freeBeforeDisplay?.Invoke();
        bottomHudManager?.MissionGoalDone(name);
        freeAfterDisplay?.Invoke();
        PlayCompletionCheers();
    }

    /// <summary>The unit passes every sharing filter the goal has, and the goal has at least one.</summary>
    public bool MissionGoalUnitApproved(MissionGoal missionGoal, UnitIdentifier unit)
    {
        if (missionGoal.sharedFlags.Count == 0 && missionGoal.sharedTypes.Count == 0 && missionGoal.sharedNames.Count == 0)
            return false;
        if (missionGoal.sharedFlags.Count > 0 && !missionGoal.sharedFlags.Contains(unit.flagID)) return false;
        if (missionGoal.sharedTypes.Count > 0 && !missionGoal.sharedTypes.Contains(unit.unitType)) return false;
        if (missionGoal.sharedNames.Count > 0 && !missionGoal.sharedNames.Contains(unit.unitName)) return false;
        return true;
    }

    /// <summary>A shared goal counts for a unit that still has an unshared goal of its own.</summary>
    public bool MissionGoalSharable(MissionGoal missionGoal, UnitName uName) =>
        missionGoal.share && Goals.Any(goal => goal.unitName == uName && !goal.unitShared);

    /// <summary>The unit gives up its own shareable goal for the one it completed.</summary>
    public void ShareMissionGoal(UnitName primaryName, UnitName uName)
    {
        MissionGoal? own = Goals.FirstOrDefault(goal => goal.unitName == uName && goal.share);
        if (own != null) own.unitShared = true;
    }

    // One event lowers the counter of every open goal of the unit that still needs it, until one completes.
    void CountDown(UnitName name, Func<MissionGoal, int> get, Action<MissionGoal, int> set, bool testPrerequisites = false,
        Action<MissionGoal>? stepFeedback = null, Action<MissionGoal>? freeBeforeDisplay = null,
        Action<MissionGoal>? freeAfterDisplay = null)
    {
        if (AllMissionGoalComplete()) return;
        foreach (MissionGoal goal in Goals)
        {
            if (goal.unitName != name || get(goal) <= 0) continue;
            if (testPrerequisites && !PrerequisiteCompletionCheck(goal)) continue;
            set(goal, get(goal) - 1);
            stepFeedback?.Invoke(goal);
            if (!Completes(goal)) continue;
            CompleteGoal(goal, name,
                freeBeforeDisplay == null ? null : () => freeBeforeDisplay(goal),
                freeAfterDisplay == null ? null : () => freeAfterDisplay(goal));
            return;
        }
    }

    void CounterProgress()
    {
        bottomHudManager?.RefreshCounterText();
        partMissionCheer?.PlayDelayed(1f);
    }

    void FreeMovementOfNamedHumans(MissionGoal goal)
    {
        foreach (UnitName human in goal.activateMovabilitySpecific)
        {
            MoveBehaviour? unit = GetHumanByName(human)?.GetComponent<MoveBehaviour>();
            if (unit != null) unit.movable = true;
        }
    }

    public virtual void GoalCheck_ConsumeHealth(UnitName name) =>
        CountDown(name, goal => goal.consumeHealth, (goal, value) => goal.consumeHealth = value);

    public virtual void GoalCheck_ConsumeCrystal(UnitName name) =>
        CountDown(name, goal => goal.consumeCrystal, (goal, value) => goal.consumeCrystal = value);

    // Every bonus taken gives a time-limited goal its full time again.
    public virtual void GoalCheck_ConsumeAnyBonus(UnitName name) =>
        CountDown(name, goal => goal.consumeAnyBonus, (goal, value) => goal.consumeAnyBonus = value,
            stepFeedback: goal =>
            {
                CounterProgress();
                if (!goal.timeRestrictionOn) return;
                goal.timeLeft = goal.timeRestriction + 1f;
                bottomHudManager?.MissionGoalDone(name);
            });

    public virtual void GoalCheck_KillHuman(UnitName name) =>
        CountDown(name, goal => goal.killHuman, (goal, value) => goal.killHuman = value);

    public virtual void GoalCheck_KillRobot(UnitName name) =>
        CountDown(name, goal => goal.killRobot, (goal, value) => goal.killRobot = value, testPrerequisites: true,
            stepFeedback: _ => CounterProgress(), freeBeforeDisplay: FreeMovementOfNamedHumans);

    public virtual void GoalCheck_ReachBase(UnitName name) =>
        CountDown(name, goal => goal.reachBase, (goal, value) => goal.reachBase = value);

    public virtual void GoalCheck_PickUpBomb(UnitName unitName) =>
        CountDown(unitName, goal => goal.pickUpBomb, (goal, value) => goal.pickUpBomb = value,
            stepFeedback: _ => CounterProgress(), freeAfterDisplay: FreeMovementOfNamedHumans);

    public virtual void GoalCheck_HaveToDie(UnitName name) =>
        CountDown(name, goal => goal.haveToDie, (goal, value) => goal.haveToDie = value);

    public virtual void GoalCheck_KillSpecific(UnitName killer, UnitName victim)
    {
        if (AllMissionGoalComplete()) return;
        foreach (MissionGoal goal in Goals)
        {
            if (goal.unitName != killer || !PrerequisiteCompletionCheck(goal)) continue;
            // One kill takes one listed entry, so a kind listed twice needs two kills.
            int index = goal.killSpecific.IndexOf(victim);
            if (index < 0) continue;
            goal.killSpecific.RemoveAt(index);
            partMissionCheer?.PlayDelayed(1f);
            if (!Completes(goal)) continue;
            CompleteGoal(goal, killer);
            return;
        }
    }

    public virtual void GoalCheck_SurviveTime(UnitName name, float timeSurvived)
    {
        if (AllMissionGoalComplete()) return;
        foreach (MissionGoal goal in Goals)
        {
            if (goal.unitName != name || goal.surviveTime <= 0f) continue;
            goal.surviveTime = MathF.Max(goal.surviveTime - timeSurvived, 0f);
            if (!Completes(goal)) continue;
            goal.completed = true;
            bottomHudManager?.MissionGoalDone(name);
            if (!AllMissionGoalComplete())
            {
                partMissionCheer?.PlayDelayed(1f);
            }
            else
            {
                PlayAllGoalsCheers();
                if (IsAlive(missionGoalTimerBoard) && missionGoalTimerBoard!.ActiveSelf) FadeOutGoalTimer();
            }
            return;
        }
    }

    public virtual void GoalCheck_BombDrop(UnitName unitName)
    {
        if (AllMissionGoalComplete()) return;
        foreach (MissionGoal goal in Goals)
        {
            if (goal.unitName != unitName || goal.bombDropTile.Count == 0) continue;
            if (goal.bombDropTile.Any(tile => !HoldsBomb(tile))) return;
            foreach (GameObject marker in goal.bombDropMarkers) BlinkOffMarker(marker);
            goal.bombDropTile.Clear();
            goal.bombDropMarkers.Clear();
            if (!Completes(goal)) continue;
            CompleteGoal(goal, unitName);
            return;
        }
    }

    bool HoldsBomb(Vector2 tile) => tileMap != null && !tileMap.IsTileBombFree((int)tile.X, (int)tile.Y);

    /// <summary>Fails the mission when a unit an open goal needs is gone: its cop, its robot's handler, or a listed victim killed by another unit.</summary>
    public virtual void MissionGoalUnitCheck()
    {
        foreach (MissionGoal goal in Goals)
        {
            if (goal.completed) continue;
            for (int j = 0; j < 3; j++)
            {
                if (!Eliminated(cops, j)) continue;
                UnitIdentifier? cop = copUnits.ElementAtOrDefault(j);
                if (cop == null) continue;
                if (cop.unitName == goal.unitName)
                {
                    FailGoalUnit(Localization.Fill("<color=#24e7e5><b>{0}</b></color> was eliminated.", cop.displayName));
                    return;
                }
                UnitIdentifier? robot = FirstRobot(cop);
                if (robot != null && (robot.unitName == goal.unitName || MissionGoalUnitApproved(goal, robot)))
                {
                    FailGoalUnit(HandlerText(cop, robot));
                    return;
                }
            }
            if (goal.keepHooligansAlive) continue;
            foreach (UnitName listed in goal.killSpecific)
            {
                for (int j = 0; j < 3; j++)
                {
                    if (!Eliminated(hooligans, j)) continue;
                    UnitIdentifier? hooligan = hooliganUnits.ElementAtOrDefault(j);
                    if (hooligan == null) continue;
                    if (hooligan.unitName == listed)
                    {
                        FailGoalUnit(Localization.Fill("<color=#24e7e5><b>{0}</b></color> was eliminated by a unit other than <color=#24e7e5><b>{1}</b></color>.",
                            hooligan.displayName, goal.unitName.ToString()));
                        return;
                    }
                    UnitIdentifier? robot = FirstRobot(hooligan);
                    if (robot != null && robot.unitName == listed)
                    {
                        FailGoalUnit(HandlerText(hooligan, robot));
                        return;
                    }
                }
            }
        }
    }

    static bool Eliminated(GameObject?[] squad, int index)
    {
        GameObject? human = squad.ElementAtOrDefault(index);
        return IsAlive(human) && !human!.ActiveSelf;
    }

    // A human without a first robot has no handler to lose.
    static UnitIdentifier? FirstRobot(UnitIdentifier human) =>
        human.GetComponent<MoveBehaviour>()?.robotInstances.ElementAtOrDefault(0)?.GetComponent<UnitIdentifier>();

    static string HandlerText(UnitIdentifier handler, UnitIdentifier robot) =>
        Localization.Fill("<color=#24e7e5><b>{0}</b></color> who is <color=#24e7e5><b>{1}</b></color>'s handler was eliminated.",
            handler.displayName, robot.displayName);

    void FailGoalUnit(string reason)
    {
        missionUnitUnavailable = true;
        MessengerControl.messenger!.missionResultReason = reason;
    }
}

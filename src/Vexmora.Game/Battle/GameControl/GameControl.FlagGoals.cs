/*
 * Spends the mission's side-wide goals as landings, Runner arrivals and robot losses are reported.
 * The three hooks walk the messenger's goals and take entries off reachTile, reachBase or
 * loseRobotType in place, so those fields hold what is still to do, and
 * FlagSideMissionGoalCompletionCheck asks whether all three are used up. Arrivals and losses then
 * mark the goal completed; a landing goes through TakeFlagTarget, which leaves that flag alone. A
 * finished restriction sets missionRestrictionFailed, which GameOverCheck turns into a loss.
 * Targets and markers are matched by index, except that constant markers outlast their entries.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// Side-wide goals: Runners at the enemy base, target tiles to land on and robots of given kinds lost. A goal
// marked as a restriction breaks the mission when its side completes it. The hooks stay virtual for the units'
// own tests, which record the reports through subclasses.
public partial class GameControl
{
    const int MarkerJumpRange = 5;
    const string HooligansLandedReason = "The <color=#24e7e5>Hooligans</color> landed on 3 targets.";
    const string RunnersReachedBaseReason = "Their <color=#24e7e5>Runners</color> reached your base.";

    static MissionGoal_FlagSide[] FlagGoals => MessengerControl.messenger!.missionGoalsFlagSide;

    /// <summary>Nothing is left in the side-wide goal.</summary>
    public bool FlagSideMissionGoalCompletionCheck(MissionGoal_FlagSide missionGoal) =>
        missionGoal.reachBase == 0 && missionGoal.reachTile.Count == 0 && missionGoal.loseRobotType.Count == 0;

    /// <summary>A unit of the side landed on a tile: it takes its own side's targets and may chase off the other side's.</summary>
    public virtual void FlagGoalCheck_ReachTile(FlagID side, Vector2 reachedTile)
    {
        // One landing can count for several goals, since the walk goes on after a goal has given
        // up a marker.
        foreach (MissionGoal_FlagSide goal in FlagGoals)
        {
            if (goal.reachTile.Count == 0 || goal.completed) continue;
            for (int k = 0; k < goal.tileMarkers.Count; k++)
            {
                GameObject marker = goal.tileMarkers[k];
                // A hidden marker cannot be taken until TakeFlagTarget shows it. The position test
                // is exact, so a marker has to sit on whole tile coordinates to be found.
                if (!IsAlive(marker) || !marker.ActiveSelf || !OnTile(marker, reachedTile)) continue;
                if (goal.flagID != side)
                {
                    // Only the marker moves; the goal's list of targets stays as it is, and the
                    // scan goes on to the next marker.
                    foreach (FlagID shifter in goal.canFlagShiftMarker)
                        if (shifter == side) MoveMarker(marker, GetRandomTileFarRange(MarkerTile(marker), MarkerJumpRange));
                    continue;
                }
                TakeFlagTarget(goal, k, side);
                // A landing takes at most one marker of a goal, and the marker list may just have
                // been shortened under this loop.
                break;
            }
        }
    }

    void TakeFlagTarget(MissionGoal_FlagSide goal, int markerIndex, FlagID side)
    {
        GameObject marker = goal.tileMarkers[markerIndex];
        Vector2 origin = MarkerTile(marker);
        if (goal.constantMarkers)
        {
            // With constant markers the list's length works as a count of landings left, so the
            // first entry goes whichever marker was hit. Three entries and one marker ask for
            // three landings, the marker jumping away after each.
            goal.reachTile.RemoveAt(0);
            stepOnTarget?.Play();
            MoveMarker(marker, GetRandomTileFarRange(origin, MarkerJumpRange));
        }
        else
        {
            // The marker leaves the list before it goes, so no later tile test reads it.
            if (markerIndex < goal.reachTile.Count) goal.reachTile.RemoveAt(markerIndex);
            stepOnTarget?.Play();
            goal.tileMarkers.RemoveAt(markerIndex);
            Destroy(marker);
        }
        if (side == FlagID.Hooligaan) humanLossGasp?.Play();
        for (int k = 0; k < goal.reachTile.Count && k < goal.tileMarkers.Count; k++)
        {
            GameObject hidden = goal.tileMarkers[k];
            if (!IsAlive(hidden) || hidden.ActiveSelf) continue;
            Vector2 target = goal.reachTile[k];
            // An off-map target asks for a random draw, its x giving the range: (-3, 0) draws
            // around the tile just taken with range 3. The drawn tile replaces the entry, so list
            // and marker agree.
            if (tileMap != null && !tileMap.IsTileWithinMap((int)target.X, (int)target.Y))
                goal.reachTile[k] = target = GetRandomTileFarRange(origin, (int)MathF.Abs(target.X));
            MoveMarker(hidden, target);
            hidden.SetActive(true);
        }
        // A restriction breaks with its last target, not before.
        if (!goal.isMissionRestriction || goal.reachTile.Count > 0) return;
        missionRestrictionFailed = true;
        if (goal.flagID == FlagID.Hooligaan) WriteReason(HooligansLandedReason);
    }

    static bool OnTile(GameObject marker, Vector2 tile) => MarkerTile(marker) == tile;

    /// <summary>
    /// World x and y are read as tile coordinates unchanged, just as MoveMarker writes them, so the
    /// two must change together.
    /// </summary>
    static Vector2 MarkerTile(GameObject marker) => new(marker.Transform.Position.X, marker.Transform.Position.Y);

    static void MoveMarker(GameObject marker, Vector2 tile) => marker.Transform.Position = new Vector3(tile, 0f);

    /// <summary>A Runner of the side reached the enemy base.</summary>
    public virtual void FlagGoalCheck_ReachBase(FlagID side)
    {
        if (AllMissionGoalComplete()) return;
        MissionGoal_FlagSide[] goals = FlagGoals;
        foreach (MissionGoal_FlagSide goal in goals)
        {
            if (goal.flagID != side || goal.disabled || goal.reachBase <= 0) continue;
            // With reachBase 2, the first Runner leaves 1 and gets just the cheer; the second
            // leaves 0 and completes the goal if no tiles or robots remain in it. A goal at 0 is
            // skipped above, so the count never goes negative here.
            goal.reachBase--;
            missionCheer?.PlayDelayed(1f);
            if (goal.completed || !FlagSideMissionGoalCompletionCheck(goal)) continue;
            goal.completed = true;
            // The indices point into the array being walked, so a goal further on that is disabled
            // here is already skipped for this same arrival.
            foreach (int index in goal.disableFlagSideMissionGoal)
                if (index >= 0 && index < goals.Length) goals[index].disabled = true;
            if (goal.isMissionRestriction)
            {
                missionRestrictionFailed = true;
                WriteReason(RunnersReachedBaseReason);
            }
            else if (AllMissionGoalComplete())
            {
                bottomHudManager?.FadeOutHooliganMissionBoard();
                PlayAllGoalsCheers();
            }
            else
            {
                partMissionCheer?.PlayDelayed(1f);
            }
        }
    }

    /// <summary>A robot of the side was lost.</summary>
    public virtual void FlagGoalCheck_LoseRobotType(FlagID side, RobotController.RobotType robotType)
    {
        if (AllMissionGoalComplete()) return;
        foreach (MissionGoal_FlagSide goal in FlagGoals)
        {
            if (goal.flagID != side || goal.disabled) continue;
            // Remove takes one matching entry, so a type listed twice needs two losses; an
            // unlisted type changes nothing and makes no sound.
            if (goal.loseRobotType.Remove(robotType) && goal.isMissionRestriction) humanLossGasp?.Play();
            if (goal.completed || !FlagSideMissionGoalCompletionCheck(goal)) continue;
            goal.completed = true;
            Log.Info("Cheer");
            if (goal.isMissionRestriction)
            {
                missionRestrictionFailed = true;
                WriteReason(MissionGoalsReason);
            }
            else if (AllMissionGoalComplete())
            {
                PlayAllGoalsCheers();
            }
            else
            {
                partMissionCheer?.PlayDelayed(1f);
            }
        }
    }
}

/*
 * Settles goals that ask a unit to reach given tiles or rows, once its arrival is reported.
 * GoalCheck_ReachTile and GoalCheck_ReachRow walk the mission's goals, strike the reached target
 * off the goal's own list, partly through TakeSequentialTarget, TakeTarget and TakeRowAtMarkers,
 * and then ask Completes whether the goal is done. The first goal to complete ends the report,
 * after unlocking cops, updating markers and HUD and cheering; goals before it may have lost a
 * target to the same arrival.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// Goals of tiles and rows to reach, checked when a unit's walk ends.
public partial class GameControl
{
    public virtual void GoalCheck_ReachTile(UnitName name, UnitIdentifier unit, Vector2 reachedTile)
    {
        if (AllMissionGoalComplete()) return;
        MissionGoal[] goals = Goals;
        for (int i = 0; i < goals.Length; i++)
        {
            MissionGoal goal = goals[i];
            if (!PrerequisiteCompletionCheck(goal)) continue;
            // The named unit counts while the goal is not shared; any other case has to pass the
            // approval or the sharing test.
            bool counts = (goal.unitName == name && !goal.unitShared) || MissionGoalUnitApproved(goal, unit)
                || MissionGoalSharable(goal, name);
            if (!counts || goal.reachTile.Count == 0) continue;
            if (goal.sequentialReachTile)
            {
                // Only the front target can be taken: with (2, 3) then (5, 1), landing on (5, 1)
                // first does nothing.
                if (goal.reachTile[0] != reachedTile) continue;
                TakeSequentialTarget(goal, i, name, reachedTile);
            }
            else
            {
                // Any order will do here; a tile listed twice gives up one entry per arrival.
                int index = goal.reachTile.IndexOf(reachedTile);
                if (index < 0) continue;
                TakeTarget(goal, index);
            }
            // A goal with work left lets the same arrival count for later goals.
            if (!Completes(goal)) continue;
            CompleteReachTileGoal(goal, i, name, unit);
            return;
        }
    }

    void TakeSequentialTarget(MissionGoal goal, int goalIndex, UnitName name, Vector2 reachedTile)
    {
        goal.reachTile.RemoveAt(0);
        stepOnTarget?.Play();
        partMissionCheer?.PlayDelayed(1f);
        bottomHudManager?.RefreshCounterText();
        bottomHudManager?.MissionGoalDone(name);
        GameObject? marker = reachTileMarker.ElementAtOrDefault(goalIndex);
        // Leaves before the next target is read, since index 0 of an empty list would throw.
        if (goal.reachTile.Count == 0)
        {
            SetShown(marker, false);
            return;
        }
        Vector2 next = goal.reachTile[0];
        // A next target outside the map carries a range in its x: (-4, 0) draws a tile with range
        // 4. The draw is written back into the list because the next arrival is compared with that
        // entry, and the marker is sent to the same tile.
        if (tileMap != null && !tileMap.IsTileWithinMap((int)next.X, (int)next.Y))
        {
            // A goal without a cop of its name draws around the tile just reached, so it can still be met.
            MoveBehaviour? cop = GoalCop(goal);
            if (cop == null) Log.Warning($"No cop named {goal.unitName}: the next target is drawn around the tile reached");
            Vector2 origin = cop != null ? new Vector2(cop.tileX, cop.tileY) : reachedTile;
            goal.reachTile[0] = GetRandomTileFarRange(origin, (int)MathF.Abs(next.X));
        }
        if (IsAlive(marker)) StartRoutine(BlinkShiftMarker(marker!, goal.reachTile[0]));
    }

    void TakeTarget(MissionGoal goal, int index)
    {
        goal.reachTile.RemoveAt(index);
        stepOnTarget?.Play();
        // A target that was never laid out has no marker to take off.
        if (index >= goal.reachTileMarkers.Count) return;
        GameObject marker = goal.reachTileMarkers[index];
        if (goal.invisibleMarkers)
        {
            SetShown(marker, true);
            StartRoutine(TurnOffMarker(marker));
        }
        else
        {
            BlinkOffMarker(marker);
        }
        // Both lists lose the same index; otherwise later targets would take off the wrong
        // markers.
        goal.reachTileMarkers.RemoveAt(index);
    }

    void CompleteReachTileGoal(MissionGoal goal, int goalIndex, UnitName name, UnitIdentifier unit)
    {
        if (MissionGoalSharable(goal, name)) ShareMissionGoal(goal.unitName, name);
        // Set before AllMissionGoalComplete is asked below, whose answer decides whether the whole
        // squad becomes movable.
        goal.completed = true;
        foreach (GameObject decoy in goal.dummyTileMarkers) StartRoutine(TurnOffMarker(decoy));
        if (goal.activateMovability) ForCopsNamed(goal.unitName, cop => cop.movable = true);
        if (goal.activateMovabilityAfterAllMissionGoalComplete && AllMissionGoalComplete())
            ForCopsNamed(null, cop => cop.movable = true);
        if (goal.activateSummonability) ForCopsNamed(goal.unitName, cop => cop.summonable = true);
        foreach (UnitName human in goal.activateSummonabilitySpecific)
        {
            MoveBehaviour? freed = GetHumanByName(human)?.GetComponent<MoveBehaviour>();
            if (freed != null) freed.summonable = true;
        }
        ReachTileMarkerSetup(goalIndex);
        // An approved unit is credited under the goal's own unit name, any other under the name it
        // arrived with.
        bottomHudManager?.MissionGoalDone(MissionGoalUnitApproved(goal, unit) ? goal.unitName : name);
        PlayCompletionCheers();
    }

    public virtual void GoalCheck_ReachRow(UnitName name, int x, int y)
    {
        if (AllMissionGoalComplete()) return;
        MissionGoal[] goals = Goals;
        for (int i = 0; i < goals.Length; i++)
        {
            MissionGoal goal = goals[i];
            // Rows go by the unit's name alone; the approval and sharing tests used for tiles play
            // no part.
            if (goal.unitName != name || goal.reachRow.Count == 0 || !PrerequisiteCompletionCheck(goal)) continue;
            if (goal.sequentitalReachRow)
            {
                // In sequence, the row must be the front one and the unit must also stand on a row
                // marker, so the column matters.
                if (goal.reachRow[0] == y) TakeRowAtMarkers(goal, x, y);
            }
            else
            {
                // Any column of the row counts here, and a row that is not listed leaves the goal
                // unchanged.
                goal.reachRow.Remove(y);
            }
            if (!Completes(goal)) continue;
            goal.completed = true;
            if (goal.activateMovability) ForCopsNamed(goal.unitName, cop => cop.movable = true);
            if (goal.activateSummonability) ForCopsNamed(goal.unitName, cop => cop.summonable = true);
            ReachRowMarkersSetup(i);
            bottomHudManager?.MissionGoalDone(name);
            PlayCompletionCheers();
            return;
        }
    }

    // Any goal's row marker on the tile counts; two markers can share a tile once a row fills up, so each
    // removal checks again that the row is still the one to reach.
    void TakeRowAtMarkers(MissionGoal goal, int x, int y)
    {
        foreach (MissionGoal other in Goals)
        {
            List<GameObject> markers = other.reachRowMarkers;
            for (int k = 0; k < markers.Count; k++)
            {
                GameObject marker = markers[k];
                if (!IsAlive(marker) || !OnTile(marker, new Vector2(x, y))) continue;
                // With rows 4 then 7 left and markers of two goals on (3, 4), the first marker
                // takes row 4; the second finds 7 in front and ends the method, keeping its
                // marker.
                if (goal.reachRow.Count == 0 || goal.reachRow[0] != y) return;
                goal.reachRow.RemoveAt(0);
                stepOnTarget?.Play();
                BlinkOffMarker(marker);
                markers.RemoveAt(k);
            }
        }
    }

    // The cop of the goal: the last of the squad bearing its name.
    MoveBehaviour? GoalCop(MissionGoal goal)
    {
        MoveBehaviour? found = null;
        // copUnits and cops are read by the same squad index. The result is null when no name
        // matches, and also when the last match has no object or no MoveBehaviour.
        for (int j = 0; j < copUnits.Length; j++)
            if (copUnits[j]?.unitName == goal.unitName) found = cops.ElementAtOrDefault(j)?.GetComponent<MoveBehaviour>();
        return found;
    }

    /// <summary>
    /// Applies the action to every cop bearing the name, where GoalCop settles on one; a null name
    /// means the whole squad. Slots without an object or a MoveBehaviour are passed over.
    /// </summary>
    void ForCopsNamed(UnitName? name, Action<MoveBehaviour> free)
    {
        for (int j = 0; j < copUnits.Length; j++)
        {
            if (name != null && copUnits[j]?.unitName != name) continue;
            MoveBehaviour? cop = cops.ElementAtOrDefault(j)?.GetComponent<MoveBehaviour>();
            if (cop != null) free(cop);
        }
    }
}

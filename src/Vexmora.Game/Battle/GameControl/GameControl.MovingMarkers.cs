using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

// Markers that move, blink out or jump, and the hints of hidden targets. The timed ones run in game time, so
// a pause holds them.
public partial class GameControl
{
    const float BlinkStep = 0.1f;
    const float ShiftPause = 0.5f;
    const float TurnOffDelay = 1f;
    const float InitialHintTime = 5f;
    static readonly Vector2 MovingRunRows = new(3f, 7f);

    /// <summary>The hint cells' parent: moving it moves every cell.</summary>
    public GameObject? invisibleCloseGroup;
    /// <summary>The hint cells, one on each tile around the group's origin.</summary>
    public GameObject?[] invisibleClose = [];

    /// <summary>Steps every moving target one tile toward its row's far end, over obstacles; at the end a new run starts.</summary>
    public void MovingTileMarkerUpdate()
    {
        foreach (MissionGoal goal in Goals)
        {
            if (!PrerequisiteCompletionCheck(goal) || goal.completed || goal.reachTile.Count == 0 || !goal.movingMarkers) continue;
            // A goal that could not start at set-up starts as soon as it may.
            if (goal.reachTileMarkers.Count == 0)
            {
                LayOutMovingTarget(goal, currentTime + FirstMarkerMoveTime);
                continue;
            }
            Vector2 target = goal.reachTile[0];
            int x = (int)target.X, y = (int)target.Y;
            Vector2? next = x == goal.lastDestinationX
                ? GetRandomMovingStartTile(MovingRunRows, goal)
                : NextFreeColumn(x, y, goal.lastDestinationX);
            if (next == null) continue;
            goal.reachTile[0] = next.Value;
            if (IsAlive(goal.reachTileMarkers[0])) MoveMarker(goal.reachTileMarkers[0], next.Value);
        }
    }

    Vector2? NextFreeColumn(int x, int y, int destination)
    {
        int direction = destination > x ? 1 : -1;
        for (int c = x + direction; c != destination + direction; c += direction)
            if (!IsObstacle(c, y)) return new Vector2(c, y);
        return null;
    }

    /// <summary>Blinks the marker twice and leaves it hidden.</summary>
    public void BlinkOffMarker(GameObject marker) => StartRoutine(BlinkOff(marker));

    IEnumerator BlinkOff(GameObject marker)
    {
        for (int blink = 0; blink < 2; blink++)
        {
            SetShown(marker, false);
            yield return new WaitForSeconds(BlinkStep);
            SetShown(marker, true);
            yield return new WaitForSeconds(BlinkStep);
        }
        SetShown(marker, false);
    }

    /// <summary>Blinks the marker off, then shows it again on the next target.</summary>
    public IEnumerator BlinkShiftMarker(GameObject marker, Vector2 nextPos)
    {
        IEnumerator blink = BlinkOff(marker);
        while (blink.MoveNext()) yield return blink.Current;
        yield return new WaitForSeconds(ShiftPause);
        if (!IsAlive(marker)) yield break;
        MoveMarker(marker, nextPos);
        marker.SetActive(true);
    }

    /// <summary>Leaves the marker as it is until every goal is done, then blinks it off a second later.</summary>
    public IEnumerator TurnOffMarker(GameObject marker)
    {
        yield return new WaitUntil(AllMissionGoalComplete);
        yield return new WaitForSeconds(TurnOffDelay);
        BlinkOffMarker(marker);
    }

    /// <summary>Shows the first hidden target and the cells around it for a few seconds.</summary>
    public IEnumerator InvisibleMarkerInitialHint(GameObject firstMarker)
    {
        SetShown(firstMarker, true);
        LightHintCellsAt(firstMarker.Transform.Position);
        yield return new WaitForSeconds(InitialHintTime);
        SetShown(firstMarker, false);
        HideHintCells();
    }

    /// <summary>
    /// Lights the cells around the cop of a hidden-target goal when it stands on or next to one of its targets;
    /// otherwise every cell goes dark. Called whenever any unit arrives.
    /// </summary>
    public virtual void InvisibleCloseUpdate()
    {
        foreach (MissionGoal goal in Goals)
        {
            if (goal.reachTile.Count == 0 || !goal.invisibleMarkers) continue;
            MoveBehaviour? cop = GoalCop(goal);
            foreach (Vector2 target in goal.reachTile)
            {
                if (cop != null && Standing(cop)
                    && Math.Abs(cop.tileX - (int)target.X) <= 1 && Math.Abs(cop.tileY - (int)target.Y) <= 1)
                {
                    LightHintCellsAt(cop.Transform.Position);
                    return;
                }
                HideHintCells();
            }
        }
        HideHintCells();
    }

    static bool Standing(MoveBehaviour unit) => unit.currentPath == null && !unit.walking;

    void LightHintCellsAt(Vector3 position)
    {
        if (invisibleCloseGroup != null) invisibleCloseGroup.Transform.Position = position;
        foreach (GameObject? cell in invisibleClose)
        {
            if (cell == null) continue;
            Vector3 at = cell.Transform.Position;
            int x = (int)at.X, y = (int)at.Y;
            Log.Info($"{x} {y}");
            cell.SetActive(tileMap != null && tileMap.IsTileWithinMap(x, y) && !IsObstacle(x, y));
        }
    }

    void HideHintCells()
    {
        foreach (GameObject? cell in invisibleClose) SetShown(cell, false);
    }
}

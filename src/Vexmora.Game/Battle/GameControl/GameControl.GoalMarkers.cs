using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

// The visible side of the goals when play begins: targets, decoys, row and bomb-drop markers and side-wide
// targets. An entry off the board stands for a free tile drawn on a ring around the goal's cop.
public partial class GameControl
{
    const float FirstMarkerMoveTime = 5f;
    const int RowMarkerDistance = 2;
    static readonly Vector2 FlagGoalOrigin = new(4f, 2f);
    static readonly Vector2 HiddenMarkerPosition = new(-100f, -100f);

    /// <summary>Per goal index, the marker a sequential goal moves from target to target.</summary>
    public GameObject?[] reachTileMarker = [];
    /// <summary>The goal timer board and its text.</summary>
    public GameObject? missionGoalTimerBoard;
    public Text? missionGoalTimerText;

    /// <summary>Lays out every goal's markers and the goal timer; run once when play begins.</summary>
    public void SetupMissionGoalInitials()
    {
        MissionGoal[] goals = Goals;
        for (int i = 0; i < goals.Length; i++)
        {
            MissionGoal goal = goals[i];
            if (goal.reachTile.Count > 0) LayOutReachTiles(goal, i);
            ShowGoalTimer(goal.timeRestrictionOn, goal.timeLeft);
        }
        ReachRowMarkersSetup();
        BombDropMarkersSetup();
        HooliganConstantBombAmountRefresh();
        foreach (MissionGoal_FlagSide goal in FlagGoals)
        {
            if (goal.reachTile.Count > 0) LayOutFlagTargets(goal);
            ShowGoalTimer(goal.timeRestrictionOn, goal.timeLeft);
        }
    }

    void LayOutReachTiles(MissionGoal goal, int goalIndex)
    {
        if (goal.sequentialReachTile)
        {
            // A first target on the board waits for the goal check to show the marker on a later one.
            if (OnBoard(goal.reachTile[0]) || !ResolveAroundCop(goal, goal.reachTile, 0)) return;
            GameObject? marker = reachTileMarker.ElementAtOrDefault(goalIndex);
            if (!IsAlive(marker)) return;
            MoveMarker(marker!, goal.reachTile[0]);
            marker!.SetActive(true);
        }
        else if (goal.restrictBetweenRows)
        {
            if (PrerequisiteCompletionCheck(goal)) LayOutBandTarget(goal);
        }
        else if (goal.movingMarkers)
        {
            if (PrerequisiteCompletionCheck(goal)) LayOutMovingTarget(goal, FirstMarkerMoveTime);
        }
        else
        {
            LayOutPlainTargets(goal, goalIndex);
        }
    }

    void LayOutPlainTargets(MissionGoal goal, int goalIndex)
    {
        float firstX = goal.reachTile[0].X;
        for (int k = 0; k < goal.reachTile.Count; k++)
        {
            ResolveAroundCop(goal, goal.reachTile, k);
            GameObject marker = PlaceMarker(goal.reachTileMarker, goal.reachTile[k]);
            goal.reachTileMarkers.Add(marker);
            if (!goal.invisibleMarkers) continue;
            marker.SetActive(false);
            // Only the mission's first goal shows its first hidden target at the start.
            if (goalIndex == 0 && k == 0) StartRoutine(InvisibleMarkerInitialHint(marker));
        }
        if (goal.dummyTileMarkerCount <= 0) return;
        MoveBehaviour? cop = GoalCop(goal);
        if (cop == null)
        {
            Log.Warning($"No cop named {goal.unitName} to place the decoys around");
            return;
        }
        for (int d = 0; d < goal.dummyTileMarkerCount; d++)
        {
            float radius = GameRandom.Range(firstX - 1f, firstX + 1f);
            Vector2 tile = GetRandomTileFarRange(new Vector2(cop.tileX, cop.tileY), (int)MathF.Abs(radius));
            goal.dummyTileMarkers.Add(PlaceMarker(goal.reachTileMarker, tile));
        }
    }

    // The first redraw comes a refresh time after the target is laid out.
    void LayOutBandTarget(MissionGoal goal)
    {
        goal.reachTile[0] = GetRandomTileWithinRowRestriction(goal.reachTile[0]);
        goal.reachTileMarkers.Add(PlaceMarker(goal.reachTileMarker, goal.reachTile[0]));
        if (goal.refreshTime > 0f) goal.nextRefreshTime = currentTime + goal.refreshTime;
    }

    /// <summary>Draws the moving target's first tile and its marker; its first step comes at the given clock time.</summary>
    void LayOutMovingTarget(MissionGoal goal, float firstMoveTime)
    {
        goal.reachTile[0] = GetRandomMovingStartTile(goal.reachTile[0], goal);
        goal.reachTileMarkers.Add(PlaceMarker(goal.reachTileMarker, goal.reachTile[0]));
        goal.nextMoveTime = firstMoveTime;
    }

    void LayOutFlagTargets(MissionGoal_FlagSide goal)
    {
        foreach (Vector2 _ in goal.reachTile)
        {
            GameObject marker = PlaceMarker(goal.tileMarkerPrefab, HiddenMarkerPosition);
            marker.SetActive(false);
            goal.tileMarkers.Add(marker);
        }
        for (int k = 0; k == 0 || k < Math.Min(goal.totalTileMarkerAtOnce, goal.reachTile.Count); k++)
        {
            Vector2 origin = k == 0 ? FlagGoalOrigin : goal.reachTile[k - 1];
            if (!OnBoard(goal.reachTile[k])) goal.reachTile[k] = GetRandomTileFarRange(origin, (int)MathF.Abs(goal.reachTile[k].X));
            MoveMarker(goal.tileMarkers[k], goal.reachTile[k]);
            goal.tileMarkers[k].SetActive(true);
        }
    }

    // The first time-limited goal writes the timer; the later ones find the board already shown.
    void ShowGoalTimer(bool timeRestrictionOn, float timeLeft)
    {
        if (!timeRestrictionOn || missionGoalTimerBoard == null || missionGoalTimerBoard.ActiveSelf) return;
        missionGoalTimerBoard.SetActive(true);
        SetGoalTimerText(timeLeft);
    }

    /// <summary>
    /// Replaces an off-board entry by a tile on the ring around the goal's cop. False when the entry is
    /// off the board and there is no such cop: it is then left as it is.
    /// </summary>
    bool ResolveAroundCop(MissionGoal goal, List<Vector2> entries, int index)
    {
        Vector2 entry = entries[index];
        if (OnBoard(entry)) return true;
        MoveBehaviour? cop = GoalCop(goal);
        if (cop == null)
        {
            Log.Warning($"No cop named {goal.unitName} to draw a target around");
            return false;
        }
        entries[index] = GetRandomTileFarRange(new Vector2(cop.tileX, cop.tileY), (int)MathF.Abs(entry.X));
        return true;
    }

    bool OnBoard(Vector2 tile) => tileMap != null && tileMap.IsTileWithinMap((int)tile.X, (int)tile.Y);

    // A goal without a template still gets an object, so its marker list stays in step with its entries.
    static GameObject PlaceMarker(GameObject? template, Vector2 tile)
    {
        var position = new Vector3(tile, 0f);
        if (IsAlive(template)) return Instantiate(template!, position, 0f);
        var marker = new GameObject("Goal Marker");
        marker.Transform.Position = position;
        return marker;
    }

    /// <summary>True when every goal the given one waits for is complete.</summary>
    public bool PrerequisiteCompletionCheck(MissionGoal missionGoal)
    {
        MissionGoal[] goals = Goals;
        foreach (int index in missionGoal.prerequisiteMissions)
            if (index < 0 || index >= goals.Length || !goals[index].completed) return false;
        return true;
    }

    /// <summary>
    /// A random free tile on the square ring of the given radius around the origin, within rows 2 to the
    /// third row from the top; the ring shrinks until it holds one, and radius 0 gives the origin.
    /// </summary>
    public Vector2 GetRandomTileFarRange(Vector2 origin, int range)
    {
        if (range <= 0 || tileMap == null) return origin;
        int ox = (int)origin.X, oy = (int)origin.Y;
        var candidates = new List<Vector2>();
        for (int dx = -range; dx <= range; dx++)
            for (int dy = -range; dy <= range; dy++)
            {
                if (Math.Abs(dx) != range && Math.Abs(dy) != range) continue;
                int x = ox + dx, y = oy + dy;
                if (!tileMap.IsTileWithinMap(x, y) || y < 2 || y >= tileMap.mapSizeY - 2) continue;
                if (FreeClearTile(x, y)) candidates.Add(new Vector2(x, y));
            }
        return candidates.Count > 0 ? candidates[GameRandom.Range(0, candidates.Count)] : GetRandomTileFarRange(origin, range - 1);
    }

    /// <summary>A random free tile between two rows, both included, or (0, 0) when there is none.</summary>
    public Vector2 GetRandomTileWithinRowRestriction(Vector2 rowRestriction)
    {
        var candidates = new List<Vector2>();
        for (int x = 0; tileMap != null && x < tileMap.mapSizeX; x++)
            for (int y = (int)rowRestriction.X; y <= (int)rowRestriction.Y; y++)
                if (tileMap.IsTileWithinMap(x, y) && FreeClearTile(x, y)) candidates.Add(new Vector2(x, y));
        return candidates.Count == 0 ? Vector2.Zero : candidates[GameRandom.Range(0, candidates.Count)];
    }

    bool FreeClearTile(int x, int y) =>
        tileMap!.GetTileType(x, y).name == TileKinds.Clear && TileClearedOfBonus(x, y) && TileClearedOfTargetGoal(x, y);

    /// <summary>
    /// The start of a moving target's run: a row drawn in [limit.x, limit.y) and its left or right end that
    /// is no obstacle and no target; the goal then walks toward the row's other end.
    /// </summary>
    public Vector2 GetRandomMovingStartTile(Vector2 limit, MissionGoal missionGoal, int restrictedY = 0)
    {
        int row = GameRandom.Range((int)limit.X, (int)limit.Y);
        bool fromRight = GameRandom.Range(0, 2) == 1;
        int width = tileMap?.mapSizeX ?? 0;
        for (int step = 0; step < width; step++)
        {
            int x = fromRight ? width - 1 - step : step;
            if (IsObstacle(x, row) || !TileClearedOfTargetGoal(x, row)) continue;
            missionGoal.lastDestinationX = RowEnd(row, fromRight ? 0 : width - 1, fromRight ? 1 : -1);
            return new Vector2(x, row);
        }
        return new Vector2(0f, row);
    }

    // The first column of the row that is no obstacle, scanning from the given end.
    int RowEnd(int row, int from, int direction)
    {
        for (int x = from; x >= 0 && x < tileMap!.mapSizeX; x += direction)
            if (!IsObstacle(x, row)) return x;
        return from;
    }

    bool IsObstacle(int x, int y) => tileMap!.GetTileType(x, y).name == TileKinds.Obstacle;

    /// <summary>
    /// A random free column of the row, keeping more than the given distance from the row markers already
    /// on it; the distance relaxes down to 0, and column 0 is the last resort.
    /// </summary>
    public int GetRandomXOnRow(int reachY, int distanceRestriction)
    {
        if (distanceRestriction < 0 || tileMap == null) return 0;
        var candidates = new List<int>();
        for (int x = 0; x < tileMap.mapSizeX; x++)
            if (tileMap.IsTileWithinMap(x, reachY) && FreeClearTile(x, reachY) && !RowMarkerWithin(x, reachY, distanceRestriction))
                candidates.Add(x);
        return candidates.Count > 0 ? candidates[GameRandom.Range(0, candidates.Count)] : GetRandomXOnRow(reachY, distanceRestriction - 1);
    }

    static bool RowMarkerWithin(int x, int y, int distance)
    {
        foreach (MissionGoal goal in Goals)
            foreach (GameObject marker in goal.reachRowMarkers)
            {
                Vector3 position = marker.Transform.Position;
                if (position.Y == y && Math.Abs((int)position.X - x) <= distance) return true;
            }
        return false;
    }

    /// <summary>Places the row markers of every open goal that may start and has not got them all yet.</summary>
    public void ReachRowMarkersSetup()
    {
        foreach (MissionGoal goal in Goals)
            if (!goal.completed && PrerequisiteCompletionCheck(goal) && goal.reachRowMarkers.Count != goal.reachRow.Count)
                PlaceRowMarkers(goal);
    }

    /// <summary>Places the row markers of the goals that waited for the given one and may now start.</summary>
    public void ReachRowMarkersSetup(int goalIndex)
    {
        foreach (MissionGoal goal in Goals)
            foreach (int prerequisite in goal.prerequisiteMissions)
                if (prerequisite == goalIndex && PrerequisiteCompletionCheck(goal) && !goal.completed)
                    PlaceRowMarkers(goal);
    }

    void PlaceRowMarkers(MissionGoal goal)
    {
        foreach (int row in goal.reachRow)
            goal.reachRowMarkers.Add(PlaceMarker(goal.reachRowMarker, new Vector2(GetRandomXOnRow(row, RowMarkerDistance), row)));
    }

    /// <summary>Places a marker on every bomb-drop tile, drawing off-board ones around the goal's cop.</summary>
    public void BombDropMarkersSetup()
    {
        foreach (MissionGoal goal in Goals)
            for (int k = 0; k < goal.bombDropTile.Count; k++)
            {
                ResolveAroundCop(goal, goal.bombDropTile, k);
                goal.bombDropMarkers.Add(PlaceMarker(goal.bombDropMarker, goal.bombDropTile[k]));
            }
    }

    /// <summary>
    /// Lays out the moving and row-band goals that a completed goal let start. One that already has its
    /// marker keeps it: its first entry by then holds its tile, not the rows to draw from.
    /// </summary>
    public void ReachTileMarkerSetup(int goalIndex)
    {
        foreach (MissionGoal goal in Goals) LayOutWaitingTarget(goal);
    }

    // Also run by the clock: a goal may wait on one that is no reach-tile goal, whose completion lays out nothing.
    void LayOutWaitingTarget(MissionGoal goal)
    {
        if (goal.reachTileMarkers.Count > 0 || goal.completed || !PrerequisiteCompletionCheck(goal) || goal.reachTile.Count == 0)
            return;
        if (goal.movingMarkers) LayOutMovingTarget(goal, currentTime + FirstMarkerMoveTime);
        else if (goal.restrictBetweenRows) LayOutBandTarget(goal);
    }

    /// <summary>No goal target, row marker, decoy, bomb-drop tile or shown side-wide target lies on the tile.</summary>
    public bool TileClearedOfTargetGoal(int x, int y)
    {
        var tile = new Vector2(x, y);
        foreach (MissionGoal goal in Goals)
        {
            if (goal.reachTile.Any(entry => entry == tile && OnBoard(entry))) return false;
            if (goal.bombDropTile.Any(entry => entry == tile && OnBoard(entry))) return false;
            if (goal.reachRowMarkers.Any(marker => MarkerTile(marker) == tile)) return false;
            if (goal.dummyTileMarkers.Any(marker => MarkerTile(marker) == tile)) return false;
        }
        foreach (MissionGoal_FlagSide goal in FlagGoals)
            if (goal.tileMarkers.Any(marker => MarkerTile(marker) == tile && OnBoard(tile))) return false;
        return true;
    }
}

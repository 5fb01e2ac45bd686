using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Per goal index, the marker a sequential goal moves from target to target.</summary>
    public GameObject?[] reachTileMarker = [];
    /// <summary>The goal timer board and its text.</summary>
    public GameObject? missionGoalTimerBoard;
    public Text? missionGoalTimerText;
    /// <summary>Hints shown near invisible targets.</summary>
    public GameObject? invisibleCloseGroup;
    public GameObject?[] invisibleClose = [];

    /// <summary>Lays out the goals' markers when play begins; filled in by the goal markers.</summary>
    public virtual void SetupMissionGoalInitials() { }

    /// <summary>Steps every moving goal's marker; filled in by the goal markers.</summary>
    public virtual void MovingTileMarkerUpdate() { }

    /// <summary>Takes a marker off the board; the goal markers give it its blink.</summary>
    public virtual void BlinkOffMarker(GameObject marker) => SetShown(marker, false);

    /// <summary>True when every goal the given one waits for is complete.</summary>
    public bool PrerequisiteCompletionCheck(MissionGoal missionGoal)
    {
        MissionGoal[] goals = MessengerControl.messenger!.missionGoals;
        foreach (int index in missionGoal.prerequisiteMissions)
            if (index < 0 || index >= goals.Length || !goals[index].completed) return false;
        return true;
    }

    /// <summary>A random clear tile between two rows, or (0, 0) when there is none.</summary>
    public Vector2 GetRandomTileWithinRowRestriction(Vector2 rowRestriction)
    {
        var candidates = new List<Vector2>();
        for (int x = 0; tileMap != null && x < tileMap.mapSizeX; x++)
            for (int y = (int)rowRestriction.X; y <= (int)rowRestriction.Y; y++)
                if (tileMap.IsTileWithinMap(x, y) && tileMap.GetTileType(x, y).name == TileKinds.Clear
                    && TileClearedOfBonus(x, y) && TileClearedOfTargetGoal(x, y))
                    candidates.Add(new Vector2(x, y));
        return candidates.Count == 0 ? Vector2.Zero : candidates[GameRandom.Range(0, candidates.Count)];
    }

    /// <summary>No goal target lies on the tile; the goal markers fill it in.</summary>
    public virtual bool TileClearedOfTargetGoal(int x, int y) => true;
}

using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleTemplates;
using Vexmora.Game.Records;

namespace Vexmora.Game.Scenes;

/// <summary>
/// The goals' marks in the battle: the mission's goals get the marker templates they do not name, every goal
/// index gets a hidden sequential marker, and the hint cells stand on the eight tiles around their group.
/// </summary>
public static class BattleGoalMarks
{
    static readonly Vector2[] HintOffsets =
        [new(-1f, -1f), new(0f, -1f), new(1f, -1f), new(-1f, 0f), new(1f, 0f), new(-1f, 1f), new(0f, 1f), new(1f, 1f)];

    public static void Build(GameControl game)
    {
        MessengerControl? mission = MessengerControl.messenger;
        MissionGoal[] goals = mission?.missionGoals ?? [];
        foreach (MissionGoal goal in goals)
        {
            goal.reachTileMarker ??= GoalMarkerTemplates.ReachTileMarker();
            goal.reachRowMarker ??= GoalMarkerTemplates.ReachRowMarker();
            goal.bombDropMarker ??= GoalMarkerTemplates.BombDropMarker();
        }
        foreach (MissionGoal_FlagSide goal in mission?.missionGoalsFlagSide ?? [])
            goal.tileMarkerPrefab ??= GoalMarkerTemplates.FlagTileMarker();

        game.reachTileMarker = goals
            .Select(_ => (GameObject?)GoalMarkerTemplates.Place(GoalMarkerTemplates.SequentialMarker(), Vector3.Zero))
            .ToArray();

        var group = new GameObject("Invisible Close");
        game.invisibleCloseGroup = group;
        game.invisibleClose = HintOffsets
            .Select(offset => (GameObject?)GoalMarkerTemplates.Place(GoalMarkerTemplates.HintCell(), new Vector3(offset, 0f), group.Transform))
            .ToArray();
    }
}

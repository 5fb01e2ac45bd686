/*
 * Loads authored missions from the content files, applies them to a Mission and plays their goals
 * in the battle that MarkersBattle sets up. PlayAuthored does this for both tests and returns the
 * first goal, whose tile and markers are then compared before and after battle time has passed.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle.Markers;
using static Vexmora.Game.Tests.Battle.Markers.MarkersBattle;

namespace Vexmora.Game.Tests.Frontend;

/// <summary>Authored goals with the new marker settings, set up and played in the real battle scene.</summary>
public class MissionGoalBattleTests
{
    // The authored mission as the menu hands it over: its goals and its board.
    static MissionGoal PlayAuthored(MarkersBattle markers, int level, int missionNum)
    {
        // Mission numbers count from one, the list from zero.
        MissionEntry entry = MissionFiles.Load(level, UnitCatalogue.Load().catalogue).missions[missionNum - 1];
        Mission mission = new GameObject("Mission").AddComponent<Mission>();
        MissionSetup.Apply(entry, level, mission, WorldManager.world);
        // Play receives the goals alone, so the board has to be handed over before it.
        markers.Mission.tileMapping = mission.tileMapping;
        markers.Play(mission.missionGoals);
        return markers.Mission.missionGoals[0];
    }

    [Fact]
    public void The_moving_target_of_level_4_starts_at_a_row_end_in_its_band_and_walks_toward_the_other_end()
    {
        using var markers = new MarkersBattle();
        MissionGoal goal = PlayAuthored(markers, 4, 8);
        // The mission's own board: row 7 is walled off at both edges.
        Assert.Equal(TileKinds.ObstacleIndex, markers.Map.tiles[0, 7]);

        Vector2 start = goal.reachTile[0];
        Assert.InRange(start.Y, 4f, 6f);
        // A start in column 0 must head for column 8, and a start in column 8 for column 0.
        Assert.True(start.X == 0f && goal.lastDestinationX == 8 || start.X == 8f && goal.lastDestinationX == 0, $"{start}");
        GameObject marker = Assert.Single(goal.reachTileMarkers);
        Assert.Equal(start, At(marker));
        Assert.True(marker.ActiveSelf);

        markers.Seconds(5.5f);

        // One tile toward the destination: from (0, 5) heading for column 8, the sign is +1 and
        // the target stands at (1, 5).
        var stepped = new Vector2(start.X + MathF.Sign(goal.lastDestinationX - start.X), start.Y);
        Assert.Equal(stepped, goal.reachTile[0]);
        Assert.Equal(stepped, At(marker));
    }

    [Fact]
    public void The_hidden_target_of_level_6_is_placed_where_authored_and_hidden_once_its_hint_is_over()
    {
        using var markers = new MarkersBattle();
        MissionGoal goal = PlayAuthored(markers, 6, 3);

        // Read from the file again, so the expected tile follows the authored mission when it is
        // edited.
        Vector2 tile = ContentFiles.ReadJson<MissionFile>(MissionFiles.PathOf(6)).missions[2].missionGoals[0].reachTile[0];
        GameObject marker = Assert.Single(goal.reachTileMarkers);
        Assert.Equal(tile, At(marker));
        Assert.True(marker.ActiveSelf);

        markers.Seconds(8f);

        Assert.False(marker.ActiveSelf);
        Assert.Equal(tile, goal.reachTile[0]);
    }
}

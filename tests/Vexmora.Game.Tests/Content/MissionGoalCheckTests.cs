/*
 * Tests the mission files from two sides. The first test plants one fault in level 1's fourth
 * mission and expects the validator to name the file, the record and the field; the second takes
 * the missions that load and looks for fixed targets on obstacles. In the first, the planted goal
 * and flag-side goal sit at index 0 of their lists, because the expected record path ends in [0].
 */
using System.Numerics;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Content;

public class MissionGoalCheckTests
{
    [Theory]
    [InlineData("missionGoals", "refreshTime")]
    [InlineData("missionGoals", "dummyTileMarkerCount")]
    [InlineData("missionGoals", "decoys without targets")]
    [InlineData("missionGoals", "haveToDie")]
    [InlineData("missionGoals", "killHuman")]
    [InlineData("missionGoals", "bombDropTile[1]")]
    [InlineData("missionGoals", "prerequisiteMissions")]
    [InlineData("missionGoals", "prerequisite of a moving target")]
    [InlineData("missionGoals", "movingMarkers")]
    [InlineData("missionGoals", "reachTile[0]")]
    [InlineData("missionGoals", "activateSummonabilitySpecific")]
    [InlineData("missionGoalsFlagSide", "totalTileMarkerAtOnce")]
    [InlineData("missionGoalsFlagSide", "disableFlagSideMissionGoal")]
    public void A_broken_goal_value_names_its_file_record_and_field(string list, string fault)
    {
        MissionFile file = ContentFiles.ReadJson<MissionFile>(MissionFiles.PathOf(1));
        MissionEntry m = file.missions[3];
        // The target unit comes from the mission's own cops, so the goal names a unit that is on
        // its board and the fault under test is the one to be reported.
        MissionGoal goal = m.missionGoals[0] = new MissionGoal { unitName = m.cops[0]!.Value, reachTile = [new(2, 4)] };
        // A mission without a flag-side goal gets a blank one, and the list is cut to that single
        // entry.
        MissionGoal_FlagSide flag = m.missionGoalsFlagSide.Length > 0 ? m.missionGoalsFlagSide[0] : new MissionGoal_FlagSide();
        m.missionGoalsFlagSide = [flag];
        // The name of the case doubles as the expected field; the two cases with descriptive names
        // overwrite it.
        string field = fault;
        switch (fault)
        {
            case "refreshTime": goal.refreshTime = -1f; break;
            case "dummyTileMarkerCount": goal.dummyTileMarkerCount = -2; break;
            case "decoys without targets": goal.dummyTileMarkerCount = 2; goal.reachTile = []; field = "dummyTileMarkerCount"; break;
            case "haveToDie": goal.haveToDie = -1; break;
            case "killHuman": goal.killHuman = 3; break;
            // The first tile is within bounds and the second is not, so the index in the reported
            // field must be 1.
            case "bombDropTile[1]": goal.bombDropTile = [new(1, 3), new(4, 10)]; break;
            // A goal cannot wait for itself.
            case "prerequisiteMissions": goal.prerequisiteMissions = [0]; break;
            case "prerequisite of a moving target":
                // The second goal makes prerequisite 1 a real goal other than the goal itself,
                // which leaves the moving target as the only reason to refuse it.
                m.missionGoals = [goal, new MissionGoal { unitName = goal.unitName, killHuman = 1 }];
                (goal.movingMarkers, goal.reachTile, goal.prerequisiteMissions) = (true, [new(3, 6)], [1]);
                field = "prerequisiteMissions";
                break;
            case "movingMarkers": (goal.movingMarkers, goal.reachTile) = (true, [new(3, 6), new(2, 2)]); break;
            case "reachTile[0]": (goal.restrictBetweenRows, goal.reachTile) = (true, [new(6, 3)]); break;
            case "activateSummonabilitySpecific": goal.activateSummonabilitySpecific = [UnitName.Barbarra]; break;
            case "totalTileMarkerAtOnce": (flag.reachTile, flag.totalTileMarkerAtOnce) = ([new(4, 2)], 2); break;
            case "disableFlagSideMissionGoal": flag.disableFlagSideMissionGoal = [1]; break;
        }

        var error = Assert.Throws<ContentException>(() =>
            MissionFiles.Validate(file, 1, MissionFiles.PathOf(1), UnitCatalogue.Load().catalogue));

        // For killHuman this reads level1.json, $.missions[3].missionGoals[0] and killHuman.
        Assert.Equal(("missions/level1.json", $"$.missions[3].{list}[0]", field), (error.File, error.Record, error.Field));
    }

    [Fact]
    public void Every_authored_fixed_target_stands_on_a_clear_tile_of_its_board()
    {
        MissionFile[] files = MissionFiles.Load(UnitCatalogue.Load().catalogue);

        // Assert.All goes through the missions to the end and reports the failures together,
        // though within a mission the first bad tile ends the check. The level travels along
        // because the default map depends on it.
        Assert.All(files.SelectMany(f => f.missions.Select(m => (f.level, m))), pair =>
        {
            (int level, MissionEntry m) = pair;
            string map = m.tileMapping.Length > 0 ? m.tileMapping : MissionFiles.DefaultMap(level, m.missionNum);
            MapLayout layout = MapLayout.Load(ContentFiles.PathOf(Path.ChangeExtension(map, ".txt")));
            // Band and moving targets hold rows, not a tile: the battle draws their tiles from the clear ones.
            var tiles = m.missionGoals.Where(g => !g.restrictBetweenRows && !g.movingMarkers)
                .SelectMany(g => g.reachTile.Concat(g.bombDropTile))
                .Concat(m.missionGoalsFlagSide.SelectMany(g => g.reachTile));
            foreach (Vector2 tile in tiles)
                Assert.False(layout.IsObstacle((int)tile.X, (int)tile.Y), $"level {level} mission {m.missionNum}: target {tile} on an obstacle");
        });
    }
}

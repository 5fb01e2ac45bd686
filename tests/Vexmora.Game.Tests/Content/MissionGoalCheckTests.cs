using Vexmora.Game.Content;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Content;

public class MissionGoalCheckTests
{
    [Theory]
    [InlineData("missionGoals", "refreshTime")]
    [InlineData("missionGoals", "dummyTileMarkerCount")]
    [InlineData("missionGoals", "decoys without targets")]
    [InlineData("missionGoals", "haveToDie")]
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
        GoalEntry goal = m.missionGoals[0] = new GoalEntry { unitName = m.cops[0]!.Value, reachTile = [[2, 4]] };
        FlagGoalEntry flag = m.missionGoalsFlagSide.Length > 0 ? m.missionGoalsFlagSide[0] : new FlagGoalEntry();
        m.missionGoalsFlagSide = [flag];
        string field = fault;
        switch (fault)
        {
            case "refreshTime": goal.refreshTime = -1f; break;
            case "dummyTileMarkerCount": goal.dummyTileMarkerCount = -2; break;
            case "decoys without targets": goal.dummyTileMarkerCount = 2; goal.reachTile = []; field = "dummyTileMarkerCount"; break;
            case "haveToDie": goal.haveToDie = -1; break;
            case "bombDropTile[1]": goal.bombDropTile = [[1, 3], [4, 10]]; break;
            // A goal cannot wait for itself.
            case "prerequisiteMissions": goal.prerequisiteMissions = [0]; break;
            case "prerequisite of a moving target":
                m.missionGoals = [goal, new GoalEntry { unitName = goal.unitName, killHuman = 1 }];
                (goal.movingMarkers, goal.reachTile, goal.prerequisiteMissions) = (true, [[3, 6]], [1]);
                field = "prerequisiteMissions";
                break;
            case "movingMarkers": (goal.movingMarkers, goal.reachTile) = (true, [[3, 6], [2, 2]]); break;
            case "reachTile[0]": (goal.restrictBetweenRows, goal.reachTile) = (true, [[6, 3]]); break;
            case "activateSummonabilitySpecific": goal.activateSummonabilitySpecific = [UnitName.Barbarra]; break;
            case "totalTileMarkerAtOnce": (flag.reachTile, flag.totalTileMarkerAtOnce) = ([[4, 2]], 2); break;
            case "disableFlagSideMissionGoal": flag.disableFlagSideMissionGoal = [1]; break;
        }

        var error = Assert.Throws<ContentException>(() =>
            MissionFiles.Validate(file, 1, MissionFiles.PathOf(1), UnitCatalogue.Load().catalogue));

        Assert.Equal(("missions/level1.json", $"$.missions[3].{list}[0]", field), (error.File, error.Record, error.Field));
    }
}

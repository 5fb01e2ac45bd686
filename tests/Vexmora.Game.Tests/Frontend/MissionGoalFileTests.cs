/*
 * Checks the path of mission goals from JSON to the mission record, and the errors raised for
 * goals of the wrong shape. Each test writes a small file into a temporary folder and points the
 * static ContentFiles.Root at it before reading. The first test applies one full fixture to a menu
 * mission and looks at a single field per data row; the second expects the read itself to fail.
 * Dispose puts the root back, so later tests read the real content again.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Frontend;

public class MissionGoalFileTests : IDisposable
{
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;
    /// <summary>
    /// Field initialisers run before the constructor body and the tests, so this holds the root
    /// from before it is redirected.
    /// </summary>
    readonly string savedRoot = ContentFiles.Root;
    readonly string folder = Directory.CreateTempSubdirectory("goals").FullName;

    public MissionGoalFileTests()
    {
        menu = scene.Launch();
        // The fixture's marker paths are looked up as resources, so templates must be registered
        // under those paths before the mission is applied. Their names, such as "fixture tile",
        // are what the marker rows in Fields compare.
        foreach (string name in new[] { "tile", "row", "bomb", "flag" })
            Resources.Register($"fixture/{name}", Vexmora.Engine.Templates.Create($"fixture {name}"));
    }

    /// <summary>
    /// The root is static and outlives this instance. It is restored before the folder is deleted,
    /// so it does not point at a missing folder if a later clean-up step throws.
    /// </summary>
    public void Dispose()
    {
        ContentFiles.Root = savedRoot;
        Directory.Delete(folder, true);
        scene.Dispose();
    }

    // One mission of level 1 whose goals set every marker, sharing and unlocking field away from its default.
    const string Fixture = """
        {
          "missionNum": 1,
          "cops": ["Maya", "Buck", "Billy"],
          "hooligans": ["Dylan", "Deryk", "Barbarra"],
          "missionGoalDescription": "fixture",
          "missionGoals": [
            {
              "unitName": "Maya",
              "reachTileMarker": "fixture/tile", "reachRowMarker": "fixture/row", "bombDropMarker": "fixture/bomb",
              "share": true, "sharedFlags": ["Cop"], "sharedTypes": ["Human"], "sharedNames": ["Buck"],
              "reachTile": [[2, 4], [6, 5]], "invisibleMarkers": true, "dummyTileMarkerCount": 3,
              "reachRow": [3, 6], "sequentitalReachRow": true, "haveToDie": 2,
              "bombDropTile": [[1, 3]], "sequentialBombDrop": true, "hooliganBombCantExplode": true,
              "activateMovability": true, "activateMovabilitySpecific": ["Billy"],
              "activateMovabilityAfterAllMissionGoalComplete": true,
              "activateSummonability": true, "activateSummonabilitySpecific": ["Buck"]
            },
            { "unitName": "Buck", "reachTile": [[3, 6]], "restrictBetweenRows": true, "refreshTime": 7.5 },
            { "unitName": "Billy", "reachTile": [[2, 7]], "movingMarkers": true },
            { "unitName": "Maya", "killHuman": 1, "prerequisiteMissions": [0, 2] }
          ],
          "missionGoalsFlagSide": [
            {
              "flagID": "Cop", "tileMarkerPrefab": "fixture/flag", "reachTile": [[4, 2], [4, 5], [4, 7]], "totalTileMarkerAtOnce": 3, "constantMarkers": true,
              "canFlagShiftMarker": ["Hooligaan"], "canTypeShiftMarker": ["Robot"], "canNameShiftMarker": ["Dylan"],
              "disableFlagSideMissionGoal": [1]
            },
            { "flagID": "Hooligaan", "reachBase": 1 }
          ]
        }
        """;

    /// <summary>
    /// Each row holds a label, a reader over the two goal arrays and the expected value; g is the
    /// unit goals and f the side-wide goals, indexed in the fixture's order. Lists are joined into
    /// strings because Equals on two arrays compares references, not contents. When a field is
    /// added to the goals, set it in Fixture to something other than its default, or its row would
    /// pass even if the file were ignored.
    /// </summary>
    public static TheoryData<string, Func<MissionGoal[], MissionGoal_FlagSide[], object>, object> Fields => new()
    {
        { "reachTileMarker", (g, _) => g[0].reachTileMarker!.Name, "fixture tile" },
        { "reachRowMarker", (g, _) => g[0].reachRowMarker!.Name, "fixture row" },
        { "bombDropMarker", (g, _) => g[0].bombDropMarker!.Name, "fixture bomb" },
        { "tileMarkerPrefab", (_, f) => f[0].tileMarkerPrefab!.Name, "fixture flag" },
        // Left out, a template stays empty for the battle to fill with its own.
        { "reachTileMarker left out", (g, _) => g[1].reachTileMarker is null, true },
        { "share", (g, _) => g[0].share, true },
        { "sharedFlags", (g, _) => string.Join(",", g[0].sharedFlags), "Cop" },
        { "sharedTypes", (g, _) => string.Join(",", g[0].sharedTypes), "Human" },
        { "sharedNames", (g, _) => string.Join(",", g[0].sharedNames), "Buck" },
        { "invisibleMarkers", (g, _) => g[0].invisibleMarkers, true },
        { "dummyTileMarkerCount", (g, _) => g[0].dummyTileMarkerCount, 3 },
        { "reachTile", (g, _) => string.Join(" ", g[0].reachTile), "<2, 4> <6, 5>" },
        { "sequentitalReachRow", (g, _) => g[0].sequentitalReachRow, true },
        { "haveToDie", (g, _) => g[0].haveToDie, 2 },
        { "bombDropTile", (g, _) => string.Join(" ", g[0].bombDropTile), "<1, 3>" },
        { "sequentialBombDrop", (g, _) => g[0].sequentialBombDrop, true },
        { "hooliganBombCantExplode", (g, _) => g[0].hooliganBombCantExplode, true },
        { "activateMovability", (g, _) => g[0].activateMovability, true },
        { "activateMovabilitySpecific", (g, _) => string.Join(",", g[0].activateMovabilitySpecific), "Billy" },
        { "activateMovabilityAfterAllMissionGoalComplete", (g, _) => g[0].activateMovabilityAfterAllMissionGoalComplete, true },
        { "activateSummonability", (g, _) => g[0].activateSummonability, true },
        { "activateSummonabilitySpecific", (g, _) => string.Join(",", g[0].activateSummonabilitySpecific), "Buck" },
        { "restrictBetweenRows", (g, _) => g[1].restrictBetweenRows, true },
        { "refreshTime", (g, _) => g[1].refreshTime, 7.5f },
        { "movingMarkers", (g, _) => g[2].movingMarkers, true },
        { "prerequisiteMissions", (g, _) => string.Join(",", g[3].prerequisiteMissions), "0,2" },
        { "totalTileMarkerAtOnce", (_, f) => f[0].totalTileMarkerAtOnce, 3 },
        { "constantMarkers", (_, f) => f[0].constantMarkers, true },
        { "canFlagShiftMarker", (_, f) => string.Join(",", f[0].canFlagShiftMarker), "Hooligaan" },
        { "canTypeShiftMarker", (_, f) => string.Join(",", f[0].canTypeShiftMarker), "Robot" },
        { "canNameShiftMarker", (_, f) => string.Join(",", f[0].canNameShiftMarker), "Dylan" },
        { "disableFlagSideMissionGoal", (_, f) => string.Join(",", f[0].disableFlagSideMissionGoal), "1" },
        // Left out, a side-wide goal keeps showing two markers at once.
        { "totalTileMarkerAtOnce left out", (_, f) => f[1].totalTileMarkerAtOnce, 2 },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_goal_field_written_in_the_file_reaches_the_mission_record(
        string field, Func<MissionGoal[], MissionGoal_FlagSide[], object> read, object expected)
    {
        // The whole fixture is written, read and applied again for each row, so a row does not
        // depend on another having run.
        File.WriteAllText(Path.Combine(folder, "fixture.json"), Fixture);
        ContentFiles.Root = folder;
        MissionEntry entry = ContentFiles.ReadJson<MissionEntry>("fixture.json");
        // Only the read needs the temporary folder; the mission is applied with the normal root
        // back in place.
        ContentFiles.Root = savedRoot;
        // A mission the menu has already filled from the authored files, so the fixture's goals
        // must replace those it had.
        Mission mission = menu.levels[0].missions[0];

        MissionSetup.Apply(entry, 1, mission, WorldManager.world);

        // Both sides are boxed, so the types must match as well as the values: refreshTime expects
        // 7.5f, since a boxed double would not equal a boxed float. The label serves as the
        // failure message and tells which field was lost.
        Assert.True(Equals(expected, read(mission.missionGoals, mission.missionGoalsFlagSide)), field);
    }

    // A goal's tiles are whole [x, y] pairs, and the battle's own progress cannot be authored.
    [Theory]
    [InlineData("\"reachTile\": [[2]]", "$.missionGoals[0].reachTile[0]")]
    [InlineData("\"reachTile\": [[2, 4, 1]]", "$.missionGoals[0].reachTile[0]")]
    [InlineData("\"reachTile\": [[2.5, 4]]", "$.missionGoals[0].reachTile[0]")]
    [InlineData("\"bombDropTile\": [\"2, 4\"]", "$.missionGoals[0].bombDropTile[0]")]
    [InlineData("\"completed\": true", "$.missionGoals[0].completed")]
    [InlineData("\"reachTileMarkers\": []", "$.missionGoals[0].reachTileMarkers")]
    public void A_goal_value_of_the_wrong_shape_names_its_file_record_and_field(string value, string field)
    {
        // With two dollar signs, single braces stay JSON and double braces insert the value. The
        // first row gives a goal with unitName Maya and "reachTile": [[2]], a pair that lacks its
        // y.
        File.WriteAllText(Path.Combine(folder, "fixture.json"), $$"""{ "missionGoals": [{ "unitName": "Maya", {{value}} }] }""");
        // Left redirected for the rest of the test, because the read below is expected to throw;
        // Dispose restores it.
        ContentFiles.Root = folder;

        var fault = Assert.Throws<ContentException>(() => ContentFiles.ReadJson<MissionEntry>("fixture.json"));

        // The record stops at the goal, while the field's path goes on to the value at fault.
        Assert.Equal(("fixture.json", "$.missionGoals[0]"), (fault.File, fault.Record));
        // A prefix is enough, so the reported path may lead further into the value, such as to one
        // number of a pair.
        Assert.StartsWith(field, fault.Field);
    }
}

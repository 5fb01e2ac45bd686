/*
 * Turns the campaign's level files into checked records that later code can index without testing
 * again. ContentCheck.Run calls Load with the catalogue's lists; each level is read by
 * ContentFiles.ReadJson and passed to Validate, which goes mission by mission and hands repeated
 * shapes to the small Check methods. A fault leaves through a thrown ContentException, so the
 * first one ends the load and each later check can rely on the earlier ones having held. Keep that
 * order when adding checks: length and count tests come before the code that indexes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>Reads and checks the campaign's mission files, one per level.</summary>
public static class MissionFiles
{
    /// <summary>
    /// Also the exclusive upper bound of backgroundIndex and the least number of ranks
    /// ProgressionTable accepts.
    /// </summary>
    public const int Levels = 7;
    public const int MissionsPerLevel = 10;
    /// <summary>
    /// Columns run 0 to 8 and rows 0 to 9; ContentCheck holds each board picture to the same size,
    /// one pixel per tile.
    /// </summary>
    public const int BoardColumns = 9;
    public const int BoardRows = 10;

    public static string PathOf(int level) => $"missions/level{level}.json";

    /// <summary>
    /// The mission number is padded to two digits: level 2, mission 3 gives
    /// maps/level2_mission03.png.
    /// </summary>
    public static string DefaultMap(int level, int mission) => $"maps/level{level}_mission{mission:00}.png";

    /// <summary>The board picture a mission names, or its level's default one.</summary>
    public static string MapOf(MissionEntry mission, int level) =>
        mission.tileMapping.Length > 0 ? mission.tileMapping : DefaultMap(level, mission.missionNum);

    /// <summary>Every level's file, checked against the catalogue's lists; a fault names the file, record and field.</summary>
    public static MissionFile[] Load(CatalogueOrder catalogue) =>
        Enumerable.Range(1, Levels).Select(level => Load(level, catalogue)).ToArray();

    /// <summary>
    /// The level counts from 1. Broken JSON or an unknown field is reported by ReadJson before any
    /// rule here is tried.
    /// </summary>
    public static MissionFile Load(int level, CatalogueOrder catalogue)
    {
        string path = PathOf(level);
        MissionFile file = ContentFiles.ReadJson<MissionFile>(path);
        Validate(file, level, path, catalogue);
        return file;
    }

    /// <summary>
    /// Leaves the records unchanged and either returns or throws at the first fault. The path only
    /// labels errors, while the level also resolves the default picture name. The check reads the
    /// disk too, since each mission's picture has to exist.
    /// </summary>
    public static void Validate(MissionFile file, int level, string path, CatalogueOrder catalogue)
    {
        if (file.level != level) Fail(path, "$", "level", $"is {file.level}, the file holds level {level}");
        // An exact count, so the expected mission numbers below run from 1 to 10 without a gap.
        if (file.missions.Count != MissionsPerLevel)
            Fail(path, "$", "missions", $"holds {file.missions.Count} missions, not {MissionsPerLevel}");
        for (int i = 0; i < file.missions.Count; i++)
        {
            MissionEntry m = file.missions[i];
            string record = $"$.missions[{i}]";
            // Position and number have to agree because MapOf builds the default picture's name
            // from the number, while errors and loops go by position.
            if (m.missionNum != i + 1) Fail(path, record, "missionNum", $"is {m.missionNum}, expected {i + 1} in mission order");
            // Squads and robot sets come first because the goal checks further down look names up
            // in them.
            CheckSquad(m.cops, catalogue.cops, path, record, "cops");
            CheckSquad(m.hooligans, catalogue.hooligans, path, record, "hooligans");
            CheckRobots(m.copRobotSet, catalogue.copRobots, path, record, "copRobotSet");
            CheckRobots(m.hooliganRobotSet, catalogue.hooliganRobots, path, record, "hooliganRobotSet");
            CheckThree(m.copMovePermit.Length, path, record, "copMovePermit");
            CheckThree(m.copSummonPermit.Length, path, record, "copSummonPermit");
            CheckThree(m.consumeCrystal.Length, path, record, "consumeCrystal");
            CheckThree(m.consumeHealth.Length, path, record, "consumeHealth");
            // The fixed length is what lets ContentCheck read customCopPlacement[0] without a test
            // of its own. The tiles are checked even when useCustomPlacement is off.
            CheckThree(m.customCopPlacement.Length, path, record, "customCopPlacement");
            for (int c = 0; c < m.customCopPlacement.Length; c++) CheckTile(m.customCopPlacement[c], path, record, $"customCopPlacement[{c}]");

            for (int c = 0; c < m.hooliganCannons.Length; c++)
            {
                CannonEntry cannon = m.hooliganCannons[c];
                if (cannon.cannon != UnitTemplates.UnitTemplateRegistry.CannonPath)
                    Fail(path, record, $"hooliganCannons[{c}].cannon", $"must be {UnitTemplates.UnitTemplateRegistry.CannonPath}");
                // ContentCheck later reads the picture's pixel under each cannon, so the tile has
                // to lie on the board before that.
                CheckTile(cannon.startPosition, path, record, $"hooliganCannons[{c}].startPosition");
            }

            // Only the picture's presence is tested here; ContentCheck decodes it afterwards and
            // checks its size and the assault lane.
            string map = MapOf(m, level);
            if (!File.Exists(ContentFiles.PathOf(map))) Fail(path, record, "tileMapping", $"no picture at {map}");
            // A null index matches neither pattern, so a mission that names no background passes.
            if (m.backgroundIndex is < 0 or >= Levels) Fail(path, record, "backgroundIndex", $"must be 0 to {Levels - 1}");
            if (m.copBadgeCoin < 0) Fail(path, record, "copBadgeCoin", "must not be negative");
            if (m.hooliganBadgeCoin < 0) Fail(path, record, "hooliganBadgeCoin", "must not be negative");
            if (m.maxCopRobot < 1) Fail(path, record, "maxCopRobot", "must be at least 1");
            if (m.maxRobotsInGame < 1) Fail(path, record, "maxRobotsInGame", "must be at least 1");
            if (m.AILevel is < 1 or > 10) Fail(path, record, "AILevel", "must be 1 to 10");
            if (m.hooliganCustomSummonRow.Length != 2) Fail(path, record, "hooliganCustomSummonRow", "needs two rows");
            // Both row lists share the range 0 to 9, so they are walked as one; an empty
            // copRowRestriction adds nothing.
            foreach (int row in m.hooliganCustomSummonRow.Concat(m.copRowRestriction))
                if (row is < 0 or >= BoardRows) Fail(path, record, "hooliganCustomSummonRow", $"row {row} is off the board");
            // Equal bounds are allowed and give a fixed wait.
            if (m.healthBonusMinDelay > m.healthBonusMaxDelay) Fail(path, record, "healthBonusMinDelay", "is above the longest wait");
            if (m.crystalBonusMinDelay > m.crystalBonusMaxDelay) Fail(path, record, "crystalBonusMinDelay", "is above the longest wait");
            if (m.missionGoalDescription.Length == 0) Fail(path, record, "missionGoalDescription", "is empty");

            // A goal belongs to one of the mission's own cops or robots; a goal that a hooligan's death or survival
            // completes names that hooligan.
            var fielded = m.cops.Concat(m.copRobotSet.SelectMany(set => set)).OfType<UnitName>().ToHashSet();
            // Holds the three squad members only, not the hooligans' robots, so a goal cannot be
            // about one of those robots even though killSpecific may target it.
            var hooligans = m.hooligans.OfType<UnitName>().ToHashSet();
            for (int g = 0; g < m.missionGoals.Length; g++)
            {
                MissionGoal goal = m.missionGoals[g];
                string goalRecord = $"{record}.missionGoals[{g}]";
                // Opens the squad rule for a hooligan's own goal: with haveToDie 1 a hooligan of
                // this mission is accepted as unitName, but with haveToDie 0 and surviveTime 0 the
                // same name is refused.
                bool aboutHooligan = (goal.haveToDie > 0 || goal.surviveTime > 0f) && hooligans.Contains(goal.unitName);
                if (!fielded.Contains(goal.unitName) && !aboutHooligan) Fail(path, goalRecord, "unitName", $"{goal.unitName} is not in the mission's squad");
                // The reachTile entries mean two things. For a band or moving target the single
                // entry is a pair of rows, so [9, 9] is valid as row 9 alone; as a plain tile it
                // is refused, because column 9 is off the board.
                if (goal.restrictBetweenRows || goal.movingMarkers) CheckRowPair(goal, path, goalRecord);
                else for (int t = 0; t < goal.reachTile.Count; t++) CheckTile(goal.reachTile[t], path, goalRecord, $"reachTile[{t}]");
                for (int t = 0; t < goal.bombDropTile.Count; t++) CheckTile(goal.bombDropTile[t], path, goalRecord, $"bombDropTile[{t}]");
                // Targets may come from the squad or its robot sets. BriefingCodes.Check relies on
                // this list too: a goal with entries here needs a code in the briefing text, and
                // one without may not have any.
                foreach (UnitName target in goal.killSpecific)
                    if (!m.hooligans.Contains(target) && !m.hooliganRobotSet.SelectMany(set => set).Contains(target))
                        Fail(path, goalRecord, "killSpecific", $"{target} is not among the hooligans");
                // These three lists may name the mission's cops and their robots, and an empty
                // list passes.
                CheckFielded(goal.sharedNames, fielded, path, goalRecord, "sharedNames");
                CheckFielded(goal.activateMovabilitySpecific, fielded, path, goalRecord, "activateMovabilitySpecific");
                CheckFielded(goal.activateSummonabilitySpecific, fielded, path, goalRecord, "activateSummonabilitySpecific");
                if (goal.refreshTime < 0f) Fail(path, goalRecord, "refreshTime", "must not be negative");
                // Ruled out first, so the next test can take zero as no decoys and anything above
                // it as some.
                if (goal.dummyTileMarkerCount < 0) Fail(path, goalRecord, "dummyTileMarkerCount", "must not be negative");
                // Decoys are laid out around the first real target only.
                if (goal.dummyTileMarkerCount > 0 && (goal.reachTile.Count == 0 || goal.sequentialReachTile || goal.restrictBetweenRows || goal.movingMarkers))
                    Fail(path, goalRecord, "dummyTileMarkerCount", "needs plain reachTile targets");
                if (goal.haveToDie < 0) Fail(path, goalRecord, "haveToDie", "must not be negative");
                // The battle ends once the leader or both deputies fall: a third hooligan can never be eliminated.
                if (goal.killHuman > 2) Fail(path, goalRecord, "killHuman", "asks for more than the two hooligans a battle lets fall");
                // Prerequisites are zero-based positions in this mission's missionGoals; a goal
                // naming itself would wait for its own completion.
                CheckIndices(goal.prerequisiteMissions, g, m.missionGoals.Length, path, goalRecord, "prerequisiteMissions");
                // A band or moving target is only laid out at the start, so it cannot wait for another goal.
                if ((goal.restrictBetweenRows || goal.movingMarkers) && goal.prerequisiteMissions.Length > 0)
                    Fail(path, goalRecord, "prerequisiteMissions", "a band or moving target cannot wait for other goals");
            }
            // Runs after the goal loop, so the goals it matches against the text's {n} codes have
            // passed their own checks.
            BriefingCodes.Check(m, path, record);
            for (int g = 0; g < m.missionGoalsFlagSide.Length; g++)
            {
                MissionGoal_FlagSide goal = m.missionGoalsFlagSide[g];
                string goalRecord = $"{record}.missionGoalsFlagSide[{g}]";
                for (int t = 0; t < goal.reachTile.Count; t++) CheckTile(goal.reachTile[t], path, goalRecord, $"reachTile[{t}]");
                // The limit applies only to goals that have tiles: with three reachTile entries, 1
                // to 3 markers at once pass and 0 or 4 fail.
                if (goal.reachTile.Count > 0 && goal.totalTileMarkerAtOnce is var shown && (shown < 1 || shown > goal.reachTile.Count))
                    Fail(path, goalRecord, "totalTileMarkerAtOnce", $"must be 1 to {goal.reachTile.Count}, the goal's reachTile entries");
                // Positions here count within missionGoalsFlagSide, not missionGoals.
                CheckIndices(goal.disableFlagSideMissionGoal, g, m.missionGoalsFlagSide.Length, path, goalRecord, "disableFlagSideMissionGoal");
            }
        }
    }

    // A band or moving target draws its tile from a pair of rows: [first, last].
    static void CheckRowPair(MissionGoal goal, string path, string record)
    {
        // Only labels the error; with both switches on, the band is the one named.
        string field = goal.restrictBetweenRows ? "restrictBetweenRows" : "movingMarkers";
        // Has to precede the read of reachTile[0], which would fail on an empty list.
        if (goal.reachTile.Count != 1) Fail(path, record, field, "needs one reachTile entry: the first and last row");
        (float first, float last) = (goal.reachTile[0].X, goal.reachTile[0].Y);
        // X holds the first row and Y the last: [2, 5] and [3, 3] pass, [5, 2] and [2, 10] fail.
        if (first is < 0 or >= BoardRows || last < first || last >= BoardRows)
            Fail(path, record, "reachTile[0]", "must be [first, last] rows on the board, first not below last");
    }

    static void CheckFielded(List<UnitName> names, HashSet<UnitName> fielded, string path, string record, string field)
    {
        foreach (UnitName name in names)
            if (!fielded.Contains(name)) Fail(path, record, field, $"{name} is not in the mission's squad");
    }

    /// <summary>
    /// Shared by both goal lists. For goal 1 of 3, the indices 0 and 2 pass while 1, 3 and -1 fail;
    /// an empty array passes.
    /// </summary>
    static void CheckIndices(int[] indices, int own, int count, string path, string record, string field)
    {
        foreach (int index in indices)
            if (index < 0 || index >= count || index == own) Fail(path, record, field, $"{index} is not another of the mission's {count} goals");
    }

    // The battle walks both squads without testing for gaps: three named members each, from the catalogue's list.
    static void CheckSquad(UnitName?[] squad, List<UnitName> allowed, string path, string record, string field)
    {
        // The length comes first so that a short squad is reported as such, not as a missing
        // member.
        CheckThree(squad.Length, path, record, field);
        for (int i = 0; i < squad.Length; i++)
        {
            // The else is needed: name is assigned only where the pattern matched, and the
            // compiler does not count Fail's attribute towards definite assignment.
            if (squad[i] is not { } name) Fail(path, record, $"{field}[{i}]", "is empty");
            else if (!allowed.Contains(name)) Fail(path, record, $"{field}[{i}]", $"{name} is not in the catalogue's {field}");
        }
    }

    /// <summary>
    /// Looser than CheckSquad: the outer array must have three sets, but a set may be empty and a
    /// null robot is skipped.
    /// </summary>
    static void CheckRobots(UnitName?[][] sets, List<UnitName> allowed, string path, string record, string field)
    {
        CheckThree(sets.Length, path, record, field);
        for (int i = 0; i < sets.Length; i++)
        {
            if (sets[i].Length > 2) Fail(path, record, $"{field}[{i}]", "holds more than two robots");
            foreach (UnitName? robot in sets[i])
                if (robot is { } name && !allowed.Contains(name))
                    Fail(path, record, $"{field}[{i}]", $"{name} is not among the catalogue's robots for this side");
        }
    }

    static void CheckThree(int count, string path, string record, string field)
    {
        if (count != 3) Fail(path, record, field, $"holds {count} entries, not 3");
    }

    /// <summary>
    /// Both coordinates start at 0, so [8, 9] is the last tile, and [9, 0] is refused.
    /// </summary>
    static void CheckTile(Vector2 tile, string path, string record, string field)
    {
        if (tile.X is < 0 or >= BoardColumns || tile.Y is < 0 or >= BoardRows)
            Fail(path, record, field, "must be an [x, y] tile on the 9 x 10 board");
    }

    /// <summary>
    /// The single throwing point of this class's own checks. The attribute tells null analysis that
    /// nothing after a call runs.
    /// </summary>
    [DoesNotReturn]
    static void Fail(string path, string record, string field, string problem) =>
        throw new ContentException(path, record, field, problem);
}

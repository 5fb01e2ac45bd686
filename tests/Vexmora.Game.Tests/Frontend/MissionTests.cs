/*
 * Covers the menu's Mission buttons and the files they are filled from. Clicking an unlocked
 * mission copies its settings to the static MessengerControl record and opens the mission board;
 * the tests compare the two, partly by reflection over Mission's fields, and check that locked
 * missions leave the record alone. Others look at the tips, the lock and star display, and fresh
 * goals on each arrival. The last tests need the content loader more than the menu: they break one
 * field of a level file and expect a precise error, then check all authored levels.
 */
using System.Reflection;
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Frontend;

public class MissionTests : IDisposable
{
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;

    public MissionTests() => menu = scene.Launch();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Looked up again at each use, so a test reads the messenger that is current at that moment.
    /// </summary>
    static MessengerControl Record => MessengerControl.messenger!;

    // Fields that stay with the button.
    static readonly HashSet<string> NotCopied = ["robotSlotCount", "missionBoardManager", "missionNote", "stars", "mainMenuControl"];
    /// <summary>
    /// Fields whose name differs between Mission and MessengerControl; the others are matched by
    /// the same name on both.
    /// </summary>
    static readonly Dictionary<string, string> Renamed = new() { ["cops"] = "copInstances", ["hooligans"] = "hooliganInstances" };

    /// <summary>Every copied field gets a value unlike its default and unlike every other field's.</summary>
    static void FillDistinct(Mission mission)
    {
        // Numbers and names take the next count, so two fields copied into each other's place
        // would not match. A bool is flipped from its current value, which shows a copy that was
        // left out.
        int next = 11;
        foreach (FieldInfo field in typeof(Mission).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The level and mission numbers stay as they are, because they identify the button in
            // the save and the test later expects 2-3.
            if (NotCopied.Contains(field.Name) || field.Name is "levelNum" or "missionNum") continue;
            Type type = field.FieldType;
            object? value = type == typeof(int) ? next++
                : type == typeof(float) ? next++ + 0.5f
                : type == typeof(bool) ? !(bool)field.GetValue(mission)!
                : type == typeof(string) ? $"text {next++}"
                : type == typeof(GameObject) ? Vexmora.Engine.Templates.Create($"template {next++}")
                : type == typeof(UnitIdentifier) ? WorldManager.world.copUnits[1]
                : type == typeof(Texture2D) ? Texture2D.FromRgba($"map {next++}", 1, 1, [0, 0, 0, 255])
                : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 3)
                : Activator.CreateInstance(type);
            field.SetValue(mission, value);
        }
    }

    [Fact]
    public void Choosing_a_mission_hands_every_field_to_the_mission_record_the_same_objects_included()
    {
        // Both lists count from zero, so this is mission 2-3, the same entry that is unlocked in
        // the save below.
        Mission mission = menu.levels[1].missions[2];
        FillDistinct(mission);
        mission.missionNote = "note";
        FrontendScene.Data.missionData[1].missionUnlocked[2] = true;
        // The record is given values beforehand so that resets and leftovers can be told apart:
        // isTutorial, hideHooligans and nextBombDrop must be cleared by the click, while
        // tutorialPart, the result reason, the crystals used and the time factor must survive it.
        Record.tutorialPart = 5;
        Record.isTutorial = true;
        Record.hideHooligans = true;
        Record.nextBombDrop = 9f;
        Record.missionResultReason = "kept";
        Record.crystalUsed = 7;
        Record.timeFactor = 3f;
        GameObject background = Vexmora.Engine.Templates.Create("background");
        Record.BG_Prefab = background;
        List<GameObject> unlocked = Record.newUnlockedUnit;

        mission.OnClick();

        int checkedFields = 0;
        foreach (FieldInfo field in typeof(Mission).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (NotCopied.Contains(field.Name)) continue;
            // A field with no counterpart under its own or its renamed name gives null here and
            // fails the test on the next line.
            FieldInfo target = typeof(MessengerControl).GetField(Renamed.GetValueOrDefault(field.Name, field.Name))!;
            object? given = field.GetValue(mission), taken = target.GetValue(Record);
            // Reflection boxes value types into new objects, so they are compared by value.
            // Reference types must be the very same object, so handing over a cloned list or array
            // fails.
            if (field.FieldType.IsValueType) Assert.Equal(given, taken);
            else Assert.Same(given, taken);
            checkedFields++;
        }
        // The exact count notices a public field added to or removed from Mission; update it, or
        // NotCopied, along with such a change.
        Assert.Equal(60, checkedFields);
        Assert.Equal((2, 3), (Record.levelNum, Record.missionNum));
        Assert.Equal(2, Record.gameLevel);
        Assert.Equal((0f, mission.bombShiftInterval), (Record.nextBombDrop, Record.nextBombShift));
        Assert.False(Record.isTutorial);
        Assert.False(Record.hideHooligans);
        Assert.Equal((5, "kept", 7, 3f), (Record.tutorialPart, Record.missionResultReason, Record.crystalUsed, Record.timeFactor));
        Assert.Same(background, Record.BG_Prefab);
        Assert.Same(unlocked, Record.newUnlockedUnit);
        Assert.Equal("note", menu.missionBoardManager.missionNoteString);
        Assert.True(menu.missionBoard.ActiveSelf);
    }

    [Fact]
    public void A_locked_mission_chosen_by_its_button_or_the_play_button_changes_nothing()
    {
        // With 1-1 alone unlocked, both attempts meet a lock: the button belongs to 2-1 and the
        // play button's selection is 1-2.
        FrontendScene.UnlockThrough(FrontendScene.Data, 1, 1);
        (menu.selectedLevelNum, menu.selectedMissionNum) = (1, 2);
        // Levels start at 1, so a zero that is still there afterwards shows that no mission was
        // handed over.
        Record.levelNum = 0;

        menu.levels[1].missions[0].OnClick();
        menu.PlayMission();

        Assert.Equal(0, Record.levelNum);
        Assert.False(menu.missionBoard.ActiveSelf);
    }

    [Fact]
    public void Tips_run_until_the_first_paid_start_of_the_mission()
    {
        FrontendScene.UnlockThrough(FrontendScene.Data, 1, 1);
        Mission first = menu.levels[0].missions[0];
        Assert.True(first.tipEnabled);
        (menu.selectedLevelNum, menu.selectedMissionNum) = (1, 1);

        menu.PlayMission();
        Assert.True(Record.tipEnabled);

        // Enough crystals for the battle to be paid, since a refused start does not count as a
        // play.
        FrontendScene.Data.crystalCoin = 1000;
        menu.PlayBattleButton();
        menu.PlayMission();
        Assert.False(Record.tipEnabled);
        // The tips are switched off in the record, while the mission's own setting stays as
        // authored.
        Assert.True(first.tipEnabled);
    }

    [Fact]
    public void The_bomb_shift_interval_also_starts_the_next_shift()
    {
        Mission mission = menu.levels[0].missions[0];
        mission.bombShiftInterval = 12f;
        // A value other than zero, so the reset to 0 made by the click can be seen.
        Record.nextBombDrop = 4f;

        mission.OnClick();

        Assert.Equal((12f, 12f, 0f), (Record.bombShiftInterval, Record.nextBombShift, Record.nextBombDrop));
    }

    [Fact]
    public void A_button_shows_its_lock_and_stars_one_frame_after_it_becomes_active()
    {
        // Unlocking through 1-4 makes index 3 the last open mission and index 4 the first locked
        // one.
        FrontendScene.UnlockThrough(FrontendScene.Data, 1, 4);
        FrontendScene.Data.missionData[0].missionStars[3] = 2;
        Mission starred = menu.levels[0].missions[3], locked = menu.levels[0].missions[4];
        foreach (Mission mission in new[] { starred, locked })
        {
            // Switching the button off and on again makes it refresh from the save that was just
            // changed.
            mission.GameObject.SetActive(false);
            mission.GameObject.SetActive(true);
        }
        // The third star is lit by hand after the button became active, so it goes dark below only
        // if the refresh comes in the following frame.
        starred.stars[2]!.SetActive(true);
        Assert.True(starred.stars[2]!.ActiveSelf);

        scene.Host.Step();

        Assert.Equal([true, true, false], starred.stars.Select(star => star!.ActiveSelf));
        Assert.Equal(0f, starred.GetComponent<Image>()!.Material.GetFloat(Mission.GrayscaleAmount));
        Assert.Equal(1f, locked.GetComponent<Image>()!.Material.GetFloat(Mission.GrayscaleAmount));
        Assert.All(locked.stars, star => Assert.False(star!.ActiveSelf));
    }

    [Fact]
    public void The_authored_missions_field_full_squads_and_fresh_goals_at_every_arrival()
    {
        Mission before = menu.levels[0].missions[0];
        Assert.All(menu.levels.SelectMany(level => level.missions), mission =>
        {
            Assert.All(mission.cops.Concat(mission.hooligans), unit => Assert.NotNull(unit));
            Assert.NotNull(mission.tileMapping);
            Assert.NotEmpty(mission.missionGoals);
        });

        MainMenuControl again = scene.Arrive();
        // Goals change while a battle runs, so a new arrival must build new goal objects with the
        // same authored values instead of reusing played ones.
        Assert.NotSame(before.missionGoals[0], again.levels[0].missions[0].missionGoals[0]);
        Assert.Equal(before.missionGoals[0].killHuman, again.levels[0].missions[0].missionGoals[0].killHuman);
    }

    static CatalogueOrder Catalogue => UnitCatalogue.Load().catalogue;

    [Theory]
    [InlineData("cops[1]")]
    [InlineData("missionNum")]
    [InlineData("hooligans")]
    [InlineData("copRobotSet[0]")]
    [InlineData("unitName")]
    [InlineData("reachTile[0]")]
    [InlineData("tileMapping")]
    public void A_broken_mission_names_its_file_record_and_field(string field)
    {
        // Reads level 1 anew for each row, so one broken field does not carry over to the next.
        // The entry at index 3 is mission 4.
        MissionFile file = ContentFiles.ReadJson<MissionFile>(MissionFiles.PathOf(1));
        MissionEntry m = file.missions[3];
        // Each case breaks a single rule. Number 9 does not fit the fourth place, two hooligans
        // are not a full squad, and a tile at x 9 lies beyond the last column, 8.
        switch (field)
        {
            case "cops[1]": m.cops[1] = UnitName.Barbarra; break;
            case "missionNum": m.missionNum = 9; break;
            case "hooligans": m.hooligans = [UnitName.Dylan, UnitName.Deryk]; break;
            case "copRobotSet[0]": m.copRobotSet[0] = [UnitName.Boiga]; break;
            case "unitName": m.missionGoals[0].unitName = UnitName.Kyle; break;
            case "reachTile[0]": m.missionGoals[0].reachTile = [new(9, 3)]; break;
            case "tileMapping": m.tileMapping = "maps/nowhere.png"; break;
        }

        var fault = Assert.Throws<ContentException>(() => MissionFiles.Validate(file, 1, MissionFiles.PathOf(1), Catalogue));

        Assert.Equal("missions/level1.json", fault.File);
        // A prefix, because a fault inside a goal may name a record below the mission. The field
        // is then given relative to that record, as unitName is.
        Assert.StartsWith("$.missions[3]", fault.Record);
        Assert.Equal(field, fault.Field);
    }

    [Fact]
    public void Every_authored_level_reads_and_passes_the_checks()
    {
        MissionFile[] files = MissionFiles.Load(Catalogue);

        // Comparing whole sequences checks the order too: levels 1 to 7, and missions 1 to 10
        // within each, which lookups by number minus one depend on.
        Assert.Equal(Enumerable.Range(1, 7), files.Select(f => f.level));
        Assert.All(files, f => Assert.Equal(Enumerable.Range(1, 10), f.missions.Select(m => m.missionNum)));
    }
}

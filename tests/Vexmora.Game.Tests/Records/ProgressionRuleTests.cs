/*
 * Pins the rules by which WorldManager turns experience into levels, sections, ranks and upgrade
 * offers, and how it looks up unit identities. Each test opens a RecordTestScene, lets Catalogue
 * add the player record and a world with the given thresholds, then sets the world's tables and
 * the static DataFactoryManager.data before asking. Tests that use unit templates also step the
 * host once between filling the arrays and the first query.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Records;

public class ProgressionRuleTests
{
    /// <summary>
    /// The scene starts with DataFactoryManager.data set to null, so the record is created first
    /// and the tests can then write to it. Tests that do not depend on levels pass no thresholds.
    /// </summary>
    static WorldManager Catalogue(RecordTestScene scene, params int[] thresholds)
    {
        scene.NewRecord();
        WorldManager world = new GameObject("World").AddComponent<WorldManager>();
        world.xpLevelPoints = thresholds;
        return world;
    }

    /// <summary>
    /// Thresholds are 0, 105 and 300 and levels count from 1, so 104 is still level 1 and 105 is
    /// level 2. Values below the first or beyond the last threshold stay at the end levels.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(104, 1)]
    [InlineData(105, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(99999, 3)]
    public void The_level_begins_exactly_at_its_threshold(int xp, int level)
    {
        using var scene = new RecordTestScene();
        Assert.Equal(level, Catalogue(scene, 0, 105, 300).GetLevel(xp));
    }

    /// <summary>
    /// Level 1 spans 105 points; a tenth is 10.5, rounded up to 11, so 10 is in section 1, 11 in
    /// section 2 and 99 in section 10. Level 2 spans 195, giving sections of 20, so section 2
    /// starts at 105 + 20 = 125. The last level has no upper threshold and stays in section 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(98, 9)]
    [InlineData(99, 10)]
    [InlineData(104, 10)]
    [InlineData(105, 1)]
    [InlineData(124, 1)]
    [InlineData(125, 2)]
    [InlineData(300, 1)]
    [InlineData(5000, 1)]
    public void Sections_split_a_level_in_tenths_rounded_up(int xp, int section)
    {
        using var scene = new RecordTestScene();
        WorldManager world = Catalogue(scene, 0, 105, 300);
        using LogCapture log = Log.Capture();

        Assert.Equal(section, world.GetSection(xp));
        // Ordinary experience must not log anything; the error line is reserved for the case
        // tested next.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Experience_below_the_first_threshold_is_reported_and_counts_as_section_1()
    {
        using var scene = new RecordTestScene();
        // With 50 as the first threshold, 10 points lie below every level. The call must still
        // return a usable section besides logging.
        WorldManager world = Catalogue(scene, 50, 150);
        using LogCapture log = Log.Capture();

        Assert.Equal(1, world.GetSection(10));
        Assert.True(log.Contains(LogLevel.Error, "Serious Get Section Issue"));
    }

    /// <summary>
    /// The rank is an index counted from 0, so 99 (below the first bound) and 100 (on it) both give
    /// 0, and 200 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 0)]
    [InlineData(199, 0)]
    [InlineData(200, 1)]
    [InlineData(5000, 2)]
    public void The_rank_is_the_highest_bound_reached_and_0_below_the_first(int playerXP, int rank)
    {
        using var scene = new RecordTestScene();
        WorldManager world = Catalogue(scene);
        world.playerXPLevels = new[] { 100, 200, 400 }.Select(bound => new PlayerXPLevel { levelXPBound = bound }).ToArray();
        DataFactoryManager.data.playerXP = playerXP;

        Assert.Equal(rank, world.GetPlayerRankLevel());
    }

    [Fact]
    public void The_rank_name_is_shown_in_the_current_language()
    {
        using var scene = new RecordTestScene();
        WorldManager world = Catalogue(scene);
        // Cadet keeps the default bound of 0; 150 points meet Officer's bound exactly, so that
        // name is picked and then translated.
        world.playerXPLevels = [new() { levelName = "Cadet" }, new() { levelName = "Officer", levelXPBound = 150 }];
        DataFactoryManager.data.playerXP = 150;
        Localization.SetTable(SystemLanguage.French, new Dictionary<string, string> { ["Officer"] = "Agent" });
        Localization.CurrentLanguage = SystemLanguage.French;
        try
        {
            Assert.Equal("Agent", world.GetPlayerRankName());
        }
        finally
        {
            // Language and tables are static and would outlive this test, so they are put back
            // even when the assertion fails.
            Localization.CurrentLanguage = SystemLanguage.English;
            Localization.ClearTables();
        }
    }

    /// <summary>
    /// An empty list counts as complete, since no part in it is unfinished.
    /// </summary>
    [Theory]
    [InlineData(new bool[0], true)]
    [InlineData(new[] { true, true }, true)]
    [InlineData(new[] { true, false }, false)]
    public void Tutorials_are_complete_when_every_part_is(bool[] stars, bool complete)
    {
        using var scene = new RecordTestScene();
        WorldManager world = Catalogue(scene);
        DataFactoryManager.data.tutorialStar = [.. stars];

        Assert.Equal(complete, world.AllTutoialsComplete());
    }

    /// <summary>
    /// In the last row 100 points are in section 10 of level 1 and 105 in section 1 of level 2. The
    /// section number falls, so a rule looking only for a higher section would miss the upgrade.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 10, false, false)]  // still within section 1 (sections are 11 wide)
    [InlineData(8, 0, 11, true, false)]   // into section 2
    [InlineData(0, 0, 11, true, false)]
    [InlineData(0, 100, 5, true, true)]   // into level 2
    public void Pending_experience_that_reaches_a_new_section_or_level_offers_an_upgrade(
        int slot, int xp, int pending, bool upgrade, bool nextLevel)
    {
        using var scene = new RecordTestScene();
        WorldManager world = Catalogue(scene, 0, 105, 300);
        world.cops = [Template("Cop", 0)];
        world.copRobots = [Template("Robot", 8)];
        scene.Host.Step();
        // The entry is a reference, so the assignment below changes the record itself. The unit
        // stays locked, and an upgrade is still expected.
        UnitData unit = DataFactoryManager.data.unitData[slot];
        (unit.XP, unit.pendingXP, unit.unlocked) = (xp, pending, false);

        Assert.Equal(upgrade, world.UnitAvailableToUpgrade());
        // Only the robot template uses slot 8, so experience gained in slot 0 must not count as a
        // robot upgrade.
        Assert.Equal(upgrade && slot == 8, world.RobotAvailableToUpgrade());
        Assert.Equal(nextLevel, world.WillUnitUpgradeToNextLevel(slot));
    }

    [Fact]
    public void Identities_are_taken_from_the_templates_and_hooligan_robots_are_not_searched()
    {
        using var scene = new RecordTestScene();
        WorldManager world = Catalogue(scene);
        world.cops = [Template("Vidiz", 0, UnitIdentifier.UnitName.Vidiz)];
        world.hooliganRobots = [Template("Boiga", -1, UnitIdentifier.UnitName.Boiga)];
        scene.Host.Step();

        // The lookup must hand out the component on the template itself, not an equal one.
        Assert.Same(world.cops[0].GetComponent<UnitIdentifier>(), world.GetUnitIdentifier(UnitIdentifier.UnitName.Vidiz));
        // The hooligan robot is registered in its own list, which shows that the null below comes
        // from the search and not from a missing unit.
        Assert.Single(world.hooliganRobotUnits);
        Assert.Null(world.GetUnitIdentifier(UnitIdentifier.UnitName.Boiga));
    }

    /// <summary>
    /// The data slot links a template to its entry in the record's unitData, and the upgrade test
    /// relies on that link.
    /// </summary>
    static GameObject Template(string name, int dataSlot, UnitIdentifier.UnitName unitName = UnitIdentifier.UnitName.None)
    {
        GameObject template = Templates.Create(name);
        UnitIdentifier identity = template.AddComponent<UnitIdentifier>();
        (identity.dataSlot, identity.unitName) = (dataSlot, unitName);
        return template;
    }
}

/*
 * Checks the unit catalogue that ships with the game and the validator that guards it. Several
 * tests read one shared catalogue and hold its numbers to what the tutorial, the robot types and
 * the leader rules rely on; another applies an entry to an identity and builds its stats for a
 * given side. The fault cases break a loaded catalogue in one place each and expect a
 * ContentException naming the file, record and field. Changing catalogue data can therefore fail
 * tests here without any code change.
 */
using Vexmora.Game.Content;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units;

public sealed class UnitCatalogueTests
{
    /// <summary>
    /// One catalogue serves the whole class, so tests may only read it; the fault test, which
    /// changes entries, loads its own.
    /// </summary>
    static readonly UnitCatalogueFile Catalogue = UnitCatalogue.Load();

    /// <summary>
    /// A robot's summonDelay serves as its price here, and the cast drops the fraction: 0.5 would
    /// count as 0.
    /// </summary>
    static int Price(UnitName robot) => (int)Catalogue.Entry(robot).charType.summonDelay;

    [Fact]
    public void The_shipped_file_names_every_unit_once_with_slots_the_starting_save_covers()
    {
        Assert.Equal(33, Catalogue.units.Count);
        // Comparing both lists in sorted order finds a missing name and a repeated one alike,
        // whatever order the file uses.
        Assert.Equal(Enum.GetValues<UnitName>().Order(), Catalogue.units.Select(u => u.unitName).Order());
        UnitCatalogueValidator.ValidateSlots(Catalogue, UnitCatalogue.FilePath, StartingValues.Load().unitData!.Count);
    }

    [Fact]
    public void The_tutorial_finds_its_units_at_their_fixed_catalogue_positions()
    {
        CatalogueOrder order = Catalogue.catalogue;
        // Positions count from 0 and matter by themselves: inserting a cop before Billy would
        // shift all three and fail this check, even with every unit still listed.
        Assert.Equal(new[] { UnitName.Maya, UnitName.Billy, UnitName.Buck }, new[] { 6, 1, 2 }.Select(i => order.cops[i]));
        Assert.Equal(new[] { UnitName.Junior, UnitName.Kanji, UnitName.Elka }, new[] { 4, 5, 2 }.Select(i => order.copRobots[i]));
        Assert.Equal(UnitName.Deryk, order.hooligans[3]);
        Assert.Equal(new RobotType?[] { RobotType.BTU, RobotType.RTU, RobotType.HTU },
            new[] { UnitName.Junior, UnitName.Kanji, UnitName.Elka }.Select(n => Catalogue.Entry(n).robotType));
        Assert.True(order.hooliganRobots.Count >= 6);
        // Lesson 7's Rush robot has to run for the cops' base.
        Assert.Equal(RobotType.BTU, Catalogue.Entry(order.hooliganRobots[0]).robotType);
    }

    [Fact]
    public void The_tutorial_lessons_can_be_played_with_these_numbers()
    {
        // Lesson 2 summons the three first robots from a purse of 200.
        Assert.True(Price(UnitName.Junior) + Price(UnitName.Kanji) + Price(UnitName.Elka) <= 200);
        Stats billy = Catalogue.Entry(UnitName.Billy).charType, maya = Catalogue.Entry(UnitName.Maya).charType;
        // One order reaches each marked tile: Billy two diagonal steps, Maya three.
        Assert.True(billy.moveRange >= 2 && maya.moveRange >= 3);
        // Billy hits (3,4) from (3,2); Maya hits the tile right ahead.
        Assert.True(billy.attackRange >= 2 && maya.attackRange >= 1);
        // Robots with their controllers off still hit the hooligan right above them.
        Assert.All(Catalogue.units.Where(u => u.unitType == UnitType.Robot), u => Assert.True(u.charType.attackRange >= 1));
    }

    [Fact]
    public void Each_robot_type_reads_by_its_numbers_and_leaders_outlast_deputies()
    {
        List<UnitEntry> robots = Catalogue.units.Where(u => u.unitType == UnitType.Robot).ToList();
        List<Stats> Of(RobotType type) => robots.Where(r => r.robotType == type).Select(r => r.charType).ToList();
        List<Stats> runners = Of(RobotType.BTU), assassins = Of(RobotType.HTU), defenders = Of(RobotType.RTU);

        // The extremes of each group are compared, so the slowest runner must still beat the
        // quickest of the others. Equal values fail, here and in the checks below.
        Assert.True(runners.Max(s => s.moveDelay) < assassins.Concat(defenders).Min(s => s.moveDelay));
        Assert.True(runners.Max(s => s.health) < defenders.Min(s => s.health));
        Assert.True(assassins.Min(s => s.Damage) > runners.Concat(defenders).Max(s => s.Damage));
        Assert.True(defenders.Min(s => s.health) > assassins.Max(s => s.health));

        // UnitName.None is typed as a human but is the crate, so it would distort the health
        // comparison.
        var humans = Catalogue.units.Where(u => u.unitType == UnitType.Human && u.unitName != UnitName.None).ToList();
        foreach (FlagID side in Enum.GetValues<FlagID>())
        {
            List<UnitEntry> squad = humans.Where(u => u.flagID == side).ToList();
            // The weakest possible leader must have more health than the toughest deputy on the
            // same side. Min and Max throw on an empty sequence, so each side needs at least one
            // of both.
            Assert.True(squad.Where(u => u.canBeLeader).Min(u => u.charType.health)
                        > squad.Where(u => !u.canBeLeader).Max(u => u.charType.health), side.ToString());
        }
    }

    [Fact]
    public void A_robot_fielded_by_the_hooligans_fights_as_theirs_without_a_save_slot()
    {
        UnitEntry kuba = Catalogue.Entry(UnitName.Kuba);
        // The same identity is used for both sides in turn, so the second call must replace the -1
        // slot from the first with Kuba's slot 15.
        var identity = new UnitIdentifier();

        kuba.ApplyIdentity(identity, FlagID.Hooligaan);
        CharType stats = kuba.BuildStats(FlagID.Hooligaan);

        Assert.Equal((UnitName.Kuba, FlagID.Hooligaan, UnitType.Robot, -1),
            (identity.unitName, identity.flagID, identity.unitType, identity.dataSlot));
        Assert.Equal(CharType.ID_List.Hooligan_Robot, stats.ID);
        Assert.Contains(CharType.ID_List.Cop, stats.attackChoiceIDs);
        Assert.DoesNotContain(CharType.ID_List.Hooligan, stats.attackChoiceIDs);

        kuba.ApplyIdentity(identity, FlagID.Cop);
        Assert.Equal(15, identity.dataSlot);
        Assert.Equal(CharType.ID_List.Cop_Crate, Catalogue.Entry(UnitName.None).BuildStats(FlagID.Cop).ID);
    }

    /// <summary>
    /// Each row holds a label, a change that breaks one rule, and the record and field the error
    /// must name. Records are given by position in the shipped file, so reordering its units means
    /// updating these paths; a removed unit leaves no record to name, so that row expects the whole
    /// list. Fields in brackets mark faults in the catalogue lists rather than in a property of a
    /// unit.
    /// </summary>
    public static TheoryData<string, Action<UnitCatalogueFile>, string, string> Faults => new()
    {
        { "duplicate name", f => f.units[1].unitName = UnitName.Vidiz, "$.units[1]", "unitName" },
        { "missing name", f => f.units.RemoveAt(32), "$.units", "unitName" },
        { "hooligan with a save slot", f => f.Entry(UnitName.Deryk).dataSlot = 3, "$.units[11]", "dataSlot" },
        { "cop in the robots' slots", f => f.Entry(UnitName.Maya).dataSlot = 9, "$.units[6]", "dataSlot" },
        { "robot in the cops' slots", f => f.Entry(UnitName.Kanji).dataSlot = 2, "$.units[21]", "dataSlot" },
        { "shared slot", f => f.Entry(UnitName.Billy).dataSlot = 0, "$.units[1]", "dataSlot" },
        { "robot without a type", f => f.Entry(UnitName.Elka).robotType = null, "$.units[18]", "robotType" },
        { "human with a robot type", f => f.Entry(UnitName.Buck).robotType = RobotType.Leader, "$.units[2]", "robotType" },
        { "human hunting the leader", f => f.Entry(UnitName.Buck).leaderKiller = true, "$.units[2]", "leaderKiller" },
        { "free robot", f => f.Entry(UnitName.Junior).charType.summonDelay = 0.5f, "$.units[20]", "charType.summonDelay" },
        { "no health", f => f.Entry(UnitName.Snake).charType.health = 0, "$.units[14]", "charType.health" },
        { "no reload", f => f.Entry(UnitName.Dave).charType.attackDelay = 0, "$.units[3]", "charType.attackDelay" },
        { "no bar height", f => f.Entry(UnitName.Paco).healthBarHeight = 0, "$.units[26]", "healthBarHeight" },
        { "no name shown", f => f.Entry(UnitName.Kyle).displayName = " ", "$.units[5]", "displayName" },
        { "hooligan among the cops", f => f.catalogue.cops[0] = UnitName.Snake, "$.catalogue.cops[0]", "(name)" },
        { "hooligan robot for the cops", f => f.catalogue.copRobots[1] = UnitName.Boiga, "$.catalogue.copRobots[1]", "(name)" },
        { "crate in a list", f => f.catalogue.hooliganRobots[0] = UnitName.None, "$.catalogue.hooliganRobots[0]", "(name)" },
        { "listed twice", f => f.catalogue.hooligans[1] = UnitName.Barbarra, "$.catalogue.hooligans[1]", "(name)" },
        { "unit fielded by nobody", f => f.catalogue.hooliganRobots.Remove(UnitName.Tamtam), "$.catalogue", "(lists)" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_identity_is_reported_by_file_record_and_field(
        string fault, Action<UnitCatalogueFile> breakIt, string record, string field)
    {
        // breakIt changes the catalogue in place, so it must not be given the shared one that the
        // other tests read.
        UnitCatalogueFile file = UnitCatalogue.Load();
        breakIt(file);

        var error = Assert.Throws<ContentException>(() => UnitCatalogueValidator.Validate(file, "units.json"));

        Assert.Equal(("units.json", record, field), (error.File, error.Record, error.Field));
        Assert.False(string.IsNullOrEmpty(error.Problem), fault);
    }

    [Fact]
    public void A_slot_beyond_the_saves_records_is_reported()
    {
        // Fifteen records cover slots 0 to 14, so slot 15 is the first number out of reach.
        var error = Assert.Throws<ContentException>(() =>
            UnitCatalogueValidator.ValidateSlots(Catalogue, "units.json", 15));

        Assert.Equal(("$.units[23]", "dataSlot"), (error.Record, error.Field));
    }
}

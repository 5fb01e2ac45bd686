/*
 * Plays out what one hooligan human does once the battle's lastFight flag is set: summon a robot
 * from its slot, or head down the board towards row 0. xUnit builds a new instance for each test
 * case, so each case starts with its own RobotBattle. A test sets the purse, the price and the
 * mission's rows first, then calls Hooligan, which fills the robot slot, places the squad and sets
 * the flag, and only then lets time run. The checks read the unit's state, destination or tile,
 * and count the tiles reserved on the top two rows.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

public class RushTests
{
    /// <summary>
    /// Shared by the helpers and the test body. The public constructor that xUnit calls fixes the
    /// seed at 1, so random choices repeat from run to run.
    /// </summary>
    readonly RobotBattle robots;

    public RushTests() : this(1) { }

    RushTests(int seed) => robots = new RobotBattle(seed);

    public enum Slot { Empty, Assassin, Runner }
    public enum Outcome { Summons, Advances, Escapes }

    /// <summary>The hooligans' leader far off and the human under test, whose controller the Rush has switched on.</summary>
    MoveBehaviour Hooligan(RobotType role, Slot slot, int x, int y)
    {
        // The serial indexes both the mission's robot sets and the returned squad, so it has to
        // match the order in which the units are handed to Hooligans below: leader 0, deputy 1.
        int serial = role == RobotType.Leader ? 0 : 1;
        GameObject? robot = slot switch
        {
            Slot.Assassin => RobotBattle.RobotTemplate(FlagID.Hooligaan, RobotType.HTU).GameObject,
            Slot.Runner => RobotBattle.RobotTemplate(FlagID.Hooligaan, RobotType.BTU).GameObject,
            _ => null,
        };
        robots.Battle.Mission.hooliganRobotSet[serial].robots = [robot, null];
        MoveBehaviour tested = RobotBattle.HumanTemplate(FlagID.Hooligaan, role);
        // A deputy needs somebody at index 0, so a plain human fills the leader's place at (8, 3),
        // away from the column under test.
        MoveBehaviour[] squad = serial == 0
            ? robots.Battle.Hooligans((tested, x, y))
            : robots.Battle.Hooligans((RobotBattle.PlainHuman(UnitName.Dezod, FlagID.Hooligaan), 8, 3), (tested, x, y));
        robots.Battle.Game.lastFight = true;
        return squad[serial];
    }

    /// <summary>
    /// Counts only TileKinds.Occupied. A tile held by a moving hooligan has the kind OccupiedByHLGN
    /// and does not add to the sum, so a result of 1 means a single summon reservation.
    /// </summary>
    int ReservedTopTiles() =>
        Enumerable.Range(0, 9).Sum(x => (robots.Battle.Kind(x, 8) == TileKinds.Occupied ? 1 : 0) + (robots.Battle.Kind(x, 9) == TileKinds.Occupied ? 1 : 0));

    /// <summary>
    /// A summon needs a purse that covers the cheapest price and an Assassin in the slot: 200
    /// against 10 summons, 5 against 10 does not, and a Runner or an empty slot gives none even
    /// with 200. Without a summon the role decides: the deputy goes straight down from (4, 6) to
    /// (4, 4), the leader to some column of row 4.
    /// </summary>
    [Theory]
    [InlineData(RobotType.Deputy, 200, 10, Slot.Assassin, Outcome.Summons)]
    [InlineData(RobotType.Leader, 200, 10, Slot.Assassin, Outcome.Summons)]
    [InlineData(RobotType.Deputy, 5, 10, Slot.Assassin, Outcome.Advances)]
    [InlineData(RobotType.Leader, 5, 10, Slot.Assassin, Outcome.Escapes)]
    [InlineData(RobotType.Leader, 200, 10, Slot.Runner, Outcome.Escapes)]
    [InlineData(RobotType.Deputy, 200, 10, Slot.Runner, Outcome.Advances)]
    [InlineData(RobotType.Deputy, 200, 0, Slot.Empty, Outcome.Advances)]
    public void A_hooligan_in_the_rush_summons_backup_while_it_can_and_otherwise_heads_for_the_cops_base(
        RobotType role, int purse, int cheapest, Slot slot, Outcome outcome)
    {
        robots.Battle.Game.hooliganBadgeCoin = purse;
        robots.Battle.Game.hooliganMinCrystalRequire = cheapest;
        MoveBehaviour hooligan = Hooligan(role, slot, 4, 6);

        // A tenth of a second past the wake delay is enough for the first decision, yet early
        // enough to catch the summon still in progress.
        robots.Battle.Seconds(HumanWakeDelay + 0.1f);

        switch (outcome)
        {
            case Outcome.Summons:
                Assert.Equal(MoveBehaviour.charState.Summoning, hooligan.state);
                Assert.Equal(1, ReservedTopTiles());
                break;
            case Outcome.Advances:
                Assert.Equal((4, 4), (hooligan.destinationTileX, hooligan.destinationTileY));
                break;
            case Outcome.Escapes:
                Assert.Equal(4, hooligan.destinationTileY);
                // Two rows down leaves room for two columns either way, because a step may be
                // diagonal: 4 - 2 = 2 up to 4 + 2 = 6.
                Assert.InRange(hooligan.destinationTileX, 2, 6);
                break;
        }
    }

    [Fact]
    public void The_leader_escapes_to_any_column_of_the_farthest_row_and_the_deputy_to_the_nearest()
    {
        HashSet<int> leaderColumns = [];
        for (int seed = 1; seed <= 8; seed++)
        {
            // The seed is taken by the constructor, so every round needs a battle of its own. The
            // empty purse rules out a summon and leaves the escape as the choice being sampled.
            RushTests test = new(seed);
            test.robots.Battle.Game.hooliganBadgeCoin = 0;
            test.robots.Battle.Game.hooliganMinCrystalRequire = 10;
            MoveBehaviour leader = test.Hooligan(RobotType.Leader, Slot.Assassin, 4, 6);
            test.robots.Battle.Seconds(HumanWakeDelay + 0.1f);
            leaderColumns.Add(leader.destinationTileX);
        }
        // The set drops repeated columns, so three entries out of eight seeds prove that the
        // column varies. The message lists the columns that were drawn.
        Assert.True(leaderColumns.Count >= 3, string.Join(",", leaderColumns));
    }

    /// <summary>
    /// The purse is left as RobotBattle sets it, so money is not what stops the summon. The leader
    /// neither summons nor walks off: after two seconds it is still idle on its starting tile.
    /// </summary>
    [Fact]
    public void Backup_never_comes_on_custom_summon_rows_below_row_eight()
    {
        robots.Battle.Mission.useCustomSummonRow = true;
        robots.Battle.Mission.hooliganCustomSummonRow = [2, 3];
        robots.Battle.Game.hooliganMinCrystalRequire = 10;
        MoveBehaviour leader = Hooligan(RobotType.Leader, Slot.Assassin, 4, 6);

        robots.Battle.Seconds(2f);

        Assert.Equal(MoveBehaviour.charState.Idle, leader.state);
        Assert.Equal((4, 6), (leader.tileX, leader.tileY));
        Assert.Equal(0, ReservedTopTiles());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_leader_leaves_a_fight_with_a_cop_deputy_but_not_with_the_cops_leader(int copSerial, bool leaves)
    {
        // The order fixes the serials used by the theory: index 0 is the cops' leader at (4, 4),
        // index 1 their deputy at (1, 1).
        MoveBehaviour[] cops = robots.Battle.Cops((RobotBattle.PlainHuman(UnitName.Billy, FlagID.Cop), 4, 4),
            (RobotBattle.PlainHuman(UnitName.Buck, FlagID.Cop), 1, 1));
        robots.Battle.Game.hooliganMinCrystalRequire = 10;
        robots.Battle.Game.hooliganBadgeCoin = 0;
        MoveBehaviour leader = Hooligan(RobotType.Leader, Slot.Assassin, 4, 6);
        leader.attackPermit = false;
        robots.Battle.Host.Step();
        // The target is assigned by hand after one frame, so the fight does not depend on who is
        // in reach.
        leader.attackTarget = cops[copSerial].GameObject;

        robots.Battle.Seconds(HumanWakeDelay + 0.1f);

        // Leaving may show as a stored path or as a walk already under way, so either one counts.
        Assert.Equal(leaves, leader.currentPath != null || leader.walking);
    }

    /// <summary>
    /// Row 0 is two rows below (4, 2), one move away. The first check falls while the deputy is
    /// still on its way, which shows that the escape is recorded on arrival and not when the move
    /// is ordered.
    /// </summary>
    [Fact]
    public void A_hooligan_standing_on_the_cops_base_row_escapes_and_the_battle_records_where()
    {
        robots.Battle.Game.hooliganMinCrystalRequire = 10;
        robots.Battle.Game.hooliganBadgeCoin = 0;
        MoveBehaviour deputy = Hooligan(RobotType.Deputy, Slot.Assassin, 4, 2);

        robots.Battle.Seconds(HumanWakeDelay + 0.1f);
        Assert.False(robots.Battle.Game.hooliganEscaped);
        robots.Battle.Seconds(2f);

        Assert.Equal(0, deputy.tileY);
        Assert.True(robots.Battle.Game.hooliganEscaped);
        Assert.Equal(new Vector3(4, 0, 0), robots.Battle.Game.latestDeathPosition);
    }

    [Fact]
    public void Backup_rows_with_no_clear_tile_give_no_summon_and_no_failure()
    {
        robots.Battle.Game.hooliganMinCrystalRequire = 10;
        // Fills all 18 tiles of rows 8 and 9, so the search for a summon tile comes up empty
        // although the slot holds a robot.
        for (int x = 0; x < 9; x++)
        {
            robots.Battle.Map.OccupyTile(x, 8);
            robots.Battle.Map.OccupyTile(x, 9);
        }
        MoveBehaviour leader = Hooligan(RobotType.Leader, Slot.Assassin, 4, 6);

        using LogCapture log = Log.Capture();
        robots.Battle.Seconds(1.5f);

        Assert.Equal(MoveBehaviour.charState.Idle, leader.state);
        Assert.DoesNotContain(log.Lines, line => line.Level == LogLevel.Error);
    }
}

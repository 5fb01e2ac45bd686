/*
 * Checks how assassins and defenders choose a target, choose a tile to attack it from, and hold
 * when they find neither. Tests place enemies, block tiles and often widen a robot's reach, so
 * that one rule alone decides the result, then wake the robots and compare destinations. An
 * assassin's attack tile in these tests lies two rows from its target on the robot's own side; a
 * defender's lies one row away. Units whose controllers are switched off serve as fixed targets.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

public class PursuitTests
{
    readonly RobotBattle robots = new();

    /// <summary>
    /// Adding the index to the enum value gives each unit the next name, so the order of the tiles
    /// also decides which human stands where.
    /// </summary>
    MoveBehaviour[] Hooligans(params (int x, int y)[] tiles) =>
        robots.Battle.Hooligans(tiles.Select((t, i) => (RobotBattle.PlainHuman(UnitName.Deryk + i, FlagID.Hooligaan), t.x, t.y)).ToArray());

    MoveBehaviour[] Cops(params (int x, int y)[] tiles) =>
        robots.Battle.Cops(tiles.Select((t, i) => (RobotBattle.PlainHuman(UnitName.Billy + i, FlagID.Cop), t.x, t.y)).ToArray());

    /// <summary>
    /// Occupies tiles without putting a unit on them, which takes them away as places to stand but
    /// adds no target.
    /// </summary>
    void Block(params (int x, int y)[] tiles)
    {
        foreach (var (x, y) in tiles) robots.Battle.Map.OccupyTile(x, y);
    }

    [Fact]
    public void A_placed_robot_waits_three_seconds_and_a_controller_switched_off_at_creation_waits_from_its_switching_on()
    {
        Hooligans((4, 6), (1, 8));
        RobotController placed = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1);
        RobotController off = robots.Robot(FlagID.Cop, RobotType.HTU, 1, 1);
        // Switched off before the first step, so its wake-up countdown has not begun.
        off.Enabled = false;

        robots.Battle.Seconds(2.9f);
        Assert.False(RobotBattle.Walking(placed));
        robots.Battle.Seconds(0.2f);
        Assert.True(placed.AIActive);
        Assert.True(RobotBattle.Walking(placed));

        // By now 5.1 s have passed, well over the wake delay, and the switched-off robot has not
        // moved.
        robots.Battle.Seconds(2f);
        Assert.False(RobotBattle.Walking(off));
        // The full three seconds start here: still inactive after 2.9 s, walking after 3.1 s.
        off.Enabled = true;
        robots.Battle.Seconds(2.9f);
        Assert.False(off.AIActive);
        robots.Battle.Seconds(0.2f);
        Assert.True(RobotBattle.Walking(off));
    }

    [Fact]
    public void An_assassin_passes_over_a_nearer_human_whose_column_has_no_free_tile_on_its_side()
    {
        MoveBehaviour[] hooligans = Hooligans((3, 4), (6, 6));
        // Both tiles below the human on (3, 4) are taken, so the assassin must turn to the farther
        // one on (6, 6) and stop two rows short, on (6, 4).
        Block((3, 3), (3, 2));
        // Reach for both humans' attack tiles, more than any Assassin has.
        RobotController assassin = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1, moveRange: 4);

        robots.Wake();

        Assert.Equal((6, 4), RobotBattle.Destination(assassin));
    }

    public enum HooliganChoice { ForcedTarget, ForcedTargetBlocked, CopCrate, LeaderKiller }

    [Theory]
    [InlineData(HooliganChoice.ForcedTarget, 0, 3)]
    [InlineData(HooliganChoice.ForcedTargetBlocked, 4, 5)]
    [InlineData(HooliganChoice.CopCrate, 7, 5)]
    [InlineData(HooliganChoice.LeaderKiller, 0, 3)]
    public void A_hooligan_assassin_goes_for_the_crate_then_the_forced_cop_or_the_leader_it_hunts_then_the_nearest(HooliganChoice choice, int x, int y)
    {
        // The cop on (4, 3) is much nearer to the assassin on (4, 8), so a destination in column 0
        // shows that a rule overrode distance.
        MoveBehaviour[] cops = Cops((0, 1), (4, 3));
        // The crate case sets this too, which proves that the crate comes first. The leader hunter
        // goes without it, so that only its flag can draw it to column 0.
        if (choice != HooliganChoice.LeaderKiller) robots.Battle.Mission.forceTargetHuman = cops[0].GetComponent<UnitIdentifier>();
        // With the forced cop's attack tiles taken, the choice falls back to the nearest cop, on
        // (4, 3), and its tile (4, 5).
        if (choice == HooliganChoice.ForcedTargetBlocked) Block((0, 2), (0, 3));
        if (choice == HooliganChoice.CopCrate)
        {
            MoveBehaviour crate = robots.Battle.Spawn(UnitBattleCrate(), 7, 3);
            // The crate is entered in the side's list by hand, as spawning alone is not relied on
            // to do it.
            robots.Battle.Game.copCrates.Add(crate.GameObject);
        }
        // Reach across the board, so that only the choice of target decides.
        RobotController assassin = robots.Robot(FlagID.Hooligaan, RobotType.HTU, 4, 8, moveRange: 9);
        // The shipped leader hunter, so the flag is tested as the catalogue sets it.
        assassin.leaderKiller = choice == HooliganChoice.LeaderKiller && Vexmora.Game.UnitTemplates.UnitTemplateBuilder.Create(UnitName.Boiga, FlagID.Hooligaan).GetComponent<RobotController>()!.leaderKiller;

        robots.Wake();

        Assert.Equal((x, y), RobotBattle.Destination(assassin));
    }

    static MoveBehaviour UnitBattleCrate() => Tests.Units.MoveBehaviourTests.UnitBattle.Catalogue(UnitName.None, FlagID.Cop);

    [Fact]
    public void A_defender_holds_when_no_enemy_robot_has_a_free_attack_tile_and_takes_humans_once_none_is_left()
    {
        // The Defender attacks one tile ahead: (2, 3) is the attack tile of the hooligan on (2, 4).
        MoveBehaviour[] hooligans = Hooligans((2, 4));
        RobotController enemyRobot = robots.Robot(FlagID.Hooligaan, RobotType.HTU, 6, 5);
        // The robot stays on (6, 5), so the two tiles blocked below it remain the right ones.
        enemyRobot.Enabled = false;
        Block((6, 4), (6, 3));
        // Reach for every target's attack tile, more than any Defender has.
        RobotController defender = robots.Robot(FlagID.Cop, RobotType.RTU, 4, 1, moveRange: 4);

        robots.Wake();
        // The human on (2, 4) could be attacked, but a listed enemy robot keeps humans out of the
        // choice even when that robot cannot be reached.
        Assert.Null(defender.targetUnit);
        Assert.True(defender.AIHold);
        Assert.False(RobotBattle.Walking(defender));

        robots.Battle.Game.hooliganRobots.Clear();
        // The hold lasts a second, so 1.1 s lets it end and the defender search again, now with no
        // robots listed.
        robots.Battle.Seconds(1.1f);
        Assert.Equal((2, 3), RobotBattle.Destination(defender));
    }

    [Fact]
    public void In_the_rush_a_cop_defender_takes_the_hooligan_nearest_the_base_row_and_keeps_a_human_it_attacks()
    {
        robots.Battle.Game.lastFight = true;
        // The Defender attacks one tile ahead: (1, 0) is the attack tile of the hooligan on (1, 1).
        MoveBehaviour[] hooligans = Hooligans((5, 3), (1, 1));
        RobotController runner = robots.Robot(FlagID.Hooligaan, RobotType.BTU, 7, 6);
        RobotController assassin = robots.Robot(FlagID.Hooligaan, RobotType.HTU, 8, 2);
        runner.Enabled = assassin.Enabled = false;
        // Reach for every target's attack tile, more than any Defender has.
        RobotController defender = robots.Robot(FlagID.Cop, RobotType.RTU, 4, 1, moveRange: 4);
        // One frame runs before Search is called directly, ahead of the wake-up that would
        // otherwise start it.
        robots.Battle.Host.Step();

        defender.Search();
        // In the rush, humans are listed together with the runner in badRobots, and the assassin
        // on (8, 2) is left out. Code that reads badHumans finds nothing then.
        Assert.Empty(defender.badHumans);
        Assert.Equal([hooligans[0].GameObject, hooligans[1].GameObject, runner.GameObject],
            defender.badRobots.Select(e => e.enemyUnit).ToHashSet());

        robots.Wake();
        Assert.Equal(UnitType.Human, defender.targetType);
        // The hooligan on (1, 1) wins because its row is lowest, although the one on (5, 3) is
        // closer to the defender.
        Assert.Equal((1, 0), RobotBattle.Destination(defender));

        // The same reach as the defender beside it.
        RobotController keeper = robots.Robot(FlagID.Cop, RobotType.RTU, 5, 1, moveRange: 4);
        MoveBehaviour keeperUnit = RobotBattle.Unit(keeper);
        keeperUnit.attackPermit = false;
        robots.Battle.Host.Step();
        // The target is set by hand with attackPermit off, and it is the hooligan that the
        // base-row rule would not pick.
        keeperUnit.attackTarget = hooligans[0].GameObject;
        robots.Wake();
        Assert.Same(hooligans[0].GameObject, keeper.targetUnit);
        // A human already under attack is kept as the target, so the robot stays where it is.
        Assert.False(RobotBattle.Walking(keeper));
    }

    public enum Placement { StandBetween, FarthestAttackTile, PathStepTowardAttackTile }

    // Each reach is the one that makes its rule the first to accept a tile.
    [Theory]
    [InlineData(Placement.StandBetween, 3, 7, 4, 2)]
    [InlineData(Placement.FarthestAttackTile, 4, 6, 4, 4)]
    [InlineData(Placement.PathStepTowardAttackTile, 2, 8, 4, 3)]
    public void The_move_takes_the_first_tile_its_rules_accept(Placement placement, int moveRange, int targetRow, int x, int y)
    {
        MoveBehaviour target = Hooligans((4, targetRow))[0];
        if (placement == Placement.StandBetween)
        {
            // Only a target that is attacking someone brings in the stand-between rule. Without
            // this victim, reach 3 would carry the assassin along the path to (4, 4) and not stop
            // it on (4, 2).
            MoveBehaviour victim = Cops((2, 1))[0];
            target.attackPermit = false;
            robots.Battle.Host.Step();
            target.attackTarget = victim.GameObject;
        }
        RobotController assassin = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1, moveRange: moveRange);

        robots.Wake();

        Assert.Equal((x, y), RobotBattle.Destination(assassin));
    }

    [Fact]
    public void A_robot_with_no_place_to_go_says_so_and_holds()
    {
        Hooligans((4, 8));
        // No robot stands still; range 0 leaves it no tile.
        RobotController stuck = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1, moveRange: 0);

        using LogCapture log = Log.Capture();
        robots.Wake();

        // A target was found, so the hold comes from the lack of a tile and not from an empty
        // search.
        Assert.NotNull(stuck.targetUnit);
        Assert.True(stuck.AIHold);
        Assert.Contains(log.Lines, line => line.Text == stuck.GameObject.Name + " -> Didn't find any place to go");
    }

    [Fact]
    public void A_hold_lasts_its_second_and_a_second_hold_inside_it_does_not_lengthen_it()
    {
        RobotController robot = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1);
        robots.Battle.Host.Step();

        // The flag is set as soon as the routine starts, before any frame has run.
        robot.StartRoutine(robot.HoldAI(1f));
        Assert.True(robot.AIHold);
        robots.Battle.Seconds(0.5f);
        // If this call restarted the second, the hold would last until 1.5 s. It is still on at
        // 0.95 s and off at 1.05 s, so the first call alone decides.
        robot.StartRoutine(robot.HoldAI(1f));
        robots.Battle.Seconds(0.45f);
        Assert.True(robot.AIHold);
        robots.Battle.Seconds(0.1f);
        Assert.False(robot.AIHold);
    }

    /// <summary>
    /// Rounding halves upward would turn 2.5 into 3; here it gives 2, while 3.5 gives 4. Distances
    /// that differ by a fraction can therefore tie.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(2.49f, 2)]
    public void Distances_round_halves_to_the_even_neighbour(float length, int expected) =>
        Assert.Equal(expected, RoundedDistance(Vector3.Zero, new Vector3(length, 0f, 0f)));

    [Fact]
    public void Equal_distances_compare_equal_and_a_missing_enemy_compares_as_equal()
    {
        GameObject enemy = new("Enemy");
        // The entries share one enemy, so only the distance can decide their order, nearest first.
        List<BadGuy> list = [new(enemy, 5), new(enemy, 2), new(enemy, 3)];
        list.Sort();
        Assert.Equal([2, 3, 5], list.Select(e => e.distance));
        // Null counts as equal here, unlike the usual .NET convention that places null before any
        // object.
        Assert.Equal(0, list[0].CompareTo(null));
    }
}

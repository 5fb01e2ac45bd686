/*
 * Pins down board and unit behaviour that the controllers build on: the shape of a path, the rows
 * open to a summon, when a move is refused and when a unit reports an attack target. Most cases
 * start from Commander, whose units do not act by themselves, so a change on the board comes from
 * the call being tested. The others use a RobotBattle directly.
 */
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Commander;
using Vexmora.Game.Tests.RobotControllerTests;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.MoveBehaviour;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.AgentContracts;

/// <summary>What the commander and the robot controllers take for granted of the board and the units they order.</summary>
public class UnitContractTests
{
    // Three cops on row 1 and three hooligans near the top, none of them acting on its own.
    static CommanderBattle Commander()
    {
        var battle = new CommanderBattle();
        // The order of the tuples gives the indexes used later: Hooligans[1] is the unit at (2,
        // 7).
        battle.Place([(4, 1), (2, 1), (6, 1)], [(4, 9), (2, 7), (6, 8)]);
        battle.Grant(acting: false);
        return battle;
    }

    [Fact]
    public void A_path_to_the_start_tile_is_none_and_a_path_lists_both_ends()
    {
        TileMap map = Commander().Battle.Map;

        Assert.Null(map.GeneratePathTo(2, 7, 2, 7, false, true, []));
        // Both ends are counted and a diagonal is one step: (2, 7), (3, 6), (4, 5) makes 3.
        // Callers that want the number of steps have to subtract one.
        Assert.Equal(3, map.GeneratePathTo(2, 7, 4, 5, false, true, [])!.Count);
        Assert.Null(map.GeneratePathTo(4, 1, 4, 1, false, true, []));
        var path = map.GeneratePathTo(4, 1, 4, 3, false, true, [])!;
        Assert.Equal([(4, 1), (4, 2), (4, 3)], path.Select(n => (n.x, n.y)));
        // Every route from row 1 to row 3 has to cross row 2, and with 2 in the last argument no
        // path is left.
        Assert.Null(map.GeneratePathTo(4, 1, 4, 3, false, true, [2]));
    }

    /// <summary>
    /// Custom rows replace the top two and do not add to them: with rows 5 and 6 set, row 5 is
    /// allowed and row 8 is refused.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 8, true)]
    [InlineData(null, 0, 9, true)]
    [InlineData(null, 0, 7, false)]
    [InlineData(new[] { 5, 6 }, 0, 5, true)]
    [InlineData(new[] { 5, 6 }, 0, 8, false)]
    [InlineData(new[] { 2, 3 }, 4, 8, false)]
    [InlineData(new[] { 2, 3 }, 4, 3, true)]
    public void Hooligans_summon_on_the_two_top_rows_or_only_on_the_custom_rows(int[]? customRows, int x, int row, bool allowed)
    {
        UnitBattle battle = new RobotBattle().Battle;
        battle.Mission.useCustomSummonRow = customRows != null;
        if (customRows != null) battle.Mission.hooliganCustomSummonRow = customRows;
        Assert.Equal(allowed, battle.Map.CanSummonOnTile(x, row, FlagID.Hooligaan));
    }

    public enum Refusal { None, Busy, Uncharged, TooFar }

    /// <summary>
    /// Each refusal breaks one condition and leaves the others met. From (2, 7) the accepted target
    /// (2, 5) is two rows away, and the one that is too far, (2, 4), is three.
    /// </summary>
    [Theory]
    [InlineData(Refusal.None, true)]
    [InlineData(Refusal.Busy, false)]
    [InlineData(Refusal.Uncharged, false)]
    [InlineData(Refusal.TooFar, false)]
    public void A_hooligan_refuses_a_move_quietly_when_busy_uncharged_or_out_of_range(Refusal refusal, bool moves)
    {
        CommanderBattle battle = Commander();
        MoveBehaviour dylan = battle.Hooligans[1];
        if (refusal == Refusal.Busy) dylan.state = charState.Summoning;
        if (refusal == Refusal.Uncharged) dylan.moveCharged = false;

        dylan.MoveTo(2, refusal == Refusal.TooFar ? 4 : 5);

        Assert.Equal(moves, dylan.currentPath != null);
        // No frame has run since the order, so an accepted move reserves its target tile at once.
        // A refused one must leave the tile clear for others.
        Assert.Equal(moves ? TileKinds.OccupiedByHLGN : TileKinds.Clear, battle.Battle.Kind(2, refusal == Refusal.TooFar ? 4 : 5));
    }

    [Fact]
    public void A_walking_unit_has_no_attack_target_and_a_refused_move_keeps_the_charge()
    {
        var robots = new RobotBattle();
        RobotController robot = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1);
        // With its controller off, the unit moves only when the test orders it to.
        robot.Enabled = false;
        MoveBehaviour unit = RobotBattle.Unit(robot);
        robots.Battle.Host.Step();

        unit.MoveTo(4, 6);
        Assert.True(unit.GetMoveCharge());
        Assert.Null(unit.currentPath);

        // Any object will do as a target, so the unit gets its own. GetAttackTarget must still
        // give null while it walks, although the field was set.
        unit.attackTarget = robot.GameObject;
        unit.MoveTo(4, 3);
        robots.Battle.Host.Step();
        Assert.False(unit.GetMoveCharge());
        Assert.Null(unit.GetAttackTarget());
    }

    [Fact]
    public void A_unit_that_fires_only_where_it_is_ordered_has_no_attack_target_and_is_no_threat()
    {
        CommanderBattle battle = Commander();
        battle.Battle.Seconds(1f);
        Assert.All(battle.Cops, c => Assert.Null(c.GetAttackTarget()));
        battle.Ai.SituationAnalysis(1);
        Assert.Null(battle.Ai.threatUnit[1]);
    }
}

/*
 * Pins down the behaviour of TileMap and MoveBehaviour on which the robot controllers rely, so
 * that a change there fails here and not only in a robot's choices. The tests call the board and
 * the unit directly, and no robot is left to act by itself.
 */
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

/// <summary>What the controllers count on from the board and the units.</summary>
public class NeighbourContractTests
{
    readonly RobotBattle robots = new();

    [Fact]
    public void A_path_to_the_start_tile_is_none_and_a_path_lists_both_ends()
    {
        TileMap map = robots.Battle.Map;
        // Null means no path, so a caller that asks for the tile it stands on must be ready for
        // it.
        Assert.Null(map.GeneratePathTo(4, 1, 4, 1, false, true, []));
        var path = map.GeneratePathTo(4, 1, 4, 3, false, true, [])!;
        Assert.Equal([(4, 1), (4, 2), (4, 3)], path.Select(n => (n.x, n.y)));
        // With row 2 given in the last argument, no path is found, since any way from row 1 to row
        // 3 crosses it.
        Assert.Null(map.GeneratePathTo(4, 1, 4, 3, false, true, [2]));
    }

    [Theory]
    [InlineData(false, 8, true)]
    [InlineData(false, 9, true)]
    [InlineData(false, 7, false)]
    [InlineData(true, 8, false)]
    [InlineData(true, 3, true)]
    public void Hooligans_summon_on_the_two_top_rows_or_only_on_the_custom_rows(bool custom, int row, bool allowed)
    {
        robots.Battle.Mission.useCustomSummonRow = custom;
        // The custom rows are filled in for every case, so the first three show that they are
        // ignored while the flag is off.
        robots.Battle.Mission.hooliganCustomSummonRow = [2, 3];
        Assert.Equal(allowed, robots.Battle.Map.CanSummonOnTile(4, row, FlagID.Hooligaan));
    }

    [Fact]
    public void A_walking_unit_has_no_attack_target_and_a_refused_move_keeps_the_charge()
    {
        RobotController robot = robots.Robot(FlagID.Cop, RobotType.HTU, 4, 1);
        // The controller is off so that only the calls below move the unit.
        robot.Enabled = false;
        MoveBehaviour unit = RobotBattle.Unit(robot);
        robots.Battle.Host.Step();

        // Five rows is too far, so the order is refused without a path and without using up the
        // charge.
        unit.MoveTo(4, 6);
        Assert.True(unit.GetMoveCharge());
        Assert.Null(unit.currentPath);

        // The target is set before the move, so the null read afterwards comes from the walking
        // and not from a missing target.
        unit.attackTarget = robot.GameObject;
        unit.MoveTo(4, 3);
        robots.Battle.Host.Step();
        Assert.False(unit.GetMoveCharge());
        Assert.Null(unit.GetAttackTarget());
    }
}

/*
 * Runs units built by UnitTemplateBuilder, with the controllers their templates carry, on the
 * RobotBattle board. Two tests spawn a unit, let time pass and read its tile and its side's purse.
 * The third spawns nothing and compares each human template's controller with its catalogue entry.
 */
using Vexmora.Game.Agents;
using Vexmora.Game.Units;
using Vexmora.Game.UnitTemplates;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

/// <summary>The game's own unit templates under their controllers.</summary>
public class TemplateControllerTests
{
    readonly RobotBattle robots = new();

    MoveBehaviour Spawn(UnitName name, FlagID side, int x, int y) =>
        robots.Battle.Spawn(UnitTemplateBuilder.Create(name, side).GetComponent<MoveBehaviour>()!, x, y);

    /// <summary>
    /// Row 9 is the far end for a cop, where a runner would be paid. The unchanged purse of 200 and
    /// the unchanged tile show that the crate's disabled controller did neither.
    /// </summary>
    [Fact]
    public void A_crate_on_the_enemy_base_row_never_acts_as_a_runner()
    {
        MoveBehaviour crate = Spawn(UnitName.None, FlagID.Cop, 4, 9);

        robots.Battle.Seconds(6f);

        Assert.False(crate.GetComponent<RobotController>()!.Enabled);
        Assert.Equal((4, 9), (crate.tileX, crate.tileY));
        Assert.Equal(200, robots.Battle.Game.copBadgeCoin);
    }

    [Fact]
    public void The_hooligans_runner_template_crosses_to_the_cops_base_and_is_paid()
    {
        MoveBehaviour runner = Spawn(UnitName.Bentae, FlagID.Hooligaan, 4, 3);
        // Spawn only places the unit, so the test enters it in the side's robot list itself.
        robots.Battle.Game.hooliganRobots.Add(runner.GameObject);

        Assert.True(robots.Battle.Host.RunUntil(() => robots.Battle.Game.hooliganReachedBase == 1, 1200));

        Assert.Equal(200 + RobotController.RunnerReward, robots.Battle.Game.hooliganBadgeCoin);
        // The cops' base is row 0, yet the runner stands on row 9 by the time its arrival has been
        // counted.
        Assert.Equal(9, runner.tileY);
    }

    [Fact]
    public void Every_human_template_carries_a_switched_off_leader_or_deputy_controller()
    {
        foreach (var entry in UnitTemplateBuilder.Units.units)
        {
            // Robots and the nameless entries have no leader or deputy role to compare.
            if (entry.unitType != UnitType.Human || entry.unitName == UnitName.None) continue;
            var controller = UnitTemplateBuilder.Create(entry, entry.flagID).GetComponent<RobotController>();

            Assert.NotNull(controller);
            Assert.False(controller.Enabled);
            Assert.Equal(entry.canBeLeader ? RobotController.RobotType.Leader : RobotController.RobotType.Deputy,
                controller.robotType);
            // The introductions and unit board show this text: a human's is its role.
            Assert.Equal(entry.canBeLeader ? "Leader" : "Deputy", controller.robotTypeName);
        }
    }
}

/*
 * Covers summoning a robot by tapping a base row tile while the input is in its summon state. Each
 * test places a cop with a robot in slot 0, selects that robot and taps. An idle cop starts at
 * once and the input returns to the cop, while a busy one keeps the order until it is idle. The
 * robot joins the match's list only partway through the summon, so the tests step further before
 * counting.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.MoveBehaviour;

namespace Vexmora.Game.Tests.PlayerInput;

public sealed class SummonTests
{
    readonly InputBattle battle = new();

    [Fact]
    public void A_tap_on_a_free_base_row_tile_summons_and_the_bottom_display_hands_the_input_back_to_the_cop()
    {
        MoveBehaviour cop = battle.SummoningCop();
        battle.User.SelectRobot(0);
        battle.Host.Step();
        Assert.Equal(UserControl.UserState.RobotSummon, battle.User.state);
        Assert.Equal(18, battle.SummonMarkersOn);

        battle.SingleTap(3, 1);

        Assert.Equal(charState.Summoning, cop.state);
        Assert.Equal(TileKinds.Occupied, battle.Kind(3, 1));
        Assert.Equal(UserControl.UserState.CopSelected, battle.User.state);
        Assert.Equal(0, battle.SummonMarkersOn);
        // The robot arrives a while into the summon.
        battle.Seconds(UnitTuning.SummonSync);
        Assert.Single(battle.Game.copRobots);
    }

    // Tiles that take no summon: above the base rows, and a base row tile with a unit on it.
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    public void A_summon_tap_off_the_base_rows_or_on_a_taken_tile_does_nothing(int x, int y)
    {
        MoveBehaviour cop = battle.SummoningCop(4, 1);
        battle.User.SelectRobot(0);

        // The cop may fire manually, so a double tap treated as an attack would leave it
        // attacking; idle shows that the summon state keeps such taps to itself.
        battle.DoubleTap(x, y);

        Assert.Equal(charState.Idle, cop.state);
        Assert.Equal(UserControl.UserState.RobotSummon, battle.User.state);
        Assert.Empty(battle.Game.copRobots);
    }

    [Fact]
    public void A_busy_cops_summon_waits_until_it_is_idle_and_lapses_when_the_tile_was_taken_meanwhile()
    {
        MoveBehaviour cop = battle.SummoningCop();
        // The attack makes the cop busy, so the summon tap is registered instead of starting at
        // once.
        battle.DoubleTap(4, 3);
        battle.User.SelectRobot(0);
        using (LogCapture log = Log.Capture())
        {
            battle.SingleTap(3, 1);
            Assert.True(log.Contains(LogLevel.Info, "Summon Order Registered"));
        }
        Assert.Equal(charState.Attacking, cop.state);
        battle.Seconds(1f);
        Assert.Equal(charState.Summoning, cop.state);
        Assert.Equal(TileKinds.Occupied, battle.Kind(3, 1));

        // Has to cover the rest of the summon and the weapon's loading, or the next double tap
        // could not make the cop busy again.
        battle.Seconds(5f);
        battle.User.SelectHuman(cop.GameObject);
        battle.DoubleTap(4, 3);
        battle.User.SelectRobot(0);
        battle.SingleTap(5, 1);
        // Buck takes (5, 1) while the order waits, so the one robot counted at the end is from the
        // first summon.
        battle.Cops((InputBattle.CopTemplate(UnitIdentifier.UnitName.Buck), 5, 1));
        battle.Seconds(1f);
        Assert.Equal(charState.Idle, cop.state);
        Assert.Single(battle.Game.copRobots);
    }

    [Fact]
    public void At_the_robot_limit_the_line_says_so_no_summon_markers_show_and_a_tap_summons_nothing()
    {
        // A limit of zero counts as reached with no robot on the board.
        battle.Game.maxCopRobot = 0;
        MoveBehaviour cop = battle.SummoningCop();
        battle.User.SelectRobot(0);
        battle.Host.Step();
        Assert.Equal("MAX ACTIVE ROBOT REACHED", battle.Line);
        Assert.Equal(0, battle.SummonMarkersOn);

        // Blanked so that the text read after the tap cannot be left over from the selection.
        battle.User.warningText!.Content = "";
        battle.SingleTap(3, 1);
        Assert.Equal(charState.Idle, cop.state);
        Assert.Equal("MAX ACTIVE ROBOT REACHED", battle.Line);
    }
}

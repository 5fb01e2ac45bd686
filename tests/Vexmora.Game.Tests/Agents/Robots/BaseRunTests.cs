/*
 * Checks the runner robots: how they choose a tile, what they earn on the enemy's base row, and
 * how they return home. A test places robots through RobotBattle, wakes them, and steps the battle
 * until a unit's row or flags show the stage it wants. A run goes through arrival and payment, the
 * end of the walk, two seconds of waiting, the teleport to the home row, and a pause before the
 * robot acts again. The timing checks follow on from one another, so a changed wait shifts all
 * those after it.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

public class BaseRunTests
{
    readonly RobotBattle robots = new();

    /// <summary>Steps until the condition holds, at most the given seconds; false when it never did.</summary>
    bool StepUntil(Func<bool> condition, float seconds)
    {
        // The cast drops any part of a frame, and the condition is read only after a step, so a
        // state that already holds still costs one frame.
        for (int frames = (int)(seconds / robots.Battle.Host.FrameTime); frames > 0; frames--)
        {
            robots.Battle.Host.Step();
            if (condition()) return true;
        }
        return false;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cop_runner_is_paid_once_outside_the_tutorial_and_is_back_on_its_base_row_two_seconds_later(bool tutorial)
    {
        robots.Battle.Mission.isTutorial = tutorial;
        // Three rows short of the hooligans' base: one move takes it to row 7.
        RobotController runner = robots.Robot(FlagID.Cop, RobotType.BTU, 4, 4);
        MoveBehaviour unit = RobotBattle.Unit(runner);

        robots.Wake();
        // The first move covers three rows, from 4 to 7; the robot then needs a second move to
        // reach row 9.
        Assert.Equal((4, 7), RobotBattle.Destination(runner));
        Assert.True(StepUntil(() => unit.tileY == 9 && unit.currentPath == null, 8f));

        // RunnerReward is added to the purse and the mission's crystals alike, and the tutorial
        // leaves both unchanged.
        int paid = tutorial ? 0 : RunnerReward;
        Assert.Equal(200 + paid, robots.Battle.Game.copBadgeCoin);
        Assert.Equal(paid, robots.Battle.Mission.crystalGained);
        Assert.Equal(!tutorial, robots.CoinParticles.IsPlaying);
        // The notice is compared with a literal, so changing RunnerReward from 15 also means
        // changing this text.
        if (!tutorial) Assert.Equal("+15", robots.Battle.CopNotice.Content);
        Assert.False(runner.AIActive);

        // The path is used up before the walk has ended, and the two seconds are counted from the
        // end of the walk.
        Assert.True(StepUntil(() => !unit.walking, 1f));
        // The unit must still be away after 1.95 s and home within the next 0.2 s, which pins the
        // wait to about two seconds.
        Assert.False(StepUntil(() => unit.tileY == 0, 1.95f));
        Assert.True(StepUntil(() => unit.tileY == 0, 0.2f));
        Assert.Equal(1, robots.Battle.Game.copReachedBase);
        Assert.Equal(TileKinds.Occupied, robots.Battle.Kind(unit.tileX, 0));
        // The teleport has to free the tile it leaves as well as claim the one it lands on.
        Assert.Equal(TileKinds.Clear, robots.Battle.Kind(4, 9));
        Assert.Same(runner.GameObject, robots.Battle.Map.objectMapping[unit.tileX, 0]);
        // The purse is read again to show that the trip home pays nothing more.
        Assert.Equal(200 + paid, robots.Battle.Game.copBadgeCoin);

        // The robot stays inactive for about a second at home: still off after 0.9 s, on again
        // after 1.1 s.
        robots.Battle.Seconds(0.9f);
        Assert.False(runner.AIActive);
        robots.Battle.Seconds(0.2f);
        Assert.True(runner.AIActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hooligan_runner_on_the_cops_base_row_is_paid_and_teleports_home_before_the_rush_and_escapes_in_it(bool rush)
    {
        robots.Battle.Game.lastFight = rush;
        RobotController runner = robots.Robot(FlagID.Hooligaan, RobotType.BTU, 4, 2);
        MoveBehaviour unit = RobotBattle.Unit(runner);

        robots.Wake();
        // Row 0 is two rows away, near enough for a single move.
        Assert.True(StepUntil(() => unit.tileY == 0 && unit.currentPath == null, 3f));
        // Past the teleport two seconds on, before the robot wakes again at home and marches off.
        robots.Battle.Seconds(2.5f);

        Assert.Equal(rush, robots.Battle.Game.hooliganEscaped);
        // In the rush the runner escapes instead of earning, so the purse stays at the 200 that
        // RobotBattle put in it.
        Assert.Equal(rush ? 200 : 200 + RunnerReward, robots.Battle.Game.hooliganBadgeCoin);
        Assert.Equal(rush ? 0 : 9, unit.tileY);
        Assert.Equal(rush ? 0 : 1, robots.Battle.Game.hooliganReachedBase);
    }

    [Fact]
    public void After_the_end_an_arriving_runner_is_still_paid_but_stays_and_a_teleport_under_way_still_counts()
    {
        // The starting rows keep the arrivals apart: this robot has four rows to go, the other
        // only one.
        RobotController late = robots.Robot(FlagID.Cop, RobotType.BTU, 2, 5);
        RobotController early = robots.Robot(FlagID.Cop, RobotType.BTU, 6, 8);
        MoveBehaviour lateUnit = RobotBattle.Unit(late), earlyUnit = RobotBattle.Unit(early);

        robots.Wake();
        // AIActive goes off on arrival, which makes it the sign that the runner has reached the
        // base.
        Assert.True(StepUntil(() => !early.AIActive, 2f));
        Assert.True(StepUntil(() => !earlyUnit.walking, 1f));
        // Inside the early teleport's two seconds away, and after the countdown has started play.
        robots.Battle.Seconds(1f);
        robots.Battle.Game.playing = false;
        // The teleport must finish even with the controller off, and a switched-off robot does not
        // march away from row 0 before the last checks.
        early.Enabled = false;

        Assert.True(StepUntil(() => !late.AIActive, 8f));
        // Both runners are paid, the second after play has ended: 200 + 2 * 15 = 230.
        Assert.Equal(200 + 2 * RunnerReward, robots.Battle.Game.copBadgeCoin);
        robots.Battle.Seconds(3f);

        // Three seconds would have covered the teleport, yet the late runner is still on row 9 and
        // only the early one is counted.
        Assert.Equal((2, 9), (lateUnit.tileX, lateUnit.tileY));
        Assert.False(late.AIActive);
        Assert.Equal(0, earlyUnit.tileY);
        Assert.Equal(1, robots.Battle.Game.copReachedBase);
    }

    [Fact]
    public void A_runner_marches_to_its_farthest_row_and_the_nearest_column_either_side_at_random()
    {
        HashSet<int> columns = [];
        for (int seed = 1; seed <= 8; seed++)
        {
            RobotBattle battle = new(seed);
            // From row 2 a reach of three ends on row 5. With column 4 taken there, columns 3 and
            // 5 are equally near.
            battle.Battle.Map.OccupyTile(4, 5);
            RobotController runner = battle.Robot(FlagID.Cop, RobotType.BTU, 4, 2);
            battle.Wake();
            var (x, y) = RobotBattle.Destination(runner);
            Assert.Equal(5, y);
            Assert.Contains(x, new[] { 3, 5 });
            columns.Add(x);
        }
        // Eight fixed seeds must produce both columns; a runner that always preferred one side
        // would leave a single entry.
        Assert.Equal(2, columns.Count);
    }

    [Fact]
    public void A_runner_with_nowhere_to_go_names_itself_and_holds()
    {
        // One tile of reach, so that three taken tiles leave it nowhere; every Runner reaches farther.
        RobotController runner = robots.Robot(FlagID.Cop, RobotType.BTU, 4, 3, moveRange: 1);
        // These are the three tiles of the next row within one step of column 4.
        foreach (int x in new[] { 3, 4, 5 }) robots.Battle.Map.OccupyTile(x, 4);

        using LogCapture log = Log.Capture();
        robots.Wake();

        Assert.Contains(log.Lines, line => line.Text == "Junior didn't find any place to go");
        Assert.True(runner.AIHold);
    }

    [Fact]
    public void A_runner_whose_home_row_is_full_stays_off_the_board_until_a_tile_there_clears()
    {
        // With all nine columns of row 0 taken, the teleport has nowhere to land.
        for (int x = 0; x < 9; x++) robots.Battle.Map.OccupyTile(x, 0);
        RobotController runner = robots.Robot(FlagID.Cop, RobotType.BTU, 4, 8);
        MoveBehaviour unit = RobotBattle.Unit(runner);

        robots.Wake();
        Assert.True(StepUntil(() => unit.tileY == 9 && !unit.walking, 2f));
        robots.Battle.Seconds(3f);
        // The runner has already left its tile: the mapping is empty and (4, 9) is clear for
        // others, but the arrival is not counted yet.
        Assert.Null(robots.Battle.Map.objectMapping[4, 9]);
        Assert.Equal(TileKinds.Clear, robots.Battle.Kind(4, 9));
        Assert.Equal(0, robots.Battle.Game.copReachedBase);

        robots.Battle.Map.ClearTile(3, 0);
        robots.Battle.Seconds(0.1f);
        // It lands in column 3, the only free one, although it left from column 4.
        Assert.Equal((3, 0), (unit.tileX, unit.tileY));
        Assert.Equal(1, robots.Battle.Game.copReachedBase);
    }
}

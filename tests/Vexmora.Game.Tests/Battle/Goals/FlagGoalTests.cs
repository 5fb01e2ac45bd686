/*
 * Exercises goals that belong to a whole side instead of a named unit. Each test puts
 * MissionGoal_FlagSide records on the mission before Play, lays out tile markers where they
 * matter, then reports landings, base arrivals or robot losses with the flag of the side
 * concerned. Lists and counters shrink with each report that counts. When one runs out, an
 * ordinary goal completes, whereas a restriction fails the mission.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

public class FlagGoalTests
{
    static readonly Vector2[] Targets = [new(2f, 4f), new(4f, 5f), new(6f, 4f)];

    // Three targets with the first two shown, as the marker set-up leaves them.
    static GameObject[] LayOut(MissionGoal_FlagSide goal)
    {
        // The third marker waits hidden far off the board until a target is taken and a place on
        // show comes free.
        GameObject[] markers = [GoalsBattle.Marker(Targets[0]), GoalsBattle.Marker(Targets[1]), GoalsBattle.Marker(new(-100f, -100f), shown: false)];
        // The goal gets its own list, so the returned array keeps all three markers in their first
        // order after the goal drops some.
        goal.tileMarkers = [.. markers];
        return markers;
    }

    /// <summary>
    /// Targets is spread into a new list because landings remove tiles from the goal, and the
    /// shared array has to stay whole for the other tests.
    /// </summary>
    static MissionGoal_FlagSide TargetGoal(FlagID side, bool restriction = false) =>
        new() { flagID = side, reachTile = [.. Targets], isMissionRestriction = restriction, keepHooligansAlive = false };

    [Fact]
    public void Hooligans_landing_on_the_targets_of_their_restriction_fail_the_mission_after_the_third()
    {
        using var battle = new GoalsBattle();
        MissionGoal_FlagSide goal = TargetGoal(FlagID.Hooligaan, restriction: true);
        // Nothing here meets this kill goal, so the mission's own goals stay open while the
        // restriction is tried.
        battle.Mission.missionGoals = [new MissionGoal { killHuman = 1 }];
        battle.Mission.missionGoalsFlagSide = [goal];
        GameControl game = battle.Play();
        GameObject[] markers = LayOut(goal);

        game.FlagGoalCheck_ReachTile(FlagID.Hooligaan, Targets[0]);
        // The landing takes out the tile and the marker at the same index. The hidden third marker
        // is then shown on the third target at once, with no step in between.
        Assert.Equal([Targets[1], Targets[2]], goal.reachTile);
        Assert.Equal([markers[1], markers[2]], goal.tileMarkers);
        Assert.True(markers[2].ActiveSelf);
        Assert.Equal(new Vector3(Targets[2], 0f), markers[2].Transform.Position);
        Assert.Equal(["stepOnTarget", "humanLossGasp"], battle.Played());

        // Targets may be taken in any order: the third goes before the second, and two landings
        // are still not enough to fail.
        game.FlagGoalCheck_ReachTile(FlagID.Hooligaan, Targets[2]);
        Assert.False(game.missionRestrictionFailed);
        game.FlagGoalCheck_ReachTile(FlagID.Hooligaan, Targets[1]);

        Assert.True(game.missionRestrictionFailed);
        // A landing restriction that runs out fails the mission without being marked completed,
        // unlike the restriction on robot losses further down.
        Assert.False(goal.completed);
        // The failure flag is set by the report itself, but play ends in the step after it.
        battle.Host.Step();
        Assert.False(game.playing);
        Assert.Equal("The <color=#24e7e5>Hooligans</color> landed on 3 targets.", battle.Mission.missionResultReason);
    }

    [Fact]
    public void Constant_markers_take_the_first_target_and_jump_to_the_ring_of_five_or_the_nearest_ring_with_room()
    {
        using var battle = new GoalsBattle();
        MissionGoal_FlagSide goal = TargetGoal(FlagID.Cop);
        goal.constantMarkers = true;
        battle.Mission.missionGoalsFlagSide = [goal];
        GameControl game = battle.Play();
        GameObject[] markers = LayOut(goal);

        game.FlagGoalCheck_ReachTile(FlagID.Cop, Targets[1]);

        // With constant markers the list works as a count: landing on the second target strikes
        // off the first entry, and all three markers stay in use.
        Assert.Equal([Targets[1], Targets[2]], goal.reachTile);
        Assert.Equal(3, goal.tileMarkers.Count);
        Vector3 jumped = markers[1].Transform.Position;
        // Around (4, 5) the ring of five lies off the rows targets may use, so the jump lands on the ring of four.
        Assert.Equal(4f, MathF.Max(MathF.Abs(jumped.X - Targets[1].X), MathF.Abs(jumped.Y - Targets[1].Y)), 0f);
        // Four rows from row 5 are rows 1 and 9, both outside 2 to 7, so a legal jump on that ring
        // ends in column 0 or 8.
        Assert.InRange(jumped.Y, 2f, 7f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Another_sides_landing_chases_a_marker_off_only_when_the_goal_lets_that_side(bool copsMayShift)
    {
        using var battle = new GoalsBattle();
        MissionGoal_FlagSide goal = TargetGoal(FlagID.Hooligaan);
        if (copsMayShift) goal.canFlagShiftMarker = [FlagID.Cop];
        battle.Mission.missionGoalsFlagSide = [goal];
        GameControl game = battle.Play();
        GameObject[] markers = LayOut(goal);

        game.FlagGoalCheck_ReachTile(FlagID.Cop, Targets[0]);

        // A cop's landing never counts towards the hooligans' goal in either case; at most it
        // moves the marker.
        Assert.Equal(3, goal.reachTile.Count);
        // Compares two truths: the marker must still be on its target exactly when cops may not
        // shift it.
        Assert.Equal(!copsMayShift, markers[0].Transform.Position == new Vector3(Targets[0], 0f));
    }

    [Fact]
    public void Runners_completing_a_base_restriction_fail_the_mission_and_a_completed_goal_disables_others()
    {
        using var battle = new GoalsBattle();
        var restriction = new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachBase = 2, isMissionRestriction = true };
        // The 2 is a zero-based index into missionGoalsFlagSide, so it names the third goal in the
        // list below.
        var copsGoal = new MissionGoal_FlagSide { flagID = FlagID.Cop, reachBase = 1, disableFlagSideMissionGoal = [2] };
        var disabled = new MissionGoal_FlagSide { flagID = FlagID.Cop, reachBase = 1, loseRobotType = [RobotController.RobotType.BTU] };
        battle.Mission.missionGoals = [new MissionGoal { killHuman = 1 }];
        battle.Mission.missionGoalsFlagSide = [restriction, copsGoal, disabled];
        GameControl game = battle.Play();

        game.FlagGoalCheck_ReachBase(FlagID.Cop);
        Assert.True(copsGoal.completed);
        Assert.True(disabled.disabled);
        // This goal is for the same side and also waits for one base arrival, yet keeps its count
        // because it was disabled by the goal before it. The robot loss reported next is ignored
        // for the same reason.
        Assert.Equal(1, disabled.reachBase);
        game.FlagGoalCheck_LoseRobotType(FlagID.Cop, RobotController.RobotType.BTU);
        Assert.Single(disabled.loseRobotType);

        // The count of 2 falls to 1 without harm; the second runner brings it to 0 and fails the
        // mission.
        game.FlagGoalCheck_ReachBase(FlagID.Hooligaan);
        Assert.Equal(1, restriction.reachBase);
        Assert.False(game.missionRestrictionFailed);
        game.FlagGoalCheck_ReachBase(FlagID.Hooligaan);
        Assert.True(game.missionRestrictionFailed);
        Assert.Equal("Their <color=#24e7e5>Runners</color> reached your base.", battle.Mission.missionResultReason);
    }

    [Fact]
    public void Losing_the_last_listed_robot_completes_the_goal_and_a_restriction_of_losses_fails()
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, loseRobotType = [RobotController.RobotType.BTU] };
        // The same robot type is listed twice, so it takes two losses to use the list up, one
        // entry for each.
        var restriction = new MissionGoal_FlagSide
        {
            flagID = FlagID.Cop, isMissionRestriction = true, timeRestrictionOn = true, timeRestriction = 60f,
            loseRobotType = [RobotController.RobotType.HTU, RobotController.RobotType.HTU],
        };
        battle.Mission.missionGoalsFlagSide = [goal, restriction];
        GameControl game = battle.Play();
        using LogCapture log = Log.Capture();

        game.FlagGoalCheck_LoseRobotType(FlagID.Hooligaan, RobotController.RobotType.BTU);
        Assert.True(goal.completed);
        Assert.True(log.Contains(LogLevel.Info, "Cheer"));

        game.FlagGoalCheck_LoseRobotType(FlagID.Cop, RobotController.RobotType.HTU);
        game.FlagGoalCheck_LoseRobotType(FlagID.Cop, RobotController.RobotType.HTU);
        // This restriction is marked completed as well as failing the mission, so completed alone
        // does not mean success.
        Assert.True(restriction.completed);
        Assert.True(game.missionRestrictionFailed);
        Assert.Equal("You did not complete the Mission's goals.", battle.Mission.missionResultReason);
        // Three robots are lost in all, but there are two gasps, matching the two losses under the
        // restriction.
        Assert.Equal(2, battle.Played().Count(clip => clip == "humanLossGasp"));
    }
}

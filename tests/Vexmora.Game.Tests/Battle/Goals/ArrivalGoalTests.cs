/*
 * Reports arrivals on tiles and rows straight to GameControl's reach checks and reads back what
 * the goals have left. Each test puts its goals on the mission before Play, adds markers
 * afterwards, then calls a check with a unit's name and where it landed. A tile or row that counts
 * leaves the goal's list, so the remaining list tells which reports were accepted. Completion and
 * freed cops show at once, while marker moves, hiding and messages are read after battle time has
 * passed.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

public class ArrivalGoalTests
{
    static readonly Vector2 A = new(3f, 4f), B = new(5f, 6f);

    [Fact]
    public void A_sequential_goal_counts_only_its_first_tile_and_draws_an_off_board_next_one_around_its_cop()
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal { unitName = UnitName.Maya, sequentialReachTile = true, reachTile = [A, new(-3f, -3f)] };
        battle.Mission.missionGoals = [goal];
        GameControl game = battle.Play();
        GameObject marker = GoalsBattle.Marker(A);
        game.reachTileMarker = [marker];
        UnitIdentifier maya = battle.Cop(0);
        // Read before any arrival is reported, because the replacement tile is measured from where
        // this cop stands.
        Vector2 mayaTile = GoalsBattle.Tile(game.cops[0]!.GetComponent<MoveBehaviour>()!);

        // The second tile is reported first: since the goal takes its tiles in order, nothing
        // counts and both stay listed.
        game.GoalCheck_ReachTile(UnitName.Maya, maya, new Vector2(-3f, -3f));
        Assert.Equal(2, goal.reachTile.Count);

        game.GoalCheck_ReachTile(UnitName.Maya, maya, A);
        Vector2 next = Assert.Single(goal.reachTile);
        // The larger of the two axis distances is the ring number: an offset of (3, 1) or (-2, 3)
        // passes, (2, 2) does not. The exact tile is left open; the checks fix just the ring and
        // the rows 2 to 7.
        Assert.Equal(3f, MathF.Max(MathF.Abs(next.X - mayaTile.X), MathF.Abs(next.Y - mayaTile.Y)));
        Assert.InRange(next.Y, 2f, 7f);
        Assert.Equal("stepOnTarget", battle.Played().Single());

        battle.Seconds(1f);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(new Vector3(next, 0f), marker.Transform.Position);
        Assert.Equal("One goal achieved", GameObject.Find("USER")!.GetComponent<UserControl>()!.warningText!.Content, ignoreCase: true);

        // The drawn tile is now the last one listed, so landing on it completes the goal, and the
        // reused marker is hidden by the next step.
        game.GoalCheck_ReachTile(UnitName.Maya, maya, next);
        Assert.True(goal.completed);
        battle.Host.Step();
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void One_arrival_takes_its_tile_from_every_goal_of_the_unit_until_one_completes_and_frees_the_cop()
    {
        using var battle = new GoalsBattle();
        // The order of the goals decides the outcome. The first loses A but stays open for B, so
        // the arrival carries on; the second runs out of tiles and completes, which ends the pass
        // before the third is looked at.
        var twoTiles = new MissionGoal { unitName = UnitName.Maya, reachTile = [B, A] };
        var oneTile = new MissionGoal { unitName = UnitName.Maya, reachTile = [A], activateMovability = true, activateSummonability = true };
        var untouched = new MissionGoal { unitName = UnitName.Maya, reachTile = [A] };
        battle.Mission.missionGoals = [twoTiles, oneTile, untouched];
        GameControl game = battle.Play();
        GameObject[] markers = [GoalsBattle.Marker(B), GoalsBattle.Marker(A)];
        twoTiles.reachTileMarkers = [.. markers];
        MoveBehaviour maya = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        maya.movable = maya.summonable = false;

        game.GoalCheck_ReachTile(UnitName.Maya, battle.Cop(0), A);

        Assert.Equal([B], twoTiles.reachTile);
        // Markers pair with tiles by index: A was second in both lists, so the second marker
        // leaves along with it.
        Assert.Equal([markers[0]], twoTiles.reachTileMarkers);
        Assert.True(oneTile.completed);
        Assert.Equal([A], untouched.reachTile);
        Assert.True(maya.movable && maya.summonable);
        battle.Seconds(0.5f);
        Assert.False(markers[1].ActiveSelf);
    }

    [Fact]
    public void A_cop_that_completes_a_shared_goal_gives_up_its_own()
    {
        using var battle = new GoalsBattle();
        var mayas = new MissionGoal { unitName = UnitName.Maya, share = true, reachTile = [A] };
        var billys = new MissionGoal { unitName = UnitName.Billy, share = true, reachTile = [B] };
        battle.Mission.missionGoals = [mayas, billys];
        GameControl game = battle.Play();

        // Billy lands on Maya's tile, which sharing allows. His own goal is then marked
        // unitShared, so his later landing on B no longer counts for it.
        game.GoalCheck_ReachTile(UnitName.Billy, battle.Cop(1), A);
        Assert.True(mayas.completed);
        Assert.True(billys.unitShared);

        game.GoalCheck_ReachTile(UnitName.Billy, battle.Cop(1), B);
        Assert.Equal([B], billys.reachTile);
    }

    [Fact]
    public void Sharing_filters_let_only_units_that_pass_every_given_list_reach_the_tiles()
    {
        using var battle = new GoalsBattle();
        var goal = new MissionGoal
        {
            unitName = UnitName.Maya, sharedFlags = [FlagID.Cop], sharedNames = [UnitName.Buck], reachTile = [A, B],
        };
        battle.Mission.missionGoals = [goal];
        GameControl game = battle.Play();

        // Billy is a cop but not on the name list, so A stays. Buck passes both lists and takes B,
        // although share itself is not set.
        game.GoalCheck_ReachTile(UnitName.Billy, battle.Cop(1), A);
        game.GoalCheck_ReachTile(UnitName.Buck, battle.Cop(2), B);

        Assert.Equal([A], goal.reachTile);
        Assert.False(game.MissionGoalUnitApproved(new MissionGoal(), battle.Cop(2)));
    }

    [Fact]
    public void A_sequential_row_counts_only_on_a_row_marker_and_a_plain_row_anywhere_on_it()
    {
        using var battle = new GoalsBattle();
        var sequential = new MissionGoal { unitName = UnitName.Maya, sequentitalReachRow = true, reachRow = [5, 7] };
        var plain = new MissionGoal { unitName = UnitName.Billy, reachRow = [6], activateSummonability = true };
        battle.Mission.missionGoals = [sequential, plain];
        GameControl game = battle.Play();
        GameObject marker = GoalsBattle.Marker(new(3f, 5f));
        sequential.reachRowMarkers = [marker];
        MoveBehaviour billy = game.cops[1]!.GetComponent<MoveBehaviour>()!;
        billy.summonable = false;

        // Column comes first, then row. The marker stands at column 3 of row 5, so landing at
        // column 2 is ignored and column 3 counts, using up the marker too.
        game.GoalCheck_ReachRow(UnitName.Maya, 2, 5);
        Assert.Equal([5, 7], sequential.reachRow);
        game.GoalCheck_ReachRow(UnitName.Maya, 3, 5);
        Assert.Equal([7], sequential.reachRow);
        Assert.Empty(sequential.reachRowMarkers);

        // The plain goal has no markers at all, so column 8 is as good as any other in row 6.
        game.GoalCheck_ReachRow(UnitName.Billy, 8, 6);
        Assert.True(plain.completed);
        Assert.True(billy.summonable);
    }
}

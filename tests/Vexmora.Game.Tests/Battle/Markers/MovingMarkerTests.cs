/*
 * Exercises what happens to markers after they are laid out: moving targets, the blink routines
 * and the hint cells around a hidden target. The battle is first played with one open goal, or
 * with the hidden goal itself, and its units stand still, so changes come from the update methods
 * and routines the test calls. Moving goals are put into the mission only after Play, which keeps
 * the opening layout from touching them. Timings rest on frames of a sixteenth of a second.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle.Goals;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Battle.Markers.MarkersBattle;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Markers;

public class MovingMarkerTests
{
    /// <summary>
    /// Blocked columns are jumped in the direction of travel: from 2 toward 6 with 3 blocked the
    /// target lands on 4, and from 6 toward 2 with 5 and 4 blocked it lands on 3. When everything
    /// up to and including the destination is blocked, it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 6, new[] { 3 }, 4, 4)]
    [InlineData(6, 4, 2, new[] { 5, 4 }, 3, 4)]
    [InlineData(2, 4, 6, new[] { 3, 4, 5, 6 }, 2, 4)]
    public void A_moving_target_steps_one_tile_over_obstacles_toward_its_destination(
        int x, int y, int destination, int[] obstacles, int expectedX, int expectedY)
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        foreach (int column in obstacles) markers.Obstacle(column, y);
        MissionGoal goal = Moving(new Vector2(x, y), destination);
        markers.Mission.missionGoals = [goal, new MissionGoal { killHuman = 99 }];

        game.MovingTileMarkerUpdate();

        var expected = new Vector2(expectedX, expectedY);
        // The goal's tile and its marker have to move together, since the tile is the record and
        // the marker is what is seen.
        Assert.Equal(expected, goal.reachTile[0]);
        Assert.Equal(expected, At(goal.reachTileMarkers[0]));
    }

    [Fact]
    public void At_its_destination_a_moving_target_starts_a_new_run_and_one_that_could_not_start_is_laid_out()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        MissionGoal arrived = Moving(new Vector2(6f, 4f), 6);
        var waiting = new MissionGoal { movingMarkers = true, reachTile = [new(3f, 7f)] };
        // Its prerequisite, index 3, is the kill goal that never completes here, so it must stay
        // without a marker.
        var closed = new MissionGoal { movingMarkers = true, reachTile = [new(2f, 2f)], prerequisiteMissions = [3] };
        markers.Mission.missionGoals = [arrived, waiting, closed, new MissionGoal { killHuman = 99 }];

        game.MovingTileMarkerUpdate();

        Vector2 start = arrived.reachTile[0];
        Assert.InRange(start.Y, 3f, 6f);
        // A new run starts at one edge of the nine columns and heads for the other, from 0 to 8 or
        // from 8 to 0.
        Assert.True(start.X == 0f && arrived.lastDestinationX == 8 || start.X == 8f && arrived.lastDestinationX == 0, $"{start}");
        Assert.Equal(start, At(arrived.reachTileMarkers[0]));
        Assert.Single(waiting.reachTileMarkers);
        Assert.InRange(waiting.reachTile[0].Y, 3f, 6f);
        Assert.Equal(game.currentTime + 5f, waiting.nextMoveTime);
        Assert.Empty(closed.reachTileMarkers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_marker_blinks_twice_and_ends_hidden_and_a_pause_holds_it(bool shownBefore)
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        GameObject marker = GoalsBattle.Marker(new Vector2(3f, 3f), shownBefore);

        game.BlinkOffMarker(marker);
        // Taken before any frame passes: the marker is hidden by the call itself, also when it was
        // hidden beforehand.
        var states = new List<bool> { marker.ActiveSelf };
        for (int frame = 0; frame < 10; frame++)
        {
            if (frame == 2)
            {
                bool held = marker.ActiveSelf;
                game.gamePaused = true;
                // Both the game's pause flag and the time scale are set, and twenty frames must
                // then pass without a change.
                Time.TimeScale = 0f;
                markers.Battle.Host.Step(20);
                Assert.Equal(held, marker.ActiveSelf);
                game.gamePaused = false;
                Time.TimeScale = 1f;
            }
            markers.Battle.Host.Step(1);
            // Recording changes alone makes the list independent of how many frames a blink step
            // lasts.
            if (states[^1] != marker.ActiveSelf) states.Add(marker.ActiveSelf);
        }
        Assert.Equal([false, true, false, true, false], states);
    }

    [Fact]
    public void A_shifted_marker_shows_on_its_next_tile_after_its_blinks_and_a_half_second()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        GameObject marker = GoalsBattle.Marker(new Vector2(3f, 3f));

        game.StartRoutine(game.BlinkShiftMarker(marker, new Vector2(5f, 3f)));
        // Each tenth-of-a-second wait ends on the next sixteenth-of-a-second frame: 0.9 s of waits take 1 s.
        markers.Seconds(0.9375f);
        // Fifteen frames in, one before the end: four blink waits of two frames (0.5 s) and the
        // half second add up to sixteen. The marker is hidden but not yet moved.
        Assert.False(marker.ActiveSelf);
        Assert.Equal(new Vector2(3f, 3f), At(marker));
        markers.Seconds(0.0625f);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(new Vector3(5f, 3f, 0f), marker.Transform.Position);
    }

    [Fact]
    public void A_turned_off_marker_stays_until_every_goal_is_done_then_blinks_out()
    {
        using var markers = new MarkersBattle();
        MissionGoal open = OpenGoal();
        GameControl game = markers.Play([open]);
        GameObject marker = GoalsBattle.Marker(new Vector2(3f, 3f));

        // The routine watches the mission's goals, so three seconds with the goal open change
        // nothing; its one-second delay starts once the goal is completed.
        game.StartRoutine(game.TurnOffMarker(marker));
        markers.Seconds(3f);
        Assert.True(marker.ActiveSelf);

        open.completed = true;
        markers.Seconds(1f);
        Assert.True(marker.ActiveSelf);
        // A second, then four blink steps that each end on the next frame.
        markers.Seconds(0.625f);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void A_cop_standing_next_to_its_hidden_target_lights_the_cells_around_itself()
    {
        using var markers = new MarkersBattle();
        var hidden = new MissionGoal { unitName = UnitName.Billy, reachTile = [new(1f, 3f)], invisibleMarkers = true };
        GameControl game = markers.Play([hidden]);
        markers.Obstacle(1, 1);
        MoveBehaviour billy = markers.Battle.Cop(1).GetComponent<MoveBehaviour>()!;

        // (0, 2) touches the hidden target (1, 3) diagonally, which counts as distance 1.
        Stand(billy, 0, 2);
        using (LogCapture log = Log.Capture())
        {
            // The expected log runs row by row from the lowest, left to right, without Billy's own
            // tile, and must match exactly, so an extra line logged by the update would fail it.
            game.InvisibleCloseUpdate();
            // Every cell's tile is logged, lit or not, in the cells' order.
            Assert.Equal(["-1 1", "0 1", "1 1", "-1 2", "1 2", "-1 3", "0 3", "1 3"], log.Lines.Select(line => line.Text));
        }
        List<Vector2> lit = game.invisibleClose.Where(cell => cell!.ActiveSelf).Select(cell => At(cell!)).ToList();
        // Column -1 is off the board and (1, 1) an obstacle.
        Assert.Equal([new Vector2(0f, 1f), new Vector2(0f, 3f), new Vector2(1f, 2f), new Vector2(1f, 3f)],
            lit.OrderBy(tile => tile.X).ThenBy(tile => tile.Y));

        // Two columns from the target is too far, and the cells lit before must go dark again.
        Stand(billy, 3, 3);
        game.InvisibleCloseUpdate();
        Assert.All(game.invisibleClose, cell => Assert.False(cell!.ActiveSelf));
    }

    /// <summary>
    /// Sets tile and position together, because the unit's own behaviour is switched off and would
    /// not bring them into line.
    /// </summary>
    static void Stand(MoveBehaviour unit, int x, int y)
    {
        unit.tileX = x;
        unit.tileY = y;
        unit.Transform.Position = new Vector3(x, y, 0f);
    }

    /// <summary>
    /// Comes with a marker already in place, so the update treats the goal as laid out and moves it
    /// instead of drawing a fresh start.
    /// </summary>
    static MissionGoal Moving(Vector2 tile, int destination) => new()
    {
        movingMarkers = true, reachTile = [tile], lastDestinationX = destination, reachTileMarkers = [GoalsBattle.Marker(tile)],
    };
}

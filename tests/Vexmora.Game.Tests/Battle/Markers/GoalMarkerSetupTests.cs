/*
 * Pins down how goal targets become markers on the board when a battle starts or when a waiting
 * goal opens. A negative x in a target is a ring radius: the setup draws a tile on that ring and
 * writes it back into the goal's own reachTile or bombDropTile, so the tests read the record after
 * Play to learn where the target went. Goals that restrict rows or move their markers use the pair
 * as a range of rows instead. Draws are random, so assertions give ranges and distances, measured
 * with MarkersBattle.At and Distance, where a diagonal step counts as one.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using static Vexmora.Game.Tests.Battle.Markers.MarkersBattle;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Markers;

public class GoalMarkerSetupTests
{
    /// <summary>
    /// The leader's tile in this battle, and the centre from which her rings and decoy distances
    /// are measured.
    /// </summary>
    static readonly Vector2 Maya = new(4f, 0f);

    [Fact]
    public void An_off_board_target_is_drawn_on_the_ring_around_its_cop_and_decoys_keep_off_the_targets()
    {
        using var markers = new MarkersBattle();
        // The first target's x of -3 asks for a tile at distance 3 from Maya, while (5, 5) is a
        // real tile and must stay as given.
        var goal = new MissionGoal { unitName = UnitName.Maya, reachTile = [new(-3f, 0f), new(5f, 5f)], dummyTileMarkerCount = 4 };
        markers.Play([goal]);

        // Rows below 2 are left out, so the ring of radius 3 around (4, 0) keeps only these tiles.
        Vector2 target = goal.reachTile[0];
        // The ring spans columns 1 to 7 and reaches up to row 3. With rows 0 and 1 left out, its
        // two sides keep (1, 2) and (7, 2), and the whole of row 3 remains.
        Assert.True(target == new Vector2(1f, 2f) || target == new Vector2(7f, 2f) || (target.Y == 3f && target.X is >= 1f and <= 7f),
            $"target {target}");
        Assert.Equal(new Vector2(5f, 5f), goal.reachTile[1]);
        Assert.Equal(goal.reachTile, goal.reachTileMarkers.Select(At));
        Assert.All(goal.reachTileMarkers, marker => Assert.True(marker.ActiveSelf));

        Assert.Equal(4, goal.dummyTileMarkers.Count);
        List<Vector2> decoys = goal.dummyTileMarkers.Select(At).ToList();
        // Decoys use the first target's radius give or take one, so 3 becomes 2 to 4.
        Assert.All(decoys, decoy => Assert.InRange(Distance(decoy, Maya), 2, 4));
        Assert.All(decoys, decoy => Assert.InRange(decoy.Y, 2f, 7f));
        // The union is as large as both lists together only if no decoy repeats another or lies on
        // a target: 4 decoys and 2 targets give 6 distinct tiles, less 2 leaves 4.
        Assert.Equal(decoys.Count, decoys.Concat(goal.reachTile).Distinct().Count() - goal.reachTile.Count);
        Assert.All(goal.dummyTileMarkers, decoy => Assert.True(decoy.ActiveSelf));
    }

    [Fact]
    public void Decoys_of_a_goal_whose_first_target_x_is_zero_stand_on_the_cop_itself()
    {
        using var markers = new MarkersBattle();
        // Radii are drawn in [-1, 1] and cut toward zero: only the exact ends reach the first ring.
        var centred = new MissionGoal { unitName = UnitName.Billy, reachTile = [new(0f, 4f)], dummyTileMarkerCount = 3 };
        markers.Play([centred]);
        // The x of 0 serves as the decoys' radius even though (0, 4) is a real tile, so they
        // gather around Billy on (6, 0) and not around the target.
        Assert.All(centred.dummyTileMarkers, decoy => Assert.InRange(Distance(At(decoy), new Vector2(6f, 0f)), 0, 1));
    }

    [Fact]
    public void The_first_goals_first_hidden_target_shows_itself_and_its_cells_for_five_seconds()
    {
        using var markers = new MarkersBattle();
        var first = new MissionGoal { unitName = UnitName.Maya, reachTile = [new(0f, 4f), new(6f, 6f)], invisibleMarkers = true, dummyTileMarkerCount = 1 };
        var second = new MissionGoal { unitName = UnitName.Billy, reachTile = [new(2f, 5f)], invisibleMarkers = true };
        GameControl game = markers.Play([first, second]);

        Assert.True(first.reachTileMarkers[0].ActiveSelf);
        Assert.False(first.reachTileMarkers[1].ActiveSelf);
        Assert.False(second.reachTileMarkers[0].ActiveSelf);
        // Hiding applies to real targets; a decoy stays visible during the hint and after it.
        Assert.True(first.dummyTileMarkers[0].ActiveSelf);
        // Around (0, 4) the three cells in column -1 are off the board.
        Assert.Equal(5, game.invisibleClose.Count(cell => cell!.ActiveSelf));
        Assert.All(game.invisibleClose.Where(cell => cell!.ActiveSelf), cell => Assert.Equal(1, Distance(At(cell!), new Vector2(0f, 4f))));

        // Five seconds and two more frames of a sixteenth of a second, enough for the hint to have
        // run out.
        markers.Seconds(5.125f);
        Assert.False(first.reachTileMarkers[0].ActiveSelf);
        Assert.All(game.invisibleClose, cell => Assert.False(cell!.ActiveSelf));
        Assert.True(first.dummyTileMarkers[0].ActiveSelf);
    }

    [Fact]
    public void A_sequential_goal_shows_its_marker_only_when_its_first_target_is_drawn()
    {
        using var markers = new MarkersBattle();
        var onBoard = new MissionGoal { unitName = UnitName.Maya, sequentialReachTile = true, reachTile = [new(5f, 5f), new(-2f, 0f)] };
        var offBoard = new MissionGoal { unitName = UnitName.Maya, sequentialReachTile = true, reachTile = [new(-2f, 0f)] };
        GameControl game = markers.Play([onBoard, offBoard]);

        // reachTileMarker is indexed by goal, one marker for the whole sequence. The first goal
        // starts on a real tile, so its marker stays hidden, and its second target keeps the raw
        // -2 instead of being drawn in advance.
        Assert.False(game.reachTileMarker[0]!.ActiveSelf);
        Assert.Equal(new Vector2(-2f, 0f), onBoard.reachTile[1]);
        Assert.True(game.reachTileMarker[1]!.ActiveSelf);
        Assert.Equal(offBoard.reachTile[0], At(game.reachTileMarker[1]!));
        Assert.Equal(2, Distance(offBoard.reachTile[0], Maya));
        // Sequential goals use the shared marker above, so their own marker list stays empty.
        Assert.Empty(onBoard.reachTileMarkers);
    }

    [Fact]
    public void Side_wide_targets_show_as_many_as_asked_each_drawn_around_the_one_before()
    {
        using var markers = new MarkersBattle();
        var flag = new MissionGoal_FlagSide
        {
            flagID = FlagID.Cop, totalTileMarkerAtOnce = 2, reachTile = [new(-2f, 0f), new(-1f, 0f), new(-3f, 0f), new(-4f, 0f)],
        };
        markers.Play([OpenGoal()], [flag]);

        Assert.Equal(4, flag.tileMarkers.Count);
        // The first side-wide target takes its radius of 2 around (4, 2); the second takes its
        // radius of 1 around the tile just drawn for the first.
        Assert.Equal(2, Distance(flag.reachTile[0], new Vector2(4f, 2f)));
        Assert.Equal(1, Distance(flag.reachTile[1], flag.reachTile[0]));
        Assert.Equal([true, true, false, false], flag.tileMarkers.Select(marker => marker.ActiveSelf));
        Assert.Equal(flag.reachTile.Take(2), flag.tileMarkers.Take(2).Select(At));
        // Targets beyond the two allowed at once have markers already, but parked hidden far off
        // the board, and their reachTile entries keep the undrawn radii.
        Assert.All(flag.tileMarkers.Skip(2), marker => Assert.Equal(new Vector2(-100f, -100f), At(marker)));
        Assert.Equal([new Vector2(-3f, 0f), new Vector2(-4f, 0f)], flag.reachTile.Skip(2));
    }

    [Fact]
    public void Goals_that_wait_are_laid_out_once_they_may_start_but_bomb_drops_are_laid_out_at_once()
    {
        using var markers = new MarkersBattle();
        var first = new MissionGoal { unitName = UnitName.Maya, reachTile = [new(1f, 6f)] };
        // The pair (3, 5) names the lowest and highest row of the band, not a tile; the drawn tile
        // later replaces it.
        var band = new MissionGoal
        {
            unitName = UnitName.Maya, restrictBetweenRows = true, reachTile = [new(3f, 5f)], refreshTime = 4f, prerequisiteMissions = [0],
        };
        var moving = new MissionGoal { unitName = UnitName.Maya, movingMarkers = true, reachTile = [new(3f, 7f)], prerequisiteMissions = [0] };
        var rows = new MissionGoal { unitName = UnitName.Maya, reachRow = [4, 4], prerequisiteMissions = [0] };
        var bombs = new MissionGoal { unitName = UnitName.Maya, bombDropTile = [new(-2f, 0f), new(7f, 7f)], prerequisiteMissions = [0] };
        GameControl game = markers.Play([first, band, moving, rows, bombs]);

        Assert.Empty(band.reachTileMarkers);
        Assert.Empty(moving.reachTileMarkers);
        Assert.Empty(rows.reachRowMarkers);
        // The unfinished prerequisite does not hold bomb drops back: the -2 is already resolved to
        // a tile at distance 2 from Maya.
        Assert.Equal(2, Distance(bombs.bombDropTile[0], Maya));
        Assert.Equal(bombs.bombDropTile, bombs.bombDropMarkers.Select(At));

        // Moves the battle clock on, so the due times below have to be counted from the moment of
        // layout and not from the start of play.
        markers.Seconds(2f);
        first.completed = true;
        // The argument is the index of the goal just finished; goals that list it as a
        // prerequisite are the ones laid out.
        game.ReachTileMarkerSetup(0);
        game.ReachRowMarkersSetup(0);
        Assert.Single(moving.reachTileMarkers);
        // For a moving target the upper row of (3, 7) is left out, so rows 3 to 6 are possible.
        Assert.InRange(moving.reachTile[0].Y, 3f, 6f);
        Assert.Equal(game.currentTime + 5f, moving.nextMoveTime);
        Assert.Single(band.reachTileMarkers);
        Assert.InRange(band.reachTile[0].Y, 3f, 5f);
        Assert.Equal(game.currentTime + 4f, band.nextRefreshTime);
        // Goals already laid out keep their one marker.
        game.ReachTileMarkerSetup(0);
        Assert.Single(moving.reachTileMarkers);
        Assert.Single(band.reachTileMarkers);

        List<float> columns = rows.reachRowMarkers.Select(marker => At(marker).X).ToList();
        Assert.Equal([4f, 4f], rows.reachRowMarkers.Select(marker => At(marker).Y));
        // Two markers asked for in the same row must not crowd each other: their columns differ by
        // at least 3.
        Assert.True(MathF.Abs(columns[0] - columns[1]) >= 3f, $"row markers at {columns[0]} and {columns[1]}");
    }

    [Fact]
    public void Goals_that_wait_on_a_goal_without_targets_are_laid_out_once_it_completes()
    {
        using var markers = new MarkersBattle();
        var kill = new MissionGoal { unitName = UnitName.Maya, killHuman = 1 };
        var band = new MissionGoal
        {
            unitName = UnitName.Maya, restrictBetweenRows = true, reachTile = [new(3f, 5f)], refreshTime = 4f, prerequisiteMissions = [0],
        };
        var moving = new MissionGoal { unitName = UnitName.Maya, movingMarkers = true, reachTile = [new(3f, 7f)], prerequisiteMissions = [0] };
        // The open goal at the end keeps the battle running once the kill goal is done.
        GameControl game = markers.Play([kill, band, moving, MarkersBattle.OpenGoal()]);
        markers.Seconds(1f);
        Assert.Empty(band.reachTileMarkers);

        // One reported kill meets Maya's goal of 1. No setup method is called from here, so the
        // layout of the waiting goals has to follow from the completion itself.
        game.GoalCheck_KillHuman(UnitName.Maya);
        markers.Seconds(0.5f);

        Assert.True(kill.completed);
        Assert.InRange(band.reachTile[0].Y, 3f, 5f);
        Assert.Equal(band.reachTile[0], At(band.reachTileMarkers.Single()));
        Assert.Equal(moving.reachTile[0], At(moving.reachTileMarkers.Single()));
    }

    [Fact]
    public void A_row_band_goal_draws_its_target_in_the_band_and_redraws_after_its_refresh_time()
    {
        using var markers = new MarkersBattle();
        var band = new MissionGoal { unitName = UnitName.Maya, restrictBetweenRows = true, reachTile = [new(3f, 5f)], refreshTime = 8f };
        markers.Play([band]);

        Assert.InRange(band.reachTile[0].Y, 3f, 5f);
        Assert.Equal(band.reachTile[0], At(band.reachTileMarkers.Single()));
        // The target is laid out with the battle clock at 0, so the next draw is due at 0 + 8.
        Assert.Equal(8f, band.nextRefreshTime);
    }
    [Fact]
    public void The_battle_scene_gives_goals_their_marker_looks_a_sequential_marker_each_and_eight_hint_cells()
    {
        using var markers = new MarkersBattle();
        var goal = new MissionGoal { unitName = UnitName.Maya, reachTile = [new(3f, 4f)], reachRow = [6], bombDropTile = [new(5f, 5f)] };
        var flag = new MissionGoal_FlagSide { reachTile = [new(2f, 6f)] };
        GameControl game = markers.Play([goal, OpenGoal()], [flag]);

        foreach (GameObject marker in new[] { goal.reachTileMarkers[0], goal.reachRowMarkers[0], goal.bombDropMarkers[0], flag.tileMarkers[0] })
        {
            Assert.NotNull(marker.GetComponent<SpriteRenderer>()?.Sprite);
            Assert.True(marker.ActiveSelf);
        }
        // There is one sequential marker for each of the two goals, hidden because neither goal is
        // sequential.
        Assert.Equal(2, game.reachTileMarker.Length);
        Assert.All(game.reachTileMarker, marker => Assert.False(marker!.ActiveSelf));
        Assert.Equal(8, game.invisibleClose.Length);
        Assert.All(game.invisibleClose, cell => Assert.Same(game.invisibleCloseGroup!.Transform, cell!.Transform.Parent));
        // At rest the hint cells sit on the eight neighbours of (0, 0); counting distinct tiles at
        // distance 1 rules out two cells sharing a place.
        Assert.Equal(8, game.invisibleClose.Select(cell => At(cell!)).Where(tile => Distance(tile, Vector2.Zero) == 1).Distinct().Count());
    }

    [Fact]
    public void The_first_time_limited_goal_writes_the_goal_timer()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        game.missionGoalTimerBoard!.SetActive(false);
        // The goals are swapped in after Play and the setup run again by hand. The first timed
        // goal's 90 seconds must read 01:30; 01:00 would mean that the later one had overwritten
        // it.
        markers.Mission.missionGoals =
        [
            OpenGoal(),
            new MissionGoal { timeRestrictionOn = true, timeLeft = 90f },
            new MissionGoal { timeRestrictionOn = true, timeLeft = 60f },
        ];

        game.SetupMissionGoalInitials();

        Assert.True(game.missionGoalTimerBoard.ActiveSelf);
        Assert.Equal("01:30", game.missionGoalTimerText!.Content);
    }
}

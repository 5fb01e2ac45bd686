/*
 * Checks how GameControl picks tiles for goals: on a ring around a tile, within a band of rows, at
 * the start of a moving run, as a column on a row, and whether a goal already claims a tile.
 * MarkersBattle starts the battle, and its Obstacle calls then block tiles to force the pickers
 * into their fallbacks. The picks are random, so the tests repeat them and assert on bounds or on
 * the set of results.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using static Vexmora.Game.Tests.Battle.Markers.MarkersBattle;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Markers;

public class TilePickerTests
{
    const int Draws = 60;

    [Fact]
    public void The_ring_keeps_to_rows_two_to_seven_and_shrinks_to_its_origin()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);

        // Radius 0 hands back the origin with its fractions, not snapped to a whole tile.
        Assert.Equal(new Vector2(3.7f, 5.2f), game.GetRandomTileFarRange(new Vector2(3.7f, 5.2f), 0));
        for (int i = 0; i < Draws; i++)
        {
            // Around row 8 the ring of radius 1 touches rows 7 to 9, and only row 7 is allowed.
            Assert.Equal(7f, game.GetRandomTileFarRange(new Vector2(4f, 8f), 1).Y);
            // The mirror case: around row 1 the ring touches rows 0 to 2, and only row 2 is
            // allowed.
            Assert.Equal(2f, game.GetRandomTileFarRange(new Vector2(4f, 1f), 1).Y);
        }

        // With the whole board of 9 by 10 blocked, no ring has a free tile and the origin comes
        // back.
        for (int x = 0; x < 9; x++)
            for (int y = 0; y < 10; y++)
                markers.Obstacle(x, y);
        Assert.Equal(new Vector2(4f, 4f), game.GetRandomTileFarRange(new Vector2(4f, 4f), 3));
    }

    [Fact]
    public void The_band_keeps_to_its_rows_both_included_and_falls_back_to_the_corner()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);

        var rows = new HashSet<float>();
        // Sixty draws over three rows make it very unlikely that one is missed.
        for (int i = 0; i < Draws; i++) rows.Add(game.GetRandomTileWithinRowRestriction(new Vector2(3f, 5f)).Y);
        Assert.Equal([3f, 4f, 5f], rows.Order());

        for (int x = 0; x < 9; x++)
            for (int y = 3; y <= 5; y++)
                markers.Obstacle(x, y);
        // The corner lies outside the band of rows 3 to 5, so this result is the fallback and not
        // a pick.
        Assert.Equal(Vector2.Zero, game.GetRandomTileWithinRowRestriction(new Vector2(3f, 5f)));
    }

    [Fact]
    public void A_moving_run_starts_at_an_end_of_a_row_that_is_no_obstacle_and_walks_to_the_other()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        for (int y = 0; y < 10; y++)
        {
            // Blocking both edge columns moves the usable ends of each row inwards to columns 1
            // and 7.
            markers.Obstacle(0, y);
            markers.Obstacle(8, y);
        }

        var goal = new MissionGoal();
        var starts = new HashSet<Vector2>();
        for (int i = 0; i < Draws; i++)
        {
            Vector2 start = game.GetRandomMovingStartTile(new Vector2(3f, 7f), goal);
            // The upper row is left out here, unlike in the band above: (3, 7) gives rows 3 to 6.
            Assert.InRange(start.Y, 3f, 6f);
            Assert.Contains(start.X, new[] { 1f, 7f });
            Assert.Equal(start.X == 1f ? 7 : 1, goal.lastDestinationX);
            starts.Add(start);
        }
        // Four rows times two ends make eight possible starts.
        Assert.Equal(8, starts.Count);

        // Columns 0 and 8 are blocked already, so row 5, the only row that (5, 6) allows, is now
        // full. The fallback is column 0, and the goal's destination stays as it was.
        for (int x = 1; x < 8; x++) markers.Obstacle(x, 5);
        goal.lastDestinationX = 3;
        Assert.Equal(new Vector2(0f, 5f), game.GetRandomMovingStartTile(new Vector2(5f, 6f), goal));
        Assert.Equal(3, goal.lastDestinationX);
    }

    [Fact]
    public void A_row_column_keeps_away_from_the_rows_markers_while_the_row_allows()
    {
        using var markers = new MarkersBattle();
        var rows = new MissionGoal { unitName = UnitName.Maya, reachRow = [4, 4, 4] };
        GameControl game = markers.Play([rows]);

        List<int> columns = rows.reachRowMarkers.Select(marker => (int)At(marker).X).Order().ToList();
        // Three markers fit on nine columns three apart; closer only when they must.
        Assert.True(columns[1] - columns[0] >= 2 && columns[2] - columns[1] >= 2, string.Join(", ", columns));

        for (int x = 0; x < 9; x++) markers.Obstacle(x, 6);
        Assert.Equal(0, game.GetRandomXOnRow(6, 2));
        Assert.Equal(0, game.GetRandomXOnRow(4, -1));
    }

    [Fact]
    public void Targets_row_markers_decoys_bomb_drops_and_shown_side_targets_take_their_tile()
    {
        using var markers = new MarkersBattle();
        GameControl game = markers.Play([OpenGoal()]);
        var goal = new MissionGoal
        {
            reachTile = [new(1f, 1f), new(-3f, 0f)],
            bombDropTile = [new(2f, 2f)],
            reachRowMarkers = [GoalsTile(3f, 3f)],
            dummyTileMarkers = [GoalsTile(4f, 4f)],
        };
        var flag = new MissionGoal_FlagSide { tileMarkers = [GoalsTile(5f, 5f), GoalsTile(-100f, -100f)] };
        // The goals are swapped in after the battle has started, so the check has to read the
        // mission's lists when it is called.
        markers.Mission.missionGoals = [goal];
        markers.Mission.missionGoalsFlagSide = [flag];

        foreach ((int x, int y) in new[] { (1, 1), (2, 2), (3, 3), (4, 4), (5, 5) })
            Assert.False(game.TileClearedOfTargetGoal(x, y), $"({x}, {y})");
        // Listed tiles with negative coordinates claim nothing. (1, 2) shares its column with one
        // target and its row with another, so both coordinates must match.
        foreach ((int x, int y) in new[] { (-3, 0), (-100, -100), (6, 6), (1, 2) })
            Assert.True(game.TileClearedOfTargetGoal(x, y), $"({x}, {y})");
    }

    static GameObject GoalsTile(float x, float y) => Goals.GoalsBattle.Marker(new Vector2(x, y));
}

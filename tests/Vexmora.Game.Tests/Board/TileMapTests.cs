/*
 * Checks how a TileMap is filled from a picture, how its writers change the kind of a tile, and
 * what it answers for coordinates off the board. Each test builds its own map through TestBoards,
 * so no state passes between tests. The picture tests compare the coordinates that Obstacles
 * collects, while the others write to one tile and read it back, in two tests with the log
 * captured as well.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;

namespace Vexmora.Game.Tests.Board;

public class TileMapTests
{
    static string PicturePath(string name) => Path.Combine(AppContext.BaseDirectory, "Board", "Pictures", name);

    /// <summary>
    /// Walks column by column, so pairs come out ordered by x, then y. The expected arrays must
    /// keep that order, because Assert.Equal compares sequences element by element.
    /// </summary>
    static IEnumerable<(int, int)> Obstacles(TileMap map)
    {
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 0; y < map.mapSizeY; y++)
                if (map.GetTileType(x, y).name == TileKinds.Obstacle) yield return (x, y);
    }

    [Fact]
    public void The_picture_is_read_with_its_bottom_row_as_row_0()
    {
        // Opaque black at the file's bottom-left and top-right; transparent and near black elsewhere.
        TileMap map = TestBoards.FromPicture(Texture2D.LoadPng(PicturePath("corners.png")));

        // Reading the rows from the top instead would give (0, 9) and (8, 0).
        Assert.Equal(new[] { (0, 0), (8, 9) }, Obstacles(map));
    }

    [Fact]
    public void A_larger_picture_lends_only_its_board_part()
    {
        TileMap map = TestBoards.FromPicture(Texture2D.LoadPng(PicturePath("larger.png")));

        Assert.Equal(new[] { (0, 0), (1, 9) }, Obstacles(map));
    }

    /// <summary>
    /// With no picture the rocks are the only obstacles, 8 in all. The corners picture brings 2
    /// more, and the total of 10 also shows that no rock lands on either corner.
    /// </summary>
    [Theory]
    [InlineData(null, 8)]
    [InlineData("corners.png", 10)]
    public void The_tutorial_adds_its_eight_rocks(string? picture, int obstacles)
    {
        TileMap map = TestBoards.FromPicture(picture == null ? null : Texture2D.LoadPng(PicturePath(picture)), true);

        Assert.Equal(obstacles, Obstacles(map).Count());
        Assert.Equal(TileKinds.Obstacle, map.GetTileType(0, 2).name);
        Assert.Equal(TileKinds.Obstacle, map.GetTileType(8, 4).name);
    }

    [Theory]
    [InlineData(TileKinds.ClearIndex, nameof(TileMap.OccupyTile), TileKinds.Occupied)]
    [InlineData(TileKinds.OccupiedByCOPIndex, nameof(TileMap.ClearTile), TileKinds.Clear)]
    [InlineData(TileKinds.ObstacleIndex, nameof(TileMap.ClearTile), TileKinds.Obstacle)]
    [InlineData(TileKinds.ObstacleIndex, nameof(TileMap.OccupyTile), TileKinds.Obstacle)]
    [InlineData(TileKinds.OccupiedIndex, nameof(TileMap.OccupyTileByCOP), TileKinds.OccupiedByCOP)]
    [InlineData(TileKinds.ObstacleIndex, nameof(TileMap.OccupyTileByHLGN), TileKinds.OccupiedByHLGN)]
    public void Kind_writers_leave_obstacles_alone_but_reservations_always_write(int before, string writer, string after)
    {
        TileMap map = TestBoards.Build(Array.Empty<string>());
        map.tiles[3, 5] = before;

        // The writer is found by name alone, so it must stay public and without overloads:
        // GetMethod throws when a name is ambiguous.
        typeof(TileMap).GetMethod(writer)!.Invoke(map, new object[] { 3, 5 });

        Assert.Equal(after, map.GetTileType(3, 5).name);
    }

    [Theory]
    [InlineData(8, 9, true)]
    [InlineData(9, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(0, 10, false)]
    public void Off_board_tiles_are_outside_the_map(int x, int y, bool within)
    {
        Assert.Equal(within, TestBoards.Build(Array.Empty<string>()).IsTileWithinMap(x, y));
    }

    [Fact]
    public void Off_board_writes_are_ignored_with_a_warning()
    {
        TileMap map = TestBoards.Build(Array.Empty<string>());
        using LogCapture log = Log.Capture();

        map.OccupyTileByCOP(9, 0);

        // The log is checked before the reads below, so this counts the warnings of the write
        // alone.
        Assert.Single(log.Lines, line => line.Level == LogLevel.Warning);
        Assert.False(map.IsTileObjectFree(9, 0));
        Assert.Equal(TileKinds.Obstacle, map.GetTileType(-1, 3).name);
    }

    [Fact]
    public void Bombs_are_logged_as_they_come_and_go()
    {
        TileMap map = TestBoards.Build(Array.Empty<string>());
        var bomb = new GameObject("Bomb");
        using LogCapture log = Log.Capture();

        map.SetBombOnTile(3, 5, bomb);
        // Read before the bomb is cleared, as the assertions run after both calls.
        bool heldBomb = !map.IsTileBombFree(3, 5);
        map.ClearBombFromTile(3, 5);

        Assert.True(heldBomb);
        Assert.True(map.IsTileBombFree(3, 5));
        Assert.Equal(new[] { "Fire In The Hole => 3-5", "Bomb Defused => 3-5" },
            log.Lines.Where(line => line.Level == LogLevel.Info).Select(line => line.Text));
    }
}

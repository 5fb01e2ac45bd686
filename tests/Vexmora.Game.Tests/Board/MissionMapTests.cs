/*
 * Checks the mission boards on disk, seven levels of ten missions. Each board's picture is
 * compared with its text layout, then built into a map whose open rows and reachable tiles are
 * tested. Further tests compare obstacle counts between levels and feed malformed text to the
 * parser.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Content;

namespace Vexmora.Game.Tests.Board;

/// <summary>Every mission board as shipped: its picture matches its layout and keeps what the rules need.</summary>
public class MissionMapTests
{
    static readonly string MapsFolder = ContentFiles.PathOf("maps");

    public static TheoryData<string> MissionMaps()
    {
        var names = new TheoryData<string>();
        // Yields 70 names, from level1_mission01 to level7_mission10; the mission number is padded
        // to two digits to match the file names.
        for (int level = 1; level <= 7; level++)
            for (int mission = 1; mission <= 10; mission++)
                names.Add($"level{level}_mission{mission:00}");
        return names;
    }

    [Theory]
    [MemberData(nameof(MissionMaps))]
    public void Each_mission_board_is_playable(string name)
    {
        MapLayout layout = MapLayout.Load(Path.Combine(MapsFolder, name + ".txt"));
        Texture2D picture = Texture2D.LoadPng(Path.Combine(MapsFolder, name + ".png"));
        // The size is checked first, so the pixel loops below stay within the layout as well as
        // the picture.
        Assert.Equal((MapLayout.Width, MapLayout.Height), (picture.Width, picture.Height));
        for (int x = 0; x < picture.Width; x++)
            for (int y = 0; y < picture.Height; y++)
                Assert.True(picture.GetPixel(x, y) == (layout.IsObstacle(x, y) ? Color.Black : Color.White),
                    $"{name}.png pixel {x}-{y} does not match its layout; run the maps tool");

        // The checks on this map build on each other. The search for reachable tiles starts at 4,0
        // and skips row 0 as a target, because the base rows have just been shown clear and a
        // clear row can be walked from end to end. It also could not ask for 4,0 itself, since a
        // path to the starting tile is null.
        TileMap map = TestBoards.FromPicture(picture);

        // Both base zones stay open: the squads' start tiles, the cops' summons on rows 0-1, the
        // hooligans' summons on the two top rows.
        foreach (int row in new[] { 0, 1, 8, 9 })
            for (int x = 0; x < map.mapSizeX; x++)
                Assert.True(map.GetTileType(x, row).name == TileKinds.Clear, $"{name}: base row {row} blocked at {x}");
        // Bonuses appear on rows 2-5 and bombs drop on rows 3-7: every middle row keeps room for them.
        for (int row = 2; row <= 7; row++)
            Assert.True(Enumerable.Range(0, map.mapSizeX).Count(x => map.GetTileType(x, row).isWalkable) >= 3,
                $"{name}: row {row} has fewer than three clear tiles");
        // A walker without diagonal steps reaches every clear tile from the cops' base.
        for (int x = 0; x < map.mapSizeX; x++)
            for (int y = 1; y < map.mapSizeY; y++)
                if (map.GetTileType(x, y).isWalkable)
                    Assert.True(map.GeneratePathTo(4, 0, x, y, false, false, Array.Empty<int>()) != null,
                        $"{name}: tile {x}-{y} cannot be reached");
    }

    [Fact]
    public void The_levels_grow_harder()
    {
        // Gives one figure per level, the mean number of obstacles over its ten missions, so a
        // single mission may have fewer than one in an easier level.
        double[] obstaclesPerLevel = Enumerable.Range(1, 7).Select(level =>
            Enumerable.Range(1, 10).Average(mission =>
            {
                MapLayout layout = MapLayout.Load(Path.Combine(MapsFolder, $"level{level}_mission{mission:00}.txt"));
                int count = 0;
                for (int x = 0; x < MapLayout.Width; x++)
                    for (int y = 0; y < MapLayout.Height; y++)
                        if (layout.IsObstacle(x, y)) count++;
                return count;
            })).ToArray();

        // Comparing with the sorted copy demands that no level falls below the one before it.
        // Equal neighbours pass: 10, 12, 12 is accepted, 10, 13, 12 is not.
        Assert.Equal(obstaclesPerLevel.Order(), obstaclesPerLevel);
    }

    /// <summary>
    /// The first text has two rows of two marks, and the row count is what gets reported. The
    /// second has ten rows, the last one mark short. The third has a foreign mark at index 4 of its
    /// row, counted from zero.
    /// </summary>
    [Theory]
    [InlineData("..\n..", "rows")]
    [InlineData(".........\n.........\n.........\n.........\n.........\n.........\n.........\n.........\n.........\n........", "columns")]
    [InlineData(".........\n.........\n.........\n.........\n....x....\n.........\n.........\n.........\n.........\n.........", "column 4")]
    public void A_broken_layout_names_the_file_and_the_place(string text, string field)
    {
        // The file name is only a label here, passed in so that the error can carry it; the text
        // comes from the test data.
        var error = Assert.Throws<ContentException>(() => MapLayout.Parse(text, "level9_mission99.txt"));

        Assert.Equal("level9_mission99.txt", error.File);
        Assert.Equal(field, error.Field);
    }
}

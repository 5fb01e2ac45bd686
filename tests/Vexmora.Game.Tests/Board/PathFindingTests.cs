/*
 * Pins down the map's path search: which of several equally cheap paths it returns, what a step
 * costs and which requests it refuses. Most cases are drawn boards with a written path, turned
 * into maps by Rows, BoardOf and TestBoards. The last test compares the search with LiteralSearch
 * on random boards. Expected paths depend on the order in which the graph links neighbours, which
 * has its own test.
 */
using Vexmora.Game.Board;

namespace Vexmora.Game.Tests.Board;

public class PathFindingTests
{
    /// <summary>
    /// Must be a constant, because BoardOf uses it as a switch pattern.
    /// </summary>
    const string Open = "";

    // Boards are drawn top row (9) first: '#' obstacle, '5' a kind of cost 5, 'K' cost 1000, 'M' cost 1500.
    static readonly string[] ObstacleWall = Rows(1, "...###...");
    /// <summary>
    /// Obstacles at 3,0 and 2,1 touch only at their corners. The diagonal from 2,0 to 3,1 passes
    /// between them, so blocked sides do not forbid a diagonal step.
    /// </summary>
    static readonly string[] CornerCut = Rows(0, "...#.....", "..#......");
    /// <summary>
    /// Walking straight over 4,1 costs 5 + 1 = 6, while two diagonals around it cost 2.002, so a
    /// walker with diagonals goes round. A flyer ignores the price and goes straight.
    /// </summary>
    static readonly string[] MudAt41 = Rows(1, "....5....");
    static readonly string[] Row1Costs1500 = Rows(1, "MMMMMMMMM");
    /// <summary>
    /// 1000 is the dearest straight step still accepted. A diagonal onto the same row adds 0.001
    /// and is refused, which the cases below use.
    /// </summary>
    static readonly string[] Row1Costs1000 = Rows(1, "KKKKKKKKK");

    /// <summary>
    /// Many requests have several cheapest paths, and the expected one records the tie-break. From
    /// 0,0 to 8,9 any path needs eight diagonals and one straight step; the search puts the
    /// straight step first. A request for the starting tile or for a tile off the board gives
    /// "none". A restricted row stops walkers and flyers alike: with row 5 closed, 4,4 can be
    /// reached but 4,5 and 4,9 cannot.
    /// </summary>
    public static TheoryData<string, string, bool, bool, string, string> Cases => new()
    {
        // board, rows restricted, flying, diagonals, request "from>to", expected path or "none"
        { Open, "", false, true, "4,0>4,2", "4,0 4,1 4,2" },
        { Open, "", false, true, "4,0>5,2", "4,0 4,1 5,2" },
        { Open, "", false, true, "4,0>7,1", "4,0 5,0 6,0 7,1" },
        { Open, "", false, true, "4,4>2,2", "4,4 3,3 2,2" },
        { Open, "", false, true, "0,0>8,9", "0,0 0,1 1,2 2,3 3,4 4,5 5,6 6,7 7,8 8,9" },
        { Open, "", false, false, "4,0>7,1", "4,0 4,1 5,1 6,1 7,1" },
        { Open, "", false, false, "4,0>5,2", "4,0 4,1 4,2 5,2" },
        { nameof(ObstacleWall), "", false, true, "4,0>4,2", "4,0 3,0 2,1 3,2 4,2" },
        { nameof(ObstacleWall), "", false, false, "4,0>4,2", "4,0 3,0 2,0 2,1 2,2 3,2 4,2" },
        { nameof(ObstacleWall), "", true, true, "4,0>4,1", "none" },
        { nameof(CornerCut), "", false, true, "2,0>3,1", "2,0 3,1" },
        { nameof(MudAt41), "", false, true, "4,0>4,2", "4,0 3,1 4,2" },
        { nameof(MudAt41), "", true, true, "4,0>4,2", "4,0 4,1 4,2" },
        { nameof(MudAt41), "", false, false, "4,0>4,1", "4,0 4,1" },
        { nameof(Row1Costs1500), "", false, true, "4,0>4,2", "none" },
        { nameof(Row1Costs1500), "", true, true, "4,0>4,2", "4,0 4,1 4,2" },
        { nameof(Row1Costs1000), "", false, true, "4,0>4,2", "4,0 4,1 4,2" },
        { nameof(Row1Costs1000), "", false, true, "4,0>5,2", "4,0 4,1 5,2" },
        // The cheapest way starts with a diagonal onto row 1 at 1000.001, which is refused.
        { nameof(Row1Costs1000), "", false, true, "4,0>6,2", "none" },
        { nameof(Row1Costs1000), "", false, true, "4,0>5,1", "none" },
        { Open, "", false, true, "4,0>4,0", "none" },
        { Open, "", false, true, "4,0>9,0", "none" },
        { Open, "", false, true, "4,0>4,10", "none" },
        { Open, "", false, true, "4,0>-1,0", "none" },
        { Open, "5", false, true, "4,0>4,9", "none" },
        { Open, "5", true, true, "4,0>4,9", "none" },
        { Open, "5", false, true, "4,0>4,4", "4,0 4,1 4,2 4,3 4,4" },
        { Open, "5", false, true, "4,0>4,5", "none" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Paths_follow_the_fixed_choosing_order(string board, string restricted, bool canFly,
        bool moveDiagonally, string request, string expected)
    {
        TileMap map = BoardOf(board);
        // Splitting at '>' and ',' leaves the minus sign with its number, so targets such as -1,0
        // can be written.
        int[] from = request.Split('>')[0].Split(',').Select(int.Parse).ToArray();
        int[] to = request.Split('>')[1].Split(',').Select(int.Parse).ToArray();
        int[] rows = restricted.Length == 0 ? Array.Empty<int>() : restricted.Split(',').Select(int.Parse).ToArray();

        List<Node>? path = map.GeneratePathTo(from[0], from[1], to[0], to[1], canFly, moveDiagonally, rows);

        Assert.Equal(expected, path == null ? "none" : string.Join(" ", path.Select(n => $"{n.x},{n.y}")));
    }

    [Fact]
    public void A_target_that_is_not_walkable_is_refused_even_for_a_flyer()
    {
        TileMap map = TestBoards.Build(Rows(2, "....#...."));

        Assert.Null(map.GeneratePathTo(4, 0, 4, 2, true, true, Array.Empty<int>()));
        // Occupying the tile after the build shows that the refusal follows the tile's present
        // kind, not only obstacles drawn at the start.
        map.OccupyTile(4, 3);
        Assert.Null(map.GeneratePathTo(4, 0, 4, 3, true, true, Array.Empty<int>()));
    }

    [Fact]
    public void Step_costs_keep_their_float_sums()
    {
        TileMap map = TestBoards.Build(Array.Empty<string>());
        int[] none = Array.Empty<int>();

        Assert.Equal(1f, map.CostToEnter(4, 0, 4, 1, false, false, none));
        // The expected value is summed in floats like the cost itself, so the exact comparison
        // meets the same rounding.
        Assert.Equal(1f + 0.001f, map.CostToEnter(4, 0, 5, 1, false, true, none));
        Assert.Equal(float.PositiveInfinity, map.CostToEnter(4, 0, 5, 1, false, false, none));
        // A restricted row costs infinity even with flying and diagonals both allowed.
        Assert.Equal(float.PositiveInfinity, map.CostToEnter(4, 0, 4, 1, true, true, new[] { 1 }));
    }

    /// <summary>
    /// A corner has 3 neighbours, an edge tile 5 and an inner tile 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(4, 0, 5)]
    [InlineData(0, 5, 5)]
    [InlineData(4, 5, 8)]
    [InlineData(8, 9, 3)]
    public void The_graph_links_neighbours_in_fixed_order(int x, int y, int count)
    {
        TileMap map = TestBoards.Build(Array.Empty<string>());

        List<Node> links = map.graph[x, y].neighbours;

        Assert.Equal(count, links.Count);
        // This order settles ties between equal paths. Filtering it by the offsets present gives
        // the expected sequence: for 0,0 that is 1,0 then 1,1 then 0,1.
        string[] order = { "-1,0", "-1,-1", "-1,1", "1,0", "1,-1", "1,1", "0,-1", "0,1" };
        var offsets = links.Select(n => $"{n.x - x},{n.y - y}").ToList();
        Assert.Equal(order.Where(offsets.Contains), offsets);
    }

    [Fact]
    public void The_search_answers_as_a_literal_open_list_search_does()
    {
        // The fixed seed gives the same 300 boards on each run, so a failing round can be
        // repeated. Adding or reordering a draw changes the boards after it.
        var random = new Random(20261226);
        for (int round = 0; round < 300; round++)
        {
            TileMap map = TestBoards.Build(Array.Empty<string>());
            // Of ten draws, two give an obstacle, one each mud, cost 1000 and a cop's tile, and
            // five a clear tile. The kinds are written after Build linked the graph on an open
            // board.
            for (int x = 0; x < map.mapSizeX; x++)
                for (int y = 0; y < map.mapSizeY; y++)
                    map.tiles[x, y] = random.Next(10) switch
                    {
                        0 or 1 => TileKinds.ObstacleIndex,
                        2 => TestBoards.Mud,
                        3 => TestBoards.Cost1000,
                        4 => TileKinds.OccupiedByCOPIndex,
                        _ => TileKinds.ClearIndex,
                    };
            bool canFly = random.Next(4) == 0, moveDiagonally = random.Next(3) > 0;
            int[] rows = random.Next(3) == 0 ? new[] { random.Next(10) } : Array.Empty<int>();
            // The source lies on the board, while the target may fall one tile outside on any
            // side, so refusals are compared too.
            int sx = random.Next(9), sy = random.Next(10), tx = random.Next(-1, 10), ty = random.Next(-1, 11);

            var expected = LiteralSearch.GeneratePathTo(map, sx, sy, tx, ty, canFly, moveDiagonally, rows);
            var actual = map.GeneratePathTo(sx, sy, tx, ty, canFly, moveDiagonally, rows);

            // Nodes become coordinate pairs compared by value, and a refusal stays null, so both
            // searches must refuse together.
            Assert.Equal(expected?.Select(n => (n.x, n.y)), actual?.Select(n => (n.x, n.y)));
        }
    }

    /// <summary>
    /// An unknown name throws, so a misspelt case fails instead of running on some other board.
    /// </summary>
    static TileMap BoardOf(string name) => name switch
    {
        Open => TestBoards.Build(Array.Empty<string>()),
        nameof(ObstacleWall) => TestBoards.Build(ObstacleWall),
        nameof(CornerCut) => TestBoards.Build(CornerCut),
        nameof(MudAt41) => TestBoards.Build(MudAt41),
        nameof(Row1Costs1500) => TestBoards.Build(Row1Costs1500),
        nameof(Row1Costs1000) => TestBoards.Build(Row1Costs1000),
        _ => throw new ArgumentException(name),
    };

    // A 10-row drawing with the given rows set from row `lowest` upwards; other rows are clear.
    static string[] Rows(int lowest, params string[] upwardRows)
    {
        // The drawing starts with row 9, so row r sits at index 9 - r. Rows(0, a, b) puts a at
        // index 9 and b at index 8. The lowest row plus the number of rows given must not exceed
        // 10, or the index turns negative.
        var drawing = Enumerable.Repeat(".........", 10).ToArray();
        for (int i = 0; i < upwardRows.Length; i++) drawing[9 - (lowest + i)] = upwardRows[i];
        return drawing;
    }
}

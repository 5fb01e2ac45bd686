using Vexmora.Game.Content;

namespace Vexmora.Game.Tests.Content;

public class AssaultLaneTests
{
    const string Open = ".........";

    // Top row first, as the layouts are written; the rows not given are open.
    static Func<int, int, bool> Board(params (int Row, string Marks)[] rows)
    {
        var lines = Enumerable.Repeat(Open, MapLayout.Height).ToArray();
        foreach ((int row, string marks) in rows) lines[MapLayout.Height - 1 - row] = marks;
        MapLayout layout = MapLayout.Parse(lines, "board.txt", "#.");
        return (x, y) => !layout.IsObstacle(x, y);
    }

    public static TheoryData<string, Func<int, int, bool>, int, int, (int, int)?> Boards() => new()
    {
        { "an open board", Board(), 4, 2, null },
        // Around a two-row wall over the lane takes three steps: a hooligan of range 2 waits above it.
        { "a wall over columns 3-4, range 2", Board((5, "...##...."), (4, "...##....")), 4, 2, (3, 6) },
        { "a wall over columns 3-4, range 3", Board((5, "...##...."), (4, "...##....")), 4, 3, null },
        { "column 3 left open", Board((5, "....##..."), (4, "....##...")), 4, 2, null },
        { "a wall beside the lane", Board((5, ".....##.."), (4, ".....##..")), 4, 2, null },
        // The lane follows the leader: placed in column 7, he has the wall in front of him.
        { "the leader behind that wall", Board((5, "......##."), (4, "......##.")), 7, 2, (6, 6) },
        { "a wall lower down", Board((3, "..####..."), (2, "..####...")), 4, 2, (3, 4) },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_assault_walks_the_leaders_two_columns_and_stops_above_a_wall_longer_than_its_move(
        string board, Func<int, int, bool> open, int leaderColumn, int moveRange, (int, int)? stop)
    {
        Assert.True(stop == AssaultLane.Stop(open, leaderColumn, moveRange), board);
    }
}

using BenchmarkDotNet.Attributes;
using Vexmora.Game.Board;

namespace Vexmora.Bench;

/// <summary>One path request across the whole board, from the cops' corner to the hooligans' corner.</summary>
[MemoryDiagnoser]
public class PathFindingBenchmarks
{
    // A winding board: three walls with gaps at alternating ends.
    static readonly string[] Maze =
    {
        ".........",
        "########.",
        ".........",
        ".........",
        ".########",
        ".........",
        ".........",
        "########.",
        ".........",
        ".........",
    };

    static readonly int[] NoRestrictedRows = Array.Empty<int>();

    TileMap openBoard = null!;
    TileMap mazeBoard = null!;

    [GlobalSetup]
    public void Setup()
    {
        openBoard = BenchBoards.Build(Array.Empty<string>());
        mazeBoard = BenchBoards.Build(Maze);
    }

    [Benchmark]
    public List<Node>? OpenBoardCornerToCorner() =>
        openBoard.GeneratePathTo(0, 0, 8, 9, false, true, NoRestrictedRows);

    [Benchmark]
    public List<Node>? MazeCornerToCorner() =>
        mazeBoard.GeneratePathTo(0, 0, 8, 9, false, true, NoRestrictedRows);
}

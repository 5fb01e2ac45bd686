using Vexmora.Engine;
using Vexmora.Game.Board;

namespace Vexmora.Bench;

static class BenchBoards
{
    /// <summary>A 9 x 10 board with the game's kinds; `drawing` lists rows top first, '#' an obstacle.</summary>
    public static TileMap Build(string[] drawing)
    {
        TileMap map = new GameObject("Map").AddComponent<TileMap>();
        map.tileTypes = TileKindTable.Create(null, null);
        map.BuildKindGrid(null, false);
        for (int row = 0; row < drawing.Length; row++)
            for (int x = 0; x < drawing[row].Length; x++)
                if (drawing[row][x] == '#') map.tiles[x, map.mapSizeY - 1 - row] = TileKinds.ObstacleIndex;
        map.GeneratePathfindingGraph();
        return map;
    }
}

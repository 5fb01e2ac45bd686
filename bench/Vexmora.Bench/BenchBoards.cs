/*
 * Builds a board from a text drawing: the grid of tile kinds comes first, then obstacles are
 * written over it, and the pathfinding graph is generated last from the finished tiles.
 */
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Content;

namespace Vexmora.Bench;

static class BenchBoards
{
    /// <summary>A 9 x 10 board with the game's kinds; `drawing` lists rows top first, '#' an obstacle.</summary>
    public static TileMap Build(string[] drawing)
    {
        TileMap map = new GameObject("Map").AddComponent<TileMap>();
        map.tileTypes = TileKindTable.Create(null, null);
        map.BuildKindGrid(null, false);
        // An empty drawing skips parsing and leaves the board as BuildKindGrid made it.
        if (drawing.Length > 0)
        {
            MapLayout layout = MapLayout.Parse(string.Join('\n', drawing), "bench board");
            for (int x = 0; x < MapLayout.Width; x++)
                for (int y = 0; y < MapLayout.Height; y++)
                    if (layout.IsObstacle(x, y)) map.tiles[x, y] = TileKinds.ObstacleIndex;
        }
        map.GeneratePathfindingGraph();
        return map;
    }
}

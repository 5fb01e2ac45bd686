using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Content;

namespace Vexmora.Game.Tests.Board;

/// <summary>Boards for tests: the game's kind table plus three costly kinds, drawn from text rows.</summary>
static class TestBoards
{
    public const int Mud = 5, Cost1000 = 6, Cost1500 = 7;

    public static TileType[] KindTable() =>
        TileKindTable.Create(null, null).Concat(new[]
        {
            new TileType { name = "Mud", movementCost = 5f },
            new TileType { name = "Cost1000", movementCost = 1000f },
            new TileType { name = "Cost1500", movementCost = 1500f },
        }).ToArray();

    /// <summary>A 9 x 10 board; `drawing` lists rows top (9) first, empty for an open board.</summary>
    public static TileMap Build(string[] drawing)
    {
        TileMap map = NewMap();
        map.tileTypes = KindTable();
        map.BuildKindGrid(null, false);
        if (drawing.Length > 0)
        {
            MapLayout layout = MapLayout.Parse(drawing, "test board", "#.5KM");
            for (int x = 0; x < MapLayout.Width; x++)
                for (int y = 0; y < MapLayout.Height; y++)
                    map.tiles[x, y] = layout.MarkAt(x, y) switch
                    {
                        '#' => TileKinds.ObstacleIndex,
                        '5' => Mud,
                        'K' => Cost1000,
                        'M' => Cost1500,
                        _ => TileKinds.ClearIndex,
                    };
        }
        map.GeneratePathfindingGraph();
        map.CreateObjectGrids();
        return map;
    }

    /// <summary>A 9 x 10 board built from a picture the way the battle builds it, without tile objects.</summary>
    public static TileMap FromPicture(Texture2D? picture, bool isTutorial = false)
    {
        TileMap map = NewMap();
        map.tileTypes = KindTable();
        map.BuildKindGrid(picture, isTutorial);
        map.GeneratePathfindingGraph();
        map.CreateObjectGrids();
        return map;
    }

    static TileMap NewMap() => new GameObject("Map").AddComponent<TileMap>();
}

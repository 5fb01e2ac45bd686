using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Board;

/// <summary>
/// The battle board on the scene object "Map": the shared truth about each tile's kind, who stands on it
/// and what lies on it. Built once when the battle scene starts, before any unit places itself.
/// </summary>
public sealed partial class TileMap : Behaviour
{
    // The tutorial's board always carries these rocks, whatever the picture says.
    static readonly (int x, int y)[] TutorialObstacles =
        { (0, 2), (2, 4), (1, 6), (3, 7), (5, 5), (6, 3), (7, 6), (8, 4) };

    public Texture2D? tileMapping;
    public Transform? allTile;
    public Transform? allTileMarker;

    protected override void Start()
    {
        allTile = Transform.GetChild(0);
        allTileMarker = Transform.GetChild(1);
        MessengerControl? mission = MessengerControl.messenger;
        BuildKindGrid(mission?.tileMapping, mission?.isTutorial ?? false);
        GeneratePathfindingGraph();
        CreateTileObjects();
        CreateTileMarkers();
        CreateObjectGrids();
    }

    internal void BuildKindGrid(Texture2D? picture, bool isTutorial)
    {
        tiles = new int[mapSizeX, mapSizeY];
        tileMapping = picture;
        if (picture != null)
            for (int px = 0; px < picture.Width; px++)
                for (int py = 0; py < picture.Height; py++)
                    if (IsTileWithinMap(px, py) && IsOpaqueBlack(picture.GetPixel(px, py)))
                        tiles[px, py] = TileKinds.ObstacleIndex;
        if (isTutorial)
            foreach (var (x, y) in TutorialObstacles)
                if (IsTileWithinMap(x, y)) tiles[x, y] = TileKinds.ObstacleIndex;
    }

    /// <summary>An obstacle's pixel in a board picture.</summary>
    internal static bool IsOpaqueBlack(Color colour) => colour.R == 0f && colour.G == 0f && colour.B == 0f && colour.A == 1f;

    void CreateTileObjects()
    {
        for (int x = 0; x < mapSizeX; x++)
            for (int y = 0; y < mapSizeY; y++)
            {
                GameObject template = tileTypes[tiles[x, y]].tileVisualPrefab
                    ?? throw new InvalidOperationException($"kind '{tileTypes[tiles[x, y]].name}' has no tile template");
                GameObject tileObject = Instantiate(template, TileCoordToWorldCoord(x, y), 0f, allTile);
                Tile tile = tileObject.GetComponent<Tile>()!;
                tile.tileX = x;
                tile.tileY = y;
                tile.tileMap = this;
            }
    }
}

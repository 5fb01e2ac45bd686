using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Board;

// The kind grid: what each tile is, written by index and read by name.
public sealed partial class TileMap
{
    public int mapSizeX = 9;
    public int mapSizeY = 10;
    public TileType[] tileTypes = Array.Empty<TileType>();
    public int[,] tiles = new int[0, 0];

    public TileType GetTileType(int x, int y) =>
        IsTileWithinMap(x, y) ? tileTypes[tiles[x, y]] : tileTypes[TileKinds.ObstacleIndex];

    public void ClearTile(int clearTileX, int clearTileY)
    {
        if (!WritableTile(clearTileX, clearTileY, nameof(ClearTile))) return;
        if (GetTileType(clearTileX, clearTileY).name != TileKinds.Obstacle)
            tiles[clearTileX, clearTileY] = TileKinds.ClearIndex;
    }

    public void OccupyTile(int occupyTileX, int occupyTileY)
    {
        if (!WritableTile(occupyTileX, occupyTileY, nameof(OccupyTile))) return;
        if (GetTileType(occupyTileX, occupyTileY).name != TileKinds.Obstacle)
            tiles[occupyTileX, occupyTileY] = TileKinds.OccupiedIndex;
    }

    // Reservations overwrite whatever is there: callers only reserve path ends and summon tiles,
    // neither of which can be an obstacle.
    public void OccupyTileByCOP(int occupyTileX, int occupyTileY)
    {
        if (WritableTile(occupyTileX, occupyTileY, nameof(OccupyTileByCOP)))
            tiles[occupyTileX, occupyTileY] = TileKinds.OccupiedByCOPIndex;
    }

    public void OccupyTileByHLGN(int occupyTileX, int occupyTileY)
    {
        if (WritableTile(occupyTileX, occupyTileY, nameof(OccupyTileByHLGN)))
            tiles[occupyTileX, occupyTileY] = TileKinds.OccupiedByHLGNIndex;
    }

    public bool IsTileWithinMap(int tileX, int tileY) =>
        tileX >= 0 && tileX < mapSizeX && tileY >= 0 && tileY < mapSizeY;

    public Vector3 TileCoordToWorldCoord(int x, int y) => new(x, y, 0);

    // Off-board writes are a caller's mistake: ignored, but loud enough for tests to notice.
    bool WritableTile(int x, int y, string operation)
    {
        if (IsTileWithinMap(x, y)) return true;
        Log.Warning($"TileMap.{operation}: tile {x}-{y} is off the board; ignored");
        return false;
    }
}

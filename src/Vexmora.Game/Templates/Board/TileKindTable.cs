using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>The battle board's kind table, in its fixed index order.</summary>
public static class TileKindTable
{
    // A standing unit, tower or crate blocks paths, so move markers never promise a tile that a walker
    // would give up in front of. The two reserved kinds stay walkable at cost 1: both sides deliberately
    // move onto tiles the other side has reserved, and a path to a non-walkable target is refused.
    // The picture only ever yields Clear and Obstacle tiles, so the other kinds reuse the Clear tile.
    public static TileType[] Create(GameObject? clearTile, GameObject? obstacleTile) => new[]
    {
        new TileType { name = TileKinds.Clear, tileVisualPrefab = clearTile, isWalkable = true, movementCost = 1f },
        new TileType { name = TileKinds.Obstacle, tileVisualPrefab = obstacleTile, isWalkable = false, movementCost = 1f },
        new TileType { name = TileKinds.Occupied, tileVisualPrefab = clearTile, isWalkable = false, movementCost = 1f },
        new TileType { name = TileKinds.OccupiedByCOP, tileVisualPrefab = clearTile, isWalkable = true, movementCost = 1f },
        new TileType { name = TileKinds.OccupiedByHLGN, tileVisualPrefab = clearTile, isWalkable = true, movementCost = 1f },
    };
}

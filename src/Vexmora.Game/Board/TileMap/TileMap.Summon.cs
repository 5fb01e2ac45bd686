/*
 * Answers whether a side may summon on a tile from the tile's kind, the object standing there and,
 * for hooligans, the row; it reserves nothing.
 */
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Board;

// Where a robot may appear. The cops' rows 0 and 1 are enforced by the callers, not here.
public sealed partial class TileMap
{
    public bool CanSummonOnTile(int tileX, int tileY, UnitIdentifier.FlagID flag)
    {
        // Off the board the kind reads as Obstacle, which neither side accepts, so no separate
        // bounds check is needed.
        string kind = GetTileType(tileX, tileY).name;
        return flag switch
        {
            UnitIdentifier.FlagID.Hooligaan =>
                (kind == TileKinds.Clear || kind == TileKinds.OccupiedByCOP)
                && IsTileObjectFree(tileX, tileY)
                && RowSummonApproved(UnitIdentifier.FlagID.Hooligaan, tileY),
            UnitIdentifier.FlagID.Cop =>
                (kind == TileKinds.Clear || kind == TileKinds.OccupiedByCOP || kind == TileKinds.OccupiedByHLGN)
                && IsTileObjectFree(tileX, tileY),
            _ => false,
        };
    }

    public bool RowSummonApproved(UnitIdentifier.FlagID flag, int tileY)
    {
        if (flag != UnitIdentifier.FlagID.Hooligaan) return false;
        MessengerControl? mission = MessengerControl.messenger;
        // Custom rows replace the default ones, so an empty list approves no row.
        if (mission != null && mission.useCustomSummonRow)
            return Array.IndexOf(mission.hooliganCustomSummonRow, tileY) >= 0;
        // With mapSizeY at 10 these are rows 9 and 8.
        return tileY == mapSizeY - 1 || tileY == mapSizeY - 2;
    }
}

using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>The board's templates: the two tile looks, the move and summon markers, and the tap pointer.</summary>
public static class BoardTemplates
{
    /// <summary>The object layer of the tile colliders, the one the player's touch ray is cast against.</summary>
    public const int TouchLayer = 8;
    public const string GroundTag = "GROUND";

    public static GameObject ClearTile() => TileTemplate("Tile_Clear");

    public static GameObject ObstacleTile() => TileTemplate("Tile_Obstacle");

    public static GameObject MoveTileMarker() => MarkerTemplate("MoveTileMarker", summonMarker: false);

    public static GameObject SummonTileMarker() => MarkerTemplate("SummonTileMarker", summonMarker: true);

    /// <summary>The kind table with its tile templates, ready for a board.</summary>
    public static TileType[] KindTable() => TileKindTable.Create(ClearTile(), ObstacleTile());

    static GameObject TileTemplate(string name)
    {
        GameObject tile = Templates.Create(name);
        tile.Tag = GroundTag;
        tile.Layer = TouchLayer;
        tile.AddComponent<Tile>();
        return tile;
    }

    // The marker's first child is its visual and the second its ally sub-marker.
    static GameObject MarkerTemplate(string name, bool summonMarker)
    {
        GameObject marker = Templates.Create(name);
        Templates.Create("Visual", marker.Transform);
        Templates.Create("Ally", marker.Transform);
        marker.AddComponent<TileMarker>().summonMarker = summonMarker;
        return marker;
    }

    /// <summary>The scene's "TargetPointer": where the last released tap on a tile was.</summary>
    public static GameObject CreateTargetPointer() => new("TargetPointer");
}

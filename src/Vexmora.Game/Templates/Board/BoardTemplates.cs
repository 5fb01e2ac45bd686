using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>The board's templates: the two tile looks, the move and summon markers, and the tap pointer.</summary>
public static class BoardTemplates
{
    /// <summary>The object layer of the tile colliders, the one the player's touch ray is cast against.</summary>
    public const int TouchLayer = 8;
    public const string GroundTag = "GROUND";

    // Within the board's layer: ground, then markers, then the ally dot and the pointer on top.
    const int TileOrder = 0;
    const int MarkerOrder = 1;
    const int AllyOrder = 2;
    const int PointerOrder = 3;

    static readonly Color MoveColour = HouseColours.Cyan;
    static readonly Color SummonColour = Color.FromHex("#4be34b");
    static readonly Color AllyColour = Color.FromHex("#3f6cff");
    static readonly Color PointerColour = HouseColours.Gold;

    public static GameObject ClearTile() => TileTemplate("Tile_Clear", BoardPictures.Ground());

    public static GameObject ObstacleTile() => TileTemplate("Tile_Obstacle", BoardPictures.Obstacle());

    public static GameObject MoveTileMarker() =>
        MarkerTemplate("MoveTileMarker", summonMarker: false, BoardPictures.Marker("Marker_Move", MoveColour));

    public static GameObject SummonTileMarker() =>
        MarkerTemplate("SummonTileMarker", summonMarker: true, BoardPictures.Marker("Marker_Summon", SummonColour));

    /// <summary>
    /// The scene's "Map": the board with its kind table and marker templates, and its two children, the
    /// parents of the tiles and of the markers. It builds itself in the scene's first frame.
    /// </summary>
    public static TileMap CreateMap()
    {
        var mapObject = new GameObject("Map");
        new GameObject("Tiles").Transform.SetParent(mapObject.Transform);
        new GameObject("TileMarkers").Transform.SetParent(mapObject.Transform);
        TileMap map = mapObject.AddComponent<TileMap>();
        map.tileTypes = TileKindTable.Create(ClearTile(), ObstacleTile());
        map.moveTileMarker = MoveTileMarker();
        map.summonTileMarker = SummonTileMarker();
        return map;
    }

    static GameObject TileTemplate(string name, Texture2D picture)
    {
        GameObject tile = Templates.Create(name);
        tile.Tag = GroundTag;
        tile.Layer = TouchLayer;
        AddSprite(tile, picture, TileOrder);
        tile.AddComponent<BoxCollider2D>().Size = Vector2.One;
        tile.AddComponent<Tile>();
        return tile;
    }

    // The marker's first child is its visual and the second its ally sub-marker.
    static GameObject MarkerTemplate(string name, bool summonMarker, Texture2D visual)
    {
        GameObject marker = Templates.Create(name);
        AddSprite(Templates.Create("Visual", marker.Transform), visual, MarkerOrder);
        AddSprite(Templates.Create("Ally", marker.Transform), BoardPictures.Dot("Marker_Ally", AllyColour, 3f), AllyOrder);
        marker.AddComponent<TileMarker>().summonMarker = summonMarker;
        return marker;
    }

    /// <summary>The scene's "TargetPointer": a ring that marks the last tapped tile, with a spark burst.</summary>
    public static GameObject CreateTargetPointer()
    {
        var pointer = new GameObject("TargetPointer");
        // Out of sight until the first tap moves it onto a tile.
        pointer.Transform.Position = new Vector3(-100f, -100f, -5f);
        AddSprite(pointer, BoardPictures.Ring("Pointer_Ring", PointerColour, 5f, 7.5f), PointerOrder);
        ParticleSystem sparks = pointer.AddComponent<ParticleSystem>();
        sparks.PlayOnAwake = false;
        sparks.Looping = false;
        sparks.Duration = 0.4f;
        sparks.Bursts = new List<ParticleBurst> { new(0f, 14) };
        sparks.StartLifetime = 0.35f;
        sparks.StartSpeed = 2.5f;
        sparks.StartSize = 0.12f;
        sparks.ColorFrom = PointerColour;
        sparks.ColorTo = PointerColour.WithAlpha(0f);
        sparks.SizeFrom = 1f;
        sparks.SizeTo = 0.3f;
        sparks.SortingOrder = PointerOrder;
        return pointer;
    }

    static void AddSprite(GameObject target, Texture2D picture, int order)
    {
        SpriteRenderer renderer = target.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(picture, BoardPictures.TileSize);
        renderer.SortingOrder = order;
    }
}

using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>The board's templates: the two tile looks, the move and summon markers, and the tap pointer.</summary>
public static class BoardTemplates
{
    /// <summary>The object layer of the tile colliders, the one the player's touch ray is cast against.</summary>
    public const int TouchLayer = 8;
    public const string GroundTag = "GROUND";
    /// <summary>Shots stop and blast at colliders so tagged; they fly through those tagged as obstacles.</summary>
    public const string BoundaryTag = "Boundary";
    public const string ObstacleTag = "Obstacle";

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

    public static GameObject ObstacleTile()
    {
        GameObject tile = TileTemplate("Tile_Obstacle", BoardPictures.Obstacle());
        // Off the touch layer, so the tap still finds the ground collider.
        GameObject block = Templates.Create(ObstacleTag, tile.Transform);
        block.Tag = ObstacleTag;
        Trigger(block, Vector2.One);
        return tile;
    }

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
        AddBoundaries(mapObject, map.mapSizeX, map.mapSizeY);
        return map;
    }

    // A frame one tile thick just outside the board's edges, so that a shot leaving the board stops there.
    static void AddBoundaries(GameObject mapObject, int width, int height)
    {
        float middleX = (width - 1) / 2f, middleY = (height - 1) / 2f;
        (string name, Vector2 at, Vector2 size)[] edges =
        [
            ("Boundary_Bottom", new(middleX, -1f), new(width + 2f, 1f)),
            ("Boundary_Top", new(middleX, height), new(width + 2f, 1f)),
            ("Boundary_Left", new(-1f, middleY), new(1f, height + 2f)),
            ("Boundary_Right", new(width, middleY), new(1f, height + 2f)),
        ];
        foreach ((string name, Vector2 at, Vector2 size) in edges)
        {
            var edge = new GameObject(name) { Tag = BoundaryTag };
            edge.Transform.SetParent(mapObject.Transform);
            edge.Transform.Position = new Vector3(at, 0f);
            Trigger(edge, size);
        }
    }

    static void Trigger(GameObject target, Vector2 size)
    {
        BoxCollider2D box = target.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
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

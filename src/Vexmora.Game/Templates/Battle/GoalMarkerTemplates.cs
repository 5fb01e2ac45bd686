using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;

namespace Vexmora.Game.BattleTemplates;

/// <summary>
/// The goals' marks on the board: target and decoy, row to reach, bomb drop, side-wide target, the sequential
/// goals' own marker and the cells that hint at a hidden target. Made once and kept between battles.
/// </summary>
public static class GoalMarkerTemplates
{
    const int PixelsPerTile = 16;
    // Above the tiles and the move markers, below the units.
    const int MarkerOrder = 4;

    static readonly Dictionary<char, Color> Palette = new()
    {
        ['c'] = Color.FromHex("#24e7e5"),
        ['w'] = Color.FromHex("#e9fffe"),
        ['g'] = Color.FromHex("#4be34b"),
        ['d'] = Color.FromHex("#1f7a2a"),
        ['r'] = Color.FromHex("#ff3b30"),
        ['k'] = Color.FromHex("#5a1010"),
        ['y'] = Color.FromHex("#ffd23f"),
        ['o'] = Color.FromHex("#ff7a2e"),
        ['s'] = Color.FromHex("#ffffff").WithAlpha(0.28f),
        ['e'] = Color.FromHex("#ffffff").WithAlpha(0.6f),
    };

    // Corner brackets around a diamond: a tile to step on.
    static readonly string[] TargetPicture =
    [
        "cccc........cccc",
        "c..............c",
        "c..............c",
        "c......ww......c",
        ".......cc.......",
        "......cccc......",
        ".....cc..cc.....",
        "....wc....cw....",
        "....wc....cw....",
        ".....cc..cc.....",
        "......cccc......",
        ".......cc.......",
        "c......ww......c",
        "c..............c",
        "c..............c",
        "cccc........cccc",
    ];

    // Two chevrons pointing up the board: a row to reach.
    static readonly string[] RowPicture =
    [
        "................",
        "................",
        ".......gg.......",
        "......gggg......",
        ".....gg..gg.....",
        "....gg....gg....",
        "...dd......dd...",
        "................",
        ".......gg.......",
        "......gggg......",
        ".....gg..gg.....",
        "....gg....gg....",
        "...dd......dd...",
        "................",
        "................",
        "................",
    ];

    // A crosshair: where a bomb is to be dropped.
    static readonly string[] BombDropPicture =
    [
        ".......rr.......",
        ".....krrrrk.....",
        "...rr..rr..rr...",
        "..r....rr....r..",
        ".r.....rr.....r.",
        ".r............r.",
        "r..............r",
        "rrrrrr....rrrrrr",
        "rrrrrr....rrrrrr",
        "r..............r",
        ".r............r.",
        ".r.....rr.....r.",
        "..r....rr....r..",
        "...rr..rr..rr...",
        ".....krrrrk.....",
        ".......rr.......",
    ];

    // A pennant on a pole: a side-wide target.
    static readonly string[] FlagTargetPicture =
    [
        "................",
        "...yy...........",
        "...yoooooo......",
        "...yoooooooo....",
        "...yooooooooo...",
        "...yoooooooo....",
        "...yoooooo......",
        "...yy...........",
        "...yy...........",
        "...yy...........",
        "...yy...........",
        "...yy...........",
        "..yyyy..........",
        ".yyyyyy.........",
        "................",
        "................",
    ];

    // A gold target the sequential goals move from tile to tile.
    static readonly string[] SequentialPicture =
    [
        "yyyy........yyyy",
        "y..............y",
        "y..............y",
        "y......ww......y",
        ".......yy.......",
        "......yyyy......",
        ".....yy..yy.....",
        "....wy.yy.yw....",
        "....wy.yy.yw....",
        ".....yy..yy.....",
        "......yyyy......",
        ".......yy.......",
        "y......ww......y",
        "y..............y",
        "y..............y",
        "yyyy........yyyy",
    ];

    // A soft glow filling the tile: the cells around a hidden target.
    static readonly string[] HintCellPicture = HintCellRows();

    static GameObject? reachTile, reachRow, bombDrop, flagTarget, sequential, hintCell;

    public static GameObject ReachTileMarker() => reachTile ??= Template("ReachTileMarker", TargetPicture);

    public static GameObject ReachRowMarker() => reachRow ??= Template("ReachRowMarker", RowPicture);

    public static GameObject BombDropMarker() => bombDrop ??= Template("BombDropMarker", BombDropPicture);

    public static GameObject FlagTileMarker() => flagTarget ??= Template("FlagTileMarker", FlagTargetPicture);

    public static GameObject SequentialMarker() => sequential ??= Template("SequentialTileMarker", SequentialPicture);

    public static GameObject HintCell() => hintCell ??= Template("InvisibleCloseCell", HintCellPicture);

    static string[] HintCellRows() =>
        Enumerable.Range(0, PixelsPerTile).Select(y => new string(Enumerable.Range(0, PixelsPerTile)
            .Select(x => x == 0 || y == 0 || x == PixelsPerTile - 1 || y == PixelsPerTile - 1 ? '.'
                : x == 1 || y == 1 || x == PixelsPerTile - 2 || y == PixelsPerTile - 2 ? 'e' : 's').ToArray())).ToArray();

    static GameObject Template(string name, string[] rows)
    {
        GameObject template = Templates.Create(name);
        SpriteRenderer renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(PixelMap.ToTexture(name, rows, Palette), PixelsPerTile, name: name);
        renderer.SortingOrder = MarkerOrder;
        return template;
    }

    /// <summary>A hidden copy of the template in the scene at the given place, under the parent if one is given.</summary>
    public static GameObject Place(GameObject template, Vector3 position, Transform? parent = null)
    {
        GameObject placed = EngineObject.Instantiate(template, position, 0f, parent);
        placed.SetActive(false);
        return placed;
    }
}

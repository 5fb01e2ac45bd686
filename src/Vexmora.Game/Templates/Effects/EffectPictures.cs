/*
 * Turns small character grids into the sprites that the hit, kill, tile and star effects draw
 * with. Make sends a grid and the shared Shades palette through PixelMap.ToTexture, then wraps the
 * texture in a sprite at PixelsPerUnit. The sprites are built once, during the class's static
 * initialisation, and the same instances are handed out from then on. The grids carry only
 * brightness and opacity; the callers supply the tint.
 */
using Vexmora.Engine;

namespace Vexmora.Game.Effects;

/// <summary>
/// The effects' pictures, drawn in shades of white so one picture serves both sides: the sprite or
/// particle colour tints it (cyan for the cops, orange for the hooligans).
/// </summary>
public static class EffectPictures
{
    /// <summary>
    /// Fixes the world size of a picture from its pixel count: the 7-pixel spark spans 7 / 16 =
    /// 0.4375 units and the 13-pixel star 0.8125, before a particle size or transform scale
    /// applies.
    /// </summary>
    public const float PixelsPerUnit = 16f;

    public static readonly Color CopTint = HouseColours.Cyan;
    public static readonly Color HooliganTint = Color.FromHex("#ff7a2e");
    public static readonly Color StarGold = HouseColours.Gold;

    /// <summary>
    /// A character used in a grid needs an entry here, except '.', which ToTexture skips before the
    /// lookup. '-' and ':' also lower the alpha, which softens the edges of the ring and puff.
    /// </summary>
    private static readonly Dictionary<char, Color> Shades = new()
    {
        ['#'] = Color.White,
        ['+'] = new Color(0.8f, 0.8f, 0.8f),
        ['-'] = new Color(0.55f, 0.55f, 0.55f, 0.85f),
        [':'] = new Color(0.4f, 0.4f, 0.4f, 0.5f),
        ['o'] = Color.Black,
    };

    private static readonly string[] SparkRows =
    [
        "...#...",
        "...+...",
        ".-.#.-.",
        "#+###+#",
        ".-.#.-.",
        "...+...",
        "...#...",
    ];

    private static readonly string[] RingRows =
    [
        "...-+-...",
        ".-+...+-.",
        ".+.....+.",
        "-.......-",
        "+.......+",
        "-.......-",
        ".+.....+.",
        ".-+...+-.",
        "...-+-...",
    ];

    private static readonly string[] PuffRows =
    [
        "..:-:..",
        ".-+#+-.",
        ":+###+:",
        "-##+##-",
        ":+###+:",
        ".-+#+-.",
        "..:-:..",
    ];

    private static readonly string[] EmberRows =
    [
        ".+.",
        "+#+",
        ".+.",
    ];

    private static readonly string[] StarRows =
    [
        "......#......",
        ".....###.....",
        ".....###.....",
        "....##+##....",
        "######+######",
        ".####+++####.",
        "..##+++++##..",
        "...#+++++#...",
        "...##+++##...",
        "..####.####..",
        "..###...###..",
        ".###.....###.",
        ".##.......##.",
    ];

    private static readonly string[] CrownRows =
    [
        "#...#...#",
        "##.###.##",
        "#########",
        "#+#+#+#+#",
        "#########",
    ];

    private static readonly string[] SplashRows =
    [
        "..##########..",
        ".#++++++++++#.",
        "#++++####++++#",
        "#+++#oooo#+++#",
        "#++#oo##oo#++#",
        "#++#o#++#o#++#",
        "#++#o#++#o#++#",
        "#++#oo##oo#++#",
        "#+++#oooo#+++#",
        ".#+++####+++#.",
        ".#++++++++++#.",
        "..#++++++++#..",
        "...##++++##...",
        ".....####.....",
    ];

    /// <summary>
    /// Static initialisers run in textual order, so these must stay below Shades and the row
    /// arrays; above them, Make would receive null.
    /// </summary>
    public static Sprite Spark { get; } = Make("Effect_Spark", SparkRows);
    public static Sprite Ring { get; } = Make("Effect_Ring", RingRows);
    public static Sprite Puff { get; } = Make("Effect_Puff", PuffRows);
    public static Sprite Ember { get; } = Make("Effect_Ember", EmberRows);
    public static Sprite Star { get; } = Make("Effect_Star", StarRows);
    public static Sprite LeaderMark { get; } = Make("Effect_Leader_Mark", CrownRows);
    public static Sprite SplashBadge { get; } = Make("Splash_Badge", SplashRows);

    /// <summary>
    /// A malformed grid throws in here during static initialisation, so callers see a
    /// TypeInitializationException wrapping ToTexture's message.
    /// </summary>
    private static Sprite Make(string name, string[] rows) =>
        Sprite.Create(PixelMap.ToTexture(name, rows, Shades), PixelsPerUnit, name: name);
}

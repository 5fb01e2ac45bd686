/*
 * Turns character grids into the sprites that the bottom display is assembled from. Each property
 * calls Make once, when the class initialises, and Make colours the grid through Palette and wraps
 * the texture in a sprite. Static initialisers run from top to bottom, so the row arrays must stay
 * above the properties that read them. The sprites are shared by all slots and lamps, so per-slot
 * colour belongs on the Image, not here.
 */
using Vexmora.Engine;
using Vexmora.Game.Effects;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>The bottom display's pixel art, drawn in white where the image colour gives the side or the state.</summary>
public static class BottomHudPictures
{
    /// <summary>
    /// The middle ten columns are left empty because BottomHudTemplate lays the frame over the unit
    /// and its shield, which must show through.
    /// </summary>
    static readonly string[] FrameRows =
    [
        "..oooooooooooo..",
        ".o############o.",
        "o##++++++++++##o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o#+..........+#o",
        "o##++++++++++##o",
        ".o############o.",
        "..oooooooooooo..",
    ];

    /// <summary>
    /// Uses the main colour alone, with no shading or ink, so one drawing serves both as the slot's
    /// background and as the shield that fills over the unit.
    /// </summary>
    static readonly string[] PlateRows =
    [
        "..############..",
        ".##############.",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        "################",
        ".##############.",
        "..############..",
    ];

    // Corner brackets around the chosen slot.
    static readonly string[] SelectedRows =
    [
        "#####......#####",
        "#####......#####",
        "##............##",
        "##............##",
        "##............##",
        "................",
        "................",
        "................",
        "................",
        "................",
        "................",
        "##............##",
        "##............##",
        "##............##",
        "#####......#####",
        "#####......#####",
    ];

    /// <summary>
    /// The same ring as the frame, but with the darker main colour where the frame has ink, so the
    /// pulse has no ink outline.
    /// </summary>
    static readonly string[] GlowRows =
    [
        "..++++++++++++..",
        ".+############+.",
        "+##++++++++++##+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+#+..........+#+",
        "+##++++++++++##+",
        ".+############+.",
        "..++++++++++++..",
    ];

    // A small arrow pointing down at the slot.
    static readonly string[] GoalMarkRows =
    [
        "ooooooo",
        "o#####o",
        ".o###o.",
        "..o#o..",
        "...o...",
    ];

    /// <summary>
    /// Has the same 7 by 7 outline as the socket. Both are placed at one spot and size, so a lit
    /// lamp covers its socket and hiding the lamp uncovers it.
    /// </summary>
    static readonly string[] LampRows =
    [
        "..ooo..",
        ".o###o.",
        "o##+##o",
        "o#+++#o",
        "o##+##o",
        ".o###o.",
        "..ooo..",
    ];

    /// <summary>
    /// Filled with the darkened shade alone, so the colour seen is not the one passed in: 86, 98,
    /// 122 comes out near 56, 64, 79.
    /// </summary>
    static readonly string[] SocketRows =
    [
        "..ooo..",
        ".o+++o.",
        "o+++++o",
        "o+++++o",
        "o+++++o",
        ".o+++o.",
        "..ooo..",
    ];

    /// <summary>
    /// The inside is plain because the goal counter's number is written over it.
    /// </summary>
    static readonly string[] BadgeRows =
    [
        "..ooooo..",
        ".o#####o.",
        "o#######o",
        "o#######o",
        "o#######o",
        "o#######o",
        "o#######o",
        ".o#####o.",
        "..ooooo..",
    ];

    /// <summary>
    /// Ten columns by twelve rows, unlike the square slot art; it goes into the tower slot's unit
    /// image.
    /// </summary>
    static readonly string[] TowerRows =
    [
        "o.o.oo.o.o",
        "##########",
        "o########o",
        ".o#++++#o.",
        ".o#+oo+#o.",
        ".o#+oo+#o.",
        ".o#++++#o.",
        ".o######o.",
        ".o######o.",
        ".o##oo##o.",
        ".o##oo##o.",
        "oooooooooo",
    ];

    /// <summary>
    /// Main is the full colour, '+' is 35% of the way to black (white gives 0.65 per channel), and
    /// the outline stays ink whatever main is. A grid character outside these three, such as '.',
    /// has no entry.
    /// </summary>
    static Dictionary<char, Color> Palette(Color main) => new()
    {
        ['#'] = main,
        ['+'] = Color.Lerp(main, Color.Black, 0.35f),
        ['o'] = BattleUiPictures.Ink,
    };

    public static Sprite Frame { get; } = Make("Slot_Frame", FrameRows, Color.White);
    public static Sprite Plate { get; } = Make("Slot_Plate", PlateRows, Color.White);
    public static Sprite Selected { get; } = Make("Slot_Selected", SelectedRows, Color.White);
    public static Sprite Glow { get; } = Make("Slot_Glow", GlowRows, Color.White);
    /// <summary>
    /// The colour is baked in because the template leaves the mark's image colour alone; the tower
    /// below is coloured the same way.
    /// </summary>
    public static Sprite GoalMark { get; } = Make("Slot_Goal_Mark", GoalMarkRows, BattleUiPictures.LeaderColor);
    public static Sprite Lamp { get; } = Make("Lamp", LampRows, Color.White);
    public static Sprite Socket { get; } = Make("Lamp_Socket", SocketRows, Color.FromHex("#56627a"));
    public static Sprite Badge { get; } = Make("Round_Badge", BadgeRows, Color.White);
    public static Sprite Tower { get; } = Make("Slot_Tower", TowerRows, BattleUiPictures.CopColor);

    static Sprite Make(string name, string[] rows, Color main) =>
        Sprite.Create(PixelMap.ToTexture(name, rows, Palette(main)), BattleUiPictures.PixelsPerUnit, name: name);
}

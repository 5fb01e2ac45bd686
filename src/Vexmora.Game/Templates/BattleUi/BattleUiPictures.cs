/*
 * Turns small character drawings into the sprites of the battle interface: bars, crystal, cards
 * and level badges. Each sprite is made once, when the class is initialised, by Make, which
 * colours the rows through a palette built around one main colour; callers then share the result.
 * Static initialisers run in the order they are written, so the colours, the row arrays and the
 * digits must stay above the sprite properties that read them. A row array moved below its sprite
 * would still be null when Make runs.
 */
using Vexmora.Engine;
using Vexmora.Game.Effects;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The battle interface's pixel art. Health-bar fills carry their side's colour in the picture itself, since a
/// bar's image colour is its unit's sprite colour (white unless the unit fades or is tinted).
/// </summary>
public static class BattleUiPictures
{
    /// <summary>
    /// Sets the size of the art in world units: the 16-pixel bar fill is 1 unit wide, its 18-pixel
    /// frame 1.125.
    /// </summary>
    public const float PixelsPerUnit = 16f;

    public static readonly Color CopColor = HouseColours.Cyan;
    public static readonly Color HooliganColor = Color.FromHex("#ff5a36");
    /// <summary>
    /// Besides the leader's bar, this colours the level badges, the gold card border and the
    /// headings of the battle panels, so a change shows in all of them.
    /// </summary>
    public static readonly Color LeaderColor = HouseColours.Gold;
    public static readonly Color Ink = Color.FromHex("#10141f");
    public static readonly Color Panel = HouseColours.Panel;
    public static readonly Color PanelFace = Color.FromHex("#2b3957");

    static readonly string[] FillRows =
    [
        "################",
        "################",
        "++++++++++++++++",
    ];

    /// <summary>
    /// The frame is 18 by 5 pixels around an opening of 16 by 3, exactly the size of FillRows.
    /// Resize the two together, or the fill no longer fits its frame.
    /// </summary>
    static readonly string[] FrameRows =
    [
        "oooooooooooooooooo",
        "o................o",
        "o................o",
        "o................o",
        "oooooooooooooooooo",
    ];

    static readonly string[] WaitingRows =
    [
        "ooooooo",
        "o#####o",
        ".o###o.",
        "..o#o..",
        ".o.#.o.",
        "o..#..o",
        "ooooooo",
    ];

    static readonly string[] BadgeRows =
    [
        "ooooooooooo",
        "o#########o",
        "o#########o",
        "o#########o",
        "o#########o",
        "o#########o",
        "o#########o",
        ".o#######o.",
        "..o#####o..",
        "...ooooo...",
    ];

    // Three by five digits, stamped into the badge in ink.
    static readonly string[][] Digits =
    [
        ["ooo", "o.o", "o.o", "o.o", "ooo"],
        [".o.", "oo.", ".o.", ".o.", "ooo"],
        ["ooo", "..o", "ooo", "o..", "ooo"],
        ["ooo", "..o", ".oo", "..o", "ooo"],
        ["o.o", "o.o", "ooo", "..o", "..o"],
        ["ooo", "o..", "ooo", "..o", "ooo"],
        ["ooo", "o..", "ooo", "o.o", "ooo"],
        ["ooo", "..o", ".o.", ".o.", ".o."],
        ["ooo", "o.o", "ooo", "o.o", "ooo"],
        ["ooo", "o.o", "ooo", "..o", "ooo"],
    ];

    static readonly string[] CrystalRows =
    [
        "..o#o..",
        ".o###o.",
        "o##+##o",
        "o#+++#o",
        ".o#+#o.",
        "..o#o..",
        "...o...",
    ];

    /// <summary>
    /// Has the same 12 by 15 size as CardFrameRows, so a card keeps its size when its back gives
    /// way to its front.
    /// </summary>
    static readonly string[] CardBackRows =
    [
        "oooooooooooo",
        "o##########o",
        "o#+#+#+#+#+o",
        "o+#+#+#+#+#o",
        "o#+#+#+#+#+o",
        "o+#+#oo#+#+o",
        "o#+#o##o+#+o",
        "o+#+o##o#+#o",
        "o#+#+oo#+#+o",
        "o+#+#+#+#+#o",
        "o#+#+#+#+#+o",
        "o+#+#+#+#+#o",
        "o#+#+#+#+#+o",
        "o##########o",
        "oooooooooooo",
    ];

    static readonly string[] CardFrameRows =
    [
        "############",
        "#++++++++++#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#+iiiiiiii+#",
        "#++++++++++#",
        "############",
    ];

    /// <summary>
    /// The main colour changes per sprite, while outline and inner face stay the same in all of
    /// them. The '+' shade lies 30% of the way to black, so a red value of 200 becomes about 140.
    /// </summary>
    static Dictionary<char, Color> Palette(Color main) => new()
    {
        ['#'] = main,
        ['+'] = Color.Lerp(main, Color.Black, 0.3f),
        ['o'] = Ink,
        ['i'] = Panel,
    };

    public static Sprite CopFill { get; } = Make("Bar_Fill_Cop", FillRows, CopColor);
    public static Sprite HooliganFill { get; } = Make("Bar_Fill_Hooligan", FillRows, HooliganColor);
    public static Sprite LeaderFill { get; } = Make("Bar_Fill_Leader", FillRows, LeaderColor);
    /// <summary>
    /// The frame's rows use only the ink character, so the main colour passed here has no effect on
    /// it.
    /// </summary>
    public static Sprite BarFrame { get; } = Make("Bar_Frame", FrameRows, Color.White);
    public static Sprite WaitingMark { get; } = Make("Bar_Waiting", WaitingRows, Color.White);
    /// <summary>Drawn in white: the image colour gives it its side.</summary>
    public static Sprite Crystal { get; } = Make("Crystal", CrystalRows, Color.White);
    public static Sprite CardBack { get; } = Make("Card_Back", CardBackRows, Color.FromHex("#2f6fd6"));
    /// <summary>The card's front: the frame with the face the unit's picture stands on.</summary>
    public static Sprite BorderSilver { get; } = Make("Card_Border_Silver", CardFrameRows, Color.FromHex("#c8d0dc"));
    public static Sprite BorderGold { get; } = Make("Card_Border_Gold", CardFrameRows, LeaderColor);

    /// <summary>Level badges for levels 1 to 10, in order.</summary>
    public static Sprite[] LevelBadges { get; } = Enumerable.Range(1, 10).Select(LevelBadge).ToArray();

    /// <summary>
    /// Stamps the level's digits into a copy of the blank badge. The layout suits one or two
    /// digits: three would cover the outline at both sides, and four would start at a negative
    /// column and fail.
    /// </summary>
    static Sprite LevelBadge(int level)
    {
        // ToCharArray copies each row, so stamping one level leaves BadgeRows blank for the next.
        char[][] rows = BadgeRows.Select(row => row.ToCharArray()).ToArray();
        string number = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A digit takes 3 columns plus a gap of 1, with no gap after the last. In the 11-column
        // badge, 7 is 3 wide and starts at column 4; 10 is 7 wide, starts at column 2 and has its
        // second digit at column 6. Vertically the digits fill rows 2 to 6, which end just before
        // the badge starts to taper.
        int width = number.Length * 4 - 1, left = (BadgeRows[0].Length - width) / 2;
        for (int d = 0; d < number.Length; d++)
        {
            // The character's distance from '0' is the index, so Digits must stay in order from 0
            // to 9.
            string[] digit = Digits[number[d] - '0'];
            for (int y = 0; y < digit.Length; y++)
            for (int x = 0; x < 3; x++)
                if (digit[y][x] == 'o') rows[2 + y][left + d * 4 + x] = 'o';
        }
        return Make($"Level_Badge_{level}", rows.Select(row => new string(row)).ToArray(), LeaderColor);
    }

    static Sprite Make(string name, string[] rows, Color main) =>
        Sprite.Create(PixelMap.ToTexture(name, rows, Palette(main)), PixelsPerUnit, name: name);
}

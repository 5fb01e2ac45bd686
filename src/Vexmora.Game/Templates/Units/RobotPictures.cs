/*
 * Builds a robot's complete set of pose sprites from character grids, in which each letter stands
 * for a colour and a dot is left free. Create makes one palette and one local sprite maker, then
 * hands the maker to the frame builder for the robot's shape. The builder cuts, swaps or
 * overpaints rows of its base grid and returns them as UnitFrames, which UnitAnimators turns into
 * clips. The base grids are shared by all calls, so every variation is made as a new array.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// Robots: grey metal with the side's plating and glowing eyes. Each type has its own shape: the
/// Runner is small and rides a wheel under an antenna, the Assassin is tall and thin with blade arms,
/// the Defender is wide and squat behind a shield on treads. A rolling Runner curls into a ball.
/// </summary>
public static class RobotPictures
{
    static readonly string[] Runner =
    [
        "......oaao......",
        ".......oo.......",
        "....oooooooo....",
        "...ommmmmmmmo...",
        "..ommeeeeeemmo..",
        "..ommkkkkkkmmo..",
        ".ouummmmmmmmuuo.",
        ".ouuuuuuuuuuuuo.",
        "..okkkkkkkkkko..",
        "...owwwwwwwwo...",
        "..owwywwwwywwo..",
        "...owwwwwwwwo...",
        "....oooooooo....",
    ];

    /// <summary>
    /// Thirteen rows like Runner, with blank rows on top, so the curled shape sits low in a grid of
    /// the same size. The outline is symmetric and only the diagonal stripe is not, so mirroring
    /// the rows turns the stripe and reads as rolling.
    /// </summary>
    static readonly string[] Ball =
    [
        "................",
        "................",
        "................",
        ".....oooooo.....",
        "...oommmmmmoo...",
        "..ommuummmmmmo..",
        "..ommmuummmmmo..",
        ".ommmmmuummmmmo.",
        ".ommmmmmuummmmo.",
        "..ommmmmmuummo..",
        "..ommmmmmmuumo..",
        "...oommmmmmoo...",
        ".....oooooo.....",
    ];

    static readonly string[] Assassin =
    [
        ".......oo.......",
        "......oaao......",
        ".....ommmmo.....",
        "....ommeemmo....",
        "....okmmmmko....",
        ".....okkkko.....",
        ".o...ouuuuo...o.",
        ".ko.ouuuuuuo.ok.",
        ".kmoouuuuuuoomk.",
        "..km.ouuuuo.mk..",
        "...k.okkkko.k...",
        ".....ok..ko.....",
        ".....ok..ko.....",
        ".....ok..ko.....",
        "....okk..kko....",
        "....ooo..ooo....",
    ];

    /// <summary>
    /// Replaces the last five rows of Assassin, from row 11 down, so it must keep five rows of 16
    /// characters.
    /// </summary>
    static readonly string[] AssassinStriding =
    [
        ".....ok..ko.....",
        "....ok....ko....",
        "....ok....ko....",
        "...okk....kko...",
        "...ooo....ooo...",
    ];

    // Blades raised over the shoulders for the strike.
    static readonly string[] AssassinStriking =
    [
        ".f............f.",
        ".k..okmmmmko..k.",
        ".km..okkkko..mk.",
        "..kooouuuuoook..",
        "...oouuuuuuoo...",
        "....ommuummo....",
        ".....ommmmo.....",
        ".....okkkko.....",
    ];

    /// <summary>
    /// RobotPictures addresses row 12, the upper tread row, by its index; adding or removing a row
    /// above it means changing Treads too.
    /// </summary>
    static readonly string[] Defender =
    [
        "....oooooooo....",
        "...ommmmmmmmo...",
        "..ommeemmeemmo..",
        "..ommmmmmmmmmo..",
        ".oaokkkkkkkkoao.",
        "ommmouuuuuuommmo",
        "ommmouuyyuuommmo",
        "ommmouyyyyuommmo",
        "ommmouuyyuuommmo",
        "okkkouuuuuuokkko",
        ".oo.oouuuuoo.oo.",
        "...okkooookko...",
        "..owwwo..owwwo..",
        "..owwwo..owwwo..",
        "..ooooo..ooooo..",
    ];

    /// <summary>
    /// Picked by the number of the unit's name, so reordering or resizing this list recolours
    /// existing robots.
    /// </summary>
    static readonly Color[] Accents =
    [
        Color.FromHex("#f4f6f8"), Color.FromHex("#ffe14d"), Color.FromHex("#7dff6a"), Color.FromHex("#c77dff"),
        Color.FromHex("#ff5d8f"), Color.FromHex("#5df2ff"), Color.FromHex("#ffa94d"), Color.FromHex("#9dff4d"),
    ];

    public static UnitFrames Create(UnitName name, FlagID side, RobotController.RobotType type, bool rolls)
    {
        // The lamp index wraps round the eight accents: a name numbered 10 gives 10 % 8 = 2, the
        // third colour, and names whose numbers differ by eight share one. 'e' and 'f' have the
        // same colour but separate letters, so eyes and flashes can be replaced independently.
        var palette = new Dictionary<char, Color>
        {
            ['o'] = UnitPalette.Outline,
            ['m'] = UnitPalette.MetalLight,
            ['k'] = UnitPalette.MetalDark,
            ['w'] = UnitPalette.Tread,
            ['y'] = UnitPalette.Shine,
            ['u'] = UnitPalette.Main(side),
            ['e'] = UnitPalette.Glow(side),
            ['f'] = UnitPalette.Glow(side),
            // Each robot carries a lamp of its own colour, so two robots of one type tell apart.
            ['a'] = Accents[(int)name % Accents.Length],
        };
        string prefix = $"{name}_{side}";
        Sprite Make(string pose, string[] rows) => UnitSprites.Standing($"{prefix}_{pose}",
            rows, pose == FallenPose ? UnitPalette.Fallen(palette) : palette);

        // Only the Runner shape has a rolling variant; rolls has no effect for HTU and RTU, and
        // every other type falls through to the Runner.
        return type switch
        {
            RobotController.RobotType.HTU => AssassinFrames(Make),
            RobotController.RobotType.RTU => DefenderFrames(Make),
            _ => rolls ? RollingRunnerFrames(Make) : RunnerFrames(Make),
        };
    }

    /// <summary>
    /// Does two jobs: it ends the sprite's name and makes the sprite maker switch to the fallen
    /// palette. A fallen pose passed under another name would keep its normal colours.
    /// </summary>
    const string FallenPose = "Fallen";

    static UnitFrames RunnerFrames(Func<string, string[], Sprite> make)
    {
        // The plain pose stays first in Idle, because UnitAnimators uses Idle[0] as the resting
        // picture that ends actions. The blink paints outline over the lamp at columns 7 and 8 of
        // row 0.
        Sprite idle = make("Idle", Runner);
        return new UnitFrames(
            Idle: [idle, make("Idle_Blink", UnitSprites.With(Runner, (0, 0, '.'), (7, 0, 'o'), (8, 0, 'o')))],
            Moving: [make("Ride_1", Runner), make("Ride_2", SpunWheel(Runner))],
            Attack: make("Attack", RamFlash(Runner)),
            Defuse: idle,
            Summon: idle,
            Fallen: make(FallenPose, Runner));
    }

    static UnitFrames RollingRunnerFrames(Func<string, string[], Sprite> make)
    {
        // Only the moving and changing pictures differ from the upright Runner. The curl picture
        // is the ball with its stripe turned to plain metal and row 7, its middle, showing the
        // eyes; UnitAnimators shows it after the idle picture when curling and before it when
        // uncurling.
        UnitFrames upright = RunnerFrames(make);
        string[] curling = Ball.Select(row => row.Replace('u', 'm')).ToArray();
        curling[7] = ".ommmeeeeeemmmo.";
        return upright with
        {
            Moving = [make("Roll_1", Ball), make("Roll_2", Ball.Select(Mirror).ToArray())],
            Changing = make("Curl", curling),
        };
    }

    static UnitFrames AssassinFrames(Func<string, string[], Sprite> make)
    {
        // Both variants keep the 16 rows: striding is 11 + 5, striking is 3 + 8 + 5, with the
        // raised blades taking the place of rows 3 to 10. The idle sprite doubles as the second
        // walking frame, so the legs open and close.
        Sprite idle = make("Idle", Assassin);
        string[] striding = [.. Assassin[..11], .. AssassinStriding];
        string[] striking = [.. Assassin[..3], .. AssassinStriking, .. Assassin[11..]];
        return new UnitFrames(
            Idle: [idle, make("Idle_Glint", UnitSprites.With(Assassin, (7, 3, 'y'), (8, 3, 'y')))],
            Moving: [make("Walk_Stride", striding), idle],
            Attack: make("Attack", striking),
            Defuse: idle,
            Summon: idle,
            Fallen: make(FallenPose, Assassin));
    }

    static UnitFrames DefenderFrames(Func<string, string[], Sprite> make)
    {
        // Turning 'y' into 'f' changes the shield's emblem from shine to the side's glow; the
        // attack shows these same rows.
        Sprite idle = make("Idle", Defender);
        string[] flare = Defender.Select(row => row.Replace('y', 'f')).ToArray();
        return new UnitFrames(
            Idle: [idle, make("Idle_Glow", flare)],
            Moving: [make("Tread_1", Treads(Defender, "..owywo..owywo..")), make("Tread_2", Treads(Defender, "..oywyo..oywyo.."))],
            Attack: make("Attack", flare),
            Defuse: idle,
            Summon: idle,
            Fallen: make(FallenPose, Defender));
    }

    /// <summary>
    /// Edits are column, row, letter, counted from zero at the top left. The wheel's two highlights
    /// move from columns 5 and 10 to 6 and 9, so alternating with the plain Runner makes it seem to
    /// turn.
    /// </summary>
    static string[] SpunWheel(string[] rows) => UnitSprites.With(rows, (5, 10, 'w'), (6, 10, 'y'), (10, 10, 'w'), (9, 10, 'y'));

    // Sparks at both fins as the Runner rams.
    static string[] RamFlash(string[] rows) => UnitSprites.With(rows,
        (0, 6, 'f'), (0, 7, 'f'), (15, 6, 'f'), (15, 7, 'f'), (5, 4, 'y'), (10, 4, 'y'));

    /// <summary>
    /// Row 13 keeps its plain tread, so the highlights move in row 12 alone; treadRow must be 16
    /// characters wide like the rest.
    /// </summary>
    static string[] Treads(string[] rows, string treadRow) => [.. rows[..12], treadRow, .. rows[13..]];

    static string Mirror(string row) => new(row.Reverse().ToArray());
}

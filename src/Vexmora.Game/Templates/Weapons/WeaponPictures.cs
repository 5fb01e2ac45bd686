using Vexmora.Engine;
using Vexmora.Game.Effects;

namespace Vexmora.Game.Weapons;

/// <summary>
/// The weapons' own pixel art, one picture per kind: cyan for the cops' side, orange for the hooligans',
/// so a glance tells whose shot is flying.
/// </summary>
public static class WeaponPictures
{
    const float PixelsPerUnit = 16f;

    static readonly Dictionary<char, Color> Palette = new()
    {
        ['#'] = Color.FromHex("#1b1f24"),
        ['c'] = EffectPictures.CopTint,
        ['h'] = EffectPictures.HooliganTint,
        ['w'] = Color.FromHex("#fff6d5"),
        ['g'] = Color.FromHex("#5b6b3a"),
        ['G'] = Color.FromHex("#86a052"),
        ['m'] = Color.FromHex("#6d737c"),
        ['r'] = Color.FromHex("#e02b2b"),
    };

    // A short bolt with a hot white core.
    static readonly string[] BoltRows =
    [
        "..x..",
        ".xwx.",
        ".xwx.",
        ".xwx.",
        "..x..",
    ];

    // A wide, flat sweep for waves.
    static readonly string[] WaveRows =
    [
        ".xxxxxxxxx.",
        "xwwwwwwwwwx",
        ".xx.....xx.",
    ];

    // A round charge with a pin, thrown in a lob.
    static readonly string[] GrenadeRows =
    [
        "...#w.",
        "..####",
        ".#GGg#",
        "#GGgg#",
        "#Gggg#",
        ".####.",
    ];

    // A flat plate with a side light: the cops' mine, the hooligans' bomb.
    static readonly string[] MineRows =
    [
        "...##...",
        "..#xx#..",
        ".#mmmm#.",
        "#mmrmmm#",
        "#mmmmmm#",
        ".######.",
    ];

    // A heavy iron ball with a glowing fuse: the cannon's shot.
    static readonly string[] CannonballRows =
    [
        "..###..",
        ".#mmm#.",
        "#mmwmm#",
        "#mmmmm#",
        "#mmmmm#",
        ".#mmm#.",
        "..#x#..",
    ];

    public static Sprite Bolt(bool cop) => Make(cop ? "Weapon_Bolt_Cop" : "Weapon_Bolt_Hooligan", BoltRows, cop);
    public static Sprite Wave(bool cop) => Make(cop ? "Weapon_Wave_Cop" : "Weapon_Wave_Hooligan", WaveRows, cop);
    public static Sprite Grenade { get; } = Make("Weapon_Grenade", GrenadeRows, cop: true);
    public static Sprite Cannonball { get; } = Make("Weapon_Cannonball", CannonballRows, cop: false);
    public static Sprite Mine(bool cop) => Make(cop ? "Weapon_Mine_Cop" : "Weapon_Bomb_Hooligan", MineRows, cop);

    // 'x' is the side's colour.
    static Sprite Make(string name, string[] rows, bool cop)
    {
        var palette = new Dictionary<char, Color>(Palette) { ['x'] = cop ? EffectPictures.CopTint : EffectPictures.HooliganTint };
        return Sprite.Create(PixelMap.ToTexture(name, rows, palette), PixelsPerUnit, name: name);
    }
}

using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The board's other pieces: the crate ("Power Source", an energy cell glowing in its side's colour),
/// the hooligans' cannon (a squat gun on a plated base, its barrel toward the cops), the healing tower
/// (a pylon with a green cross), its bolt, and the two bonuses (a crystal and a health pack).
/// </summary>
public static class PropPictures
{
    /// <summary>The healing green of the tower's cross and the health pack's burst.</summary>
    public static readonly Color HealingGreen = Color.FromHex("#6dff8e");

    /// <summary>The crystal's glow, also the colour of its burst.</summary>
    public static readonly Color CrystalGlow = Color.FromHex("#7ff6ff");

    static readonly string[] PowerSource =
    [
        "......oooo......",
        "......okko......",
        "...oooooooooo...",
        "...okkkkkkkko...",
        "...okeeeeeeko...",
        "...okeeeyeeko...",
        "...okeeyyeeko...",
        "...okeyyyyeko...",
        "...okeeyyeeko...",
        "...okeeyeeeko...",
        "...okeeeeeeko...",
        "...okkkkkkkko...",
        "...oooooooooo...",
    ];

    static readonly string[] PowerSourceDim =
        PowerSource.Select(row => row.Replace('y', 'e')).ToArray();

    static readonly string[] Cannon =
    [
        "...oooooooooo...",
        "..okkkkkkkkkko..",
        "..okmmmmmmmmko..",
        "..okmuuuuuumko..",
        "..okmueeeeumko..",
        "..okmuuuuuumko..",
        "..okmmmmmmmmko..",
        "...okkkkkkkko...",
        "....okmmmmko....",
        ".....okmmko.....",
        ".....okmmko.....",
        ".....okmmko.....",
        "....okkkkkko....",
        "....oooooooo....",
    ];

    // The shot leaves the muzzle in a flash and the cell behind it flares.
    static readonly string[] CannonFiring = UnitSprites.With(
        Cannon.Select(row => row.Replace('e', 'y')).ToArray(),
        (5, 13, 'e'), (6, 13, 'y'), (7, 13, 'y'), (8, 13, 'y'), (9, 13, 'y'), (10, 13, 'e'));

    static readonly string[] Tower =
    [
        ".....oooooo.....",
        "....ohhhhhho....",
        "...ohhhgghhho...",
        "...ohggggggho...",
        "...ohhhgghhho...",
        "....ohhhhhho....",
        ".....oooooo.....",
        "......okko......",
        ".....ommmmo.....",
        ".....ouuuuo.....",
        ".....ommmmo.....",
        ".....ouuuuo.....",
        "....ommmmmmo....",
        "....ouuuuuuo....",
        "...ommmmmmmmo...",
        "..okkkkkkkkkko..",
        "..oooooooooooo..",
    ];

    static readonly string[] Bolt =
    [
        "..oo..",
        ".ohho.",
        "ohggho",
        "ohggho",
        ".ohho.",
        "..oo..",
    ];

    static readonly string[] Crystal =
    [
        "....oo....",
        "...oyco...",
        "..oyccCo..",
        ".oycccCCo.",
        "oyccCCCCDo",
        "oCCCCCDDDo",
        ".oCCCDDDo.",
        "..oCDDDo..",
        "...oDDo...",
        "....oo....",
    ];

    static readonly string[] HealthPack =
    [
        "oooooooooooo",
        "owwwwwwwwwwo",
        "owwwwrrwwwwo",
        "owwwwrrwwwwo",
        "owwrrrrrrwwo",
        "owwrrrrrrwwo",
        "owwwwrrwwwwo",
        "owwwwrrwwwwo",
        "owwwwwwwwwwo",
        "oggggggggggo",
        "oooooooooooo",
    ];

    static Dictionary<char, Color> SidePalette(FlagID side) => new()
    {
        ['o'] = UnitPalette.Outline,
        ['k'] = UnitPalette.MetalDark,
        ['m'] = UnitPalette.MetalLight,
        ['u'] = UnitPalette.Main(side),
        ['e'] = UnitPalette.Glow(side),
        ['y'] = UnitPalette.Shine,
        ['h'] = Color.FromHex("#1f6b3a"),
        ['g'] = HealingGreen,
    };

    static readonly Dictionary<char, Color> BonusPalette = new()
    {
        ['o'] = UnitPalette.Outline,
        ['y'] = Color.FromHex("#e9ffff"),
        ['c'] = CrystalGlow,
        ['C'] = Color.FromHex("#24c8e5"),
        ['D'] = Color.FromHex("#157a9e"),
        ['w'] = UnitPalette.Shine,
        ['r'] = Color.FromHex("#e8303a"),
        ['g'] = UnitPalette.MetalLight,
    };

    public static Sprite[] PowerSourceFrames(FlagID side) =>
    [
        UnitSprites.Standing($"Power_Source_{side}", PowerSource, SidePalette(side)),
        UnitSprites.Standing($"Power_Source_{side}_Dim", PowerSourceDim, SidePalette(side)),
    ];

    /// <summary>The cannon at rest and as it fires; it fights only for the hooligans.</summary>
    public static Sprite[] CannonFrames()
    {
        var palette = SidePalette(FlagID.Hooligaan);
        return
        [
            UnitSprites.Standing("Cannon", Cannon, palette),
            UnitSprites.Standing("Cannon_Firing", CannonFiring, palette),
        ];
    }

    public static Sprite[] TowerFrames(FlagID side)
    {
        var palette = SidePalette(side);
        // The healing light brightens while the tower works.
        string[] lit = Tower.Select(row => row.Replace('h', 'g')).ToArray();
        return
        [
            UnitSprites.Standing($"Tower_{side}", Tower, palette),
            UnitSprites.Standing($"Tower_{side}_Lit", lit, palette),
        ];
    }

    public static Sprite TowerBolt { get; } = UnitSprites.Centred("Tower_Bolt", Bolt, SidePalette(FlagID.Cop));

    public static Sprite CrystalBonus { get; } = UnitSprites.Centred("Bonus_Crystal", Crystal, BonusPalette);

    public static Sprite HealthBonus { get; } = UnitSprites.Centred("Bonus_Health", HealthPack, BonusPalette);
}

using Vexmora.Engine;
using Vexmora.Game.Effects;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// Cops and hooligans: a person seen from the front. Cops wear a peaked cap with a glowing badge and a
/// blue uniform; hooligans a beanie, a bandana over the mouth and an orange jacket.
/// </summary>
public static class HumanPictures
{
    // 12 pixels wide; the pictures add two free columns either side for the gun and the summon light.
    static readonly string[] CopHead =
    [
        "...oooooo...",
        "..occyycco..",
        ".okkkkkkkko.",
        "..osssssso..",
        "..oswsswso..",
        "..osssssso..",
        "...osssso...",
    ];

    static readonly string[] HooliganHead =
    [
        "...oooooo...",
        "..occcccco..",
        ".occcccccco.",
        "..osssssso..",
        "..oswsswso..",
        "..orrrrrro..",
        "...orrrro...",
    ];

    static readonly string[] CopTorso =
    [
        ".oouuuuuuoo.",
        "ouuuuyyuuuuo",
        "ouuuuuuuuuuo",
        "ouuuuuuuuuuo",
        ".sobbbbbbos.",
        "..oddddddo..",
    ];

    static readonly string[] HooliganTorso =
    [
        ".oouuuuuuoo.",
        "ouuuuyyuuuuo",
        "ouuuuyyuuuuo",
        "ouuuuyyuuuuo",
        ".sobbbbbbos.",
        "..oddddddo..",
    ];

    static readonly string[] LegsStanding =
    [
        "..oddooddo..",
        "..odo..odo..",
        "..odo..odo..",
        ".oBBo..oBBo.",
        ".oooo..oooo.",
    ];

    static readonly string[] LegsStriding =
    [
        ".oddo..oddo.",
        ".odo....odo.",
        ".odo....odo.",
        "oBBo....oBBo",
        "oooo....oooo",
    ];

    static readonly string[] LegsPassing =
    [
        "..oddddddo..",
        "...oddddo...",
        "...oddddo...",
        "..oBBooBBo..",
        "..oooooooo..",
    ];

    static readonly string[] LegsCrouching =
    [
        ".oddo..oddo.",
        "oBBo....oBBo",
        "oooo....oooo",
    ];

    public static UnitFrames Create(UnitName name, FlagID side)
    {
        var palette = PaletteFor(name, side);
        string[] head = side == FlagID.Cop ? CopHead : HooliganHead;
        string[] torso = side == FlagID.Cop ? CopTorso : HooliganTorso;
        string prefix = $"{name}_{side}";
        Sprite Make(string pose, string[] rows) => UnitSprites.Standing($"{prefix}_{pose}", rows, palette);

        string[] standing = Stack(head, torso, LegsStanding);
        // Breathing out: head and shoulders one pixel lower.
        string[] breath = Stack(Blank, head, [.. torso[..3], .. torso[4..]], LegsStanding);
        string[] crouch = Stack(Blank, Blank, head, torso, LegsCrouching);
        return new UnitFrames(
            Idle: [Make("Idle", standing), Make("Idle_Breath", breath)],
            Moving: [Make("Walk_Stride", Stack(head, torso, LegsStriding)), Make("Walk_Pass", Stack(head, torso, LegsPassing))],
            Attack: Make("Attack", WithGun(standing, side)),
            Defuse: Make("Defuse", crouch),
            Summon: Make("Summon", WithSummonLight(standing)),
            Fallen: UnitSprites.Standing($"{prefix}_Fallen", standing, UnitPalette.Fallen(palette)));
    }

    static readonly string[] Blank = ["............"];

    static Dictionary<char, Color> PaletteFor(UnitName name, FlagID side) => new()
    {
        ['o'] = UnitPalette.Outline,
        ['s'] = UnitPalette.Skin(name),
        ['w'] = UnitPalette.EyeWhite,
        ['c'] = side == FlagID.Cop ? UnitPalette.Dark(side) : UnitPalette.Hat(name),
        ['k'] = UnitPalette.Outline,
        ['y'] = UnitPalette.Glow(side),
        ['u'] = UnitPalette.Main(side),
        ['d'] = UnitPalette.Dark(side),
        ['b'] = UnitPalette.Boot,
        ['B'] = UnitPalette.Boot,
        ['r'] = UnitPalette.Dark(side),
        ['g'] = UnitPalette.Gun,
        ['f'] = UnitPalette.Glow(side),
    };

    // Two free columns either side, so the gun and the summon light fit beside the body.
    static string[] Stack(params string[][] parts) =>
        parts.SelectMany(rows => rows).Select(row => ".." + row + "..").ToArray();

    // The right hand holds the gun out to the side, its flash at the muzzle, which points the way the
    // unit faces: up the board for cops, down for hooligans.
    static string[] WithGun(string[] rows, FlagID side)
    {
        const int hand = 11;
        int muzzle = side == FlagID.Cop ? hand - 4 : hand + 1;
        return UnitSprites.With(rows,
            (13, hand, 's'), (14, hand, 'g'), (14, hand - 1, 'g'), (14, hand - 2, 'g'), (14, hand - 3, 'g'),
            (14, muzzle, 'f'), (15, muzzle, 'f'));
    }

    // Both hands raised beside the head, each holding a spark of the side's glow.
    static string[] WithSummonLight(string[] rows) => UnitSprites.With(rows,
        (3, 11, '.'), (12, 11, '.'),
        (1, 3, 's'), (1, 2, 'f'), (1, 1, 'f'), (0, 2, 'f'),
        (14, 3, 's'), (14, 2, 'f'), (14, 1, 'f'), (15, 2, 'f'));
}

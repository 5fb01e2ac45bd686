using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The colours that make a unit readable at a glance: blue and cyan for the cops, orange and red for
/// the hooligans, the same on every kind of unit; metal greys for robots, skin and cloth for humans.
/// </summary>
public static class UnitPalette
{
    public const float PixelsPerUnit = 16f;

    public static readonly Color Outline = Color.FromHex("#16161d");
    public static readonly Color MetalLight = Color.FromHex("#b9c0c9");
    public static readonly Color MetalDark = Color.FromHex("#6b7380");
    public static readonly Color Tread = Color.FromHex("#34373f");
    public static readonly Color Shine = Color.FromHex("#f4f6f8");
    public static readonly Color EyeWhite = Color.FromHex("#f2f2f2");
    public static readonly Color Boot = Color.FromHex("#2a2522");
    public static readonly Color Gun = Color.FromHex("#3c3f46");

    /// <summary>The side's main colour: uniforms, jackets, robot plating.</summary>
    public static Color Main(FlagID side) => side == FlagID.Cop ? Color.FromHex("#2f6fe0") : Color.FromHex("#e8652a");

    /// <summary>A darker shade of the main colour: trousers, hats.</summary>
    public static Color Dark(FlagID side) => side == FlagID.Cop ? Color.FromHex("#1d3f86") : Color.FromHex("#8a2f17");

    /// <summary>The side's glow: badges, visors, muzzle flashes, summon light.</summary>
    public static Color Glow(FlagID side) => side == FlagID.Cop ? HouseColours.Cyan : Color.FromHex("#ffb02e");

    /// <summary>The same picture in dull reds, for the slot of a unit that has fallen.</summary>
    public static Dictionary<char, Color> Fallen(IReadOnlyDictionary<char, Color> palette) =>
        palette.ToDictionary(entry => entry.Key, entry =>
        {
            Color c = entry.Value;
            float light = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
            return new Color(0.25f + 0.6f * light, 0.08f + 0.2f * light, 0.08f + 0.2f * light, c.A);
        });

    static readonly Color[] SkinTones =
    [
        Color.FromHex("#f1c8a0"), Color.FromHex("#d9a27a"), Color.FromHex("#b57a52"), Color.FromHex("#8a5636"),
        Color.FromHex("#e8b48c"), Color.FromHex("#c58c62"), Color.FromHex("#9c6644"), Color.FromHex("#f5d2b0"),
    ];

    static readonly Color[] HatShades =
    [
        Color.FromHex("#7a1f12"), Color.FromHex("#2d2d2d"), Color.FromHex("#5c1a4a"), Color.FromHex("#3f4a1e"),
        Color.FromHex("#6a3b12"), Color.FromHex("#1f3a3a"), Color.FromHex("#4b1f1f"), Color.FromHex("#5a5a14"),
    ];

    /// <summary>Each named human has a skin tone of its own, so a squad's three members tell apart.</summary>
    public static Color Skin(UnitName name) => SkinTones[(int)name % SkinTones.Length];

    /// <summary>Each hooligan wears a beanie of its own shade.</summary>
    public static Color Hat(UnitName name) => HatShades[(int)name % HatShades.Length];
}

/*
 * Holds a colour as four floats and converts it from hex text or blends it with another. Both hex
 * readers share one parser: TryFromHex reports bad text by returning false, while FromHex turns
 * that into a FormatException. Channels are stored as given, without range checks.
 */
using System.Globalization;

namespace Vexmora.Engine;

/// <summary>A colour with red, green, blue and alpha in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Reads "#rrggbb" or "#rrggbbaa" (the '#' optional); false for anything else.</summary>
    public static bool TryFromHex(string text, out Color color)
    {
        color = default;
        var hex = text.StartsWith('#') ? text.AsSpan(1) : text.AsSpan();
        // The length is tested first because the parser alone would also accept shorter digit runs
        // such as "fff".
        if ((hex.Length != 6 && hex.Length != 8)
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }
        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so an opaque byte is appended and both forms unpack
            // alike: "#ff8000" becomes 0xff8000ff, giving R 1, G 128/255, B 0, A 1.
            value = (value << 8) | 0xffu;
        }
        color = new Color(((value >> 24) & 0xff) / 255f, ((value >> 16) & 0xff) / 255f, ((value >> 8) & 0xff) / 255f, (value & 0xff) / 255f);
        return true;
    }

    public static Color FromHex(string text) =>
        TryFromHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour of the form #rrggbb or #rrggbbaa.");

    public static Color Lerp(Color from, Color to, float t)
    {
        // Clamping keeps the blend between the two colours, so t = 1.5 gives the end colour.
        t = System.Math.Clamp(t, 0f, 1f);
        return new Color(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
    }
}

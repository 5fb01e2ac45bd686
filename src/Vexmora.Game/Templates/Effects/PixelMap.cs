/*
 * Converts rows of characters into an RGBA texture, four bytes per pixel, and throws an
 * ArgumentException naming the picture when a row or character is wrong.
 */
using Vexmora.Engine;

namespace Vexmora.Game.Effects;

/// <summary>
/// Pixel art from rows of text, top row first: each character is one pixel of the palette's colour,
/// and '.' is transparent.
/// </summary>
public static class PixelMap
{
    public static Texture2D ToTexture(string name, IReadOnlyList<string> rows, IReadOnlyDictionary<char, Color> palette)
    {
        // The first row sets the width the others must match; an empty list fails here.
        int width = rows[0].Length;
        var rgba = new byte[width * rows.Count * 4];
        for (int y = 0; y < rows.Count; y++)
        {
            if (rows[y].Length != width)
            {
                throw new ArgumentException($"{name}: row {y} is {rows[y].Length} pixels wide, not {width}");
            }
            for (int x = 0; x < width; x++)
            {
                char key = rows[y][x];
                // A new array is all zeros, so skipping leaves the pixel with alpha 0.
                if (key == '.')
                {
                    continue;
                }
                if (!palette.TryGetValue(key, out var color))
                {
                    throw new ArgumentException($"{name}: '{key}' at ({x}, {y}) is not in the palette");
                }
                // In a 7-wide picture, pixel (2, 1) starts at byte (1 * 7 + 2) * 4 = 36.
                int i = (y * width + x) * 4;
                rgba[i] = ToByte(color.R);
                rgba[i + 1] = ToByte(color.G);
                rgba[i + 2] = ToByte(color.B);
                rgba[i + 3] = ToByte(color.A);
            }
        }
        return Texture2D.FromRgba(name, width, rows.Count, rgba);
    }

    /// <summary>
    /// Clamping first keeps the cast in range; 0.55 gives 140.25, stored as 140.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}

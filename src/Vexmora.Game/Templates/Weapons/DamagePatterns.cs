using Vexmora.Engine;

namespace Vexmora.Game.Weapons;

/// <summary>
/// Area damage patterns: one pixel per tile around the impact, opaque black at the impact, the alpha of the
/// others the share of the damage dealt on their tile.
/// </summary>
public static class DamagePatterns
{
    /// <summary>The impact tile and, at half damage, the eight around it.</summary>
    public static Texture2D Ring { get; } = Build("Pattern_Ring", ["555", "5B5", "555"]);

    /// <summary>The impact tile and, at half damage, its four neighbours.</summary>
    public static Texture2D Cross { get; } = Build("Pattern_Cross", ["050", "5B5", "050"]);

    // Rows top first; a digit d is alpha d / 10 (0 nothing), 'B' the impact.
    static Texture2D Build(string name, string[] rows)
    {
        int height = rows.Length, width = rows[0].Length;
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int at = (y * width + x) * 4;
                char cell = rows[y][x];
                bool impact = cell == 'B';
                byte white = impact ? (byte)0 : (byte)255;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = white;
                rgba[at + 3] = impact ? (byte)255 : (byte)MathF.Round((cell - '0') / 10f * 255f);
            }
        return Texture2D.FromRgba(name, width, height, rgba);
    }
}

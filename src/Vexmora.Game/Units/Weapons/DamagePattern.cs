using Vexmora.Engine;

namespace Vexmora.Game.Units;

/// <summary>
/// Reads a weapon's damage pattern: pixel (i, j), column from the left and row from the bottom, stands for
/// the tile offset from the centre of the damage by (i, j) minus the impact pixel; its alpha is the share
/// of the damage dealt there.
/// </summary>
public static class DamagePattern
{
    static readonly Color ImpactColour = new(0f, 0f, 0f, 1f);

    public static bool IsImpact(Color pixel) => pixel == ImpactColour;

    /// <summary>
    /// The first opaque black pixel of each column ends that column's scan, so the last column holding one
    /// wins; without any the pattern is centred on its bottom-left pixel.
    /// </summary>
    public static (int Column, int Row) FindImpactPixel(Texture2D pattern)
    {
        (int, int) impact = (0, 0);
        for (int i = 0; i < pattern.Width; i++)
        {
            for (int j = 0; j < pattern.Height; j++)
            {
                if (!IsImpact(pattern.GetPixel(i, j))) continue;
                impact = (i, j);
                break;
            }
        }
        return impact;
    }
}

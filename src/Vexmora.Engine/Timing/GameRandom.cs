namespace Vexmora.Engine;

/// <summary>
/// The one random source of the game. Integer draws exclude the upper bound; real draws include both.
/// </summary>
public static class GameRandom
{
    // 24 bits: every value is exact in a float, and the top one maps to exactly 1.
    private const int Resolution = 1 << 24;

    private static System.Random source = new();

    public static void Seed(int seed) => source = new System.Random(seed);

    /// <summary>A whole number in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A real number in [min, maxInclusive].</summary>
    public static float Range(float min, float maxInclusive) => min + (maxInclusive - min) * Value;

    /// <summary>A real number in [0, 1].</summary>
    public static float Value => source.Next(0, Resolution + 1) / (float)Resolution;
}

namespace Vexmora.Game.Audio.Synthesis;

/// <summary>
/// White noise from a fixed integer generator, so a clip comes out the same on every run.
/// </summary>
public sealed class NoiseSource
{
    private uint state;

    public NoiseSource(uint seed)
    {
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>Seeds from a name with a stable hash (string.GetHashCode changes per process).</summary>
    public static NoiseSource For(string name)
    {
        uint hash = 2166136261u;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }
        return new NoiseSource(hash);
    }

    /// <summary>A value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 8388607.5f - 1f;
    }
}

namespace Vexmora.Game.Audio.Synthesis;

/// <summary>
/// Loudness over a note's life: a linear attack, then an exponential decay toward zero.
/// A short linear release at the end keeps notes from clicking when they stop.
/// </summary>
public readonly record struct Envelope(float Attack, float DecayPerSecond, float Release = 0.004f)
{
    public static readonly Envelope Pluck = new(0.002f, 12f);
    public static readonly Envelope Thump = new(0.001f, 30f);
    public static readonly Envelope Held = new(0.01f, 0.5f, 0.02f);
    public static readonly Envelope Pad = new(0.08f, 0.3f, 0.08f);

    public float At(float t, float length)
    {
        float level = t < Attack ? t / Attack : MathF.Exp(-(t - Attack) * DecayPerSecond);
        float untilEnd = length - t;
        if (untilEnd < Release)
        {
            level *= MathF.Max(untilEnd, 0f) / Release;
        }
        return level;
    }
}

namespace Vexmora.Game.Audio.Synthesis;

/// <summary>
/// A mono clip being mixed: tones and noise bursts are added at their start times.
/// </summary>
public sealed class PcmBuffer
{
    public const int SampleRate = 22050;

    private readonly float[] samples;

    public PcmBuffer(float seconds)
    {
        samples = new float[(int)(seconds * SampleRate)];
    }

    public float Seconds => samples.Length / (float)SampleRate;

    /// <summary>A tone whose pitch glides from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public void AddTone(float start, float length, float fromHz, float toHz, Waveform wave, float amplitude, Envelope envelope)
    {
        float phase = 0f;
        ForEachSample(start, length, (i, t) =>
        {
            float hz = fromHz + (toHz - fromHz) * (t / length);
            phase += hz / SampleRate;
            phase -= MathF.Floor(phase);
            samples[i] += Oscillate(wave, phase) * amplitude * envelope.At(t, length);
        });
    }

    /// <summary>
    /// Noise through a one-pole low-pass; <paramref name="brightness"/> from 0 (dull rumble) to 1 (hiss).
    /// </summary>
    public void AddNoise(float start, float length, float brightness, float amplitude, Envelope envelope, NoiseSource noise)
    {
        float smoothed = 0f;
        ForEachSample(start, length, (i, t) =>
        {
            smoothed += (noise.Next() - smoothed) * brightness;
            samples[i] += smoothed * amplitude * envelope.At(t, length);
        });
    }

    /// <summary>Scales the clip so its loudest sample reaches <paramref name="peak"/> and hands the samples out.</summary>
    public float[] Finish(float peak)
    {
        float loudest = 0f;
        foreach (float s in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }
        if (loudest > 0f)
        {
            float gain = peak / loudest;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }
        return samples;
    }

    private void ForEachSample(float start, float length, Action<int, float> add)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(length * SampleRate);
        int end = Math.Min(first + count, samples.Length);
        for (int i = Math.Max(first, 0); i < end; i++)
        {
            add(i, (i - first) / (float)SampleRate);
        }
    }

    private static float Oscillate(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * 2f * MathF.PI),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
        _ => 2f * phase - 1f,
    };
}

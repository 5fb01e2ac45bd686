namespace Vexmora.Engine;

/// <summary>A sound asset: interleaved PCM samples in -1..1, shared by every source that plays it.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        if (channels < 1 || frequency < 1)
        {
            throw new ArgumentException($"Audio clip \"{name}\" needs at least one channel and a positive rate.");
        }
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Samples.Length / Channels / Frequency;

    public override string ToString() => $"AudioClip \"{Name}\"";
}

namespace Vexmora.Engine;

/// <summary>The sound backend in use and the sources that are sounding, advanced once per frame in real time.</summary>
public static class Audio
{
    private static readonly List<AudioSource> Sounding = new();

    public static IAudioBackend Backend { get; set; } = new RecordingAudioBackend();

    internal static void Track(AudioSource source)
    {
        if (!Sounding.Contains(source))
        {
            Sounding.Add(source);
        }
    }

    /// <summary>Moves every sounding source on by this frame's real time; finished ones drop out.</summary>
    internal static void Advance()
    {
        var elapsed = Time.UnscaledDeltaTime;
        for (var i = 0; i < Sounding.Count; i++)
        {
            var source = Sounding[i];
            if (source.IsDestroyed || !source.Advance(elapsed))
            {
                Sounding.RemoveAt(i--);
            }
        }
    }

    internal static void Reset()
    {
        Sounding.Clear();
        Backend = new RecordingAudioBackend();
        AudioListener.Reset();
    }
}

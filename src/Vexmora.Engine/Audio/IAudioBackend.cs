namespace Vexmora.Engine;

/// <summary>Where sources send their sound: the desktop's audio device, or a recording on the headless host.</summary>
public interface IAudioBackend
{
    /// <summary>The source's clip starts (or restarts) from <paramref name="offset"/> seconds.</summary>
    void Play(AudioSource source, AudioClip clip, float offset);

    /// <summary>A one-shot starts on the source, overlapping whatever else it plays.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);

    /// <summary>Everything the source plays stops.</summary>
    void Stop(AudioSource source);

    /// <summary>Once per frame for each sounding source: its audible volume, pitch and whether it is held.</summary>
    void Refresh(AudioSource source, float volume, float pitch, bool paused);
}

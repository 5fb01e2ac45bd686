namespace Vexmora.Engine;

/// <summary>Plays nothing and writes down every sound that starts, for tests to assert on.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<SoundRecord> played = new();

    public IReadOnlyList<SoundRecord> Played => played;

    public void Clear() => played.Clear();

    /// <summary>Whether a clip of that name has started since the last clear.</summary>
    public bool HasPlayed(string clipName) => played.Exists(record => record.Clip == clipName);

    public void Play(AudioSource source, AudioClip clip, float offset) =>
        played.Add(new SoundRecord(clip.Name, source.Name, source.AudibleVolume, false, Time.FrameCount));

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) =>
        played.Add(new SoundRecord(clip.Name, source.Name, source.AudibleVolume * volumeScale, true, Time.FrameCount));

    public void Stop(AudioSource source)
    {
    }

    public void Refresh(AudioSource source, float volume, float pitch, bool paused)
    {
    }
}

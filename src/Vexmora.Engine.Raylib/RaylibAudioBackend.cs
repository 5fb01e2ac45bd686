/*
 * Keeps one loaded Sound per clip and plays it through aliases, which share the clip's samples but
 * have their own volume, pitch and position. Play gives a source its single main voice, while
 * PlayOneShot adds overlapping aliases to a list. Refresh then carries volume, pitch and pause to
 * both kinds and restarts loops. Aliases must be unloaded before the sounds they share samples
 * with. When no device opened, IsReady is false and the playback methods return at once.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vexmora.Engine.Raylib;

/// <summary>
/// Plays the engine's sources on the audio device. Each source sounds through its own alias of the clip's
/// sound, so sources sharing a clip keep their own volume and pitch; one-shots get an alias each. Without
/// a device the game runs silent, after one warning.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Keyed by object identity. A clip's sound is loaded on first use and stays until Dispose.
    /// </summary>
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// At most one entry per source; a voice that has run out stays here until Play, Stop or
    /// Dispose removes it.
    /// </summary>
    readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Scale is kept because Refresh sets the volume anew: a source volume of 0.5 with scale 0.4
    /// gives 0.2.
    /// </summary>
    readonly List<(AudioSource Source, Sound Alias, float Scale)> oneShots = new();

    /// <summary>
    /// A class, so that Refresh can pass Paused by reference and change the stored voice, not a
    /// copy.
    /// </summary>
    sealed class Voice
    {
        public Sound Alias;
        public bool Paused;
    }

    RaylibAudioBackend(bool ready) => IsReady = ready;

    public bool IsReady { get; }

    /// <summary>Opens the default device; the backend stays silent when none opens.</summary>
    public static RaylibAudioBackend Open()
    {
        InitAudioDevice();
        bool ready = IsAudioDeviceReady();
        if (!ready) Log.Warning("No audio device could be opened; the game runs without sound.");
        return new RaylibAudioBackend(ready);
    }

    public void Play(AudioSource source, AudioClip clip, float offset)
    {
        if (!IsReady) return;
        // Frees the previous alias first; overwriting the entry would lose the only handle to it.
        StopVoice(source);
        var voice = new Voice { Alias = LoadSoundAlias(SoundOf(clip)) };
        voices[source] = voice;
        SetSoundVolume(voice.Alias, source.AudibleVolume);
        // Keeps the pitch above zero: 0 or a negative pitch plays at 0.01.
        SetSoundPitch(voice.Alias, Math.Max(0.01f, source.Pitch));
        PlaySound(voice.Alias);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (!IsReady) return;
        // Finished aliases are collected here, when the next one-shot starts, so the list does not
        // grow with each shot fired.
        DropFinishedOneShots();
        var alias = LoadSoundAlias(SoundOf(clip));
        SetSoundVolume(alias, source.AudibleVolume * volumeScale);
        SetSoundPitch(alias, Math.Max(0.01f, source.Pitch));
        PlaySound(alias);
        oneShots.Add((source, alias, volumeScale));
    }

    public void Stop(AudioSource source)
    {
        if (!IsReady) return;
        StopVoice(source);
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(oneShots[i].Source, source)) continue;
            StopSound(oneShots[i].Alias);
            UnloadSoundAlias(oneShots[i].Alias);
            oneShots.RemoveAt(i);
        }
    }

    public void Refresh(AudioSource source, float volume, float pitch, bool paused)
    {
        if (!IsReady) return;
        pitch = Math.Max(0.01f, pitch);
        if (voices.TryGetValue(source, out var voice))
        {
            SetSoundVolume(voice.Alias, volume);
            SetSoundPitch(voice.Alias, pitch);
            // Comes before the loop check: a voice just resumed counts as playing again and goes
            // on from where it was held, instead of starting over.
            Hold(voice.Alias, ref voice.Paused, paused);
            // Raylib sounds play once: a looping source starts its clip again when it runs out.
            if (!paused && source.Loop && !IsSoundPlaying(voice.Alias)) PlaySound(voice.Alias);
        }
        foreach (var (owner, alias, scale) in oneShots)
        {
            if (!ReferenceEquals(owner, source)) continue;
            SetSoundVolume(alias, volume * scale);
            SetSoundPitch(alias, pitch);
            if (paused) PauseSound(alias);
            else ResumeSound(alias);
        }
    }

    /// <summary>
    /// Calls Raylib only when the wanted state differs from the remembered one.
    /// </summary>
    static void Hold(Sound sound, ref bool held, bool hold)
    {
        if (hold == held) return;
        held = hold;
        if (hold) PauseSound(sound);
        else ResumeSound(sound);
    }

    /// <summary>
    /// Samples are interleaved 32-bit floats and Raylib counts frames, so 88200 values in 2
    /// channels make 44100. LoadSoundFromWave copies the data into its own buffer, so the array
    /// need only be pinned during the call.
    /// </summary>
    unsafe Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels),
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = LoadSoundFromWave(wave);
        }
        sounds.Add(clip, sound);
        return sound;
    }

    void StopVoice(AudioSource source)
    {
        if (!voices.Remove(source, out var voice)) return;
        StopSound(voice.Alias);
        UnloadSoundAlias(voice.Alias);
    }

    void DropFinishedOneShots()
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var alias = oneShots[i].Alias;
            // A paused alias also reports that it is not playing, so the shot is kept as long as
            // its source still says it plays.
            if (IsSoundPlaying(alias) || oneShots[i].Source.IsPlaying) continue;
            UnloadSoundAlias(alias);
            oneShots.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        if (!IsReady) return;
        // Aliases go first, then the sounds whose samples they use, and the device last.
        foreach (var voice in voices.Values) UnloadSoundAlias(voice.Alias);
        foreach (var shot in oneShots) UnloadSoundAlias(shot.Alias);
        foreach (var sound in sounds.Values) UnloadSound(sound);
        voices.Clear();
        oneShots.Clear();
        sounds.Clear();
        CloseAudioDevice();
    }
}

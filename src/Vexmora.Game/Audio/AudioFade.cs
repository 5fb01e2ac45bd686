using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Audio;

/// <summary>
/// Volume fades for a source, as routines the caller starts on one of its own components, so a fade
/// ends with that component's object. None of them starts the source playing.
/// </summary>
public static class AudioFade
{
    /// <summary>From silence back up to the volume the source had, over <paramref name="fadeTime"/> s of game time.</summary>
    public static IEnumerator FadeIn(AudioSource source, float fadeTime) => RaiseTo(source, fadeTime, source.Volume);

    /// <summary>From silence up to <paramref name="target"/>, whatever the source's own volume.</summary>
    public static IEnumerator FadeInToVolume(AudioSource source, float fadeTime, float target) => RaiseTo(source, fadeTime, target);

    /// <summary>Down to silence over <paramref name="fadeTime"/> s of game time, then stopped with its volume given back.</summary>
    public static IEnumerator FadeOut(AudioSource source, float fadeTime)
    {
        float start = source.Volume;
        // Each fade counts its own volume: two fades on one source would otherwise undo each other for ever.
        float volume = start;
        while (volume > 0f)
        {
            volume -= start * Time.DeltaTime / fadeTime;
            source.Volume = volume;
            yield return null;
        }
        source.Stop();
        source.Volume = start;
    }

    /// <summary>Down to silence by 0.05 a frame, whatever the time scale, then stopped with its volume given back.</summary>
    public static IEnumerator FalseFadeOut(AudioSource source)
    {
        float start = source.Volume;
        float volume = start;
        while (volume > 0f)
        {
            volume -= 0.05f;
            source.Volume = volume;
            yield return null;
        }
        source.Stop();
        source.Volume = start;
    }

    private static IEnumerator RaiseTo(AudioSource source, float fadeTime, float start)
    {
        source.Volume = 0f;
        float volume = 0f;
        while (volume < start)
        {
            volume += start * Time.DeltaTime / fadeTime;
            source.Volume = volume;
            yield return null;
        }
        source.Volume = start;
    }
}

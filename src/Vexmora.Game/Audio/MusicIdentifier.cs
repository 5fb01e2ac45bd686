using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Audio;

/// <summary>
/// Marks a source as music: it ignores the listener volume, which the sound setting drives, and is
/// muted by the music setting instead.
/// </summary>
public class MusicIdentifier : Behaviour
{
    public AudioSource? musicSource;

    protected override void Awake()
    {
        musicSource = GetComponent<AudioSource>();
        if (musicSource == null) return;
        // Before any save is read the source keeps the mute state it was made with.
        if (DataFactoryManager.data is { } save) FollowMusicSetting(musicSource, save.musicFlag);
        else musicSource.IgnoreListenerVolume = true;
    }

    public static void FollowMusicSetting(AudioSource music, bool musicOn)
    {
        music.IgnoreListenerVolume = true;
        music.Mute = !musicOn;
    }
}

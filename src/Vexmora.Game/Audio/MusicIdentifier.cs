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
        if (musicSource == null)
        {
            return;
        }
        musicSource.IgnoreListenerVolume = true;
        if (DataFactoryManager.data is { } save)
        {
            musicSource.Mute = !save.musicFlag;
        }
    }
}

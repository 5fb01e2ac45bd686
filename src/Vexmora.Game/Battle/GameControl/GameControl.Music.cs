using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    const int MusicNone = -1, MusicIntro = 0, MusicMiddle = 1, MusicMiddle2 = 2, MusicRush = 3;
    const float MusicGap = 15f;

    /// <summary>The battle's music sources; all play the same clip.</summary>
    public AudioSource?[] musicSources = [];
    /// <summary>The section playing: -1 none, 0 intro, 1 middle, 2 second middle, 3 Rush.</summary>
    public int musicIndex = MusicNone;
    /// <summary>Battle time from which the next middle section may start.</summary>
    public float nextBattleMusicTime;
    public AudioClip?[] introClips = [];
    public AudioClip?[] middleClips = [];
    public AudioClip?[] middle2Clips = [];
    public AudioClip?[] rushClips = [];

    /// <summary>Intro, then the two middle sections by turns, each 15 s after the last clip's length; the Rush takes over for good.</summary>
    public void MusicUpdate()
    {
        if (MessengerControl.messenger!.isTutorial) return;
        if (lastFight)
        {
            if (musicIndex != MusicRush) PlaySection(MusicRush, rushClips);
        }
        else if (musicIndex != MusicIntro && currentTime <= 10f) PlaySection(MusicIntro, introClips);
        else if (currentTime >= nextBattleMusicTime)
            PlaySection(musicIndex == MusicMiddle ? MusicMiddle2 : MusicMiddle, musicIndex == MusicMiddle ? middle2Clips : middleClips);
    }

    // An empty list leaves the music as it is rather than failing on the draw.
    void PlaySection(int index, AudioClip?[] clips)
    {
        if (clips.Length == 0) return;
        AudioClip? clip = clips[GameRandom.Range(0, clips.Length)];
        musicIndex = index;
        if (index != MusicRush) nextBattleMusicTime = currentTime + (clip?.Length ?? 0f) + MusicGap;
        foreach (AudioSource? source in musicSources)
        {
            if (source == null) continue;
            source.Clip = clip;
            source.Play();
        }
    }
}

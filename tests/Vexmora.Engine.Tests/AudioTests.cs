/*
 * Checks when an AudioSource starts, holds and ends, and how loud it is, against the headless
 * host's list of played sounds. Each test gets a fresh source with a 0.1 s clip and a 0.02 s
 * frame, so the clip lasts five steps and the step counts follow from that.
 */
using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    /// <summary>
    /// 4410 samples in one channel at 44100 a second last 0.1 s.
    /// </summary>
    private readonly AudioClip clip = new("chime", new float[4410], 1, 44100);
    private readonly AudioSource source;

    public AudioTests()
    {
        source = Spawn<AudioSource>("speaker");
        source.Clip = clip;
        Host.FrameTime = 0.02f;
    }

    /// <summary>
    /// Four steps reach 0.08 s, inside the clip; two more reach 0.12 s, past its end.
    /// </summary>
    [Fact]
    public void A_source_plays_for_its_clip_length_and_is_recorded()
    {
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal("chime", Assert.Single(Host.Sound.Played).Clip);
        Host.Step(4);
        Assert.True(source.IsPlaying);
        Host.Step(2);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// With game time stopped, 20 steps still count as 0.4 s of the 0.5 s delay, and 26 steps as
    /// 0.52 s.
    /// </summary>
    [Fact]
    public void A_delayed_play_waits_real_time_even_when_the_game_is_paused()
    {
        Time.TimeScale = 0f;
        source.PlayDelayed(0.5f);
        Host.Step(20);
        Assert.Empty(Host.Sound.Played);
        Host.Step(6);
        Assert.Single(Host.Sound.Played);
    }

    /// <summary>
    /// Ten steps are twice the clip's length. The held source makes no progress and still counts as
    /// playing, while the music has run to its end.
    /// </summary>
    [Fact]
    public void The_listener_pause_holds_sources_that_do_not_ignore_it()
    {
        var music = Spawn<AudioSource>("music");
        music.Clip = clip;
        music.IgnoreListenerPause = true;
        source.Play();
        music.Play();
        AudioListener.Pause = true;
        Host.Step(10);
        Assert.True(source.IsPlaying);
        Assert.False(music.IsPlaying);
    }

    public static TheoryData<bool, bool, float, float> Volumes => new()
    {
        // muted, ignores listener volume, listener volume, audible volume
        { false, false, 1f, 0.8f },
        { false, false, 0f, 0f },
        { false, true, 0f, 0.8f },
        { true, true, 1f, 0f },
    };

    /// <summary>
    /// The result is the source's own volume times the listener's, unless the source ignores the
    /// listener; mute gives 0 in either case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Volumes))]
    public void The_audible_volume_follows_mute_own_volume_and_listener(bool mute, bool ignoreListener, float listener, float expected)
    {
        source.Volume = 0.8f;
        source.Mute = mute;
        source.IgnoreListenerVolume = ignoreListener;
        AudioListener.Volume = listener;
        source.Play();
        Assert.Equal(expected, Host.Sound.Played[^1].Volume, 4);
    }

    /// <summary>
    /// The scale passed to a one-shot multiplies the source volume, clamped here from 3 to 1, which
    /// gives 0.5 and 1. Both sounds are recorded, and Stop ends them together.
    /// </summary>
    [Fact]
    public void One_shots_overlap_and_volume_is_clamped()
    {
        source.Volume = 3f;
        Assert.Equal(1f, source.Volume);
        source.PlayOneShot(clip, 0.5f);
        source.PlayOneShot(clip);
        Assert.Equal(new[] { 0.5f, 1f }, Host.Sound.Played.Select(p => p.Volume));
        Assert.All(Host.Sound.Played, p => Assert.True(p.OneShot));
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Thirty steps are six clip lengths, so only looping can keep the copy playing. The template
    /// itself stays silent, and switching the copy off stops it.
    /// </summary>
    [Fact]
    public void Play_on_awake_starts_with_the_object_and_looping_keeps_going()
    {
        var template = Templates.Create("ambience");
        var looping = template.AddComponent<AudioSource>();
        looping.Clip = clip;
        looping.Loop = true;
        looping.PlayOnAwake = true;
        var copy = EngineObject.Instantiate(template).GetComponent<AudioSource>()!;
        Host.Step(30);
        Assert.True(copy.IsPlaying);
        Assert.False(looping.IsPlaying);
        copy.GameObject.SetActive(false);
        Assert.False(copy.IsPlaying);
    }
}

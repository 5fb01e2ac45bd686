/*
 * Plays the AudioFade routines on a looping source and checks how long each one runs, what volume
 * it leaves and whether the source still plays. The constructor builds one object that both
 * carries the source and runs the routines. Each test then sets a volume, hands a fade to that
 * object through Start and steps the host.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Audio;

namespace Vexmora.Game.Tests.Presentation;

public class AudioFadeTests : SceneTest
{
    private sealed class Owner : Behaviour
    {
    }

    private readonly Owner owner;
    private readonly AudioSource source;

    public AudioFadeTests()
    {
        // Spawned inactive so that the source has its clip and loop flag before the object wakes.
        // It must be active before Play and before a test starts a routine on it.
        owner = SpawnInactive<Owner>("music");
        source = owner.GameObject.AddComponent<AudioSource>();
        source.Clip = TestClips.Seconds(30f);
        source.Loop = true;
        owner.GameObject.SetActive(true);
        source.Play();
    }

    private Routine Start(IEnumerator fade) => owner.StartRoutine(fade);

    public static TheoryData<string, float, float, float> Fades => new()
    {
        // fade, volume before, seconds, volume after
        { "in", 1f, 0.5f, 1f },
        { "in", 0.6f, 0.5f, 0.6f },
        { "to 0.4", 1f, 0.5f, 0.4f },
        { "out", 0.8f, 0.5f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void A_fade_takes_its_time_and_ends_at_its_volume(string fade, float before, float seconds, float after)
    {
        source.Volume = before;
        var routine = Start(fade switch
        {
            "in" => AudioFade.FadeIn(source, seconds),
            "to 0.4" => AudioFade.FadeInToVolume(source, seconds, 0.4f),
            _ => AudioFade.FadeOut(source, seconds),
        });

        // The two steps straddle the end: a 0.5 s fade is checked at 0.45 s, still running, and at
        // 0.55 s, finished.
        StepSeconds(seconds * 0.9f);
        Assert.True(routine.IsRunning);
        StepSeconds(seconds * 0.2f);
        Assert.False(routine.IsRunning);
        // The "out" row expects 0.8 again, the volume it began with, so only IsPlaying shows that
        // the fade-out silenced the source.
        Assert.Equal(after, source.Volume);
        Assert.Equal(fade != "out", source.IsPlaying);
    }

    [Fact]
    public void A_fade_out_begun_while_a_fade_in_is_under_way_still_ends_with_the_source_stopped()
    {
        source.Volume = 0.4f;
        var rising = Start(AudioFade.FadeIn(source, 1f));
        // Leaves the fade-in 0.02 s to go, so both routines overlap on the same source.
        StepSeconds(0.98f);
        var falling = Start(AudioFade.FalseFadeOut(source));

        StepSeconds(1f);

        Assert.False(rising.IsRunning);
        Assert.False(falling.IsRunning);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Fading_in_a_silent_source_ends_at_once()
    {
        // With a volume of zero there is nothing to rise to, so the routine is over within the
        // call that starts it, before a single host step.
        source.Volume = 0f;
        Assert.False(Start(AudioFade.FadeIn(source, 1f)).IsRunning);
        Assert.Equal(0f, source.Volume);
    }

    [Fact]
    public void While_the_game_is_paused_a_timed_fade_stands_still_and_the_false_fade_steps_per_frame()
    {
        Time.TimeScale = 0f;
        source.Volume = 1f;
        var timed = Start(AudioFade.FadeOut(source, 0.5f));
        Host.Step(60);
        Assert.True(timed.IsRunning);
        Assert.Equal(1f, source.Volume);
        // Stopped so that it cannot act on the source while the next fade is measured.
        owner.StopRoutine(timed);

        var stepped = Start(AudioFade.FalseFadeOut(source));
        // From full volume the false fade takes 20 frames even at time scale zero: it runs after
        // 19, and the 20th stops the source and leaves the volume at 1.
        Host.Step(19);
        Assert.True(stepped.IsRunning);
        Host.Step(1);
        Assert.False(stepped.IsRunning);
        Assert.False(source.IsPlaying);
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void A_fade_ends_with_the_object_that_runs_it()
    {
        var routine = Start(AudioFade.FadeOut(source, 1f));
        owner.GameObject.SetActive(false);
        Host.Step();
        Assert.False(routine.IsRunning);
    }
}

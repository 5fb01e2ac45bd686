/*
 * Checks how music, button and firework sounds obey the save's flags, the listener's pause and
 * their object's active state. Objects are built inactive and then switched on, so that hooks see
 * complete components. Tests of the settings create the save first, because it is looked up
 * through shared state that the base class clears before each test. What was heard is read from
 * the host's list of played clips.
 */
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Presentation;

public class SoundComponentTests : SceneTest
{
    private static DataFactoryManager MakeSave(bool soundFlag, bool musicFlag)
    {
        // Its creation takes the starting values; the flags are set over them.
        var save = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        save.soundFlag = soundFlag;
        save.musicFlag = musicFlag;
        return save;
    }

    /// <summary>
    /// The object stays inactive until the marker is on it, so MusicIdentifier finds its source and
    /// the save's flag when it is switched on.
    /// </summary>
    private static AudioSource MakeSource(string name, bool music)
    {
        var gameObject = new GameObject(name);
        gameObject.SetActive(false);
        var source = gameObject.AddComponent<AudioSource>();
        if (music)
        {
            gameObject.AddComponent<MusicIdentifier>();
        }
        gameObject.SetActive(true);
        return source;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Music_is_muted_by_the_music_setting_and_sound_effects_are_not(bool musicFlag, bool muted)
    {
        // The save has to exist before the sources, since mute is checked without running a frame.
        MakeSave(soundFlag: true, musicFlag);

        var music = MakeSource("music", music: true);
        var effect = MakeSource("effect", music: false);

        Assert.Equal(muted, music.Mute);
        Assert.True(music.IgnoreListenerVolume);
        Assert.False(effect.Mute);
        Assert.False(effect.IgnoreListenerVolume);
    }

    [Fact]
    public void Music_made_before_any_save_keeps_its_mute_state()
    {
        var gameObject = new GameObject("music");
        gameObject.SetActive(false);
        var source = gameObject.AddComponent<AudioSource>();
        // Muted beforehand, so a component that wrote a default of unmuted when there is no save
        // would be caught.
        source.Mute = true;
        gameObject.AddComponent<MusicIdentifier>();
        gameObject.SetActive(true);

        Assert.True(source.Mute);
        Assert.True(source.IgnoreListenerVolume);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_button_clicks_only_with_sound_on_and_also_while_the_game_is_paused(bool soundFlag, int clicks)
    {
        MakeSave(soundFlag, musicFlag: true);
        var clip = TestClips.Seconds(0.05f, "click");
        var buttonObject = new GameObject("button");
        buttonObject.SetActive(false);
        var button = buttonObject.AddComponent<Button>();
        buttonObject.AddComponent<ButtonSound>().clickSound = clip;
        buttonObject.SetActive(true);
        // Lets the button's components start before the click.
        Host.Step();

        AudioListener.Pause = true;
        button.OnClick.Invoke();
        Host.Step();

        Assert.Equal(clicks, Host.Sound.Played.Count(p => p.Clip == clip.Name));
        // Pause is static, so it is put back for the tests that follow.
        AudioListener.Pause = false;
    }

    [Fact]
    public void A_firework_plays_random_clips_back_to_back_only_while_it_is_shown()
    {
        // Fixes the random choice of clips, so each run plays the same sequence.
        Host.Seed(7);
        var clips = new[] { TestClips.Seconds(0.5f, "a"), TestClips.Seconds(0.5f, "b") };
        var firework = SpawnInactive<FireworkSound>("firework");
        var source = firework.GameObject.AddComponent<AudioSource>();
        firework.sounds = clips;
        firework.GameObject.SetActive(true);

        Host.Step();
        Assert.True(source.IsPlaying);
        var first = source.Clip;
        // Makes 33 frames, just past the end of the first 0.5 s clip, so exactly one successor has
        // begun.
        StepSeconds(0.55f);
        Assert.True(source.IsPlaying);
        Assert.Equal(2, Host.Sound.Played.Count);

        firework.GameObject.SetActive(false);
        // Four clip lengths pass while hidden, and the count must stay at 2.
        StepSeconds(2f);
        Assert.Equal(2, Host.Sound.Played.Count);
        firework.GameObject.SetActive(true);
        // Switching on again must restart the sequence, not only resume a finished clip.
        StepSeconds(0.6f);
        Assert.True(Host.Sound.Played.Count > 2);
        Assert.Contains(first, clips);
    }

    [Fact]
    public void A_firework_without_clips_stays_silent()
    {
        var firework = SpawnInactive<FireworkSound>("firework");
        var source = firework.GameObject.AddComponent<AudioSource>();
        firework.GameObject.SetActive(true);
        Host.Step(10);
        Assert.False(source.IsPlaying);
    }
}

/*
 * Runs the synthesised sound recipes directly, without an engine, and inspects the samples they
 * return. One theory covers each entry of GameSounds.Recipes, so a newly added recipe is tested
 * without a change here. The others pin note pitches, the menu loop's length and the difference
 * between paired effects.
 */
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Game.Tests.Presentation;

public class SoundSynthesisTests
{
    public static TheoryData<string> ClipNames => new(GameSounds.Recipes.Keys);

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_audible_never_clips_and_comes_out_the_same_each_time(string name)
    {
        // Two separate calls show that a recipe keeps no state and uses no unseeded randomness.
        float[] first = GameSounds.Recipes[name]();
        float[] second = GameSounds.Recipes[name]();

        Assert.Equal(first, second);
        Assert.NotEmpty(first);
        // InRange also refuses NaN.
        Assert.All(first, s => Assert.InRange(s, -1f, 1f));
        float rms = MathF.Sqrt(first.Sum(s => s * s) / first.Length);
        Assert.True(rms > 0.01f, $"{name} is nearly silent (rms {rms})");
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb2", 116.54f)]
    public void Notes_name_their_equal_tempered_pitch(string note, float hz)
    {
        // Pitches count semitones from A4: C4 lies nine below, so 440 * 2^(-9/12) is 261.63 Hz.
        Assert.Equal(hz, Sequencer.Frequency(note), 0.05f);
    }

    [Fact]
    public void Music_loops_last_whole_bars_so_they_loop_without_a_seam()
    {
        // 32 eighths at 96 beats a minute, played twice: 20 s.
        float[] menu = GameSounds.Recipes[GameSounds.MusicMenu]();
        int expected = 20 * PcmBuffer.SampleRate;
        // One sample either way allows for rounding.
        Assert.InRange(menu.Length, expected - 1, expected + 1);
    }

    [Fact]
    public void Different_effects_differ()
    {
        Assert.NotEqual(GameSounds.Recipes[GameSounds.Firework1](), GameSounds.Recipes[GameSounds.Firework2]());
        Assert.NotEqual(GameSounds.Recipes[GameSounds.HumanStep1](), GameSounds.Recipes[GameSounds.HumanStep2]());
    }
}

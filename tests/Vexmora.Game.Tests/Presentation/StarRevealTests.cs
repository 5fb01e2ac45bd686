/*
 * Steps a starFxController through its reveal and counts active stars and played chimes at each
 * delay. Reveal builds three stars with a chime each, and ea sets how many are to be shown. The
 * tests cover none, some and all of them, and a request for more than exist.
 */
using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Tests.Presentation;

public class StarRevealTests : SceneTest
{
    private const float Delay = 0.5f;

    /// <summary>
    /// Built inactive so that delay, ea and both arrays are in place before the component starts.
    /// </summary>
    private starFxController Reveal(int ea)
    {
        var reveal = SpawnInactive<starFxController>("stars");
        reveal.delay = Delay;
        reveal.ea = ea;
        reveal.starFX = Enumerable.Range(0, 3).Select(i =>
        {
            var star = new GameObject($"star {i}");
            star.Transform.SetParent(reveal.Transform);
            return (GameObject?)star;
        }).ToArray();
        reveal.starSounds = Enumerable.Range(0, 3).Select(i =>
        {
            var source = reveal.starFX[i]!.AddComponent<AudioSource>();
            source.Clip = TestClips.Seconds(0.2f, $"chime {i}");
            // Otherwise a chime could sound when its star is switched on and upset the count of
            // plays.
            source.PlayOnAwake = false;
            return (AudioSource?)source;
        }).ToArray();
        reveal.GameObject.SetActive(true);
        return reveal;
    }

    private static int StarsShown(starFxController reveal) => reveal.starFX.Count(star => star!.ActiveSelf);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_star_comes_one_delay_after_the_last_with_its_chime_and_the_reveal_ends_one_step_later(int ea)
    {
        var reveal = Reveal(ea);
        // Checks fall two frames after each step is due.
        Host.Step(3);
        Assert.Equal(0, StarsShown(reveal));

        for (int step = 1; step <= ea; step++)
        {
            StepSeconds(Delay);
            Assert.Equal(step, StarsShown(reveal));
            Assert.Equal(step, Host.Sound.Played.Count);
            Assert.False(reveal.isEnd);
        }
        // With ea 2 the stars come at 0.5 s and 1 s and the end at 1.5 s; with ea 0 the end comes
        // at 0.5 s.
        StepSeconds(Delay);
        Assert.True(reveal.isEnd);
        // Nothing more may appear or sound after the end.
        StepSeconds(3 * Delay);
        Assert.Equal(ea, StarsShown(reveal));
        Assert.Equal(ea, Host.Sound.Played.Count);
    }

    [Fact]
    public void More_stars_than_the_reveal_holds_end_it_at_the_last_one()
    {
        // Asks for five of three stars, so the reveal must stop without reading past its arrays.
        var reveal = Reveal(5);
        Host.Step();
        StepSeconds(5 * Delay);
        Assert.True(reveal.isEnd);
        Assert.Equal(3, StarsShown(reveal));
    }
}

/*
 * Checks how a ParticleSystem emits, ages, stops and draws its particles. Each test sets up one
 * effect before the first step, advances game time in steps of 1/60 s, and then reads the particle
 * count or the draw list.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

public sealed class ParticleSystemTests : DrawingTest
{
    /// <summary>
    /// The setup runs before the host steps, so a burst at time 0 is already in the list when the
    /// effect first updates.
    /// </summary>
    static ParticleSystem Effect(Action<ParticleSystem> setUp)
    {
        var effect = new GameObject("blast").AddComponent<ParticleSystem>();
        setUp(effect);
        return effect;
    }

    [Fact]
    public void A_burst_plays_once_and_the_effect_ends_when_its_particles_are_gone()
    {
        var effect = Effect(e =>
        {
            e.Duration = 0.5f;
            e.StartLifetime = 0.25f;
            e.Bursts.Add(new ParticleBurst(0f, 12));
            e.Bursts.Add(new ParticleBurst(0.2f, 3));
        });
        Host.Step();
        Assert.True(effect.IsPlaying);
        Assert.Equal(12, effect.ParticleCount);
        // Thirteen steps in all pass the second burst at 0.2 s, while the first twelve particles
        // are still within their 0.25 s of life.
        Host.Step(12); // 0.22 s
        Assert.Equal(15, effect.ParticleCount);
        // At about 0.72 s both the 0.5 s duration and the last particle's life, which ends near
        // 0.45 s, are over.
        Host.Step(30);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.ParticleCount);
        Assert.Equal(0, Frame().Count);
    }

    /// <summary>
    /// Sixty steps make one second at 30 particles a second; the range allows for a last particle
    /// held back by rounding. Lives of 10 s mean that none expires during the test, so after Stop
    /// the effect still plays without emitting.
    /// </summary>
    [Fact]
    public void A_steady_rate_emits_over_game_time_and_stop_lets_the_particles_live_on()
    {
        var effect = Effect(e =>
        {
            e.Looping = true;
            e.StartLifetime = 10f;
            e.RateOverTime = 30f;
        });
        Host.Step(60);
        Assert.InRange(effect.ParticleCount, 29, 30);
        Time.TimeScale = 0f;
        Host.Step(60);
        Assert.InRange(effect.ParticleCount, 29, 30);
        Time.TimeScale = 1f;
        effect.Stop();
        Host.Step(30);
        Assert.InRange(effect.ParticleCount, 29, 30);
        Assert.True(effect.IsPlaying);
        Assert.False(effect.IsEmitting);
    }

    /// <summary>
    /// After 1.5 s the single burst has died out; switching the object off and on rewinds the
    /// effect, so the burst at time 0 fires again.
    /// </summary>
    [Fact]
    public void Switching_the_effect_on_again_plays_it_again()
    {
        var effect = Effect(e => e.Bursts.Add(new ParticleBurst(0f, 5)));
        Host.Step(90);
        Assert.False(effect.IsPlaying);
        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        Host.Step();
        Assert.Equal(5, effect.ParticleCount);
    }

    [Fact]
    public void Particles_are_drawn_in_their_colour_over_life_and_size_over_life()
    {
        var effect = Effect(e =>
        {
            e.StartSpeed = 0f;
            e.StartLifetime = 1f;
            e.StartSize = 1f;
            e.SizeTo = 0f;
            e.ColorFrom = Color.White;
            e.ColorTo = new Color(1f, 0f, 0f, 0f);
            e.Bursts.Add(new ParticleBurst(0f, 1));
        });
        // The first step emits the particle and the other 30 age it by 0.5 s. Alpha and green are
        // then halfway from 1 to 0, and the size is half a unit, 48 of the 96 pixels.
        Host.Step(31); // half a second of life
        var quad = Frame().Commands[0];
        Assert.Equal(0.5f, quad.Color.A, 1);
        Assert.Equal(0.5f, quad.Color.G, 1);
        Assert.Equal(48f, quad.P2.X - quad.P0.X, 0); // half a unit wide
    }
}

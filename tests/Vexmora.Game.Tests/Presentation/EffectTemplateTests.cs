/*
 * Registers the effect templates and plays them through to check how they end: hit effects return
 * to their pool, kill effects destroy themselves and the star reveal finishes with its chimes. The
 * constructor must register first, because the tests fetch the templates through
 * DamageEffects.Instance and Resources.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Tests.Presentation;

public class EffectTemplateTests : SceneTest
{
    public EffectTemplateTests()
    {
        EffectTemplates.Register();
    }

    [Fact]
    public void Hit_effects_go_back_to_the_pool_and_kill_effects_remove_themselves()
    {
        var effects = DamageEffects.Instance!;
        var pool = DamageEffectsAsset.CreatePool(effects);
        Host.Step();
        Assert.Equal(6, pool.poolableObjects.Length);

        var hit = pool.OrderByIndex(4);
        hit.Transform.Position = new Vector3(3f, 5f, 0f);
        // The pool hands a copy out switched off, so the caller places it and then switches it on.
        hit.SetActive(true);
        var kills = new[] { effects.copKillEffect!, effects.copKillEffect_2!, effects.hooliganKillEffect!, effects.hooliganKillEffect_2! }
            .Select(template => EngineObject.Instantiate(template, new Vector3(3f, 5f, 0f), 0f)).ToList();
        Host.Step(2);
        Assert.True(hit.GetComponent<ParticleSystem>()!.ParticleCount > 0);

        // Past its lifetime the hit effect has switched itself off, which makes it the first free
        // copy again, so the same index returns the same object.
        StepSeconds(HitEffects.Lifetime + 0.1f);
        Assert.False(hit.ActiveSelf);
        Assert.Same(hit, pool.OrderByIndex(4));
        // Together with the step above, this takes the kill effects past their own lifetime;
        // unlike the hit effect they are gone, not just inactive.
        StepSeconds(KillEffects.Lifetime);
        Assert.All(kills, kill => Assert.False(EngineObject.IsAlive(kill)));
        // The counts are unchanged: no pooled copy was destroyed and no request made the pool
        // grow.
        Assert.All(pool.poolableObjects, entry => Assert.Equal(DamageEffectsAsset.PooledCopies, entry.pooledInstances.Count));
    }

    [Fact]
    public void The_star_reveal_shows_three_stars_with_three_rising_chimes()
    {
        var reveal = EngineObject.Instantiate(Resources.Load<GameObject>(EffectTemplates.StarRevealPath)!, Vector3.Zero, 0f)
            .GetComponent<starFxController>()!;
        reveal.ea = 3;

        StepSeconds(4 * StarRevealTemplate.Delay + 0.1f);

        Assert.True(reveal.isEnd);
        Assert.All(reveal.starFX, star => Assert.True(star!.ActiveSelf));
        // Compares the whole list of played clips, so the order counts and an extra or missing
        // chime fails.
        Assert.Equal([GameSounds.StarChime1, GameSounds.StarChime2, GameSounds.StarChime3], Host.Sound.Played.Select(p => p.Clip));
    }
}

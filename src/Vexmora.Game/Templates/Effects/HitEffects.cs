using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Effects;

/// <summary>
/// The pooled hit effects, three per side (cop side first, the order the pool's indices follow). Each
/// switches itself off once its sparks are out, which hands it back to the pool.
/// </summary>
public static class HitEffects
{
    public const float Lifetime = 0.6f;

    private static readonly ParticleRecipe Sparks = new(EffectPictures.Spark, 8, 3f, 0.35f, 0.35f);
    private static readonly ParticleRecipe Ring = new(EffectPictures.Ring, 1, 0f, 0.3f, 0.5f, SizeTo: 2.2f);
    private static readonly ParticleRecipe Puff = new(EffectPictures.Puff, 5, 1f, 0.5f, 0.4f, Gravity: -1.5f, SizeTo: 1.4f);

    public static GameObject[] CreateTemplates(string side, Color tint) =>
    [
        Create($"Hit_{side}_Sparks", tint, Sparks),
        Create($"Hit_{side}_Ring", tint, Ring, Sparks with { Count = 4 }),
        Create($"Hit_{side}_Puff", tint, Puff, Sparks with { Count = 3, Speed = 2f }),
    ];

    private static GameObject Create(string name, Color tint, params ParticleRecipe[] bursts)
    {
        var effect = Templates.Create(name);
        bursts[0].AddTo(effect, tint);
        effect.AddComponent<ParticleSortingLayer>();
        for (int i = 1; i < bursts.Length; i++)
        {
            var layer = Templates.Create($"{name}_{i}", effect.Transform);
            bursts[i].AddTo(layer, tint);
            layer.AddComponent<ParticleSortingLayer>();
        }
        effect.AddComponent<DisableAfterDelay>().delay = Lifetime;
        return effect;
    }
}

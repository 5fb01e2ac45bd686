/*
 * Builds two particle templates per side for a unit's death, each a root object with one burst and
 * a child with another. CreateFirst gives each object its own sorting component, while
 * CreateSecond hands both particle systems to a single group component on the root. DestroyDelayed
 * sits on the root in both.
 */
using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Effects;

/// <summary>
/// A dying unit's two effects, made on demand: a flash of embers, and a cloud that the dying unit sorts
/// by its height. Both remove themselves, so deaths leave nothing behind.
/// </summary>
public static class KillEffects
{
    /// <summary>
    /// Must outlast the longest burst, or particles vanish mid-flight: Smoke lives 1.4 seconds, so
    /// 2 leaves 0.6 to spare.
    /// </summary>
    public const float Lifetime = 2f;

    private static readonly ParticleRecipe Flash = new(EffectPictures.Spark, 14, 5f, 0.45f, 0.5f, SizeTo: 0.1f);
    private static readonly ParticleRecipe Embers = new(EffectPictures.Ember, 18, 3.5f, 0.9f, 0.25f, Gravity: 6f, SizeTo: 0.5f);
    private static readonly ParticleRecipe Smoke = new(EffectPictures.Puff, 10, 1.2f, 1.4f, 0.6f, Gravity: -1f, SizeTo: 2.5f);
    private static readonly ParticleRecipe Shock = new(EffectPictures.Ring, 1, 0f, 0.45f, 0.6f, SizeTo: 4f);

    public static GameObject CreateFirst(string side, Color tint)
    {
        var effect = Templates.Create($"Kill_{side}");
        Flash.AddTo(effect, tint);
        effect.AddComponent<ParticleSortingLayer>();
        var embers = Templates.Create($"Kill_{side}_Embers", effect.Transform);
        Embers.AddTo(embers, tint);
        embers.AddComponent<ParticleSortingLayer>();
        effect.AddComponent<DestroyDelayed>().delay = Lifetime;
        return effect;
    }

    public static GameObject CreateSecond(string side, Color tint)
    {
        var effect = Templates.Create($"Kill_{side}_2");
        // Moves the tint 60% of the way to gray, so the smoke keeps a hint of the side's colour
        // while the shock ring shows it in full.
        var smoke = Smoke.AddTo(effect, Color.Lerp(tint, Color.Gray, 0.6f));
        var ringObject = Templates.Create($"Kill_{side}_2_Shock", effect.Transform);
        var shock = Shock.AddTo(ringObject, tint);
        effect.AddComponent<GroupParticleSortingLayer>().particles = [smoke, shock];
        effect.AddComponent<DestroyDelayed>().delay = Lifetime;
        return effect;
    }
}

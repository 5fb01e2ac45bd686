/*
 * Builds the units' particle effects as templates tinted with the side's glow, and holds the hit
 * materials that units share. Both methods take the same path: a root with its own particles, a
 * child with the ring, then a delayed destroy on the root. UnitTuning.Apply hands out the summon
 * effect and the materials, UnitTemplateBuilder.Create the teleport effect.
 */
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>The units' own effects and materials: summon light, crate teleport, and the three looks of a hit.</summary>
public static class UnitEffects
{
    public const float EffectLifetime = 1.5f;

    static readonly ParticleRecipe SummonSparks = new(EffectPictures.Spark, 16, 2.5f, 0.7f, 0.4f, Gravity: -2f, SizeTo: 0.1f);
    /// <summary>
    /// Teleports reuse this ring, so a change here alters both effects.
    /// </summary>
    static readonly ParticleRecipe SummonRing = new(EffectPictures.Ring, 1, 0f, 0.6f, 0.4f, SizeTo: 2.2f);
    static readonly ParticleRecipe TeleportColumn = new(EffectPictures.Ember, 24, 3f, 0.9f, 0.3f, Gravity: -8f, SizeTo: 0.05f);

    // Shared assets: each unit copies the one it shows when the look starts.
    public static readonly Material HitFlash = new("Unit_Hit_Flash");
    /// <summary>
    /// UnitTuning.Apply gives Burn and Shake to robots and towers, and HitFlash to other kinds.
    /// </summary>
    public static readonly Material Burn = new("Unit_Burn");
    public static readonly Material Shake = new("Unit_Shake");

    public static GameObject CreateSummonEffect(FlagID side)
    {
        var effect = Templates.Create($"Summon_Effect_{side}");
        SummonSparks.AddTo(effect, UnitPalette.Glow(side));
        effect.AddComponent<ParticleSortingLayer>();
        var ring = Templates.Create($"Summon_Effect_{side}_Ring", effect.Transform);
        SummonRing.AddTo(ring, UnitPalette.Glow(side));
        ring.AddComponent<ParticleSortingLayer>();
        // The ring has no timer of its own; it hangs under this root, for example
        // Summon_Effect_Cop_Ring under Summon_Effect_Cop.
        effect.AddComponent<DestroyDelayed>().delay = EffectLifetime;
        return effect;
    }

    /// <summary>
    /// Crates get this effect too, through their disabled RobotController.
    /// </summary>
    public static GameObject CreateTeleportEffect(FlagID side)
    {
        var effect = Templates.Create($"Teleport_Effect_{side}");
        TeleportColumn.AddTo(effect, UnitPalette.Glow(side));
        effect.AddComponent<ParticleSortingLayer>();
        var ring = Templates.Create($"Teleport_Effect_{side}_Ring", effect.Transform);
        SummonRing.AddTo(ring, UnitPalette.Glow(side));
        ring.AddComponent<ParticleSortingLayer>();
        effect.AddComponent<DestroyDelayed>().delay = EffectLifetime;
        return effect;
    }
}

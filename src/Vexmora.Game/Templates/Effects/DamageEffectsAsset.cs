using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Effects;

/// <summary>The damage-effect asset and the battle's effect pool, built from the same hit templates.</summary>
public static class DamageEffectsAsset
{
    /// <summary>Copies of each hit effect the pool makes when the battle starts.</summary>
    public const int PooledCopies = 6;

    public static DamageEffects Create() => new()
    {
        copDamageEffects = HitEffects.CreateTemplates("Cop", EffectPictures.CopTint),
        copKillEffect = KillEffects.CreateFirst("Cop", EffectPictures.CopTint),
        copKillEffect_2 = KillEffects.CreateSecond("Cop", EffectPictures.CopTint),
        hooliganDamageEffects = HitEffects.CreateTemplates("Hooligan", EffectPictures.HooliganTint),
        hooliganKillEffect = KillEffects.CreateFirst("Hooligan", EffectPictures.HooliganTint),
        hooliganKillEffect_2 = KillEffects.CreateSecond("Hooligan", EffectPictures.HooliganTint),
        copLeaderMark = EffectPictures.LeaderMark,
        hooliganLeaderMark = EffectPictures.LeaderMark,
    };

    public static void Register() => Resources.Register(DamageEffects.ResourcePath, Create());

    /// <summary>
    /// The battle scene's "POOL": cop-side hit effects at indices 0 to 2, hooligan-side at 3 to 5, as the
    /// units ask for them.
    /// </summary>
    public static PoolControl CreatePool(DamageEffects effects)
    {
        var poolObject = new GameObject(PoolControl.ObjectName);
        poolObject.SetActive(false);
        var pool = poolObject.AddComponent<PoolControl>();
        pool.poolableObjects = effects.copDamageEffects.Concat(effects.hooliganDamageEffects)
            .Select(template => new PoolControl.PoolableObject { prefab = template, amount = PooledCopies })
            .ToArray();
        poolObject.SetActive(true);
        return pool;
    }
}

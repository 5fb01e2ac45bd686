using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;
using Kind = Vexmora.Game.Units.HumanWeaponBehaviour.weaponType;

namespace Vexmora.Game.Weapons;

/// <summary>
/// The weapon templates units and the match controller fire, registered under "Weapons/" and their name.
/// Each has its visible part and its blast on children of its own, so hiding the shot at the blast leaves
/// the blast playing.
/// </summary>
public static class WeaponTemplates
{
    public const string PathStart = "Weapons/";

    public const string CopBolt = "Cop_Bolt";
    public const string HooliganBolt = "Hooligan_Bolt";
    public const string CopPiercingBolt = "Cop_Piercing_Bolt";
    public const string HooliganPiercingBolt = "Hooligan_Piercing_Bolt";
    public const string CopWave = "Cop_Wave";
    public const string HooliganWave = "Hooligan_Wave";
    public const string CopGrenade = "Cop_Grenade";
    public const string HooliganGrenade = "Hooligan_Grenade";
    public const string CopMine = "Cop_Mine";
    public const string HooliganBomb = "Hooligan_Bomb";
    public const string HooliganCannonball = "Hooligan_Cannonball";

    /// <summary>Every weapon template by name.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [CopBolt, HooliganBolt, CopPiercingBolt, HooliganPiercingBolt, CopWave, HooliganWave, CopGrenade,
         HooliganGrenade, CopMine, HooliganBomb, HooliganCannonball];

    public static void Register()
    {
        foreach (string name in Names) Resources.Register(PathStart + name, Create(name));
    }

    public static GameObject? Get(string name) => Resources.Load<GameObject>(PathStart + name);

    public static GameObject Create(string name) => name switch
    {
        CopBolt => Bolt(name, FlagID.Cop, penetrationPower: 0),
        HooliganBolt => Bolt(name, FlagID.Hooligaan, penetrationPower: 0),
        CopPiercingBolt => Bolt(name, FlagID.Cop, penetrationPower: 2),
        HooliganPiercingBolt => Bolt(name, FlagID.Hooligaan, penetrationPower: 2),
        CopWave => Wave(name, FlagID.Cop),
        HooliganWave => Wave(name, FlagID.Hooligaan),
        CopGrenade => Grenade(name, FlagID.Cop),
        HooliganGrenade => Grenade(name, FlagID.Hooligaan),
        CopMine => Mine(name, FlagID.Cop),
        HooliganBomb => Mine(name, FlagID.Hooligaan),
        HooliganCannonball => Cannonball(name),
        _ => throw new ArgumentException($"No weapon template named {name}", nameof(name)),
    };

    static readonly ParticleRecipe SmallSparks = new(EffectPictures.Spark, 6, 2.5f, 0.3f, 0.3f);
    static readonly ParticleRecipe LargeFlash = new(EffectPictures.Ring, 1, 0f, 0.35f, 0.6f, SizeTo: 3f);
    static readonly ParticleRecipe LargeEmbers = new(EffectPictures.Ember, 14, 3.5f, 0.6f, 0.4f, Gravity: 2f);
    static readonly ParticleRecipe Smoke = new(EffectPictures.Puff, 6, 0.8f, 0.9f, 0.5f, Gravity: -1f, SizeTo: 1.8f);

    // A straight shot; a piercing one goes through two units, losing half its damage at each.
    static GameObject Bolt(string name, FlagID side, int penetrationPower)
    {
        HumanWeaponBehaviour weapon = Shell(name, side, Kind.StraightShot, WeaponPictures.Bolt(side == FlagID.Cop), 0.15f);
        weapon.weaponSpeed = 12f;
        weapon.penetrationPower = penetrationPower;
        weapon.penetrationDamageReduceTo = penetrationPower > 0 ? 0.5f : 1f;
        AddBlast(weapon, Tint(side), GameSounds.BlastSmall, SmallSparks);
        return weapon.GameObject;
    }

    // The cannon's slow, heavy ball: it stops at the first unit it meets and bursts with a bang.
    static GameObject Cannonball(string name)
    {
        HumanWeaponBehaviour weapon = Shell(name, FlagID.Hooligaan, Kind.StraightShot, WeaponPictures.Cannonball, 0.2f);
        weapon.weaponSpeed = 7f;
        weapon.penetrationPower = 0;
        weapon.penetrationDamageReduceTo = 1f;
        AddBlast(weapon, Tint(FlagID.Hooligaan), GameSounds.BlastLarge, LargeFlash, LargeEmbers, Smoke);
        return weapon.GameObject;
    }

    // A sweep that touches everything in its way until it fades on its target row.
    static GameObject Wave(string name, FlagID side)
    {
        HumanWeaponBehaviour weapon = Shell(name, side, Kind.RangedWave, WeaponPictures.Wave(side == FlagID.Cop), 0.2f);
        weapon.GameObject.GetComponent<CircleCollider2D>()!.Radius = 0.35f;
        weapon.weaponSpeed = 8f;
        weapon.penetrationPower = 8;
        weapon.shaken = true;
        AddBlast(weapon, Tint(side), GameSounds.BlastSmall, SmallSparks);
        return weapon.GameObject;
    }

    // A lobbed charge that bursts over the tiles around where it lands.
    static GameObject Grenade(string name, FlagID side)
    {
        HumanWeaponBehaviour weapon = Shell(name, side, Kind.ActiveAtPoint, WeaponPictures.Grenade, 0.2f);
        weapon.weaponSpeed = 6f;
        weapon.projectile = true;
        weapon.tileBasedEffect = true;
        weapon.damageMapping = DamagePatterns.Ring;
        weapon.effectDelay = 0.05f;
        weapon.shakeOnImpact = true;
        weapon.shakeStrengthIndex = 1;
        weapon.burn = true;
        AddBlast(weapon, Tint(side), GameSounds.BlastLarge, LargeFlash, LargeEmbers, Smoke);
        return weapon.GameObject;
    }

    // Lies on its tile until an enemy settles there. Created fresh for each drop, launched before its start-up
    // runs (so it must not vanish at start) and switched off at its blast, whose look is a separate effect.
    static GameObject Mine(string name, FlagID side)
    {
        HumanWeaponBehaviour weapon = Shell(name, side, Kind.ActiveAtPoint, WeaponPictures.Mine(side == FlagID.Cop), 0.2f);
        weapon.vanishAtStart = false;
        weapon.weaponSpeed = 6f;
        weapon.isMine = true;
        weapon.tileBasedEffect = true;
        weapon.effectDelay = 0.1f;
        weapon.destroyAfterUse = true;
        weapon.shakeOnImpact = true;
        weapon.shakeStrengthIndex = side == FlagID.Hooligaan ? 2 : 1;
        weapon.burn = true;
        weapon.blastPrefab = BlastEffect(name + "_Blast", Tint(side), GameSounds.BlastLarge, LargeFlash, LargeEmbers, Smoke);
        return weapon.GameObject;
    }

    static Color Tint(FlagID side) => side == FlagID.Cop ? EffectPictures.CopTint : EffectPictures.HooliganTint;

    // The weapon object: a small trigger and the component, with the picture on a child that is shown in flight.
    static HumanWeaponBehaviour Shell(string name, FlagID side, Kind type, Sprite picture, float radius)
    {
        GameObject root = Templates.Create(name);
        CircleCollider2D trigger = root.AddComponent<CircleCollider2D>();
        trigger.Radius = radius;
        trigger.IsTrigger = true;
        GameObject body = Templates.Create("Body", root.Transform);
        SpriteRenderer sprite = body.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.SortingLayerName = GameSortingLayers.Projectile;
        HumanWeaponBehaviour weapon = root.AddComponent<HumanWeaponBehaviour>();
        weapon.weaponID = side;
        weapon.type = type;
        weapon.mainObject = body;
        weapon.mainObjectSpriteRenderer = sprite;
        return weapon;
    }

    static void AddBlast(HumanWeaponBehaviour weapon, Color tint, string sound, params ParticleRecipe[] bursts)
    {
        GameObject blast = Templates.Create("Blast", weapon.Transform);
        weapon.blastObject = bursts.Select(burst => AddBurst(blast, burst, tint, playOnAwake: false)).ToArray();
        // The weapon sorts its blast through the component on its first blast entry.
        weapon.blastObject[0].GameObject.AddComponent<BlastParticleSortingLayer>().allBlastParticles = weapon.blastObject;
        AudioSource blastSound = weapon.GameObject.AddComponent<AudioSource>();
        blastSound.Clip = GameSoundClips.Get(sound);
        weapon.blastAudioSource = [blastSound];
    }

    // A one-off blast that sounds and removes itself, for weapons that switch off at their blast.
    static GameObject BlastEffect(string name, Color tint, string sound, params ParticleRecipe[] bursts)
    {
        GameObject blast = Templates.Create(name);
        ParticleSystem[] particles = bursts.Select(burst => AddBurst(blast, burst, tint, playOnAwake: true)).ToArray();
        blast.AddComponent<BlastParticleSortingLayer>().allBlastParticles = particles;
        AudioSource blastSound = blast.AddComponent<AudioSource>();
        blastSound.Clip = GameSoundClips.Get(sound);
        blastSound.PlayOnAwake = true;
        blast.AddComponent<DestroyDelayed>().delay = 1.5f;
        return blast;
    }

    // Each burst on a child of its own, since an object holds one particle system. A weapon's own blast waits
    // for the weapon to play it; a one-off blast plays as it appears.
    static ParticleSystem AddBurst(GameObject host, ParticleRecipe burst, Color tint, bool playOnAwake)
    {
        GameObject layer = Templates.Create(host.Name + "_" + burst.Sprite.Name, host.Transform);
        ParticleSystem particles = burst.AddTo(layer, tint);
        particles.PlayOnAwake = playOnAwake;
        return particles;
    }
}

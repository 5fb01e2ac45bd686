using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Effects;
using Vexmora.Game.Units;

namespace Vexmora.Game.UnitTemplates;

/// <summary>The two bonuses: a crystal for the cops' purse and a health pack. Both bob gently while they lie.</summary>
public static class BonusTemplates
{
    /// <summary>Crystals by row band: fewer near the cops' base, more deep in the hooligans' half.</summary>
    public static readonly int[] CrystalAmounts = [10, 15, 25];
    public const int CrystalDefault = 10;
    /// <summary>Percent of the taker's full health.</summary>
    public static readonly int[] HealthAmounts = [20, 30, 40];
    public const int HealthDefault = 25;
    /// <summary>A flying crystal closes this share of its remaining way per second.</summary>
    public const float FlightSpeed = 3f;
    public const int LyingOrder = 10;

    static readonly ParticleRecipe Burst = new(EffectPictures.Spark, 12, 3f, 0.5f, 0.4f, SizeTo: 0.1f);

    public static GameObject Create(Bonus.BonusType type)
    {
        bool crystal = type == Bonus.BonusType.BadgeCoin;
        GameObject template = Templates.Create(crystal ? "Bonus_Crystal" : "Bonus_Health");
        Bonus bonus = template.AddComponent<Bonus>();
        bonus.type = type;
        bonus.randomAmounts = crystal ? [.. CrystalAmounts] : [.. HealthAmounts];
        bonus.bonusAmount = crystal ? CrystalDefault : HealthDefault;
        bonus.speed = FlightSpeed;
        if (!Resources.Contains(GameSoundClips.PathStart + GameSounds.StarChime3)) GameSoundClips.Register();
        template.AddComponent<AudioSource>().Clip = GameSoundClips.Get(GameSounds.StarChime3);

        GameObject main = Templates.Create("Main", template.Transform);
        SpriteRenderer sprite = main.AddComponent<SpriteRenderer>();
        sprite.Sprite = crystal ? PropPictures.CrystalBonus : PropPictures.HealthBonus;
        // Over the board, under every unit that walks across it.
        sprite.SortingLayerName = SortingLayers.Default;
        sprite.SortingOrder = LyingOrder;
        main.AddComponent<Animator>().Controller = Bobbing(template.Name);
        bonus.mainObject = main;

        GameObject blast = Templates.Create("Blast", template.Transform);
        bonus.blastObject = Burst.AddTo(blast, crystal ? PropPictures.CrystalGlow : PropPictures.HealingGreen);
        bonus.blastObject.PlayOnAwake = false;
        return template;
    }

    static AnimatorController Bobbing(string name)
    {
        var clip = new AnimationClip($"{name}_Bob", 1.2f, loop: true);
        clip.Tweens.Add(new PropertyTween(AnimatedProperty.LocalPosition,
            new TweenKey(0f, Vector3.Zero), new TweenKey(0.6f, new Vector3(0f, 0.08f, 0f)), new TweenKey(1.2f, Vector3.Zero)));
        return new AnimatorController(name).AddState("Bob", clip);
    }
}

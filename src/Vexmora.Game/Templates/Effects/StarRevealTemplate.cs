/*
 * Assembles the reveal as a root with three star children, each holding a sprite, a sparkle burst
 * and a chime source. The stars and their sources go into parallel arrays on the root's
 * starFxController, along with the delay.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Effects;

/// <summary>The end-of-battle star reveal: three gold stars in an arc, each arriving with a sparkle and a rising chime.</summary>
public static class StarRevealTemplate
{
    public const string Name = "Star Reveal";
    public const float Delay = 0.45f;

    /// <summary>
    /// Shares its index with Places, so reordering one array alone would pair a chime with a
    /// different star.
    /// </summary>
    private static readonly string[] Chimes = [GameSounds.StarChime1, GameSounds.StarChime2, GameSounds.StarChime3];
    private static readonly Vector3[] Places = [new(-1.3f, 0f, 0f), new(0f, 0.35f, 0f), new(1.3f, 0f, 0f)];
    private static readonly ParticleRecipe Sparkle = new(EffectPictures.Spark, 10, 2.5f, 0.5f, 0.3f, Gravity: 2f);

    /// <summary>Needs the sound clips registered first.</summary>
    public static GameObject Create()
    {
        var reveal = Templates.Create(Name);
        var stars = new GameObject?[3];
        var sounds = new AudioSource?[3];
        for (int i = 0; i < 3; i++)
        {
            var star = Templates.Create($"Star {i + 1}", reveal.Transform);
            star.Transform.LocalPosition = Places[i];
            // The middle star, index 1, is a quarter larger, and Places also lifts it 0.35 units
            // to form the arc.
            star.Transform.LocalScale = new Vector3(i == 1 ? 1.25f : 1f, i == 1 ? 1.25f : 1f, 1f);
            var picture = star.AddComponent<SpriteRenderer>();
            picture.Sprite = EffectPictures.Star;
            picture.Color = EffectPictures.StarGold;
            picture.SortingLayerName = GameSortingLayers.Projectile;
            picture.SortingOrder = 100;
            var sparkle = Sparkle.AddTo(star, EffectPictures.StarGold);
            // AddTo has already set the Character layer, so this must come after it. On the star's
            // own layer, order 101 then puts the sparkle in front of the star's 100.
            sparkle.SortingLayerName = GameSortingLayers.Projectile;
            sparkle.SortingOrder = 101;
            var chime = star.AddComponent<AudioSource>();
            chime.Clip = GameSoundClips.Get(Chimes[i]);
            // The same slot in both arrays keeps each star matched with its own chime.
            stars[i] = star;
            sounds[i] = chime;
        }
        var controller = reveal.AddComponent<starFxController>();
        controller.starFX = stars;
        controller.starSounds = sounds;
        controller.delay = Delay;
        return reveal;
    }
}

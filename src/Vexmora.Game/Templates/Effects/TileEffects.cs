using Vexmora.Engine;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Effects;

/// <summary>
/// Effects the match controller places on a tile: the alarm on the tile where the hooligans broke through,
/// and the puff of a hooligan bomb landing. Both remove themselves.
/// </summary>
public static class TileEffects
{
    public const float Lifetime = 2.5f;
    static readonly Color Alarm = Color.FromHex("#ff3b30");
    static readonly Color Dust = Color.FromHex("#b8a58a");

    static readonly ParticleRecipe AlarmRing = new(EffectPictures.Ring, 3, 0f, 1.2f, 0.8f, SizeTo: 3f);
    static readonly ParticleRecipe AlarmSparks = new(EffectPictures.Spark, 16, 4f, 0.8f, 0.4f, SizeTo: 0.1f);
    static readonly ParticleRecipe DropPuff = new(EffectPictures.Puff, 8, 1.5f, 0.7f, 0.5f, Gravity: -0.5f, SizeTo: 1.4f);

    public static GameObject CreateLoseTile()
    {
        GameObject effect = Templates.Create("Lose_Tile_Effect");
        ParticleSystem ring = AlarmRing.AddTo(effect, Alarm);
        GameObject sparksObject = Templates.Create("Lose_Tile_Effect_Sparks", effect.Transform);
        ParticleSystem sparks = AlarmSparks.AddTo(sparksObject, Alarm);
        effect.AddComponent<GroupParticleSortingLayer>().particles = [ring, sparks];
        effect.AddComponent<DestroyDelayed>().delay = Lifetime;
        return effect;
    }

    public static GameObject CreateBombDrop()
    {
        GameObject effect = Templates.Create("Bomb_Drop_Effect");
        DropPuff.AddTo(effect, Dust);
        effect.AddComponent<ParticleSortingLayer>();
        effect.AddComponent<DestroyDelayed>().delay = Lifetime;
        return effect;
    }
}

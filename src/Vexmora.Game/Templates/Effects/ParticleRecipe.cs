using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Effects;

/// <summary>One burst of particles: what an effect throws, how far, for how long.</summary>
public sealed record ParticleRecipe(Sprite Sprite, int Count, float Speed, float Lifetime, float Size, float Gravity = 0f, float SizeTo = 0.2f)
{
    /// <summary>Puts a one-shot emitter of this burst on <paramref name="host"/>, tinted <paramref name="tint"/>.</summary>
    public ParticleSystem AddTo(GameObject host, Color tint)
    {
        var particles = host.AddComponent<ParticleSystem>();
        particles.Sprite = Sprite;
        particles.StartColor = tint;
        particles.ColorTo = Color.White.WithAlpha(0f);
        particles.StartSize = Size;
        particles.SizeTo = SizeTo;
        particles.StartSpeed = Speed;
        particles.StartLifetime = Lifetime;
        particles.Gravity = Gravity;
        particles.Duration = Lifetime;
        particles.Bursts = [new ParticleBurst(0f, Count)];
        particles.SortingLayerName = GameSortingLayers.Character;
        return particles;
    }
}

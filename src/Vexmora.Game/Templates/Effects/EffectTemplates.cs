using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Game.Effects;

/// <summary>Registers the sounds and effects this area provides; done once at start-up.</summary>
public static class EffectTemplates
{
    public const string StarRevealPath = "Effects/" + StarRevealTemplate.Name;

    public static void Register()
    {
        GameSoundClips.Register();
        DamageEffectsAsset.Register();
        Resources.Register(StarRevealPath, StarRevealTemplate.Create());
    }
}

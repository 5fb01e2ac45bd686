using Vexmora.Engine;

namespace Vexmora.Game.Audio.Synthesis;

/// <summary>The synthesised sounds as clips, under "Sounds/" and their name.</summary>
public static class GameSoundClips
{
    public const string PathStart = "Sounds/";

    // Synthesis takes a tenth of a second; the clips never change, so they are made once per process.
    private static readonly Lazy<AudioClip[]> Clips = new(() => GameSounds.Recipes
        .Select(recipe => new AudioClip(recipe.Key, recipe.Value(), 1, PcmBuffer.SampleRate)).ToArray());

    /// <summary>Registers every clip; done once at start-up.</summary>
    public static void Register()
    {
        foreach (var clip in Clips.Value)
        {
            Resources.Register(PathStart + clip.Name, clip);
        }
    }

    /// <summary>A registered clip; a name without a clip is logged by the lookup and answers none.</summary>
    public static AudioClip? Get(string name) => Resources.Load<AudioClip>(PathStart + name);
}

/*
 * Times the synthesis recipes, all together or one music section alone, and returns the lengths so
 * that the results are used.
 */
using BenchmarkDotNet.Attributes;
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Bench;

/// <summary>What making the game's sounds costs at start-up.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundSynthesisBenchmarks
{
    [Benchmark]
    public int AllClips()
    {
        int samples = 0;
        // The table holds functions, so each clip is made by the call inside the loop.
        foreach (var recipe in GameSounds.Recipes.Values)
        {
            samples += recipe().Length;
        }
        return samples;
    }

    [Benchmark]
    public int BattleMusicSection() => GameSounds.Recipes[GameSounds.MusicBattleMiddle]().Length;
}

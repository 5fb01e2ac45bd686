using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Bench;

/// <summary>
/// A battle frame with six hits: each served from the pool, placed and switched on, then the frame runs
/// (the effects' particles, their timed switch-offs handing them back).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class EffectPoolBenchmarks
{
    private HeadlessHost host = null!;
    private PoolControl pool = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        pool = DamageEffectsAsset.CreatePool(DamageEffectsAsset.Create());
        host.Step();
    }

    [Benchmark]
    public void FrameWithSixHits()
    {
        for (int index = 0; index < pool.poolableObjects.Length; index++)
        {
            var hit = pool.OrderByIndex(index);
            hit.Transform.Position = new Vector3(index, 4f, 0f);
            hit.SetActive(true);
        }
        host.Step();
    }
}

using BenchmarkDotNet.Attributes;

namespace Vexmora.Bench;

/// <summary>
/// A frame of the real battle scene: the first mission chosen in the menu, past its countdown, with both squads
/// on the board and the match controller's frame loop, clock and purses running.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BattleSceneBenchmark
{
    private CampaignBattle battle = null!;

    [GlobalSetup]
    public void Setup()
    {
        battle = new CampaignBattle(1, 1, 1f / 60f);
        battle.ToSetUp();
        battle.ToPlay();
    }

    [GlobalCleanup]
    public void Cleanup() => battle.Dispose();

    [Benchmark]
    public void BattleFrame() => battle.Host.Step();
}
